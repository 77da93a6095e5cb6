/*
 * Fills in the LayoutBox or ListLayout that LayoutPass later reads; nothing is measured or moved
 * here. The steps on a SceneObject write to the one box that Layout finds or adds, and return the
 * object for chaining, while those on a widget pass through to its object and return the widget.
 * Later steps overwrite what earlier ones set, so order matters: Sized also clears the share and
 * both hugs, and has to come before Hugging.
 */
namespace Engine.Ui;

/// <summary>Chainable steps for laying out an object, or the object of a widget.</summary>
public static class Placing
{
    public static LayoutBox Layout(this SceneObject self) => self.Find<LayoutBox>() ?? self.Add(new LayoutBox());

    /// <summary>Pins it to a point of its parent. From an edge x and y count inwards; from the middle, right and down.</summary>
    public static SceneObject Pinned(this SceneObject self, Vector2 anchor, float x = 0, float y = 0)
    {
        // Only an anchor of exactly 1 flips the sign: x 10 and y 5 at anchor (1, 0) are stored as
        // the offset (-10, 5).
        var box = self.Layout();
        box.Anchor = anchor;
        box.Offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        return self;
    }

    public static SceneObject Sized(this SceneObject self, float width, float height)
    {
        // Clearing the share and the hugs makes the size absolute, which undoes the stretch of an
        // earlier Spanning or Filling.
        var box = self.Layout();
        (box.Size, box.Share, box.HugsWidth, box.HugsHeight) = (new Vector2(width, height), default, false, false);
        return self;
    }

    /// <summary>As wide as its parent, less a margin on each side.</summary>
    public static SceneObject Spanning(this SceneObject self, float height, float margin = 0)
    {
        // The share is set last because Sized resets it. The size then adds to the parent's: a
        // margin of 10 is stored as -20, so a parent 400 wide gives 380.
        self.Sized(-2 * margin, height).Layout().Share = Vector2.UnitX;
        return self;
    }

    public static SceneObject Filling(this SceneObject self, float margin = 0) =>
        self.Filling(margin, margin, margin, margin);

    public static SceneObject Filling(this SceneObject self, float left, float top, float right, float bottom)
    {
        // Left 10 and right 20 give a width of -30 on top of the full share, and an offset of 10:
        // in a parent 400 wide it runs from 10 to 380.
        self.Sized(-left - right, -top - bottom).Pinned(Anchor.TopLeft, left, top).Layout().Share = Vector2.One;
        return self;
    }

    /// <summary>Takes its size from its label or list.</summary>
    public static SceneObject Hugging(this SceneObject self, bool width = true, bool height = true)
    {
        (self.Layout().HugsWidth, self.Layout().HugsHeight) = (width, height);
        return self;
    }

    /// <summary>Stays out of its parent's list.</summary>
    public static SceneObject Floating(this SceneObject self)
    {
        // LayoutPass then places it within the whole area of its parent, and ListLayout leaves it
        // out when it measures.
        self.Layout().Floats = true;
        return self;
    }

    public static SceneObject Tilted(this SceneObject self, float degrees)
    {
        self.Layout().Rotation = degrees;
        return self;
    }

    public static SceneObject Clipping(this SceneObject self, float radius = 0)
    {
        (self.Layout().Clips, self.Layout().ClipRadius) = (true, radius);
        return self;
    }

    /// <summary>
    /// Padding is taken off both ends, so a padY of 10 leaves the children 20 less height.
    /// </summary>
    public static SceneObject AsColumn(
        this SceneObject self,
        float gap,
        float padX = 0,
        float padY = 0,
        float gather = 0
    ) =>
        self.With(
            new ListLayout
            {
                Gap = gap,
                Padding = new Vector2(padX, padY),
                Gather = gather,
            }
        );

    public static SceneObject AsRow(
        this SceneObject self,
        float gap,
        float padX = 0,
        float padY = 0,
        float gather = 0
    ) =>
        self.With(
            new ListLayout
            {
                Horizontal = true,
                Gap = gap,
                Padding = new Vector2(padX, padY),
                Gather = gather,
            }
        );

    /// <summary>
    /// Each step returns T and not Widget, so members of the concrete type can still follow in the
    /// chain.
    /// </summary>
    extension<T>(T widget)
        where T : Widget
    {
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => Keep(widget, widget.Object.Pinned(anchor, x, y));

        public T Sized(float width, float height) => Keep(widget, widget.Object.Sized(width, height));

        public T Spanning(float height, float margin = 0) => Keep(widget, widget.Object.Spanning(height, margin));

        public T Filling(float margin = 0) => Keep(widget, widget.Object.Filling(margin));

        public T Filling(float left, float top, float right, float bottom) =>
            Keep(widget, widget.Object.Filling(left, top, right, bottom));

        public T Hugging() => Keep(widget, widget.Object.Hugging());

        public T Floating() => Keep(widget, widget.Object.Floating());

        public T Tilted(float degrees) => Keep(widget, widget.Object.Tilted(degrees));

        public T Hidden() => Keep(widget, widget.Object.Hidden());
    }

    /// <summary>Hands the widget on down the chain, once its object has been placed.</summary>
    static T Keep<T>(T widget, SceneObject _) => widget;
}
