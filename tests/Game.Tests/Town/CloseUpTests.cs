using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class CloseUpTests
{
    [Fact]
    public void TheBikeParkedByTheBoxFadesOutOfItsCloseUpAndComesBackAfter()
    {
        using var player = Shortcuts.InTown();
        var box = player.The<ElectricityBox>();
        var view = box.vCam.Object.Get<CloseUp>();
        var looks = BikeLooks(player);
        box.SetupMiniGame();

        // Ridden up to the box where its badge leads, and left there.
        var front = box.Object.Position + box.Object.Forward * 2.2f;
        player.MountAt(box.Object.Position + box.Object.Forward * 9, -box.Object.Forward);
        player.RideTo(front, within: 0.8f).LeaveBike();
        Assert.All(looks, look => Assert.Equal(1, look.Shown));

        player.AimAt(box).Act();
        player.Wait(view.GlideTime / 2);
        Assert.All(looks, look => Assert.InRange(look.Shown, 0.05f, 0.95f));
        player.Wait(view.GlideTime);
        Assert.Same(box.vCam, Camera.Live);
        Assert.True(InPicture(box.vCam, looks[0], view.WorkDistance), "The bike stands out of the picture.");
        Assert.All(looks, look => Assert.Equal(0, look.Shown));

        for (int tap = 0; tap < 4; tap++)
            player.Tap();
        player.WaitUntil(() => player.InControl, 5);
        Assert.All(looks, look => Assert.Equal(1, look.Shown));
    }

    /// <summary>
    /// The bike stands across the close-up's line of sight, so many metres ahead of where its camera ends up and so
    /// many to the right: in the way, beside the work in the picture, behind the camera, out of the picture, beyond the
    /// work, and below the view over the gas yard.
    /// </summary>
    [Theory]
    [InlineData("hydrant", 1.3f, 0, true)]
    [InlineData("hydrant", 2, 0.9f, true)]
    [InlineData("hydrant", -2.5f, 0, false)]
    [InlineData("hydrant", 2, 4, false)]
    [InlineData("box", 1.2f, 0.4f, true)]
    [InlineData("box", 4, 0, false)]
    [InlineData("yard", 26, 0, false)]
    public void OnlyWhatOfTheParkedBikeStandsInThePictureBeforeTheWorkFades(
        string job,
        float ahead,
        float aside,
        bool faded
    )
    {
        using var player = Shortcuts.InTown();
        var view = job switch
        {
            "hydrant" => player.The<FireHydrant>().vCam.Get<CloseUp>(),
            "box" => player.The<ElectricityBox>().vCam.Object.Get<CloseUp>(),
            _ => player.All<CloseUp>().Single(view => view.WorkArea is null),
        };
        var looks = BikeLooks(player);
        var (eye, bike) = (view.Object, player.The<BikeShifter>().Object);
        var ground = view.Object.Parent!.Position.Y;
        var spot = eye.Position + eye.Forward.Flat().Normalized() * ahead + eye.Right.Flat().Normalized() * aside;
        (bike.Position, bike.Rotation) = (spot with { Y = ground }, Turn.Looking(eye.Right.Flat()));
        player.Wait(0.1);

        view.Object.Active = true;
        player.Wait(view.GlideTime + 0.1);
        Assert.All(looks, look => Assert.Equal(faded ? 0 : 1, look.Shown));

        view.Object.Active = false;
        player.Frame();
        Assert.All(looks, look => Assert.Equal(1, look.Shown));
    }

    /// <summary>Whether a corner of what the renderer draws appears in the camera's picture nearer than so far.</summary>
    static bool InPicture(Camera camera, MeshRenderer look, float nearerThan)
    {
        var (box, matrix) = (look.Mesh.Bounds, look.DrawnMatrix);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var seen = camera.Project(Vector3.Transform(point, matrix), 16f / 9);
            if (seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 } && seen.Z < nearerThan)
                return true;
        }
        return false;
    }

    static MeshRenderer[] BikeLooks(Autopilot player)
    {
        player.WaitUntil(() => player.Hub.dummyBike.Exists(), 3);
        var looks = player.Hub.dummyBike!.Object.AllBelow<MeshRenderer>().ToArray();
        Assert.NotEmpty(looks);
        return looks;
    }
}
