/*
 * Photographs the models of each chosen sheet and saves them as one PNG per sheet. Draw picks the
 * sheets and opens one window for all of them; Photograph shows each model in a studio of its own
 * and returns a Cell; Arrange lays the cells out in a grid with Paste. A fault in a model does not
 * stop the run, but makes the exit code 1.
 */
using System.CommandLine;
using Orvo.Content;
using Orvo.Content.Models;
using Orvo.Desktop;

namespace Orvo.Workbench;

/// <summary>Draws every model sheet as one labelled picture.</summary>
static class ContactSheets
{
    const int LabelHeight = 30;
    const int Gap = 4;

    static readonly Argument<string> Folder = new("DIR");
    static readonly Option<string> Only = new("--only") { Description = "Only sheets whose name contains this" };
    static readonly Option<WindowSize> Size = WindowSize.Option("The size of each model's picture", new(480, 440));
    static readonly Option<Quality> Level = ViewOptions.Level(Quality.High);

    public static Command Command()
    {
        var command = new Command("models", "Draw every model on contact sheets") { Folder, Only, Size, Level };
        command.AddFraming().SetAction(Draw);
        return command;
    }

    static int Draw(ParseResult given)
    {
        // Without the option this is empty, and as each name contains the empty string, all sheets
        // are drawn.
        string wanted = given.GetValue(Only) ?? "";
        var sheets = Studio
            .Sheets.Where(sheet => sheet.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (sheets.Count == 0)
        {
            Console.Error.WriteLine($"The sheets are: {string.Join(", ", Studio.Sheets.Select(sheet => sheet.Name))}.");
            return 1;
        }

        using var window = GameWindow.Open(given.GetValue(Size));
        bool faulty = false;
        foreach (var sheet in sheets)
        {
            var cells = sheet
                .Models.Select(model => Photograph(model.Label, model.Build, sheet, window, given))
                .ToList();
            string path = Path.Join(given.GetValue(Folder), sheet.Name.ToLowerInvariant().Replace(' ', '-') + ".png");
            Arrange(cells).SavePng(path);
            Console.WriteLine(path);
            faulty |= cells.Exists(cell => cell.Faulty);
        }
        return faulty ? 1 : 0;
    }

    static Cell Photograph(
        string label,
        Func<SceneObject> build,
        ModelSheet sheet,
        GameWindow window,
        ParseResult given
    )
    {
        using var studio = new Studio(given.GetValue(Level));
        var model = build();
        studio.Show(model);
        // The sheet's own time is a minimum: the option can lengthen it but not cut it short.
        studio.Play(Math.Max(given.GetValue(ViewOptions.Seconds), sheet.Seconds));
        studio.Frame(given, window.Size.X / window.Size.Y, sheet);
        // The label counts only running parts with VisibleFrom at 0, so it can be less than the
        // model's whole mesh total.
        int triangles = model
            .AllBelow<MeshRenderer>()
            .Where(part => part is { Running: true, VisibleFrom: 0 })
            .Sum(part => part.Mesh.TriangleCount);
        // Arguments are evaluated from left to right, so the faults are read after the capture and
        // include those counted during it.
        return new Cell($"{label}  ({triangles} triangles)", window.Capture(studio.App), studio.Faults > 0);
    }

    /// <summary>
    /// Needs at least one cell, and takes the first one's size for all, which holds because they
    /// come from the same window.
    /// </summary>
    static Texture Arrange(List<Cell> cells)
    {
        int columns = cells.Count <= 3 ? cells.Count : (int)Math.Ceiling(Math.Sqrt(cells.Count));
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height);
        int rowHeight = height + LabelHeight + Gap;
        // The count is rounded up to whole rows, and the gap after the last column and row is cut
        // off. Five pictures of 480 by 440 take 3 columns and 2 rows: 3 * 484 - 4 = 1448 wide and
        // 2 * 474 - 4 = 944 high.
        var sheet = new Texture(columns * (width + Gap) - Gap, (cells.Count + columns - 1) / columns * rowHeight - Gap);
        // Opaque white shows through in the gaps and in cells left over in the last row.
        Array.Fill(sheet.Pixels, byte.MaxValue);
        foreach (var (index, (caption, picture, _)) in cells.Index())
        {
            var (left, top) = (index % columns * (width + Gap), index / columns * rowHeight);
            Paste(picture, sheet, left, top);
            Paste(
                Typeface.Medium.Lettering(caption, width, LabelHeight, Palette.Snow, Palette.Ink),
                sheet,
                left,
                top + height
            );
        }
        return sheet;
    }

    /// <summary>
    /// Copies row by row at four bytes a pixel, replacing what was there without blending. The
    /// picture must fit: a row too wide would run on into the sheet's next row, and one past the
    /// end would throw.
    /// </summary>
    static void Paste(Texture picture, Texture sheet, int left, int top)
    {
        int row = picture.Width * 4;
        for (int y = 0; y < picture.Height; y++)
            picture.Pixels.AsSpan(y * row, row).CopyTo(sheet.Pixels.AsSpan(((top + y) * sheet.Width + left) * 4));
    }

    sealed record Cell(string Caption, Texture Picture, bool Faulty);
}
