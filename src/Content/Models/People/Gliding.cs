namespace Orvo.Content.Models;

/// <summary>When its parent jumps a short way, as a customer does into a seat, its object follows in a little hop.</summary>
sealed class Gliding : Component
{
    /// <summary>Nobody walks this far in a step.</summary>
    const float Jump = 0.15f;
    const float Seconds = 0.45f;
    const float HopHeight = 0.25f;

    (Vector3 Position, Quaternion Rotation) last;

    protected override void OnStarted() => last = (Object.Parent!.Position, Object.Parent.Rotation);

    protected override void OnStep()
    {
        var carrier = Object.Parent!;
        if (carrier.Position.DistanceTo(last.Position) > Jump)
        {
            var (from, turn) = (carrier.ToLocalPoint(last.Position), carrier.Rotation.Inverse() * last.Rotation);
            void Follow(float share) =>
                (Object.LocalPosition, Object.LocalRotation) = (
                    from * (1 - share) + Vector3.UnitY * (4 * HopHeight * share * (1 - share)),
                    Turn.Blend(turn, Quaternion.Identity, share)
                );
            Follow(0);
            Tween.Custom(Object, Seconds, () => Follow).Eased(Ease.InOut);
        }
        last = (carrier.Position, carrier.Rotation);
    }
}
