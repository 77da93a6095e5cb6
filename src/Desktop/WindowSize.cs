/*
 * Holds a window's size in pixels, reads it from the command line and shrinks it to fit a screen.
 * Option hands the text to Parse, which alone checks the limits; the constructor takes any
 * numbers.
 */
using System.CommandLine;
using System.Globalization;

namespace Orvo.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    const int Largest = 16384;

    public static WindowSize Default => new(1280, 720);
    public static WindowSize Smallest => new(320, 180);

    /// <summary>The command-line option <c>--size WxH</c>.</summary>
    public static Option<WindowSize> Option(string description, WindowSize usual) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => usual,
            CustomParser = given =>
            {
                string text = given.Tokens[0].Value;
                if (Parse(text) is { } size)
                    return size;
                // The error is what rejects the input; the value returned after it only satisfies
                // the signature.
                given.AddError($"--size takes WxH from {Smallest} to {Largest}x{Largest}, not '{text}'.");
                return usual;
            },
        };

    /// <summary>
    /// The same form that Parse reads, also used in the error message above.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    /// <summary>The same shape made just small enough to fit on a screen of the given size, if it is larger.</summary>
    public WindowSize FittedInto(WindowSize screen)
    {
        // The tighter side decides: 2560x1440 on 1280x800 gives the smaller of 0.5 and 0.556,
        // hence 1280x720.
        double scale = Math.Min((double)screen.Width / Width, (double)screen.Height / Height);
        if (scale >= 1)
            return this;
        // The lower limit wins over both shape and fit, so on a tiny screen the result can be
        // larger than the screen.
        return new(Math.Max((int)(Width * scale), Smallest.Width), Math.Max((int)(Height * scale), Smallest.Height));
    }

    /// <summary>
    /// Null unless there are exactly two whole numbers within the limits; 1x2x3 and numbers too big
    /// for an int fail too.
    /// </summary>
    static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, CultureInfo.InvariantCulture, out int width)
        && int.TryParse(down, CultureInfo.InvariantCulture, out int height)
        && width >= Smallest.Width
        && height >= Smallest.Height
        && Math.Max(width, height) <= Largest
            ? new WindowSize(width, height)
            : null;
}
