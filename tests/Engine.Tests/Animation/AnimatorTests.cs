/*
 * Checks how joints are posed and how a mesh follows them. The first test steps an app through
 * frames and reads the animated object's local pose as flags change which motion plays. The second
 * needs no app: it turns two nested joints by hand and asks the renderer for their matrices.
 */
namespace Engine.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void FlagsBlendFromOneMotionToAnotherAndBackToTheFirstWhenNoneIsRaised()
    {
        using var app = new App();
        var lid = app.Stage.Spawn(new SceneObject().At(0, 1, 0));
        var animator = lid.Add(
            new Animator
            {
                Joints = [lid],
                Motions =
                [
                    new("Shut", (_, _, _) => { }),
                    new("Open", (pose, _, self) => pose.Turn(0, x: self.EasedNumber("Angle"))),
                ],
            }
        );
        animator.SetNumber("Angle", -80);
        app.Play(0.1);

        animator.RaiseOnly("Open");
        app.Play(0.12);
        // Seven frames in, the turn must be strictly between rest and -80 degrees, which shows a
        // blend and not a jump.
        Assert.InRange(lid.LocalEuler.X, -60, -20);
        app.Play(0.2);
        Assert.Equal(-80, lid.LocalEuler.X, 0.1f);

        // No motion has this name, so Open is lowered and the first motion takes over. Shut sets
        // nothing, so the exact match shows that the joint returns to its rest pose without
        // leftover turn.
        animator.RaiseOnly("Unheard of");
        app.Play(0.3);
        Assert.False(animator.IsRaised("Open"));
        Assert.Equal((new Vector3(0, 1, 0), Quaternion.Identity), (lid.LocalPosition, lid.LocalRotation));
    }

    [Fact]
    public void ACornerFollowsItsJointAndThatJointsParents()
    {
        var figure = new SceneObject().At(9, 9, 9);
        var shoulder = figure.AddChild("Shoulder", new(0, 2, 0));
        var elbow = shoulder.AddChild("Elbow", new(0, -1, 0));
        var mesh = new Mesh
        {
            Positions = [],
            Normals = [],
            Colours = [],
            Indices = [],
        };
        var renderer = new JointedRenderer { Mesh = mesh, Joints = [shoulder, elbow] };
        shoulder.Turned(0, pitch: -90);
        elbow.Turned(0, pitch: -90);

        var matrices = new Matrix4x4[2];
        renderer.WriteJointMatrices(matrices);

        // The corner at the origin rests 1 below the elbow, itself at (0, 1, 0). The shoulder's
        // turn takes the elbow to (0, 2, 1), and the two turns add up to 180 degrees, putting the
        // corner 1 above it, at (0, 3, 1). The figure's own (9, 9, 9) must not appear.
        var hand = Vector3.Transform(Vector3.Zero, matrices[1]);
        Assert.True(hand.DistanceTo(new(0, 3, 1)) < 1e-4f);
    }
}
