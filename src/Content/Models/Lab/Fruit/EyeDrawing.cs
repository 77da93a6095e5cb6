using static Orvo.Content.Models.SkinDrawing;

namespace Orvo.Content.Models;

/// <summary>One glossy eye with its lids, lashes and brow.</summary>
/// <param name="side">1 for the eye towards +x, -1 for the other.</param>
sealed class EyeDrawing(SkinDrawing paper, Fruit fruit, EyePose pose, int side)
{
    public const float Spacing = 0.138f;

    const float Bulge = 0.032f;
    const float IrisRadius = 0.076f;

    /// <summary>
    /// However coarsely a fruit far off is drawn, its eyes keep this many sides round and their lids half as many
    /// columns, or they read as hexagons.
    /// </summary>
    const int RoundSides = 12;

    readonly Vector2 centre = new(side * Spacing, 0);
    readonly Vector2 radii = new Vector2(0.104f, 0.122f) * pose.Size;

    public void Draw(Vector2 gaze, float irisSize)
    {
        paper.Relief = Dome;
        (paper.Shine, paper.Glow) = (0.5f, 0.4f);
        paper.Band(
            LowerLid,
            UpperLid,
            0.002f,
            up => Colour.Lerp(Palette.Snow, Palette.Periwinkle, up * up * 0.6f),
            rows: 6,
            leastColumns: RoundSides / 2
        );
        DrawIris(gaze + new Vector2(-side * 0.012f, -0.004f), IrisRadius * irisSize);
        DrawLids(lift: 0.004f);

        paper.Relief = null;
        var middle = centre + new Vector2(side * 0.008f, pose.BrowHeight);
        paper.Line(
            along =>
                middle + Turned(new Vector2(along * 0.072f, pose.BrowArch * (1 - along * along)), side * pose.BrowRoll),
            along => Arch(along, 8) * (0.0165f - side * along * 0.005f),
            0.004f,
            fruit.Brow,
            steps: 12
        );
    }

    void DrawIris(Vector2 at, float radius)
    {
        var oval = new Vector2(radius, radius * 1.12f);
        (paper.Shine, paper.Glow) = (0.3f, 0.3f);
        Spot(at, oval, 0.0065f, _ => Palette.Ink, sides: 24);
        Spot(
            at,
            oval * 0.88f,
            0.008f,
            spoke => Colour.Lerp(fruit.Iris.Lighter(0.2f), Palette.Ink, spoke.Y * 0.55f + 0.4f),
            sides: 20
        );
        Spot(at + oval * new Vector2(0, 0.06f), oval * 0.58f, 0.0095f, _ => Palette.Ink.Darker(0.6f), sides: 18);
        paper.Glow = 1;
        Spot(at + oval * new Vector2(0.36f, 0.4f), new Vector2(radius * 0.33f), 0.011f, _ => Colour.White, sides: 14);
        Spot(
            at + oval * new Vector2(-0.38f, -0.36f),
            new Vector2(radius * 0.15f),
            0.011f,
            _ => Colour.White,
            sides: 10
        );
    }

    void Spot(Vector2 at, Vector2 size, float lift, Func<Vector2, Colour> colour, int sides) =>
        paper.Disc(
            spoke => BetweenLids(at + spoke * size),
            lift,
            colour,
            sides,
            rings: sides > 16 ? 2 : 1,
            leastSides: sides > 16 ? RoundSides : 8
        );

    void DrawLids(float lift)
    {
        // Every pose that the lids are blended into keeps these colours, so each corner takes the skin at the place
        // it comes to once the eye is shut, as the body's corners take theirs: a shut eye shows no patch of another
        // shade on a skin that ripens from one colour to the next, and an open eye's lids are too narrow to show it.
        var shut = pose.UpperLid <= pose.LowerLid ? this : new EyeDrawing(paper, fruit, pose.Shut, side);
        (paper.Shine, paper.Glow) = (fruit.Shine, 0);
        paper.Band(
            UpperLid,
            along => Edge(along, 1.04f),
            lift,
            (along, up) =>
                shut.SkinAt(Vector2.Lerp(shut.UpperLid(along), shut.Edge(along, 1.04f), up))
                    .Darker(0.1f * (1 - up) * (1 - up)),
            rows: 5,
            leastColumns: RoundSides / 2
        );
        paper.Band(
            along => Edge(along, -1.04f),
            LowerLid,
            lift,
            (along, up) => shut.SkinAt(Vector2.Lerp(shut.Edge(along, -1.04f), shut.LowerLid(along), up)),
            rows: 4,
            leastColumns: RoundSides / 2
        );

        // The lashes thicken as the eye shuts, until they alone draw it.
        float lashes = float.Lerp(0.016f, 0.0085f, Maths.Clamp01(pose.UpperLid - pose.LowerLid));
        paper.Shine = 0.1f;
        paper.Line(LowerLid, _ => 0.0035f, lift + 0.005f, fruit.Brow, leastSteps: RoundSides / 2);
        paper.Line(
            UpperLid,
            along => lashes * (0.25f + 0.75f * Arch(along, 6)),
            lift + 0.008f,
            Palette.Ink,
            steps: 20,
            leastSteps: RoundSides / 2
        );
    }

    Colour SkinAt(Vector2 point) => fruit.SkinAt(paper.Origin + point * paper.Scale);

    Vector2 UpperLid(float along) => Edge(along, UpperLevel(along));

    Vector2 LowerLid(float along) => Edge(along, pose.LowerLid);

    float UpperLevel(float along) => Math.Clamp(pose.UpperLid - pose.Droop * side * along, pose.LowerLid, 1);

    Vector2 Edge(float along, float level) =>
        centre + Turned(new Vector2(along, Arch(along) * level) * radii, side * pose.Roll);

    /// <summary>Presses whatever a lid would cover against its edge, so that nothing shows through.</summary>
    Vector2 BetweenLids(Vector2 offset)
    {
        float along = Math.Clamp(offset.X / radii.X, -0.98f, 0.98f);
        return Edge(along, Math.Clamp(offset.Y / radii.Y / Arch(along), pose.LowerLid, UpperLevel(along)));
    }

    /// <summary>A shut eye lies flat, or its lids would show as bumps.</summary>
    float Dome(Vector2 point) =>
        Bulge * Maths.Clamp01(pose.UpperLid - pose.LowerLid + 0.04f) * Math.Max(Inwardness(point), -0.05f);

    /// <summary>1 in the middle of the eye and 0 at its edge.</summary>
    float Inwardness(Vector2 point) => 1 - (Turned(point - centre, -side * pose.Roll) / radii).LengthSquared();
}
