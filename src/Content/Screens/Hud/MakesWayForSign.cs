namespace Orvo.Content.Screens;

/// <summary>
/// Slides a card at the top of the screen down below a sign in the room whenever the sign would pass behind it, and
/// back up once the sign has gone, so that however the player turns, neither hides the other.
/// </summary>
public sealed class MakesWayForSign : Widget
{
    /// <summary>How quickly the card follows where it should be, per second.</summary>
    const float Rate = 12;

    /// <summary>Between the sign's lower edge and the top of a card that has made way.</summary>
    const float Gap = 12;

    /// <summary>
    /// A card would go no lower than just past the middle of the screen. Only a sign right overhead reaches so far
    /// down, and then the card had better stay up over it than cover the middle of the screen. A sign across the lab,
    /// seen from its entrance, sends the card down almost as far.
    /// </summary>
    const float Lowest = 0.56f;

    public required SceneObject Card { get; init; }

    /// <summary>Where the card's top stays while no sign is in the way.</summary>
    public required float Top { get; init; }

    /// <summary>Heeded only while it is in the scene.</summary>
    public SceneObject? Sign { get; set; }

    /// <summary>What of the sign is kept clear, in its own space.</summary>
    public Bounds Face { get; set; }

    float top = float.NaN;

    protected override void OnLateFrame()
    {
        var screen = Bounds;
        float wanted = Top;
        if (
            Sign is { ActiveInScene: true }
            && Camera.Live is { } camera
            && !screen.IsEmpty
            && Seen(camera, screen) is { } sign
        )
            wanted = TopClearOf(sign, AtRest(), screen.Min.Y + Lowest * screen.Height) - screen.Min.Y;
        top = float.IsNaN(top) ? wanted : top + (wanted - top) * (1 - MathF.Exp(-Rate * Clock.RealDelta));
        var box = Card.Layout();
        box.Offset = box.Offset with { Y = top };
    }

    /// <summary>
    /// Where a card's top goes: where it stands at rest, unless the sign covers some of it there, and then just under
    /// the sign, as long as the card then still ends above the lowest line.
    /// </summary>
    static float TopClearOf(Rect sign, Rect atRest, float lowest)
    {
        float under = sign.Max.Y + Gap;
        return sign.Overlaps(atRest) && under + atRest.Height <= lowest ? under : atRest.Min.Y;
    }

    /// <summary>The card as it is laid out at its own top, whatever its spring or its slide.</summary>
    Rect AtRest()
    {
        var bounds = Card.Get<Image>().Bounds;
        var size = bounds.Size / Math.Max(Card.LocalScale.X, 1e-3f);
        return new Rect(new Vector2(bounds.Centre.X - size.X / 2, Bounds.Min.Y + Top), size);
    }

    /// <summary>The rectangle that the sign covers on the screen, if it is wholly ahead.</summary>
    Rect? Seen(Camera camera, Rect screen)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var matrix = Sign!.DrawnMatrix;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? Face.Min.X : Face.Max.X,
                (corner & 2) == 0 ? Face.Min.Y : Face.Max.Y,
                (corner & 4) == 0 ? Face.Min.Z : Face.Max.Z
            );
            var projected = camera.Project(Vector3.Transform(local, matrix), screen.Width / screen.Height);
            if (projected.Z <= 0)
                return null;
            var point = screen.At(new Vector2(projected.X, projected.Y));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }
}
