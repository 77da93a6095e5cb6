/*
 * Turns a glyph's entry in the glyf table into a VectorPath. ReadShape finds the entry and hands
 * it to ReadContours for a plain outline, or to ReadPieces, which calls ReadShape again for each
 * piece and joins the results. ReadContours unpacks the flags, then the x values, then the y
 * values, and Trace draws each closed ring of points. Both read through a moving position, so no
 * read may be skipped or swapped.
 */
namespace Engine.Ui;

// The outlines of glyphs, in font units with y up.
sealed partial class TrueTypeFile
{
    const int GlyphHeader = 10;

    [Flags]
    enum PointFlags
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        /// <summary>
        /// With the short flag this is the sign of a one-byte step; without it, the value stays as
        /// it was and no bytes are stored.
        /// </summary>
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    enum PieceFlags
    {
        WideOffset = 1,
        Scaled = 8,
        MorePieces = 32,
        ScaledUnevenly = 64,
        Skewed = 128,
    }

    VectorPath ReadShape(int index)
    {
        // Equal starts mean an entry of no length, as for a space.
        if (StartOf(index) == StartOf(index + 1))
            return new VectorPath();
        int at = tables["glyf"] + StartOf(index);
        return I16(at) < 0 ? ReadPieces(at + GlyphHeader) : ReadContours(at + GlyphHeader, I16(at));
    }

    /// <summary>
    /// The short form stores half the offset: 150 stands for byte 300.
    /// </summary>
    int StartOf(int index) =>
        U16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + 2 * index) : I32(tables["loca"] + 4 * index);

    /// <summary>A glyph put together from others, such as a letter and its accent.</summary>
    VectorPath ReadPieces(int at)
    {
        int Word() => I16((at += 2) - 2);
        float Fraction() => Word() / 16384f;

        var shape = new VectorPath();
        PieceFlags flags;
        do
        {
            flags = (PieceFlags)Word();
            var piece = ReadShape((ushort)Word());
            var place = flags.HasFlag(PieceFlags.WideOffset)
                ? Matrix3x2.CreateTranslation(Word(), Word())
                : Matrix3x2.CreateTranslation((sbyte)bytes[at++], (sbyte)bytes[at++]);
            // Only the scale cells are replaced, so the offset set above is not scaled itself.
            // Fractions count 16384 as 1, so 8192 is half size.
            if (flags.HasFlag(PieceFlags.Scaled))
                place.M11 = place.M22 = Fraction();
            else if (flags.HasFlag(PieceFlags.ScaledUnevenly))
                (place.M11, place.M22) = (Fraction(), Fraction());
            else if (flags.HasFlag(PieceFlags.Skewed))
                (place.M11, place.M12, place.M21, place.M22) = (Fraction(), Fraction(), Fraction(), Fraction());
            shape += piece.Transformed(place);
        } while (flags.HasFlag(PieceFlags.MorePieces));
        return shape;
    }

    VectorPath ReadContours(int ends, int count)
    {
        // Each entry is the index of a contour's last point, so the last entry plus 1 is the
        // number of points.
        var flags = new PointFlags[U16(ends + 2 * (count - 1)) + 1];
        int instructions = ends + 2 * count;
        int at = instructions + 2 + U16(instructions);
        for (int i = 0; i < flags.Length; )
        {
            var flag = (PointFlags)bytes[at++];
            // The byte after a repeating flag counts the extra copies: 3 makes four in all.
            for (int times = flag.HasFlag(PointFlags.Repeats) ? bytes[at++] + 1 : 1; times > 0; times--)
                flags[i++] = flag;
        }
        var xs = ReadCoordinates(ref at, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        var ys = ReadCoordinates(ref at, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        var points = flags.Select((flag, i) => (new Vector2(xs[i], ys[i]), flag.HasFlag(PointFlags.OnCurve))).ToArray();

        var shape = new VectorPath();
        // The old value of first is read before it is reassigned: ends of 3 and 7 give points 0 to
        // 3, then 4 to 7.
        for (int contour = 0, first = 0; contour < count; contour++)
            Trace(shape, points[first..(first = U16(ends + 2 * contour) + 1)]);
        return shape;
    }

    int[] ReadCoordinates(ref int at, PointFlags[] flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; values[i++] = value)
        {
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(sameOrPositive) ? bytes[at++] : -bytes[at++];
            else if (!flags[i].HasFlag(sameOrPositive))
                value += I16((at += 2) - 2);
        }
        return values;
    }

    /// <summary>Between two points off the curve lies an unwritten one on it, half way.</summary>
    static void Trace(VectorPath shape, (Vector2 At, bool OnCurve)[] points)
    {
        // Gives the point on the curve where the path stands once point i is drawn. With (0, 10)
        // and (10, 10) both off the curve, the piece steered by the first ends at (5, 10).
        Vector2 After(int i)
        {
            var (here, next) = (points[i], points[(i + 1) % points.Length]);
            return here.OnCurve ? here.At
                : next.OnCurve ? next.At
                : (here.At + next.At) / 2;
        }

        // Starting where the last point leaves off closes the ring, whether or not the first point
        // is on the curve.
        shape.MoveTo(After(points.Length - 1));
        for (int i = 0; i < points.Length; i++)
        {
            // A curve already ends on the on-curve point that follows it, so that point adds no
            // line when its turn comes.
            if (!points[i].OnCurve)
                shape.CurveTo(points[i].At, After(i));
            else if (points[i].At != shape.Last)
                shape.LineTo(points[i].At);
        }
    }
}
