using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>A compiled shader file. Each file holds both stages, and is preceded by common.glsl.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Shader shader;
    readonly int passLocation;
    readonly int thingLocation;
    readonly int jointsLocation;

    public ShaderProgram(string name, params string[] features)
    {
        string source =
            string.Concat(features.Select(feature => $"#define {feature}\n"))
            + PassUniforms.Declaration
            + Read("common")
            + Read(name);
        shader = Raylib.LoadShaderFromMemory("#version 330\n#define VERTEX\n" + source, "#version 330\n" + source);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{name}' does not compile.");
        passLocation = Raylib.GetShaderLocation(shader, "pass");
        thingLocation = Raylib.GetShaderLocation(shader, "thing");
        jointsLocation = Raylib.GetShaderLocation(shader, "joints");
        Assign("contacts", ContactShade.Slot);
        Assign("stillShadows", SunShadows.StillSlot);
        Assign("movingShadows", SunShadows.MovingSlot);
    }

    /// <summary>Which of the <see cref="Shaders"/>' passes it last heard of.</summary>
    public int PassNumber { get; set; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void SetPass(PassUniforms pass) =>
        Gl.Uniform4fv(passLocation, sizeof(PassUniforms) / sizeof(Vector4), &pass);

    public void SetThing(in Matrix4x4 pose, Colour tint = default, Vector4 extra = default)
    {
        var thing = new Thing(pose, tint, extra);
        Gl.Uniform4fv(thingLocation, sizeof(Thing) / sizeof(Vector4), &thing);
    }

    public void SetThing(in Placed placed, Colour tint = default, Vector4 extra = default)
    {
        SetThing(placed.Matrix, tint, extra);
        if (placed.Renderer is not JointedRenderer figure)
            return;
        var poses = stackalloc Matrix4x4[JointedRenderer.MostJoints];
        figure.WriteJointMatrices(new Span<Matrix4x4>(poses, JointedRenderer.MostJoints));
        for (int joint = 0; joint < figure.Joints.Length; joint++)
            poses[joint] *= placed.Matrix;
        Gl.Uniform4fv(jointsLocation, figure.Joints.Length * 4, poses);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }

    void Assign(string sampler, int slot) =>
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, sampler), slot, ShaderUniformDataType.Int);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Thing(Matrix4x4 Pose, Colour Tint, Vector4 Extra);
}
