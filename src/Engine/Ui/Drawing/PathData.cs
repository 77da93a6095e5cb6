/*
 * Splits the text into command letters and numbers, then lets Follow take as many numbers from the
 * queue as the command in force needs and extend the path with them. A letter stays in force until
 * another comes, so "M0 0 5 0 5 5" is a move and two lines. Numbers that run out midway make
 * Dequeue throw.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Ui;

/// <summary>Reads the part of SVG's path notation that icons need.</summary>
static partial class PathData
{
    public static VectorPath Parse(string data)
    {
        var path = new VectorPath();
        var words = new Queue<string>(Word().Matches(data).Select(match => match.Value));
        char command = 'M';
        while (words.Count > 0)
        {
            if (char.IsLetter(words.Peek()[0]))
                command = words.Dequeue()[0];
            else if (command is 'Z' or 'z')
                throw new FormatException($"A number follows Z in '{data}'.");
            Follow(path, command, words);

            // More points after a move are lines.
            command = command switch
            {
                'M' => 'L',
                'm' => 'l',
                _ => command,
            };
        }
        return path;
    }

    static VectorPath Follow(VectorPath path, char command, Queue<string> words)
    {
        // Read once per command, so both pulls and the end of a relative curve count from where
        // the curve starts.
        var origin = char.IsLower(command) ? path.Last : default;
        float Number() => float.Parse(words.Dequeue(), CultureInfo.InvariantCulture);
        Vector2 Point() => origin + new Vector2(Number(), Number());

        return char.ToUpperInvariant(command) switch
        {
            'M' => path.MoveTo(Point()),
            'L' => path.LineTo(Point()),
            'H' => path.LineTo(path.Last with { X = origin.X + Number() }),
            'V' => path.LineTo(path.Last with { Y = origin.Y + Number() }),
            'Q' => path.CurveTo(Point(), Point()),
            'C' => path.CurveTo(Point(), Point(), Point()),
            'Z' => path.Close(),
            _ => throw new FormatException($"'{command}' is not a path command."),
        };
    }

    /// <summary>
    /// A sign or a second point starts a new number: "1-2" gives 1 and -2, and ".5.5" gives .5
    /// twice. Commas and spaces match nothing and drop out.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z]|-?\d*\.?\d+")]
    private static partial Regex Word();
}
