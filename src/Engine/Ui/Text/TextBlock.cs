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
    (string Text, Typeface Face, bool Rich, bool Balanced) content;
    float room;

    /// <summary>The width that the lines are broken at.</summary>
    float limit;

    /// <summary>One for every character outside the tags.</summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public Vector2 Extent { get; private set; }

    /// <param name="balanced">
    /// Breaks the lines at the narrowest width that takes no more of them, so that they come out even and the last one
    /// is not left with a word or two.
    /// </param>
    public TextBlock Set(string text, Typeface face, float width, bool rich, bool balanced = false)
    {
        if (content == (text, face, rich, balanced) && width <= room && (width == room || width + Slack >= Extent.X))
            return this;
        (content, room) = ((text, face, rich, balanced), width);

        letters.Clear();
        for (var reader = new RichText(text, rich); reader.MoveNext(); )
            letters.Add(new Letter(reader.Current, face[reader.Current == '\n' ? ' ' : reader.Current], reader.Colour));

        int lines = Wrap(width);
        if (!balanced || lines < 2)
            return this;

        // Fewer lines never come from a narrower width, so the narrowest is found by halving.
        var (narrow, wide) = (0f, Extent.X);
        while (wide - narrow > Slack)
        {
            float middle = (narrow + wide) / 2;
            if (Wrap(middle) > lines)
                narrow = middle;
            else
                wide = middle;
        }
        Wrap(wide);
        return this;
    }

    /// <summary>Breaks the lines at that width, and returns how many there are.</summary>
    int Wrap(float width)
    {
        limit = width;
        lineWidths.Clear();
        int start = 0;
        do start = SetLine(start);
        while (start < letters.Count);

        float widest = 0;
        foreach (float line in lineWidths)
            widest = Math.Max(widest, line);
        Extent = new Vector2(widest, lineWidths.Count * LineHeight);
        return lineWidths.Count;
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
            if (letter.Character == '\n' || (letter.Character != ' ' && x > limit + Slack && lastBreak.Width > 0))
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
