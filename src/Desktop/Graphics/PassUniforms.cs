using System.Runtime.InteropServices;

namespace Orvo.Desktop;

/// <summary>What every shader knows during one pass. common.glsl names the same rows in the same order.</summary>
[StructLayout(LayoutKind.Sequential)]
struct PassUniforms
{
    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;

    /// <summary>Scale and shift from the still shadow map to the moving one.</summary>
    public Vector4 ToMovingShadow;

    /// <summary>A texel of each map, the larger of them in metres, and 1 if the moving map fades at its rim.</summary>
    public Vector4 ShadowTexels;
    public Vector4 EyeAndHaze;
    public Vector4 TowardsSun;
    public Colour Sun;
    public Colour FromSky;
    public Colour FromGround;
    public Colour Zenith;
    public Colour Horizon;
    public Vector4 GainAndLift;
    public Vector4 PixelSaturationVignette;
    public Vector4 RoomMin;
    public Vector4 RoomMax;
    public Colour Lamps;

    public static PassUniforms Of(in View view)
    {
        var (light, grade) = (view.Lighting, view.Grade);
        var gain = grade.Tint.ToVector().AsVector3() * grade.Brightness * grade.Contrast;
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
}
