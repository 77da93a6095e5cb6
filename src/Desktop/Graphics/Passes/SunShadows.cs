using System.Runtime.InteropServices;

namespace Orvo.Desktop;

/// <summary>
/// The sun's shadows, in two maps: the scenery's over the whole area, drawn once, and those of moving things near
/// the camera, drawn in every frame. Both look down the sunbeams at the ground plane and store heights, so level
/// ground never shadows itself, and edges that run along the streets fall on whole texels.
/// </summary>
sealed class SunShadows(Shaders shaders, MeshCache meshes) : IDisposable
{
    public const int StillSlot = 1;
    public const int MovingSlot = 2;

    /// <summary>
    /// A room's map with texels no larger than this is read once. Four looks would spread its edges by under a
    /// centimetre, which from across the room is less than a pixel; the one look costs a quarter as much.
    /// </summary>
    const float FinestSoftened = 0.02f;

    /// <summary>Along the sunbeams, what was last drawn into the map of moving shadows.</summary>
    readonly List<Bounds> casters = [];

    /// <summary>
    /// What fades out furthest, such as the parked bike before a close-up's work, and how much of it is gone: it is
    /// drawn whole into the map of moving shadows, and its shadow lightened where it falls, since texels left out of
    /// the map would speckle the ground. Along the sunbeams, where the shadow falls is where the thing is.
    /// </summary>
    (Bounds AlongBeams, float Gone) fading;

    readonly RestingCasters restingCasters = new();
    readonly List<int> resting = [];
    readonly List<int> stirring = [];

    ShadowMap? still;
    ShadowMap? moving;

    /// <summary>In a room: the still shadows, and those of what has kept still there.</summary>
    ShadowMap? room;
    (Lighting, int Stamp, int Size)? stillDrawnFor;

    public static bool Wanted(in View view) => view.Level.Fine && !view.Lighting.ShadowArea.IsEmpty;

    /// <summary>Brings the maps up to date and tells the surfaces' pass how to read them, and with which shader.</summary>
    public ShaderKind Prepare(Drawables drawables, in View view, ref PassUniforms uniforms, out ShadowReach reach)
    {
        var sun = view.Lighting.TowardsSun;
        var alongBeams = Matrix4x4.Identity with { M21 = -sun.X / sun.Y, M23 = -sun.Z / sun.Y };
        var area = view.Lighting.ShadowArea;
        var whole = Bounds.Around(area.Centre, area.Size * 1.04f + new Vector3(0.02f)).Transformed(alongBeams);
        float span = Math.Max(whole.Size.X, whole.Size.Z);
        // A room fits into the moving map. Its still shadows are copied there, and surfaces read that map alone.
        bool small = span <= view.Level.MovingShadowSpan;
        int stillSize = small ? view.Level.MovingShadowSize : view.Level.StillShadowSize;
        var near = small ? whole : NearCamera(view, alongBeams, whole);

        Gl.Switch(Gl.CullFace, false);
        bool stillRedrawn = stillDrawnFor != (view.Lighting, drawables.SceneryStamp, stillSize);
        if (stillRedrawn)
        {
            stillDrawnFor = (view.Lighting, drawables.SceneryStamp, stillSize);
            Begin(ref still, stillSize, alongBeams * ToClip(whole));
            shaders.Use(ShaderKind.Flat).SetThing(Matrix4x4.Identity);
            foreach (var batch in drawables.Batches)
                batch.DrawCasters(sun);
        }
        var toNear = alongBeams * ToClip(near);
        SortCasters(drawables, view, new Frustum(toNear), inRoom: small);
        if (small && (stillRedrawn || restingCasters.Changed || room?.Size != view.Level.MovingShadowSize))
        {
            Begin(ref room, view.Level.MovingShadowSize, toNear);
            room!.CopyFrom(still!);
            DrawCasters(drawables, resting, view, alongBeams, inSightOnly: false);
            restingCasters.Drawn();
        }
        if (!small)
        {
            room?.Dispose();
            room = null;
        }
        Begin(ref moving, view.Level.MovingShadowSize, toNear);
        if (room is not null)
            moving!.CopyFrom(room);
        fading = (Bounds.Empty, 0);
        DrawCasters(drawables, stirring, view, alongBeams, inSightOnly: true);

        still!.Bind(StillSlot);
        moving!.Bind(MovingSlot);
        var toStill = ToMap(whole, still);
        Matrix4x4.Invert(toStill, out var fromStill);
        var between = fromStill * ToMap(near, moving);
        float texelMetres = Math.Max(span / still.Size, Math.Max(near.Size.X, near.Size.Z) / moving.Size);
        uniforms.ToShadow = alongBeams * toStill;
        uniforms.ToMovingShadow = new Vector4(between.M11, between.M22, between.M41, between.M42);
        uniforms.ShadowTexels = new Vector4(1f / still.Size, 1f / moving.Size, texelMetres, fading.Gone);
        if (!fading.AlongBeams.IsEmpty)
        {
            var inMap = fading.AlongBeams.Transformed(ToMap(near, moving));
            uniforms.FadingShadow = new Vector4(inMap.Min.X, inMap.Min.Y, inMap.Max.X, inMap.Max.Y);
        }
        // Where a pixel spans a texel of the still map, its four looks see much the same.
        float pixelAngle = 2 * view.Slope.Y / view.Height;
        reach = small
            ? ShadowReach.Everywhere
            : new ShadowReach(alongBeams, near, casters, span / still.Size / pixelAngle);
        return small
            ? ShaderKind.Shadowed | (texelMetres <= FinestSoftened ? ShaderKind.OneLook : 0)
            : ShaderKind.Shadowed | ShaderKind.TwoMaps;
    }

    public void Dispose()
    {
        still?.Dispose();
        moving?.Dispose();
        room?.Dispose();
    }

    /// <summary>Frees the maps, which the next picture draws anew.</summary>
    public void Forget()
    {
        Dispose();
        (still, moving, room, stillDrawnFor) = (null, null, null, null);
        restingCasters.Clear();
        casters.Clear();
    }

    /// <summary>A square ahead of the camera that moves in whole texels, so that shadows do not shimmer.</summary>
    static Bounds NearCamera(in View view, in Matrix4x4 alongBeams, Bounds whole)
    {
        float span = view.Level.MovingShadowSpan;
        float texel = span / (view.Level.MovingShadowSize - 2);
        var ahead = view.Eye.Flat() + view.Forward.Flat() * (span * 0.3f);
        var middle = Vector3.Round(Vector3.Transform(ahead, alongBeams) / texel) * texel;
        return Bounds.Around(middle with { Y = whole.Centre.Y }, new Vector3(span, whole.Size.Y, span));
    }

    /// <summary>Looks straight down on a box, with its top nearest.</summary>
    static Matrix4x4 ToClip(Bounds box) =>
        Matrix4x4.CreateTranslation(-box.Centre)
        * new Matrix4x4
        {
            M11 = 2 / box.Size.X,
            M32 = 2 / box.Size.Z,
            M23 = -2 / box.Size.Y,
            M44 = 1,
        };

    static Matrix4x4 ToMap(Bounds box, ShadowMap map)
    {
        float inner = 0.5f * (map.Size - 2) / map.Size;
        return ToClip(box)
            * Matrix4x4.CreateScale(inner, inner, 0.5f)
            * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.4999f);
    }

    void Begin(ref ShadowMap? map, int size, in Matrix4x4 toClip)
    {
        if (map?.Size != size)
        {
            map?.Dispose();
            map = new ShadowMap(size);
        }
        map.Begin();
        shaders.BeginPass(new PassUniforms { ToClip = toClip });
    }

    /// <summary>Sorts what throws a shadow into the map of moving shadows by whether, in a room, it rests.</summary>
    void SortCasters(Drawables drawables, in View view, in Frustum covered, bool inRoom)
    {
        resting.Clear();
        stirring.Clear();
        casters.Clear();
        if (inRoom)
            restingCasters.Begin();
        else
            restingCasters.Clear();
        var movers = CollectionsMarshal.AsSpan(drawables.Movers);
        for (int i = 0; i < movers.Length; i++)
        {
            ref readonly var mover = ref movers[i];
            if (
                mover.CastsShadow
                && mover.Renderer.ShadowShown > 0
                && covered.Touches(mover.Bounds)
                && view.InRange(mover.Renderer, mover.Anchor, mover.Bounds)
            )
            {
                // A shadow on its way out is drawn again in every frame, however still the thing stands.
                bool rests =
                    inRoom
                    && mover.Renderer.ShadowShown >= 1
                    && restingCasters.Saw(mover.Renderer, mover.Mesh, mover.Matrix);
                (rests ? resting : stirring).Add(i);
            }
        }
        if (inRoom)
            restingCasters.End();
    }

    /// <param name="inSightOnly">Leaves out those whose shadows fall out of the picture.</param>
    void DrawCasters(Drawables drawables, List<int> which, in View view, in Matrix4x4 alongBeams, bool inSightOnly)
    {
        var sun = view.Lighting.TowardsSun;
        float furthest = 1;
        foreach (int index in which)
            furthest = Math.Min(furthest, drawables.Movers[index].Renderer.ShadowShown);
        foreach (int index in which)
        {
            var mover = drawables.Movers[index];
            var fall = sun * ((mover.Bounds.Max.Y - view.Lighting.ShadowArea.Min.Y) / sun.Y);
            var shadow = mover.Bounds.Including(mover.Bounds.Min - fall).Including(mover.Bounds.Max - fall);
            if (inSightOnly && !view.Frustum.Touches(shadow))
                continue;
            casters.Add(mover.Bounds.Transformed(alongBeams));
            Faces.Show(mover.Renderer.Material, mover.Mirrored);
            // Any other shadow that fades leaves out a share of its texels, and the softening blends what is left.
            float shown = Math.Min(mover.Renderer.ShadowShown, 1);
            if (shown < 1 && shown == furthest)
            {
                fading = (fading.AlongBeams.Including(mover.Bounds.Transformed(alongBeams)), 1 - shown);
                shown = 1;
            }
            var dithered = shown < 1 ? ShaderKind.Dithered : 0;
            shaders.Use(ShaderKind.Flat | mover.Jointing | dithered).SetThing(mover, Colour.Black.WithAlpha(shown));
            meshes.Surface(mover.Mesh).Draw();
        }
    }
}
