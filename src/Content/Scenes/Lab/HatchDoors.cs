/*
 * Works out the doors' gap afresh each late frame from the hook's distance alone, so they close
 * again behind it.
 */
namespace Orvo.Content.Scenes;

/// <summary>Two doors that slide apart along x while the hook is near.</summary>
sealed class HatchDoors : Component
{
    const float OpenWithin = 1.2f;
    const float ShutBeyond = 3.2f;

    public required SceneObject Hook { get; init; }
    public required SceneObject Left { get; init; }
    public required SceneObject Right { get; init; }
    public required float Travel { get; init; }

    protected override void OnLateFrame()
    {
        // The limits run from far to near, so the gap grows as the hook comes: none at 3.2, half
        // of Travel at 2.2, all of it at 1.2.
        float gap =
            Travel * Maths.SmoothStep(ShutBeyond, OpenWithin, (Hook.Position - Object.Position).Flat().Length());
        if (gap == Left.LocalPosition.X)
            return;
        Left.At(gap, 0, 0);
        Right.At(-gap, 0, 0);
    }
}
