/*
 * Paints the town as vector shapes in a space of 1920 by 1080 and keeps the result as one texture.
 * Paint works from back to front: clouds, hills, firs, meadow, two rows of houses, clock tower,
 * town hall and street. House, ClockTower and TownHall add to the same Icon, so the order of the
 * calls decides what covers what. No sky is filled in, so whatever lies behind the picture shows
 * there.
 */
using static Engine.Ui.VectorPath;

namespace Orvo.Content.Screens;

/// <summary>
/// A soft painting of the town among its hills, laid out as the photograph of it is: the splash opens on this, and the
/// photograph comes in over it once it has been taken.
/// </summary>
static class PaintedTown
{
    const float Width = 1920;
    const float Height = 1080;

    /// <summary>Painted at half the screen's size and shown stretched, which softens it.</summary>
    public static Texture Picture => picture.Value;

    /// <summary>
    /// Lazy runs Paint on the first read, and a reader on another thread waits for that same
    /// texture. The delay matters: static fields are set in the order they are written, so painting
    /// at once would find Firs, Walls and Tiles still null.
    /// </summary>
    static readonly Lazy<Texture> picture = new(() => Paint().Rasterise(960, 540));

    static Icon Paint()
    {
        // Distance is shown by mixing in this colour: 0.55 for the far hills, 0.2 for the nearer
        // ones.
        var haze = Palette.Horizon;
        var painting = new Icon(Width, Height)
            .Fill(Cloud(260, 150, 1.2f) + Cloud(1560, 210, 1) + Cloud(1080, 40, 0.8f), Palette.Snow.WithAlpha(0.85f))
            .Fill(
                "M0 400C300 330 520 350 760 392C1000 340 1250 326 1500 358C1700 318 1820 338 1920 356V500H0Z",
                Colour.Lerp(Palette.YoungLeaf, haze, 0.55f)
            )
            .Fill(
                "M0 470C260 420 480 440 700 482C950 432 1200 452 1420 428C1650 398 1800 428 1920 448V580H0Z",
                Colour.Lerp(Palette.YoungLeaf, haze, 0.2f)
            );
        foreach (var (x, y, size) in Firs)
            painting.Fill($"M{x} {y - 2.4f * size}L{x + size} {y}H{x - size}Z", Colour.Lerp(Palette.Pine, haze, 0.25f));
        painting.Fill(
            "M0 560C400 520 800 546 1100 532C1400 520 1700 542 1920 530V904H0Z",
            Colour.Lerp(Palette.Grass, Palette.YoungLeaf, 0.5f)
        );

        // The far rooftops, then the near row with the town hall and its clock tower on the right.
        for (int i = 0; i < 22; i++)
        {
            // The remainders scatter the houses the same way on each run. For i = 1, x is 92 - 30
            // + 14 = 76 and the eaves are at 613; the height of 760 - 613 = 147 brings the foot to
            // 760, as for the whole row.
            float x = i * 92 - 30 + i * 37 % 23;
            float eaves = 600 + i * 53 % 40;
            House(painting, x, eaves, 84, 760 - eaves, i, haze: 0.35f);
        }
        // The gap between 1000 and 1770 is for the town hall. These houses reach down to 920 or
        // further, and the street, filled later from 900, covers their feet.
        float[] near = [-40, 150, 330, 520, 700, 880, 1000, 1770];
        foreach (var (i, x) in near.Index())
            House(painting, x, 660 + i * 29 % 50, 170, 260, i + 3, haze: 0);
        // The tower goes first, so that the hall hides its foot and it seems to rise from behind
        // the roof.
        ClockTower(painting);
        TownHall(painting);

        // The street below, and the square's paving opening out towards the foot of the picture.
        var zebra = new VectorPath();
        // Each stripe narrows from 36 at the foot to 20 at the top; the first runs from 60-96 to
        // 130-150. The crossing is used again below, mirrored: scaling by -1 comes first and
        // moving by Width second, so 60 becomes 1860. The other order would put it off the
        // picture.
        for (int stripe = 0; stripe < 6; stripe++)
            zebra += $"M{60 + stripe * 56} 1080L{130 + stripe * 40} 950H{150 + stripe * 40}L{96 + stripe * 56} 1080Z";
        return painting
            .Fill("M0 900H1920V1080H0Z", Palette.Road.Lighter(0.12f))
            .Fill(Rounded(0, 900, Width, 22, 0), Palette.Pavement)
            .Fill(Rounded(0, 918, Width, 6, 0), Palette.Pavement.Darker(0.12f))
            .Fill(zebra, Palette.Snow.WithAlpha(0.9f))
            .Fill(
                zebra.Transformed(Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(Width, 0)),
                Palette.Snow.WithAlpha(0.9f)
            )
            .Fill("M520 1080L700 960H1220L1400 1080Z", Palette.Pavement)
            .Fill(Oval(960, 1090, 150, 50), Palette.Stone)
            .Fill(Oval(960, 1092, 120, 34), Palette.Water);
    }

    /// <summary>
    /// X is the middle of the foot, Y the foot's height and Size half its width: (90, 470, 22)
    /// stands from 68 to 112 with its tip at 417.2.
    /// </summary>
    static readonly (float X, float Y, float Size)[] Firs =
    [
        (90, 470, 22),
        (150, 478, 28),
        (300, 452, 18),
        (620, 480, 24),
        (1230, 462, 20),
        (1560, 440, 26),
        (1630, 452, 20),
        (1780, 446, 30),
        (1850, 456, 22),
    ];

    static VectorPath Cloud(float x, float y, float size) =>
        Rounded(x - 90 * size, y, 180 * size, 44 * size, 22 * size)
        + Circle(x - 30 * size, y + 6 * size, 36 * size)
        + Circle(x + 26 * size, y + 12 * size, 28 * size);

    /// <summary>
    /// House picks from both lists by remainder, so a seed must not be negative. With five walls
    /// and four roofs, a pairing comes back after 20 houses.
    /// </summary>
    static readonly Colour[] Walls = [Palette.Cream, Palette.Apricot, Palette.Rose, Palette.Mint, Palette.Periwinkle];
    static readonly Colour[] Tiles = [Palette.Terracotta, Palette.Slate, Palette.Terracotta, Palette.Coral];

    /// <param name="haze">How far the sky's light veils it, for the houses further off.</param>
    static void House(Icon painting, float x, float eaves, float width, float height, int seed, float haze)
    {
        Colour Hazed(Colour colour) => Colour.Lerp(colour, Palette.Horizon, haze);
        float ridge = width * 0.34f;
        painting
            .Fill(Rounded(x, eaves, width, height, 0), Hazed(Walls[seed % Walls.Length]))
            .Fill(
                $"M{x - 6} {eaves}L{x + width * 0.2f} {eaves - ridge}H{x + width * 0.8f}L{x + width + 6} {eaves}Z",
                Hazed(Tiles[seed % Tiles.Length]),
                grow: 2
            );
        var windows = new VectorPath();
        float pane = width * 0.18f;
        // A row is added only while 1.6 panes fit above the foot. A near house has panes of 30.6
        // and a height of 260, which gives three rows.
        for (int column = 0; column < 3; column++)
        for (float y = eaves + pane; y + 1.6f * pane < eaves + height; y += 2.2f * pane)
            windows += Rounded(x + width * (0.14f + column * 0.28f), y, pane, 1.3f * pane, pane * 0.2f);
        painting.Fill(windows, Hazed(Palette.Glass.Lighter(0.2f)));
    }

    static void ClockTower(Icon painting) =>
        painting
            .Fill(Rounded(1322, 470, 116, 400, 0), Palette.Apricot)
            .Fill("M1310 476L1380 360L1450 476Z", Palette.LabTeal, grow: 3)
            .Fill(Rounded(1378, 300, 4, 64, 2), Palette.Ink)
            .Fill("M1382 302H1418L1410 314L1418 326H1382Z", Palette.Cherry)
            .Fill(Circle(1380, 560, 40), Palette.Ink)
            .Fill(Circle(1380, 560, 33), Palette.Snow)
            .Stroke("M1380 538V560H1396", 5, Palette.Ink);

    static void TownHall(Icon painting)
    {
        painting
            .Fill(Rounded(1180, 660, 560, 250, 0), Palette.Cream)
            .Fill("M1160 664L1220 600H1700L1760 664Z", Palette.Slate, grow: 3);
        // The lower window of the middle column is left out, since it would fall where the door
        // goes.
        var windows = new VectorPath();
        for (int column = 0; column < 7; column++)
        for (int row = 0; row < 2; row++)
            if (column != 3 || row == 0)
                windows += Rounded(1212 + column * 74, 694 + row * 96, 30, 52, 12);
        painting
            .Fill(windows, Palette.Glass)
            .Fill(Rounded(1432, 800, 56, 110, 26), Palette.Wood)
            .Fill(Rounded(1180, 744, 560, 8, 0), Palette.Snow);
    }
}
