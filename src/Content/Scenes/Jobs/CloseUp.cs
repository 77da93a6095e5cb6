namespace Orvo.Content.Scenes;

/// <summary>
/// Glides its camera in from the view that it takes over, and keeps the outline and whatever the player holds out
/// of the picture. Passers-by walk round its work area, and one who is in it all the same leaves. The parked bike,
/// which the player left where the job's badge led, fades out as the camera glides in wherever it would stand in the
/// picture before the work, and so does whoever walks or drives by there, or right by the camera; each with its
/// shadow, which would otherwise be left lying on the ground. It goes on the object ahead of the camera, so that it
/// finds the earlier view still live.
/// </summary>
public sealed class CloseUp : Component
{
    public const int Priority = 10;

    /// <summary>
    /// Metres from the camera beyond which the bike no longer counts as in the way: it is small in the picture by then,
    /// and from high over a yard it is part of the view.
    /// </summary>
    const float Reach = 8;

    /// <summary>Seconds over which a passer-by fades out of the picture, and back in once out of its way.</summary>
    const float PassingFade = 0.4f;

    /// <summary>
    /// Metres round a passer-by that count as part of it: a swinging arm, and a little in hand while it fades.
    /// What it will cover while it fades is added to that.
    /// </summary>
    const float PassingMargin = 0.5f;

    /// <summary>Metres from the camera within which a passer-by fades wherever it stands, as it glides by.</summary>
    const float NearCamera = 1;

    /// <summary>Metres beyond the stretch of the picture that counts, in which passers-by are watched.</summary>
    const float Watched = 4;

    /// <summary>More than the streets ever hold so near one another.</summary>
    const int MostWatched = 16;

    static readonly LayerMask PassingLayers = LayerMask.Of(Layers.Traffic);

    /// <summary>Seconds from the view that it takes over to its own.</summary>
    public float GlideTime { get; init; } = 0.6f;

    /// <summary>The ground between the camera and its work, which is there while the close-up is on.</summary>
    public PersonalSpace? WorkArea { get; init; }

    /// <summary>How far ahead of the camera its work lies. What stands in the picture nearer than that is in the way.</summary>
    public required float WorkDistance { get; init; }

    (Vector3 Position, Quaternion Rotation) framed;
    Matrix4x4 toFramed;
    SceneObject[] putAway = [];

    /// <summary>The parked bike's renderers and patch on the ground while the close-up is on, and for how long.</summary>
    MeshRenderer[] bike = [];
    BlobShadow[] bikeFooting = [];
    float onFor;
    Camera? camera;

    /// <summary>People and cars about the picture, and how much of each is shown.</summary>
    readonly List<Passing> passing = [];
    readonly Collider?[] near = new Collider?[MostWatched];

    protected override void OnCreated()
    {
        framed = (Object.Position, Object.Rotation);
        var lens = Matrix4x4.CreateFromQuaternion(framed.Rotation) * Matrix4x4.CreateTranslation(framed.Position);
        Matrix4x4.Invert(lens, out toFramed);
        camera = Object.Find<Camera>();
    }

    protected override void OnEnabled()
    {
        if (Camera.Live?.Object is { } earlier)
            Object.LineUpWith(earlier);
        Object.MoveTo(framed.Position, GlideTime);
        Object.TurnTo(framed.Rotation, GlideTime);

        // Whoever stands there now leaves as passers-by do, while the camera glides in; so does whoever comes later,
        // who has walked in on purpose, such as to a door inside.
        WorkArea?.Object.Active = true;
        SendAway();

        if (GameManager.instance is not { } hub)
            return;
        onFor = 0;
        if (hub.dummyBike.OrNull() is { Object.ActiveInScene: true } parked)
            (bike, bikeFooting) = (
                [.. parked.Object.AllBelow<MeshRenderer>()],
                [.. parked.Object.AllBelow<BlobShadow>()]
            );
        hub.highlightEffect.Enabled = false;
        putAway = [hub.player.pickedPoint, .. hub.player.playerCamera.Object.Children.Where(held => held.Active)];
        foreach (var held in putAway)
            held.Active = false;
    }

    protected override void OnStep() => SendAway();

    protected override void OnLateFrame()
    {
        if (camera is null)
            return;
        onFor += Clock.Delta;
        FadeBike(1 - Ease.InOut(Maths.Clamp01(onFor / GlideTime)));
        FadePassersBy();
    }

    protected override void OnDisabled()
    {
        foreach (var look in bike)
            Show(look, 1);
        foreach (var footing in bikeFooting)
            footing.Shown = 1;
        (bike, bikeFooting) = ([], []);
        foreach (var passer in passing)
            passer.Show(1);
        passing.Clear();
        WorkArea?.Object.Active = false;
        GameManager.instance?.highlightEffect.Enabled = true;
        foreach (var held in putAway)
            held.Active = true;
    }

    void SendAway()
    {
        if (WorkArea is not { } area)
            return;
        foreach (var passerBy in App.Current.Stage.Running<HumanTraffic>())
            if (area.Covers(passerBy.Object.Position))
                passerBy.OnDes();
    }

    /// <summary>Fades what of the bike stands in the way to that share, and its patch on the ground as far.</summary>
    void FadeBike(float shown)
    {
        float least = 1;
        foreach (var look in bike)
            if (look.Exists())
            {
                float share = InTheWay(look.DrawnMesh.Bounds.Transformed(look.DrawnMatrix)) ? shown : 1;
                Show(look, share);
                least = Math.Min(least, share);
            }
        foreach (var footing in bikeFooting)
            if (footing.Exists())
                footing.Shown = least;
    }

    /// <summary>
    /// Fades out whoever walks or drives about the picture where they are in the way, or near the camera, and back in
    /// once they are not. What they will cover while they fade counts as in the way already.
    /// </summary>
    void FadePassersBy()
    {
        var eye = Object.DrawnPosition;
        float reach = Math.Min(WorkDistance, Reach) + Watched;
        int count = Cast.AllInCapsule(eye, framed.Position, reach, near, PassingLayers);
        for (int i = passing.Count - 1; i >= 0; i--)
        {
            var passer = passing[i];
            if (!passer.Thing.Exists() || Array.IndexOf(near, passer.Collider, 0, count) < 0)
            {
                passer.Show(1);
                passing.RemoveAt(i);
            }
        }
        for (int i = 0; i < count; i++)
            if (near[i] is { } collider && !Watching(collider))
                passing.Add(new Passing(collider));

        foreach (var passer in passing)
        {
            var place = passer.Thing.DrawnPosition;
            var ahead = Clock.Delta > 0 ? (place - passer.Was) * (PassingFade / Clock.Delta) : Vector3.Zero;
            passer.Was = place;
            bool inTheWay = false;
            foreach (var look in passer.Looks)
                if (look.Exists() && look.Enabled)
                {
                    var box = look.DrawnMesh.Bounds.Transformed(look.DrawnMatrix);
                    box = new Bounds(box.Min - new Vector3(PassingMargin), box.Max + new Vector3(PassingMargin));
                    box = box.Including(box.Min + ahead).Including(box.Max + ahead);
                    inTheWay |= InTheWay(box) || box.Nearest(eye).DistanceTo(eye) < NearCamera;
                }
            passer.Shown = Maths.Approach(passer.Shown, inTheWay ? 0 : 1, Clock.Delta / PassingFade);
            passer.Show(Ease.InOut(passer.Shown));
        }
    }

    bool Watching(Collider collider)
    {
        foreach (var passer in passing)
            if (passer.Collider == collider)
                return true;
        return false;
    }

    static void Show(MeshRenderer look, float shown)
    {
        if (look.Exists())
            look.Shown = look.ShadowShown = shown;
    }

    /// <summary>
    /// Whether any of what lies in that box in the world lies in the close-up's own picture, where the camera ends up
    /// after its glide, nearer than the work: in front of it, or beside it where it crowds the frame.
    /// </summary>
    bool InTheWay(in Bounds box)
    {
        var seen = box.Transformed(toFramed);
        float deepest = Math.Min(seen.Max.Z, Math.Min(WorkDistance, Reach));
        if (Math.Max(seen.Min.Z, camera!.Near) >= deepest)
            return false;

        // The frame at the deepest that counts is the widest, which holds whatever of the box lies nearer.
        var size = Screen.PixelSize;
        float up = MathF.Tan(camera.FieldOfViewAt(size.X / size.Y) * Maths.ToRadians / 2) * deepest;
        float across = up * size.X / size.Y;
        return seen.Min.X < across && seen.Max.X > -across && seen.Min.Y < up && seen.Max.Y > -up;
    }

    /// <summary>A person or car about the picture: what draws it, and how much of it is shown, from 0 to 1.</summary>
    sealed class Passing(Collider collider)
    {
        public readonly Collider Collider = collider;
        public readonly SceneObject Thing = collider.Object;
        public readonly MeshRenderer[] Looks = [.. collider.Object.AllBelow<MeshRenderer>()];
        readonly BlobShadow[] footing = [.. collider.Object.AllBelow<BlobShadow>()];
        public float Shown = 1;

        /// <summary>Where it was drawn in the last frame, from which it is seen how fast it goes.</summary>
        public Vector3 Was = collider.Object.DrawnPosition;

        public void Show(float shown)
        {
            foreach (var look in Looks)
                CloseUp.Show(look, shown);
            foreach (var patch in footing)
                if (patch.Exists())
                    patch.Shown = shown;
        }
    }
}
