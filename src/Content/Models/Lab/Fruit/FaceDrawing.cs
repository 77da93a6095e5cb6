/*
 * Draws both eyes, the mouth, tears and sweat on one sheet and turns it into a single mesh. The
 * sheet keeps its shine and glow from one stroke to the next, so the wet look is set after the
 * mouth and before the tears. A pose without tears or sweat still goes through the same calls,
 * with sizes multiplied by 0.
 */
using static Orvo.Content.Models.SkinDrawing;

namespace Orvo.Content.Models;

/// <summary>A whole face in one pose, fitted to a fruit.</summary>
static class FaceDrawing
{
    public static Mesh Draw(Fruit fruit, FacePose pose, float detail = 1)
    {
        var paper = Paper(fruit, detail);
        new EyeDrawing(paper, fruit, pose.Eye, side: 1).Draw(pose.Gaze, pose.Iris);
        new EyeDrawing(paper, fruit, pose.OtherEye ?? pose.Eye, side: -1).Draw(pose.Gaze, pose.Iris);
        new MouthDrawing(paper, fruit, pose.Mouth).Draw();

        (paper.Shine, paper.Glow) = (1, 0.5f);
        DrawTears(paper, 1, pose.Tears);
        DrawTears(paper, -1, pose.Tears);
        DrawDrop(paper, new Vector2(-0.31f, 0.13f), 0.055f * pose.Sweat);
        return paper.ToMesh();
    }

    static SkinDrawing Paper(Fruit fruit, float detail = 1) =>
        new(fruit.Shape)
        {
            Origin = fruit.OnFace(0, 0),
            Scale = fruit.FaceScale,
            Detail = detail,
        };

    static void DrawTears(SkinDrawing paper, int side, float amount)
    {
        // With along from -1 to 1, the stream falls from y = -0.03 to y = -0.22, just above the
        // drop that ends it.
        paper.Line(
            along => new Vector2(side * (0.235f + 0.025f * MathF.Sin(along * 1.8f)), -0.125f - along * 0.095f),
            along => amount * Arch(along, 4) * (0.022f + along * 0.01f),
            0.006f,
            Palette.Water,
            steps: 10
        );
        DrawDrop(paper, new Vector2(side * 0.275f, -0.275f), 0.034f * amount);
    }

    static void DrawDrop(SkinDrawing paper, Vector2 centre, float size) =>
        paper.Disc(
            spoke => centre + BellyDrawing.Drop(spoke) * size,
            0.006f,
            spoke => Palette.Water.Lighter(0.8f - Vector2.Distance(spoke, new Vector2(0.2f, -0.2f))),
            sides: 14,
            rings: 2
        );
}
