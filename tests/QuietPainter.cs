namespace Engine.Ui;

/// <summary>A painter that draws nothing, for tests that keep only what they look for of a screen's strokes.</summary>
abstract class QuietPainter : Painter
{
    public override void Plate(Rect area, float radius, Colour top, Colour bottom, float blur = 0, float ring = 0) { }

    public override void Picture(Texture texture, Rect area, float radius, Colour tint, Matrix3x2 toTexture) { }

    public override void Icon(Icon icon, Rect area, Colour tint) { }

    public override void Glyph(Glyph glyph, Vector2 origin, float size, Colour colour, float grow) { }
}
