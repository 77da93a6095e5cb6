using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>Draws the world from a view: shadows, solid things from near to far, the sky, then what is see-through.</summary>
sealed unsafe class WorldPainter : IDisposable
{
    /// <summary>Where the <see cref="FadeOrder"/> is bound, for whatever fades, and for its shadow.</summary>
    public const int FadeSlot = 4;

    /// <summary>Beyond this, a highlight worked out at the corners looks the same.</summary>
    const float GlintRange = 14;

    /// <summary>What moves nearer than this is likely to hide scenery; what moves further off, to be hidden by it.</summary>
    const float Foreground = 20;

    readonly Shaders shaders = new();
    readonly MeshCache meshes = new();
    readonly SkyPainter sky = new();
    readonly TextureCache textures;
    readonly SpriteBatch sprites;
    readonly OutlinePainter outlines;
    readonly EdgeFilter edges;
    readonly ContactShade contacts = new();
    readonly Occlusion occlusion = new();
    readonly List<(float Order, int Mover)> solid = [];
    readonly List<(float Order, int Mover)> seeThrough = [];
    ShaderKind grading;
    ShaderKind shadowing;
    ShaderKind grounding;
    PlainTexture? fadeOrder;

    public WorldPainter(TextureCache textures)
    {
        this.textures = textures;
        sprites = new SpriteBatch(shaders, textures);
        outlines = new OutlinePainter(shaders, meshes);
        edges = new EdgeFilter(shaders);
    }

    public SunShadows NewShadows() => new(shaders, meshes);

    public void Paint(Drawables drawables, in View view, SunShadows shadows, uint framebuffer)
    {
        Gl.Switch(Gl.Blend, false);
        Gl.Switch(Gl.DepthTest, true);
        var uniforms = PassUniforms.Of(view);
        (fadeOrder ??= FadeOrder.ToTexture()).Bind(FadeSlot);
        sprites.Features = grading = view.Level.Fine ? ShaderKind.Graded : 0;
        var reach = ShadowReach.Everywhere;
        shadowing = SunShadows.Wanted(view) ? shadows.Prepare(drawables, view, ref uniforms, out reach) : 0;
        grounding = ContactShade.Wanted(drawables, view) ? ShaderKind.Grounded : 0;
        if (grounding != 0)
            contacts.Prepare(drawables, view, ref uniforms);

        bool smoothed = view.Level.Smoothing == Smoothing.Filtered;
        Gl.BindFramebuffer(Gl.Framebuffer, smoothed ? edges.Canvas(view, framebuffer) : framebuffer);
        Rlgl.Viewport(0, 0, view.Width, view.Height);
        // The sky leaves out what lies well below the horizon; a chink in the ground there shows its colour all the same.
        var background = view.ShowsSky ? view.Lighting.Horizon with { A = 1 } : Colour.Clear;
        Rlgl.ClearColor(Level(background.R), Level(background.G), Level(background.B), Level(background.A));
        Gl.Clear(Gl.DepthBit | Gl.StencilBit | Gl.ColourBit);
        shaders.BeginPass(uniforms);
        // Only still scenery is left out behind houses: leaving out movers saved little and made each frame allocate.
        occlusion.Prepare(drawables.Screens, view.Eye, view.Frustum);
        SortMovers(drawables, view);
        PaintSolids(drawables, view, reach);
        Gl.DepthMask(0);
        if (view.ShowsSky)
            sky.PaintGradient(view, shaders.Use(ShaderKind.Sky | grading));
        PaintSeeThrough(drawables, view);
        if (smoothed)
        {
            edges.Apply(view, framebuffer);
            // It could not begin before the picture was finished. Sent now, it is drawn while the screens are made
            // ready, instead of after them.
            Handover.Now();
        }
        else
            edges.Release();
        RestoreFlatDrawing();
    }

    public void ForgetShaders() => shaders.Clear();

    public void Expire() => meshes.Expire();

    /// <summary>Frees the copies on the card of what the last pictures held; the next ones make them again.</summary>
    public void Forget()
    {
        meshes.Forget();
        contacts.Forget();
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        sprites.Dispose();
        edges.Dispose();
        contacts.Dispose();
        sky.Dispose();
        fadeOrder?.Dispose();
        meshes.Dispose();
        shaders.Dispose();
    }

    /// <summary>Leaves OpenGL as Raylib's two-dimensional drawing expects to find it.</summary>
    static void RestoreFlatDrawing()
    {
        Gl.DepthMask(1);
        Gl.Switch(Gl.DepthTest, false);
        Gl.Switch(Gl.CullFace, false);
        Gl.FrontFace(Gl.Anticlockwise);
        Gl.Switch(Gl.Blend, true);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    void SortMovers(Drawables drawables, in View view)
    {
        solid.Clear();
        seeThrough.Clear();
        var movers = CollectionsMarshal.AsSpan(drawables.Movers);
        for (int i = 0; i < movers.Length; i++)
        {
            ref readonly var mover = ref movers[i];
            if (!view.Frustum.Touches(mover.Bounds) || !view.InRange(mover.Renderer, mover.Anchor, mover.Bounds))
                continue;
            float distance = view.Eye.DistanceTo(mover.Bounds.Centre);
            if (!mover.Renderer.Material.Transparent)
                solid.Add((distance, i));
            else if (mover.Renderer.Material.Tint.A > 0)
                seeThrough.Add((-distance, i));
        }
        solid.Sort();
        seeThrough.Sort();
    }

    void PaintSolids(Drawables drawables, in View view, in ShadowReach reach)
    {
        int next = 0;
        for (; next < solid.Count && solid[next].Order < Foreground; next++)
            PaintMover(drawables.Movers[solid[next].Mover], view);
        foreach (var batch in drawables.Batches)
        {
            batch.Choose(view, occlusion, reach);
            for (int zone = 0; zone < ShadowReach.Zones; zone++)
            {
                if (batch.Zones[zone] == 0)
                    continue;
                Dress(batch.Material, grounding | ShaderKind.InWorld, mirrored: false, (ShadowZone)zone)
                    .SetThing(Matrix4x4.Identity, batch.Material.Tint, OwnLight(batch.Material));
                batch.DrawZone((ShadowZone)zone);
            }
        }
        for (; next < solid.Count; next++)
            PaintMover(drawables.Movers[solid[next].Mover], view);
    }

    void PaintSeeThrough(Drawables drawables, in View view)
    {
        Gl.Switch(Gl.Blend, true);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        if (view.ShowsSky && view.Lighting.Clouds)
            sky.PaintClouds(view, sprites);
        foreach (var blob in drawables.Blobs)
            ParticlePainter.Paint(blob, view, sprites);
        sprites.Flush();

        foreach (var (_, mover) in seeThrough)
            PaintMover(drawables.Movers[mover], view);
        foreach (var outline in drawables.Outlines)
            outlines.Paint(outline, view);

        foreach (var emitter in drawables.Emitters)
            ParticlePainter.Paint(emitter, view, sprites);
        sprites.Flush();
    }

    void PaintMover(in Placed mover, in View view)
    {
        var material = mover.Renderer.Material;
        float shown = Math.Min(mover.Renderer.Shown, 1);
        if (shown <= 0)
            return;
        bool glints = mover.Mesh.Finishes is not null && view.DistanceTo(mover.Bounds) < GlintRange * view.Level.Detail;
        // Something solid that is fading out leaves out a share of its pixels; something see-through lets more through.
        var dithered = shown < 1 && !material.Transparent ? ShaderKind.Dithered : 0;
        var tint = shown < 1 ? material.Tint with { A = material.Tint.A * shown } : material.Tint;
        Dress(material, mover.Jointing | (glints ? ShaderKind.Glossy : 0) | dithered, mover.Mirrored)
            .SetThing(mover, tint, OwnLight(material));
        meshes.Surface(mover.Mesh).Draw();
    }

    ShaderProgram Dress(Material material, ShaderKind features, bool mirrored, ShadowZone zone = ShadowZone.Near)
    {
        if (material.Texture is not null)
            textures.Bind(material.Texture);
        Faces.Show(material, mirrored);
        return shaders.Use(
            features
                | grading
                | (material.Unlit || shadowing == 0 ? 0 : shadowing | ShadowReach.Features(zone))
                | (material.Texture is null ? 0 : ShaderKind.Textured)
                | (material.Transparent ? ShaderKind.Transparent : 0)
                | (material.DoubleSided ? ShaderKind.TwoSided : 0)
        );
    }

    static byte Level(float channel) => (byte)Math.Clamp(MathF.Round(channel * byte.MaxValue), 0, byte.MaxValue);

    static Vector4 OwnLight(Material material) => material.Emission.WithAlpha(material.Unlit ? 1 : 0).ToVector();
}
