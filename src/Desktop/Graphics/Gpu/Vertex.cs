using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>One corner as the graphics card takes it. The shaders number the fields in this order.</summary>
[StructLayout(LayoutKind.Sequential)]
struct Vertex
{
    public const int Bytes = 32;
    public const int BytesBeforeUv = 24;

    public Vector3 Position;
    public uint Normal;
    public uint Colour;

    /// <summary>Gloss, glow and the number of the joint.</summary>
    public uint Finish;
    public Vector2 Uv;

    public static Vertex Of(Mesh mesh, int corner)
    {
        var finish = mesh.Finishes?[corner] ?? default;
        return new()
        {
            Position = mesh.Positions[corner],
            Normal = PackDirection(mesh.Normals[corner]),
            Colour = Unsafe.BitCast<PackedColour, uint>(mesh.Colours[corner]),
            Finish = Pack(new Vector4(finish.Gloss, finish.Glow, (mesh.Joints?[corner] ?? 0) / 255f, 0)),
            Uv = mesh.Uvs?[corner] ?? default,
        };
    }

    /// <summary>Four values from 0 to 1 in a byte each.</summary>
    public static uint Pack(Vector4 values) => ToBytes(Vector4.ClampNative(values, Vector4.Zero, Vector4.One) * 255);

    public static uint PackDirection(Vector3 direction) => ToBytes(new Vector4(direction.Normalized() * 127, 0));

    /// <summary>Tells the vertex array that is being set up where the fields lie.</summary>
    public static void DescribeLayout(int stride)
    {
        Field(0, 3, Gl.Float, offset: 0);
        Field(1, 4, Gl.Byte, offset: 12);
        Field(2, 4, Gl.UnsignedByte, offset: 16);
        Field(3, 4, Gl.UnsignedByte, offset: 20);
        if (stride > BytesBeforeUv)
            Field(4, 2, Gl.Float, offset: BytesBeforeUv);

        void Field(uint location, int count, int type, int offset)
        {
            Rlgl.SetVertexAttribute(location, count, type, type != Gl.Float, stride, offset);
            Rlgl.EnableVertexAttribute(location);
        }
    }

    static uint ToBytes(Vector4 values)
    {
        var whole = Vector128.ConvertToInt32Native(Vector4.Round(values).AsVector128());
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}
