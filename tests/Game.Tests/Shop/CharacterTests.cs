/*
 * Takes a bare Ai_System character through standing, walking between two waypoints and sitting,
 * judged by its position and its animation flags.
 */
using Orvo.AI;
using Orvo.Content.Models;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class CharacterTests
{
    [Fact]
    public void ACharacterStandsForASecondThenGoesRoundItsRouteAndSitsOnTheFirstPoint()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        SceneObject Point(float x) => player.App.Stage.Spawn(new SceneObject().At(Shopping.InShop(x, 0, 1.7f)));
        var (first, second) = (Point(-4), Point(4));
        var stroller = Point(0)
            .Holding(Figure.Townsperson(Look.Otto))
            .AbleToWalk()
            .Add(new Stroller { waypoints = [first, second] });
        stroller.m_Anim = stroller.Object.FindBelow<Animator>()!;

        player.Wait(0.9);
        Assert.True(stroller.m_Anim.IsRaised("Idle"));
        // Coming back to the first point shows that the route goes round and doesn't end at the
        // last. Within a metre counts as arrived.
        foreach (var point in new[] { first, second, first })
            player.WaitUntil(() => stroller.Object.Position.DistanceTo(point.Position) < 1, 6);
        player.Wait(1.5);

        // The state is set by hand, away from any seat. The character must then be exactly on the
        // first waypoint, with every other flag lowered.
        stroller.currentState = States.Sitting;
        player.Wait(0.5);
        Assert.Equal(first.Position, stroller.Object.Position);
        Assert.Equal(["Sitting"], stroller.m_Anim.Flags.Where(stroller.m_Anim.IsRaised));
    }

    sealed class Stroller : Ai_System;
}
