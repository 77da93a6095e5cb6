namespace SkidlineDynamics;

/// <summary>
/// Carries the camera that films, below a <see cref="KartCamera"/>. That one looks level and stays high when a wall
/// pushes it in, right over the rider's head; the lens tips down, and sinks to look over the shoulder.
/// </summary>
public sealed class ChaseLens : Component
{
    /// <summary>Metres ahead of the mount, which keeps a little way off a wall.</summary>
    const float Clearance = 0.1f;

    /// <summary>
    /// How far the lens keeps from what it sinks towards, in near distances: about as far as the corners of its near
    /// plane reach; and by how much more, in metres, it keeps off where it would touch.
    /// </summary>
    const float LensRoom = 1.5f;
    const float Hair = 0.01f;

    /// <summary>How many times that room it would keep, where it can rise in good time.</summary>
    const float KeepsOffBelow = 2;

    /// <summary>Metres between the mount and the kart.</summary>
    const float Roomy = 4.2f;
    const float Cramped = 1;

    const float RoomyPitch = 14;
    const float CrampedPitch = 27;
    const float CrampedDrop = 0.5f;

    /// <summary>Where the rider's head is, above the kart, and how near the lens may come to it.</summary>
    public const float HeadHeight = 1.6f;
    const float HeadRoom = 0.9f;

    /// <summary>
    /// Metres a second by which the lens sinks or rises over the mount, at most: the room it keeps from the head opens
    /// and closes steeply as it passes close over it, as when the bike backs up against a shop front.
    /// </summary>
    const float DropRate = 2;

    /// <summary>
    /// How near the head the lens may sink, by <see cref="Blocking"/>, short of where the rider is left out; and how many
    /// times the depth it may sink to is halved to find where that is.
    /// </summary>
    const float SinksNoNearer = 1.6f;
    const int DropLooks = 5;

    /// <summary>How many times the way out from above the kart is halved to find where the rider shows whole.</summary>
    const int ShowLooks = 6;

    /// <summary>
    /// Nearer than this to the head, the rider is left out of the picture rather than let fill it: the helmet sits
    /// below and behind this point, and from closer the lens looks down past it only at the cost of the whole screen.
    /// </summary>
    public const float HiddenWithin = 1.1f;

    /// <summary>
    /// How far from the head the lens has to have kept, and for how many seconds, before the rider comes back into
    /// the picture: one who came back at once would blink in and out as the lens rocks at the edge.
    /// </summary>
    const float ShownBeyond = 1.4f;
    const float ShownAfter = 0.5f;

    /// <summary>
    /// The further past that the lens has come, the sooner the rider comes back, and from this far at once: that far
    /// out, the lens no longer rocks at the edge, and the bike would only ride on empty a while longer.
    /// </summary>
    const float ShownAtOnce = 1.7f;

    /// <summary>
    /// Nearer than this, by the same measure, the rider fades out of the picture on her way to being left out, rather
    /// than stand in it large until she vanishes at once; and how fast she fades back in, in shares a second, once she
    /// is brought back or the lens has come out again.
    /// </summary>
    const float FadesWithin = 1.6f;
    const float FadesInRate = 4;

    /// <summary>
    /// Level with the head, the helmet stands in the middle of the view, where the way ahead is, rather than below
    /// it, and blocks as much of it from this many times further off; less so the higher the lens looks down over
    /// it, and not at all from this many degrees above.
    /// </summary>
    const float LevelBlocks = 1.6f;
    const float OverHead = 35;

    /// <summary>
    /// How fast the lens tips back up once it has tipped down to keep the bike in the picture. It tips down at once,
    /// and back up no faster than this, so that it does not nod as the mount comes in and out.
    /// </summary>
    const float TipUpRate = 3;

    /// <summary>How high above the kart the bike is kept inside the picture, and by how many degrees within its edge.</summary>
    const float BikeHeight = 0.8f;
    const float BikeMargin = 6;

    /// <summary>
    /// Degrees below level, at the most, at which the lens looks down at the bike when it has other room: steeper, the
    /// picture is the top of the helmet and the ground round the wheels.
    /// </summary>
    const float SteepestDown = 60;

    /// <summary>
    /// How near something that passes by, such as a car or a walker, may come to the lens or to the way a little
    /// ahead of it before it is left out of the picture: nearer, even the roof or a corner of a car that turns past
    /// below the lens fills a corner of the view. It comes back once it is a little further off than that, so that
    /// one that waits behind the bike does not blink as it edges up. Cars beside the bike or in the next lane are
    /// well beyond. How many are left out at once, at most.
    /// </summary>
    const float PassingAhead = 0.6f;
    const float PassingReach = 1.5f;
    const float PassingKept = 1.9f;

    /// <summary>
    /// Within this many metres of the lens, what passes by, and is not left out, fades out of the picture the nearer
    /// it comes: a car in the near lane, two or three metres below and beside the lens as the bike rides along the
    /// pavement, would fill a corner of it.
    /// </summary>
    const float PassingFaded = 4.5f;
    const int MostPassing = 4;

    /// <summary>
    /// Seconds over which the lens comes out to its place from the eyes of whoever got on, and how far off those may
    /// be for it to come out from them rather than cut to its place. It leaves the eyes briskly and settles gently:
    /// easing out of them as well, it would linger beside the rider's head, and the bike would stand empty in the
    /// picture for a quarter of a second before she faded in.
    /// </summary>
    const float GettingOn = 0.6f;
    const float GettingOnFrom = 6;

    /// <summary>
    /// Nearer than this to the head, by the same measure as <see cref="FadesWithin"/>, the rider fades out of the
    /// picture while the lens comes out from the eyes: it starts beside her, and on its way her helmet and shoulder
    /// would stand huge and cut off at the edge of the picture.
    /// </summary>
    const float FadesWithinGettingOn = 3;

    public required Kart kart;

    /// <summary>Whose renderers are switched off while the lens is too close.</summary>
    public SceneObject? rider;

    /// <summary>Who rides behind the rider, if anyone, and is left out along with her.</summary>
    public SceneObject? pillion;

    /// <summary>
    /// What drives or walks by, such as a car that comes up behind, and is left out of the picture while it is too
    /// near the lens. None by default.
    /// </summary>
    public LayerMask passersBy;

    /// <summary>The renderers of the rider and whoever rides behind, as they were when the lens last hid them.</summary>
    MeshRenderer[] riderLooks = [];

    /// <summary>Which of those were on when the lens hid them, and are to come back.</summary>
    bool[] riderShown = [];
    bool hiding;

    /// <summary>The renderers that are faded, and how much of them is shown, from 0 to 1.</summary>
    MeshRenderer[] fadedLooks = [];
    float riderFade = 1;

    /// <summary>For how long the lens has been far enough from the head to bring the rider back.</summary>
    float roomyFor;

    /// <summary>How far the lens is tipped down, in degrees; none before the first frame.</summary>
    float tipped;

    /// <summary>How far the lens has sunk below the mount, in metres; not yet known before the first frame.</summary>
    float? dropped;
    Camera? camera;

    /// <summary>What the mount keeps clear of, and so the lens too.</summary>
    LayerMask scenery;

    readonly PassersBy passing = new(MostPassing);

    /// <summary>Where the lens comes out from, and for how long it has been on its way; none once it is in place.</summary>
    (Vector3 Position, Quaternion Rotation) cameFrom;
    float? comingFor;

    /// <summary>
    /// Comes out from this pose, the eyes of whoever gets on, to its place behind the kart, rather than cutting there.
    /// </summary>
    public void ComeFrom(Matrix4x4 eyes)
    {
        Matrix4x4.Decompose(eyes, out _, out var rotation, out var position);
        if (position.DistanceTo(kart.Object.Position) < GettingOnFrom)
            (cameFrom, comingFor) = ((position, rotation), 0);
    }

    protected override void OnStarted()
    {
        camera = Object.Find<Camera>();
        scenery = Object.FindAbove<KartCamera>()?.castMask ?? default;
    }

    protected override void OnDisabled()
    {
        Hide(false);
        Fade(1, atOnce: true);
        passing.Release();
        (roomyFor, tipped, comingFor, dropped) = (0, 0, null, null);
    }

    protected override void OnLateFrame()
    {
        var mount = Object.Parent!.DrawnMatrix;
        float room = (mount.Translation - kart.Object.DrawnPosition).Flat().Length();
        float squeeze = Maths.ShareBetween(Roomy, Cramped, room);

        // Pushed in right over the rider, the lens sinks no further than keeps the helmet out of the picture.
        var lens = Vector3.Transform(Vector3.UnitZ * Clearance, mount);
        var head = kart.Object.DrawnPosition + Vector3.UnitY * HeadHeight;
        float beside = (lens - head).Flat().Length();
        float clear = MathF.Sqrt(Math.Max(0, HeadRoom * HeadRoom - beside * beside));
        float drop = Math.Clamp(lens.Y - head.Y - clear, 0, CrampedDrop * squeeze);
        drop = KeepingRiderShown(lens, head, drop);
        // It rises out of the way of what comes near below it, such as the next piece of a garden wall whose gap it
        // passes over, before it has to jump up out of it.
        float keeps = (camera?.Near ?? 0.1f) * LensRoom;
        drop = RoomBelow(lens, drop, keeps * KeepsOffBelow);
        drop = dropped is { } was ? Maths.Approach(was, drop, DropRate * Clock.Delta) : drop;
        drop = RoomBelow(lens, drop, keeps);
        dropped = drop;
        Object.LocalPosition = new Vector3(0, -drop, Clearance);
        var eye = Vector3.Transform(new Vector3(0, -drop, Clearance), mount);
        // Pressed in close, the lens tips down far enough to keep the bike in the picture.
        float pitch = Maths.Lerp(RoomyPitch, CrampedPitch, squeeze);
        if (camera.Exists())
        {
            var bike = kart.Object.DrawnPosition + Vector3.UnitY * BikeHeight;
            float ahead = Vector3.Dot(bike - eye, mount.Z.AsVector3().Flat().Normalized());
            float below = MathF.Atan2(eye.Y - bike.Y, Math.Max(ahead, 0.01f)) * Maths.ToDegrees;
            pitch = Math.Max(pitch, below - (camera.FieldOfView / 2 - BikeMargin));
        }
        tipped = pitch >= tipped ? pitch : Maths.Lerp(tipped, pitch, Maths.Clamp01(TipUpRate * Clock.Delta));
        Object.LocalEuler = new Vector3(tipped, 0, 0);
        float near = Blocking(eye, head);
        float fades = FadesWithin;
        if (comingFor is { } sofar)
            (near, fades) = (Math.Min(near, Blocking(ComeOut(mount, sofar), head)), FadesWithinGettingOn);
        roomyFor = near > ShownBeyond ? roomyFor + Clock.Delta : 0;
        // Coming out, the lens goes one way only and does not rock at the edge: she comes back, and fades in, as soon
        // as it is far enough, rather than wait and then fade in slowly, a ghost on the bike while the view settles.
        bool steady = comingFor is not null;
        float wait = steady ? 0 : ShownAfter * (1 - Maths.ShareBetween(ShownBeyond, ShownAtOnce, near));
        Hide(near < HiddenWithin || hiding && roomyFor < wait);
        Fade(hiding ? 0 : Maths.ShareBetween(HiddenWithin, fades, near), atOnce: steady);
        if (passersBy.Bits != 0)
        {
            var ahead = eye + mount.Z.AsVector3().Normalized() * PassingAhead;
            passing.Watch(eye, ahead, PassingReach, PassingKept, PassingFaded, passersBy);
        }
    }

    /// <summary>
    /// How far the lens may sink below the mount, at most this far, and keep its room from what the mount keeps clear
    /// of, such as the top of a garden wall that the mount has come in over: the mount has room, the lens below it
    /// need not.
    /// </summary>
    float RoomBelow(Vector3 lens, float drop, float room)
    {
        if (drop <= 0 || scenery.Bits == 0)
            return drop;
        if (Cast.InSphere(lens, room, scenery) is not null)
            return 0;
        return Cast.Sphere(lens, room, -Vector3.UnitY, drop, scenery) is { } hit
            ? Math.Min(drop, Math.Max(0, hit.Distance - Hair))
            : drop;
    }

    /// <summary>
    /// As far as the lens may sink, at most this far, and still keep the rider in the picture: sunk level with the head
    /// close behind her, it would have to leave her out, and the bike would ride on empty for as long as it stays there.
    /// Where even the mount is too near, it does not sink at all.
    /// </summary>
    static float KeepingRiderShown(Vector3 lens, Vector3 head, float drop)
    {
        if (drop <= 0 || Blocking(lens - Vector3.UnitY * drop, head) >= SinksNoNearer)
            return drop;
        var (shown, hidden) = (0f, drop);
        for (int look = 0; look < DropLooks; look++)
        {
            float middle = (shown + hidden) / 2;
            if (Blocking(lens - Vector3.UnitY * middle, head) >= SinksNoNearer)
                shown = middle;
            else
                hidden = middle;
        }
        return shown;
    }

    /// <summary>
    /// Whether the lens, standing there over a kart that stands here, would have to leave the rider out of the picture,
    /// or look steeply down on her to keep the bike in it: a <see cref="KartCamera"/> then looks for a better place.
    /// </summary>
    public static bool Crowds(Vector3 eye, Vector3 kart)
    {
        var bike = kart + Vector3.UnitY * BikeHeight;
        float down = MathF.Atan2(eye.Y - bike.Y, (eye - bike).Flat().Length()) * Maths.ToDegrees;
        return down > SteepestDown || Blocking(eye, kart + Vector3.UnitY * HeadHeight) < ShownBeyond;
    }

    /// <summary>
    /// How far out along that way from a point above a kart that stands here the lens has to be to show the rider whole,
    /// neither faded nor left out of the picture: all the way if it does not even there.
    /// </summary>
    public static float ShowsRiderFrom(Vector3 above, Vector3 along, float length, Vector3 kart)
    {
        var head = kart + Vector3.UnitY * HeadHeight;
        if (Blocking(above + along * length, head) < FadesWithin)
            return length;
        if (Blocking(above, head) >= FadesWithin)
            return 0;
        var (faded, whole) = (0f, length);
        for (int look = 0; look < ShowLooks; look++)
        {
            float middle = (faded + whole) / 2;
            if (Blocking(above + along * middle, head) >= FadesWithin)
                whole = middle;
            else
                faded = middle;
        }
        return whole;
    }

    /// <summary>
    /// How near the lens is to the head, in metres, as if it looked down on it from above: nearer, the more level with
    /// the head it is.
    /// </summary>
    static float Blocking(Vector3 eye, Vector3 head)
    {
        float above = MathF.Atan2(eye.Y - head.Y, (eye - head).Flat().Length()) * Maths.ToDegrees;
        return eye.DistanceTo(head) / Maths.Lerp(LevelBlocks, 1, Maths.Clamp01(above / OverHead));
    }

    /// <summary>
    /// On its way out from where it came from, the lens stands that share of the way to its place, and tells where.
    /// </summary>
    Vector3 ComeOut(Matrix4x4 mount, float sofar)
    {
        comingFor = sofar + Clock.Delta < GettingOn ? sofar + Clock.Delta : null;
        Matrix4x4.Decompose(mount, out _, out var mountTurn, out _);
        var place = Vector3.Transform(Object.LocalPosition, mount);
        var facing = Quaternion.Concatenate(Object.LocalRotation, mountTurn);
        float share = Ease.Out(sofar / GettingOn);
        var lens = Vector3.Lerp(cameFrom.Position, place, share);
        Matrix4x4.Invert(mount, out var fromMount);
        Object.LocalPosition = Vector3.Transform(lens, fromMount);
        Object.LocalRotation = Quaternion.Concatenate(
            Quaternion.Slerp(cameFrom.Rotation, facing, share),
            Quaternion.Inverse(mountTurn)
        );
        return lens;
    }

    void Hide(bool hide)
    {
        if (hide == hiding)
            return;
        hiding = hide;

        // A passenger gets on and off, so who is on the bike is looked up each time the lens hides them.
        if (hide)
        {
            riderLooks = [.. LooksOf(rider), .. LooksOf(pillion)];
            if (riderShown.Length < riderLooks.Length)
                riderShown = new bool[riderLooks.Length];
        }
        for (int i = 0; i < riderLooks.Length; i++)
        {
            var look = riderLooks[i];
            if (!look.Exists())
                continue;
            if (hide)
                (riderShown[i], look.Enabled) = (look.Enabled, false);
            else if (riderShown[i])
                look.Enabled = true;
        }
    }

    /// <summary>
    /// Fades the rider and whoever rides behind towards that share shown: out as far at once, back in gradually unless
    /// asked to at once.
    /// </summary>
    void Fade(float share, bool atOnce = false)
    {
        float shown = share < riderFade || atOnce ? share : Maths.Approach(riderFade, share, FadesInRate * Clock.Delta);
        if (shown == riderFade)
            return;
        if (riderFade >= 1)
            fadedLooks = [.. LooksOf(rider), .. LooksOf(pillion)];
        riderFade = shown;
        foreach (var look in fadedLooks)
            if (look.Exists())
                look.Shown = Ease.InOut(shown);
    }

    static IEnumerable<MeshRenderer> LooksOf(SceneObject? body) =>
        body.OrNull() is { } found ? found.AllBelow<MeshRenderer>() : [];
}
