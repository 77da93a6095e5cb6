namespace Orvo.Desktop;

/// <summary>Fills model pictures.</summary>
static unsafe class Photographer
{
    /// <summary>
    /// A larger picture is smoothed as the window is. Four samples a pixel of the menu's cards, which are taken while
    /// the town behind them is drawn, would be the most memory the game ever takes.
    /// </summary>
    const int MostMultisampledPixels = 500_000;

    /// <summary>Whether a picture is as large as those that show a whole place, in their own light.</summary>
    public static bool OfAPlace(ModelPicture picture) => picture.Width * picture.Height > MostMultisampledPixels;

    /// <param name="sceneShadows">Borrowed for a whole place, whose maps are too large to have twice.</param>
    public static void Take(ModelPicture picture, WorldPainter painter, SunShadows sceneShadows)
    {
        picture.Taken = true;
        var model = picture.Build();
        var view = ViewOf(picture, model);
        using var drawables = Drawables.Of(model);
        using var ownShadows = view.ShowsSky ? null : painter.NewShadows();
        using var result = new RenderTarget(picture.Width, picture.Height, samples: 0);
        using var samples =
            view.Level.Smoothing == Smoothing.Multisampled
                ? new RenderTarget(picture.Width, picture.Height, RenderTarget.SmoothSamples)
                : null;
        painter.Paint(drawables, view, ownShadows ?? sceneShadows, (samples ?? result).Id);
        samples?.ResolveInto(result.Id);
        Images.ReadFramebuffer(picture);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        if (!view.ShowsSky)
            Straighten(picture);
    }

    static View ViewOf(ModelPicture picture, SceneObject model)
    {
        var points = new Lazy<Vector3[]>(() => Framing.PointsOf(model));
        float aspect = (float)picture.Width / picture.Height;
        var (from, at) = picture.Viewpoint
            ?? Framing.Fit(points.Value, picture.Yaw, picture.Pitch, picture.FieldOfView, aspect);
        var pose = Matrix4x4.CreateFromQuaternion(Turn.Looking(at - from)) with { Translation = from };
        var ownLight = model.FindBelow<Lighting>();
        bool large = ownLight is not null && picture.Width * picture.Height > MostMultisampledPixels;
        return new View(pose, picture.FieldOfView, from.DistanceTo(at) / 50, picture.Width, picture.Height)
        {
            Lighting = ownLight ?? new Lighting { ShadowArea = Bounds.Of(points.Value) },
            Lamplight = model.FindBelow<Lamplight>(),
            Level = QualityLevel.Portrait with { Smoothing = large ? Smoothing.Filtered : Smoothing.Multisampled },
            ShowsSky = ownLight is not null,
        };
    }

    /// <summary>
    /// Takes the coverage out of the colours. Clear pixels are given a neighbour's colour, or a picture that is
    /// scaled would get a dark fringe.
    /// </summary>
    static void Straighten(Texture picture)
    {
        var last = Colour.White;
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
        {
            var colour = picture[x, y];
            if (colour.A > 0)
                last = colour * (1 / colour.A);
            if (colour.A < 1)
                picture[x, y] = last.WithAlpha(colour.A);
        }
    }
}
