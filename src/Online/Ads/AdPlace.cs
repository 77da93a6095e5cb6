namespace Online;

/// <summary>Where on the screen a banner or a medium rectangle sits.</summary>
public enum AdPlace
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Centre,
    Right,
}
