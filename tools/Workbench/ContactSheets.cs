using System.CommandLine;
using Orvo.Content;
using Orvo.Desktop;

namespace Orvo.Workbench;

/// <summary>Draws every model sheet as one labelled picture.</summary>
static class ContactSheets
{
    const int LabelHeight = 30;
    const int Gap = 4;

    public static Command Command()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only sheets whose name contains this" };
        var size = WindowSize.Option("The size of each model's picture", new WindowSize(480, 440));
        var quality = ViewOptions.Level(Quality.High);
        var command = new Command("models", "Draw every model on contact sheets")
        {
            folder,
            only,
            size,
            quality,
            ViewOptions.Yaw,
            ViewOptions.Pitch,
            ViewOptions.Zoom,
            ViewOptions.Seconds,
        };
        command.SetAction(given =>
        {
            string wanted = given.GetValue(only) ?? "";
            var sheets = Studio
                .Sheets.Where(sheet => sheet.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
                .ToList();
            if (sheets.Count == 0)
            {
                Console.Error.WriteLine(
                    $"The sheets are: {string.Join(", ", Studio.Sheets.Select(sheet => sheet.Name))}."
                );
                return 1;
            }

            using var window = GameWindow.Open(given.GetValue(size));
            int faults = 0;
            foreach (var sheet in sheets)
            {
                string path = Path.Join(
                    given.GetValue(folder),
                    sheet.Name.ToLowerInvariant().Replace(' ', '-') + ".png"
                );
                Arrange([.. sheet.Models.Select(Photograph)]).SavePng(path);
                Console.WriteLine(path);
            }
            return Math.Min(faults, 1);

            (string Caption, Texture Picture) Photograph((string Label, Func<SceneObject> Build) entry)
            {
                using var studio = new Studio(given.GetValue(quality));
                var model = entry.Build();
                studio.Show(model);
                studio.Play(given.GetValue(ViewOptions.Seconds));
                studio.Frame(given, window.Size.X / window.Size.Y);
                int triangles = model
                    .AllBelow<MeshRenderer>()
                    .Where(part => part is { Running: true, VisibleFrom: 0 })
                    .Sum(part => part.Mesh.TriangleCount);
                var picture = window.Capture(studio.App);
                faults += studio.Faults;
                return ($"{entry.Label}  ({triangles} triangles)", picture);
            }
        });
        return command;
    }

    static Texture Arrange(List<(string Caption, Texture Picture)> cells)
    {
        int columns = cells.Count <= 3 ? cells.Count : (int)Math.Ceiling(Math.Sqrt(cells.Count));
        var (width, height) = (cells[0].Picture.Width, cells[0].Picture.Height);
        int rowHeight = height + LabelHeight + Gap;
        var sheet = new Texture(columns * (width + Gap) - Gap, (cells.Count + columns - 1) / columns * rowHeight - Gap);
        Array.Fill(sheet.Pixels, byte.MaxValue);
        foreach (var (index, (caption, picture)) in cells.Index())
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

    static void Paste(Texture picture, Texture sheet, int left, int top)
    {
        int row = picture.Width * 4;
        for (int y = 0; y < picture.Height; y++)
            picture.Pixels.AsSpan(y * row, row).CopyTo(sheet.Pixels.AsSpan(((top + y) * sheet.Width + left) * 4));
    }
}
