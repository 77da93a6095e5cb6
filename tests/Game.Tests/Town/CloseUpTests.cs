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
        var footing = player.Hub.dummyBike!.Object.AllBelow<BlobShadow>().ToArray();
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
        // Its shadow and its patch on the ground go with it, or they would be left lying there with nothing to cast them.
        Assert.All(looks, look => Assert.Equal(0, look.ShadowShown));
        Assert.All(footing, patch => Assert.Equal(0, patch.Shown));

        for (int tap = 0; tap < 4; tap++)
            player.Tap();
        player.WaitUntil(() => player.InControl, 5);
        Assert.All(looks, look => Assert.Equal(1, look.Shown));
        Assert.All(looks, look => Assert.Equal(1, look.ShadowShown));
        Assert.All(footing, patch => Assert.Equal(1, patch.Shown));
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

    /// <summary>
    /// Somebody, or a car, stands still beside the hydrant's close-up, so many metres ahead of where its camera ends up
    /// and so many to the right, out of the ground that passers-by keep off: at the edge of the picture before the
    /// work, right by the camera, behind it, beyond the work, and well out of the picture.
    /// </summary>
    [Theory]
    [InlineData("walker", 1.6f, 1.5f, true)]
    [InlineData("walker", -0.3f, 1.1f, true)]
    [InlineData("walker", -2, 0, false)]
    [InlineData("walker", 5, 0.5f, false)]
    [InlineData("walker", 1.5f, 4, false)]
    [InlineData("car", 1.5f, 2, true)]
    [InlineData("car", 1.5f, 5, false)]
    public void PassersByInThePictureBeforeTheWorkFadeOutWithTheirShadowsAndComeBackAfter(
        string kind,
        float ahead,
        float aside,
        bool faded
    )
    {
        using var player = Shortcuts.InTown();
        var view = player.The<FireHydrant>().vCam.Get<CloseUp>();
        SceneObject passer;
        if (kind == "walker")
        {
            var people = player.App.Stage.Running<HumanTraffic>();
            player.WaitUntil(() => people.Count >= 1, 30);
            var walker = people.ToList()[0];
            walker.StopRoutines();
            walker.Object.Get<PathAgent>().Enabled = false;
            passer = walker.Object;
        }
        else
        {
            var cars = player.App.Stage.Running<CarMover>();
            player.WaitUntil(() => cars.Count >= 1, 30);
            var car = cars.ToList()[0];
            car.Enabled = false;
            passer = car.Object;
        }
        var eye = view.Object;
        var (forward, right) = (eye.Forward.Flat().Normalized(), eye.Right.Flat().Normalized());
        var spot = eye.Position + forward * ahead + right * aside;
        (passer.Position, passer.Rotation) = (spot with { Y = eye.Parent!.Position.Y }, Turn.Looking(forward));
        var (looks, patches) = (passer.AllBelow<MeshRenderer>().ToArray(), passer.AllBelow<BlobShadow>().ToArray());
        player.Wait(0.1);

        view.Object.Active = true;
        player.Wait(view.GlideTime + 0.5);
        Assert.True(passer.Exists(), "It was sent away.");
        float expected = faded ? 0 : 1;
        Assert.All(looks, look => Assert.Equal((expected, expected), (look.Shown, look.ShadowShown)));
        Assert.All(patches, patch => Assert.Equal(expected, patch.Shown));

        view.Object.Active = false;
        player.Frame();
        Assert.All(looks, look => Assert.Equal((1, 1), (look.Shown, look.ShadowShown)));
        Assert.All(patches, patch => Assert.Equal(1, patch.Shown));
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
