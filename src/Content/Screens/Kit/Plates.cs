namespace Orvo.Content.Screens;

/// <summary>Surfaces and pictures. Each piece of the kit adds a child to its parent and returns it for placing.</summary>
public static class Plates
{
    public static T AddWidget<T>(this SceneObject parent, string name, T widget)
        where T : Widget => parent.AddChild(name).Add(widget);

    /// <summary>A flat patch of colour, which fills its parent until it is sized.</summary>
    public static Image AddPlate(this SceneObject parent, Colour colour, float radius = 0) =>
        parent.AddWidget("Plate", new Image { Colour = colour, Radius = radius });

    public static Image AddIcon(this SceneObject parent, Icon icon, float size, Colour? tint = null) =>
        parent.AddWidget("Icon", new Image { Icon = icon, Colour = tint ?? Colour.White }).Sized(size, size);

    public static Image AddPicture(this SceneObject parent, Texture? texture, float radius = 0, bool covers = false) =>
        parent.AddWidget(
            "Picture",
            new Image
            {
                Texture = texture,
                Radius = radius,
                Covers = covers,
            }
        );

    /// <summary>A thick cream card with a soft shadow.</summary>
    public static SceneObject AddCard(this SceneObject parent, string name, float radius = Theme.CardRadius) =>
        parent
            .AddChild(name)
            .With(
                new Image
                {
                    Colour = Theme.Paper,
                    BottomColour = Palette.Cream,
                    Radius = radius,
                    Lip = 6,
                    Shadow = 14,
                }
            );

    /// <summary>Dark glass, on which white and coloured text can be read over any scene.</summary>
    public static SceneObject AddGlass(this SceneObject parent, string name, float radius = Image.Round) =>
        parent
            .AddChild(name)
            .With(
                new Image
                {
                    Colour = Theme.Glass,
                    Radius = radius,
                    Border = 2,
                    BorderColour = Colour.White.WithAlpha(0.22f),
                }
            );

    /// <summary>A white icon on a coloured disc.</summary>
    public static SceneObject AddBadge(this SceneObject parent, Icon icon, Colour colour, float size)
    {
        var badge = parent
            .AddChild("Badge")
            .Sized(size, size)
            .With(
                new Image
                {
                    Colour = colour,
                    Sheen = 0.25f,
                    Radius = Image.Round,
                    Border = size / 18,
                }
            );
        badge.AddIcon(icon, size * 0.6f);
        return badge;
    }

    /// <summary>A turning burst to put behind a prize; golden unless another colour is given.</summary>
    public static Widget AddRays(this SceneObject parent, float size, Colour? colour = null) =>
        parent.AddWidget("Rays", new Sunburst { Colour = colour ?? Palette.Coin.WithAlpha(0.8f) }).Sized(size, size);

    /// <summary>The raised, glossy face that buttons and ribbons share.</summary>
    public static Image Candy(Colour colour, float radius) =>
        new()
        {
            Colour = colour,
            Radius = radius,
            Sheen = 0.24f,
            Lip = 5,
            Shadow = 6,
        };
}
