namespace Orvo.Content.Screens;

/// <summary>
/// Moves a card from the middle of the screen to the left while the medium rectangle is shown, so that the two stand
/// side by side. It glides there, because the ad may come a moment after the card.
/// </summary>
sealed class BesideTheRectangle : Component
{
    const float Gap = 20;
    const float Glide = 14;

    float shift;
    bool placed;

    public required SceneObject Card { get; init; }

    protected override bool RunsWhilePaused => true;

    protected override void OnEnabled() => placed = false;

    protected override void OnFrame()
    {
        var box = Card.Layout();
        float room = InlineAds.BesideMiddle - InlineAds.RectangleSize.X / 2 - Gap - box.Size.X / 2;
        float wanted = InlineAds.RectangleShown ? room : 0;
        shift = placed ? float.Lerp(wanted, shift, MathF.Exp(-Glide * Clock.RealDelta)) : wanted;
        placed = true;
        box.Offset = box.Offset with { X = shift };
    }
}
