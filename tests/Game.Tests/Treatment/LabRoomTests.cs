using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class LabRoomTests
{
    [Fact]
    public void NoLeapEndsWhereThereIsNoWayBack()
    {
        using var lab = new Surgery();
        var (player, middle) = (lab.Player, Lab.Position + new Vector3(0, 0, 3));
        for (int heading = 0; heading < 360; heading += 15)
        {
            player.AimAt(player.Position + Turn.Yaw(heading).Rotate(new Vector3(0, 1.6f, 20)));
            for (int leap = 0; leap < 4; leap++)
            {
                player.HoldFor(0.4, Key.W, Key.Space);
                player.HoldFor(0.5, Key.W);
            }
            Assert.True(player.Position.Z > LabPlan.SafetyLine);

            player.AimAt(middle + Vector3.UnitY);
            player.KeepOn(
                () => player.HoldFor(0.1, Key.W),
                () => player.Position.DistanceTo(middle) < 1,
                5,
                $"a way back from heading {heading}"
            );
        }
    }

    [Fact]
    public void WaterFromAfarSplashesOnThePatient()
    {
        using var lab = new Surgery(TreatementTools.Water_Gun);
        var patient = lab.Player.MeetPatient();
        var splash = patient.Object.Descendant("Splash");
        var unwashed = splash.LocalPosition;
        lab.Player.PickUp(TreatementTools.Water_Gun);
        lab.Player.WalkTo(Lab.Position + new Vector3(0, 0, 4.2f), within: 0.1f).AimAt(patient).Act().Wait(1);
        Assert.True(patient.value < 1, "The stream goes where the crosshair is.");

        lab.Player.WalkTo(Lab.Position + new Vector3(0, 0, 3), within: 0.1f).AimAt(patient).Wait(0.5);
        Assert.NotEqual(unwashed, splash.LocalPosition);
    }

    /// <summary>
    /// Every tool that is in sight on arrival can be taken from there: the ones at the inner ends of the counters,
    /// furthest from the door, as well as those beside them.
    /// </summary>
    [Fact]
    public void EveryToolCanBeAimedAtFromTheEntrance()
    {
        using var lab = new Surgery();
        var player = lab.Player;
        Assert.True(
            player.Position.DistanceTo(Lab.Position + LabPlan.Entrance) < 0.2f,
            $"arrived at {player.Position}"
        );
        var missed = lab.Checklist.equipments.Where(tool =>
        {
            player.AimAt(tool).Wait(0.3);
            return player.Hub.Prompting != tool;
        });
        Assert.Empty(missed.Select(tool => tool.label));
    }

    /// <summary>On arrival both counters are in sight whole, not cut by the edge of a 16:9 or a 4:3 window.</summary>
    [Fact]
    public void EveryTrayIsSeenWholeOnArrival()
    {
        using var lab = new Surgery();
        var eyes = Camera.Live!;
        var counters = lab
            .Player.App.Stage.AllObjects.Where(member =>
                member.Name == "Counter" && member.Find<MeshRenderer>() is not null
            )
            .ToArray();
        Assert.Equal(2, counters.Length);
        foreach (
            var renderer in counters
                .SelectMany(counter => counter.AllBelow<MeshRenderer>())
                .Where(shown => shown.Running)
        )
        foreach (var corner in renderer.Mesh.Positions)
        {
            var point = Vector3.Transform(corner, renderer.Object.WorldMatrix);
            foreach (float aspect in (float[])[16f / 9, 4f / 3])
            {
                var seen = eyes.Project(point, aspect);
                Assert.True(
                    seen is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 },
                    $"{renderer.Object.Name} at {seen} in {aspect:0.00}"
                );
            }
        }
    }

    [Fact]
    public void AToolAimedAtIsCalledAsOnItsTray()
    {
        using var lab = new Surgery();
        var shown = lab.Player.Hub.UI.itemNameText;
        lab.Player.WalkTo(Lab.Position + new Vector3(0, 0, 3), within: 0.1f);
        foreach (var tool in lab.Checklist.equipments)
        {
            lab.Player.AimAt(tool).Wait(0.2);
            Assert.Equal(tool.label, shown.Text);
            Assert.DoesNotContain('_', shown.Text);
        }
    }
}
