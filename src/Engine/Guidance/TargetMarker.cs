namespace Engine.Guidance;

/// <summary>While it is running, the <see cref="MarkerOverlay"/> points the player to its object.</summary>
public sealed class TargetMarker : Component
{
    internal static readonly Icon Flag = new Icon().Stroke("M7 4V21", 2.6f).Fill("M7 4L19 8.5L7 13Z", grow: 0.8f);

    public Icon Icon { get; init; } = Flag;

    /// <summary>A few words on what to do there.</summary>
    public string Caption { get; init; } = "";

    /// <summary>How far above its object the marker points, in metres.</summary>
    public float Height { get; init; } = 0.9f;

    /// <summary>How far up the screen the overlay has moved the badge to keep it clear of others.</summary>
    internal float Lift;

    /// <summary>How far to the side the overlay has moved the badge to stand beside others.</summary>
    internal float Aside;

    /// <summary>Whether <see cref="Lift"/> and <see cref="Aside"/> have been worked out since the marker was switched on.</summary>
    internal bool LiftSet;

    /// <summary>The way into the room that its object is in, if it is in one.</summary>
    internal Entrance? Entrance;

    /// <summary>Where the badge was last put, and whether over what it leads to or at the screen's edge.</summary>
    internal Vector2 ShownSpot;

    internal bool ShownInSight;

    /// <summary>Where the badge was last to go, before any glide.</summary>
    internal Vector2 Goal;
    internal bool Shown;

    /// <summary>Where and when the badge began to glide between the edge and what it leads to.</summary>
    internal Vector2 GlideFrom;

    internal double GlideStart = double.NegativeInfinity;

    /// <summary>Whether the glide is from one side to the other of what is behind, which fades across rather than moves.</summary>
    internal bool GlideCrosses;

    protected override void OnEnabled()
    {
        LiftSet = false;
        (Shown, GlideStart) = (false, double.NegativeInfinity);
        Entrance = Object.FindAbove<Entrance>();
    }
}
