using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>A text broken into lines, for type of size 1. It is set again only when that would change it.</summary>
sealed class TextBlock
{
    /// <summary>The room between one line and the next.</summary>
    public const float Leading = 0.26f;

    const float LineHeight = 1 + Leading;

    /// <summary>A box that hugs its text must not wrap it because of rounding.</summary>
    const float Slack = 0.01f;

    readonly List<Letter> letters = [];
    readonly List<float> lineWidths = [];
    (string Text, Typeface Face, bool Rich) content;
    float room;

    /// <summary>One for every character outside the tags.</summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public Vector2 Extent { get; private set; }

    public TextBlock Set(string text, Typeface face, float width, bool rich)
    {
        if (content == (text, face, rich) && width <= room && (width == room || width + Slack >= Extent.X))
            return this;
        (content, room) = ((text, face, rich), width);

        letters.Clear();
        for (var reader = new RichText(text, rich); reader.MoveNext(); )
            letters.Add(new Letter(reader.Current, face[reader.Current == '\n' ? ' ' : reader.Current], reader.Colour));

        lineWidths.Clear();
        int start = 0;
        do start = SetLine(start);
        while (start < letters.Count);

        float widest = 0;
        foreach (float line in lineWidths)
            widest = Math.Max(widest, line);
        Extent = new Vector2(widest, lineWidths.Count * LineHeight);
        return this;
    }

    /// <summary>Capitals stand in the middle of their line, which is where the eye expects a button's text.</summary>
    public Vector2 OriginOf(Letter letter, float align) =>
        new(
            letter.X + (Extent.X - lineWidths[letter.Line]) * align,
            (letter.Line + 0.5f) * LineHeight + Typeface.CapHeight / 2
        );

    /// <summary>Places as many whole words as fit, and returns where the next line starts.</summary>
    int SetLine(int start)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        float x = 0;
        (int Next, float Width) lastBreak = default;
        for (int i = start; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            if (i > start)
                x += content.Face.Kerning(all[i - 1].Character, letter.Character);
            (letter.X, letter.Line) = (x, lineWidths.Count);

            if (letter.Character == '\n' || (letter.Character == ' ' && !MarkFollows(all, i + 1)))
                lastBreak = (i + 1, lastBreak.Next == i ? lastBreak.Width : x);
            x += letter.Glyph.Advance;
            if (letter.Character == '\n' || (letter.Character != ' ' && x > room + Slack && lastBreak.Width > 0))
            {
                lineWidths.Add(lastBreak.Width);
                return lastBreak.Next;
            }
        }
        lineWidths.Add(x);
        return all.Length;
    }

    /// <summary>
    /// Whether the word at <paramref name="start"/> is nothing but closing marks, as in "Back Room !". Such a mark goes
    /// with the word before it, for alone at the start of a line it reads as a stray.
    /// </summary>
    static bool MarkFollows(ReadOnlySpan<Letter> all, int start)
    {
        int end = start;
        for (; end < all.Length && all[end].Character is not (' ' or '\n'); end++)
            if (!IsClosingMark(all[end].Character))
                return false;
        return end > start;
    }

    /// <summary>Marks that end a sentence or a clause, or close what was opened; those that open stay with their word.</summary>
    static bool IsClosingMark(char character) =>
        character is '!' or '?' or '.' or ',' or ';' or ':' or '…' or '‼' or '⁇' or '⁈' or '⁉'
        || char.GetUnicodeCategory(character)
            is UnicodeCategory.ClosePunctuation
                or UnicodeCategory.FinalQuotePunctuation
                or UnicodeCategory.DashPunctuation;

    public record struct Letter(char Character, Glyph Glyph, Colour? Colour, float X = 0, int Line = 0);
}
