using System.Globalization;
using System.Text;

namespace Engine.Ui;

/// <summary>Walks the letters of a text and keeps track of its colour tags. A malformed tag is just letters.</summary>
public struct RichText(string text, bool hasTags = true)
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    Stack<Colour>? spans;
    int next;

    public char Current { get; private set; }

    /// <summary>The colour of the span that <see cref="Current"/> is in, if any.</summary>
    public readonly Colour? Colour => spans is { Count: > 0 } ? spans.Peek() : null;

    public static string Strip(string text)
    {
        var plain = new StringBuilder();
        for (var reader = new RichText(text); reader.MoveNext(); )
            plain.Append(reader.Current);
        return plain.ToString();
    }

    /// <summary>The first so many letters, with their tags whole and closed.</summary>
    public static string Beginning(string text, int letters)
    {
        var reader = new RichText(text);
        while (letters > 0 && reader.MoveNext())
            letters--;
        return text[..reader.next] + string.Concat(Enumerable.Repeat(Closing, reader.spans?.Count ?? 0));
    }

    public bool MoveNext()
    {
        while (hasTags && SkipTag()) { }
        if (next == text.Length)
            return false;
        Current = text[next++];
        return true;
    }

    bool SkipTag()
    {
        var rest = text.AsSpan(next);
        if (rest.StartsWith(Closing) && spans?.TryPop(out _) == true)
        {
            next += Closing.Length;
            return true;
        }
        if (
            !rest.StartsWith(Opening)
            || rest.IndexOf('>') is not (> 0 and var end)
            || Named(rest[Opening.Length..end]) is not { } colour
        )
            return false;
        (spans ??= []).Push(colour);
        next += end + 1;
        return true;
    }

    /// <summary>The named colours are shades that can be read on light cards as well as on dark ones.</summary>
    static Colour? Named(ReadOnlySpan<char> name) =>
        name switch
        {
            "green" => Geometry.Colour.Hex(0x22A84F),
            "red" => Geometry.Colour.Hex(0xE8483F),
            ['#', .. { Length: 6 } digits]
                when uint.TryParse(
                    digits,
                    NumberStyles.AllowHexSpecifier,
                    CultureInfo.InvariantCulture,
                    out uint rgb
                ) => Geometry.Colour.Hex(rgb),
            _ => null,
        };
}
