using System.Reflection;
using System.Runtime.InteropServices;

namespace Orvo.Desktop;

/// <summary>What every shader knows during one pass. Every field is one row of four floats, or four rows.</summary>
[StructLayout(LayoutKind.Sequential)]
struct PassUniforms
{
    const int RowBytes = 16;

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;

    /// <summary>Scale and shift from the still shadow map to the moving one.</summary>
    public Vector4 ToMovingShadow;

    /// <summary>A texel of each map, the larger of them in metres, and how much of the fading shadow is gone.</summary>
    public Vector4 ShadowTexels;

    /// <summary>Where in the map of moving shadows the shadow of what fades out falls, corner to corner.</summary>
    public Vector4 FadingShadow;
    public Vector4 EyeAndHaze;
    public Vector4 TowardsSun;
    public Colour Sun;
    public Colour FromSky;
    public Colour FromGround;
    public Colour Zenith;
    public Colour Horizon;
    public Vector4 GainAndLift;
    public Vector4 PixelSaturationVignette;

    /// <summary>Scale and shift from x and z to the contact map.</summary>
    public Vector4 ToContactMap;
    public Vector4 RoomMin;
    public Vector4 RoomMax;
    public Colour Lamps;

    /// <summary>The shader text that gives each field its name.</summary>
    public static string Declaration { get; } =
        $"uniform vec4 pass[{Marshal.SizeOf<PassUniforms>() / RowBytes}];\n"
        + string.Concat(typeof(PassUniforms).GetFields().Select(Declare));

    public static PassUniforms Of(in View view)
    {
        var (light, grade) = (view.Lighting, view.Grade);
        var gain = grade.Tint.ToVector().AsVector3() * grade.Contrast;
        var room = view.Lamplight is { } lamps ? lamps.Room.Transformed(lamps.Object.WorldMatrix) : default;
        return new PassUniforms
        {
            ToClip = view.ToClip,
            EyeAndHaze = new Vector4(view.Eye, 1 / light.HazeDistance),
            TowardsSun = new Vector4(light.TowardsSun.Normalized(), 0),
            Sun = light.Sun,
            FromSky = light.FromSky,
            FromGround = light.FromGround,
            Zenith = light.Zenith,
            Horizon = light.Horizon,
            GainAndLift = new Vector4(gain, (1 - grade.Contrast) / 2),
            PixelSaturationVignette = new Vector4(2f / view.Width, 2f / view.Height, grade.Saturation, grade.Vignette),
            RoomMin = new Vector4(room.Min, 0),
            RoomMax = new Vector4(room.Max, 0),
            Lamps = view.Lamplight?.Colour ?? Colour.White,
        };
    }

    static string Declare(FieldInfo member)
    {
        nint row = Marshal.OffsetOf<PassUniforms>(member.Name) / RowBytes;
        return member.FieldType == typeof(Matrix4x4)
            ? $"#define {member.Name} mat4(pass[{row}], pass[{row + 1}], pass[{row + 2}], pass[{row + 3}])\n"
            : $"#define {member.Name} pass[{row}]\n";
    }
}
