/*
 * Plays the real lab through a Surgery and checks what its layout lets a player do and see: get
 * back from the far side, reach the patient with water, take the tools, and tell one tool from the
 * next. Each test opens its own Surgery, whose constructor waits until the tools are set up, and
 * disposes of it, so nothing passes between tests. Some tests walk and aim the player and then
 * read the prompts or the patient; others project mesh corners and judge them in the flat. Outline
 * and Overlap work as a pair there: the first makes a convex outline, which the second relies on.
 */
using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class LabRoomTests
{
    /// <summary>
    /// One lab serves all the headings, so each one after the first starts where the last way back
    /// ended, within 1 of the middle.
    /// </summary>
    [Fact]
    public void NoLeapEndsWhereThereIsNoWayBack()
    {
        using var lab = new Surgery();
        var (player, middle) = (lab.Player, Lab.Position + new Vector3(0, 0, 3));
        for (int heading = 0; heading < 360; heading += 15)
        {
            player.AimAt(player.Position + Turn.Yaw(heading).Rotate(new Vector3(0, 1.6f, 20)));
            // Each heading pushes forward for 3.6 seconds in all, 4 × (0.4 + 0.5), jumping in the
            // first part of each turn.
            for (int leap = 0; leap < 4; leap++)
            {
                player.HoldFor(0.4, Key.W, Key.Space);
                player.HoldFor(0.5, Key.W);
            }
            Assert.True(player.Position.Z > LabPlan.SafetyLine);

            player.AimAt(middle + Vector3.UnitY);
            // The aim is set once and only W is held, so the way back must be open to a plain walk
            // without a jump. A player who is stuck runs out the patience of 5 and fails with the
            // heading named.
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
        // Taken before any water flows, so that the last check has an untouched place to compare
        // with.
        var unwashed = splash.LocalPosition;
        lab.Player.PickUp(TreatementTools.Water_Gun);
        lab.Player.WalkTo(Lab.Position + new Vector3(0, 0, 4.2f), within: 0.1f).AimAt(patient).Act().Wait(1);
        Assert.True(patient.value < 1, "The stream goes where the crosshair is.");

        // The player does not act again here: the gun set going from further off is only aimed
        // anew after the walk.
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
        // The rest of the test only turns the player, so this fixes the place that every aim is
        // made from.
        Assert.True(
            player.Position.DistanceTo(Lab.Position + LabPlan.Entrance) < 0.2f,
            $"arrived at {player.Position}"
        );
        // The filter is lazy: the aiming and waiting happen while the check below goes through it.
        // The wait gives the prompt some frames to follow the aim.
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
        // Without this count, a renamed counter would leave the loops below nothing to check and
        // the test would pass.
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
                // X and Y run from 0 to 1 across the window. Z must be positive as well, since a
                // point behind the eyes can also project to a place within the window.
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
            // The names of the tool kinds carry underscores, as in Water_Gun, so a raw name shown
            // in place of a label fails here.
            Assert.DoesNotContain('_', shown.Text);
        }
    }

    /// <summary>
    /// Seen from anywhere in front of a counter's trays, at the height of the eyes, no tool on a tray reaches over the
    /// one on the next, as a tool that stands up off its tray does when it is looked at from the side.
    /// </summary>
    [Fact]
    public void NoToolOnACounterOverlapsTheNextOneFromWhereThePlayerStands()
    {
        using var lab = new Surgery();
        var clear = lab.Player.The<HeldToolClear>();
        // Measured from the player's own origin but used below as a height in the counter's frame,
        // so the two origins have to be level.
        float eyeHeight = lab.Hand.playerCamera.Object.Position.Y - lab.Hand.Object.Position.Y;
        var overlaps = new List<string>();
        foreach (var counter in clear.counters)
        {
            // Sorted along the counter, so that neighbours in the array are neighbours on the
            // trays; the five tools give four pairs for each place of the eye.
            var tools = lab
                .Checklist.equipments.Where(tool => tool.Object.IsWithin(counter))
                .OrderBy(tool => counter.ToLocalPoint(tool.Object.Position).X)
                .ToArray();
            Assert.Equal(5, tools.Length);
            for (float along = -1.2f; along <= 1.2f; along += 0.2f)
            for (float away = 0.2f; away <= 0.8f; away += 0.3f)
            {
                var eye = counter.ToWorldPoint(new(along, eyeHeight, clear.solid.Max.Z + away));
                for (int i = 1; i < tools.Length; i++)
                {
                    var (one, next) = (tools[i - 1], tools[i]);
                    // Both outlines of a pair must come from this same view to be comparable.
                    // Looking at the midpoint between the tools keeps them in front of the eye.
                    var look = Matrix4x4.CreateLookAt(
                        eye,
                        (one.Object.Position + next.Object.Position) / 2,
                        Vector3.UnitY
                    );
                    if (Overlap(Outline(one, look), Outline(next, look)))
                        overlaps.Add($"{one.label} and {next.label} from {along:0.0}, {away:0.0}");
                }
            }
        }
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>The convex outline of everything that is drawn of a tool, as it is seen.</summary>
    static Vector2[] Outline(MedicleEquipments tool, Matrix4x4 look)
    {
        // The view looks along negative Z, so dividing by -Z gives the perspective: a corner 1 to
        // the side at depth 2 lands at 0.5. Every corner must lie in front of the eye, and at
        // least one must be drawn. The sorting by X and then Y is what the hull below depends on.
        var seen = tool
            .Object.AllBelow<MeshRenderer>()
            .Where(part => part.Object.ActiveInScene)
            .SelectMany(part =>
                part.Mesh.Positions.Select(corner => Vector3.Transform(corner, part.Object.WorldMatrix * look))
            )
            .Select(point => new Vector2(point.X, point.Y) / -point.Z)
            .OrderBy(point => point.X)
            .ThenBy(point => point.Y)
            .ToArray();

        // Round the bottom and back over the top.
        var hull = new List<Vector2>();
        foreach (var pass in (IEnumerable<Vector2>[])[seen, seen.Reverse()])
        {
            // Keeps the second pass from taking away points that the first has settled.
            int start = hull.Count;
            foreach (var point in pass)
            {
                // Drops the last point while it makes no left turn. For (0,0), (1,1), (2,0) the
                // cross product is -2, so (1,1) goes from the bottom pass. Points in a straight
                // line give 0 and go too.
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            // The last point of each pass is the first of the other, so it is dropped here to
            // stand only once.
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];

        static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
    }

    /// <summary>Two convex outlines overlap unless one of their edges parts them.</summary>
    static bool Overlap(Vector2[] one, Vector2[] other)
    {
        // The parting edge may belong to either outline, so the edges of both are tried.
        foreach (var (outline, of) in (ReadOnlySpan<(Vector2[], int)>)[(one, 0), (other, 1)])
            for (int i = 0; i < outline.Length; i++)
            {
                var edge = outline[(i + 1) % outline.Length] - outline[i];
                var across = new Vector2(-edge.Y, edge.X);
                var (a, b) = (Span(one, across), Span(other, across));
                // Outlines that only touch count as overlapping: spans 0 to 1 and 1 to 2 are not
                // parted, 0 to 1 and 1.1 to 2 are.
                if (a.Max < b.Min || b.Max < a.Min)
                    return false;
            }
        return true;

        static (float Min, float Max) Span(Vector2[] outline, Vector2 axis) =>
            (outline.Min(point => Vector2.Dot(point, axis)), outline.Max(point => Vector2.Dot(point, axis)));
    }
}
