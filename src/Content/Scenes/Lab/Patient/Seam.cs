namespace Orvo.Content.Scenes;

/// <summary>On the thread that follows the stitching machine: each stitch appears as the thread passes it.</summary>
sealed class Seam : Component
{
    public required SceneObject[] Stitches { get; init; }

    protected override void OnLateFrame()
    {
        foreach (var stitch in Stitches)
            stitch.Active |= Object.LocalPosition.X < stitch.Get<MeshRenderer>().Mesh.Bounds.Centre.X;
    }
}
