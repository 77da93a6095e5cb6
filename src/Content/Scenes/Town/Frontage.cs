using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>Lots side by side along a street.</summary>
public sealed class Frontage
{
    /// <param name="lots">From left to right as seen from the street.</param>
    public Frontage(Place middle, float depth, params Lot[] lots)
    {
        var plots = new Plot[lots.Length];
        float edge = lots.Sum(lot => lot.Width) / 2;
        for (int i = 0; i < lots.Length; i++)
        {
            var front = middle.Moved(right: edge - lots[i].Width / 2);
            edge -= lots[i].Width;
            var lot = lots[i] with
            {
                Depth = depth,
                OpenLeft = i == 0 || !lots[i - 1].IsTerraced,
                OpenRight = i == lots.Length - 1 || !lots[i + 1].IsTerraced,
                Seed = (int)MathF.Round(front.Position.X * 2) * 1009 + (int)MathF.Round(front.Position.Z * 2),
            };
            plots[i] = new Plot(lot, front);
        }
        Plots = plots;
    }

    Frontage(IReadOnlyList<Plot> plots) => Plots = plots;

    public IReadOnlyList<Plot> Plots { get; }

    /// <summary>The same plots with their lots changed.</summary>
    public Frontage Relotted(Func<Plot, Lot> change) =>
        new([.. Plots.Select(plot => plot with { Lot = change(plot) })]);
}
