namespace Orvo.Desktop;

/// <summary>Fills model pictures.</summary>
static unsafe class Photographer
{
    public static void Take(ModelPicture picture, WorldPainter painter)
    {
        picture.Taken = true;
        var model = picture.Build();
        var points = Framing.PointsOf(model);
        float aspect = (float)picture.Width / picture.Height;
        var (from, at) = picture.Viewpoint ?? Framing.Fit(points, picture.Yaw, picture.Pitch, picture.FieldOfView, aspect);
        var pose = Matrix4x4.CreateFromQuaternion(Turn.Looking(at - from)) with { Translation = from };
        var ownLight = model.FindBelow<Lighting>();
        var view = new View(pose, picture.FieldOfView, from.DistanceTo(at) / 50, picture.Width, picture.Height)
        {
            Lighting = ownLight ?? new Lighting { ShadowArea = Bounds.Of(points) },
            Level = QualityLevel.Portrait,
            ShowsSky = ownLight is not null,
        };

        using var drawables = new Drawables();
        Drawables.Gather(model, drawables.Movers);
        drawables.Blobs.AddRange(model.AllBelow<BlobShadow>());
        using var shadows = painter.NewShadows();
        using var samples = new RenderTarget(picture.Width, picture.Height, RenderTarget.SmoothSamples);
        using var result = new RenderTarget(picture.Width, picture.Height, samples: 0);
        painter.Paint(drawables, view, shadows, samples.Id);
        samples.ResolveInto(result.Id);
        Images.ReadFramebuffer(picture);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Straighten(picture);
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
