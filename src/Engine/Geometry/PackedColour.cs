using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine.Geometry;

/// <summary>A colour in a byte a channel, for where there are a great many.</summary>
public readonly record struct PackedColour(byte R, byte G, byte B, byte A)
{
    public Colour Unpacked => new Colour(R, G, B, A) * (1f / byte.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator PackedColour(Colour colour)
    {
        var levels = Vector4.ClampNative(colour.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue;
        var whole = Vector128.ConvertToInt32Native(Vector4.Round(levels).AsVector128());
        return new((byte)whole[0], (byte)whole[1], (byte)whole[2], (byte)whole[3]);
    }
}
