namespace Orvo.Desktop;

/// <summary>Marks where the target is in the stencil, then draws it swollen everywhere else.</summary>
sealed unsafe class OutlinePainter(Shaders shaders, MeshCache meshes)
{
    /// <summary>The rim's width as a share of the picture's height.</summary>
    const float Width = 1 / 190f;

    /// <summary>Metres by which the rim comes forward, so that what the target stands on does not swallow it.</summary>
    const float Advance = 0.25f;

    readonly List<Placed> parts = [];

    public void Paint(Outline outline, in View view)
    {
        if (outline is not { On: true, Target: { ActiveInScene: true } target })
            return;
        parts.Clear();
        Drawables.Gather(target, parts);
        // Of a detailed mesh and its coarse twin, only the one in sight.
        for (int i = parts.Count - 1; i >= 0; i--)
            if (!parts[i].Renderer.Outlined || !view.InRange(parts[i].Renderer, parts[i].Anchor, parts[i].Bounds))
                parts.RemoveAt(i);
        // Glows and stains have no shape worth tracing.
        if (parts.Exists(static part => !part.Renderer.Material.Transparent))
            parts.RemoveAll(static part => part.Renderer.Material.Transparent);

        Gl.Switch(Gl.CullFace, false);
        PixelMarks.Mark();
        DrawParts(outline.Colour, swelling: 0);
        PixelMarks.DrawWhere(marked: false);
        DrawParts(outline.Colour, view.Height * Width);
        PixelMarks.End();
    }

    void DrawParts(Colour colour, float swelling)
    {
        foreach (var part in parts)
        {
            shaders
                .Use(ShaderKind.Flat | part.Jointing)
                .SetThing(part, colour.WithAlpha(1), new Vector4(swelling, Advance, 0, 0));
            meshes.Hull(part.Mesh).Draw();
        }
    }
}
