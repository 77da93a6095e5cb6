/*
 * Numbers the layers of the screen and makes canvases that carry such a number.
 */
namespace Orvo.Content.Screens;

/// <summary>What is in front of what.</summary>
public static class Canvases
{
    public const int Markers = 0;
    public const int Controls = 10;
    public const int Hud = 20;
    public const int Checklist = 25;
    /// <summary>
    /// NoticeSlot knows the store by this exact number, so no other canvas may share it.
    /// </summary>
    public const int Store = 40;
    public const int Messages = 45;
    /// <summary>
    /// NoticeSlot takes a visible modal from here up to 99 for a panel in front, banners included.
    /// </summary>
    public const int Panels = 50;
    public const int Banners = 80;
    public const int FullScreenAds = 100;

    public static SceneObject New(string name, int order) => new SceneObject(name).With(new Canvas { Order = order });

    public static SceneObject AddCanvas(this SceneObject parent, string name, int order) =>
        parent.AddChild(New(name, order));
}
