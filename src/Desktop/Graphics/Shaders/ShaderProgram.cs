/*
 * Compiles one variant of an embedded GLSL file and sends it the uniforms it draws with. Compose
 * joins the opening, feature lines, pass declaration, common text and file into one shared buffer;
 * the constructor hands both stages to raylib, looks up the uniform arrays and ties the samplers
 * to fixed texture slots. After that, Use must come before SetPass or SetThing, because OpenGL
 * writes uniforms to the program in use. The texts and the buffer are static, so programs have to
 * be compiled one at a time.
 */
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>A compiled shader file. Each file holds both stages, and is preceded by common.glsl.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>
    /// GLSL wants the version line ahead of all other code, so the openings are kept apart from the
    /// body that both stages share.
    /// </summary>
    static readonly byte[] VertexOpening = Encoded("#version 330\n#define VERTEX\n");
    static readonly byte[] FragmentOpening = Encoded("#version 330\n");
    static readonly byte[] Declaration = Encoded(PassUniforms.Declaration);

    /// <summary>Each feature's line, such as <c>#define GLOSSY</c>.</summary>
    static readonly (ShaderKind Feature, byte[] Define)[] Defines =
    [
        .. Enum.GetValues<ShaderKind>()
            .Where(feature => feature > ShaderKind.FileBits)
            .Select(feature => (feature, Encoded($"#define {feature.ToString().ToUpperInvariant()}\n"))),
    ];

    static readonly Dictionary<string, byte[]> Texts = [];
    static byte[] composed = [];

    readonly Shader shader;
    readonly int passLocation;
    readonly int thingLocation;
    readonly int jointsLocation;

    /// <param name="features">The flags above <see cref="ShaderKind.FileBits"/> to compile in.</param>
    public ShaderProgram(string name, ShaderKind features = 0)
    {
        int fragment = Compose(name, features);
        // The buffer stays pinned while raylib reads it. Each stage is read only up to its zero,
        // so whatever a longer compile left behind is ignored.
        fixed (byte* text = composed)
            shader = Raylib.LoadShaderFromMemory((sbyte*)text, (sbyte*)text + fragment);
        // After a failed compile raylib may hand back its default shader, so the id is compared
        // with that one as well as with zero.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{name}' does not compile.");
        // A uniform that this variant does not use has location -1, and OpenGL ignores writes to
        // it, so the setters need not ask which features are in.
        passLocation = Raylib.GetShaderLocation(shader, "pass");
        thingLocation = Raylib.GetShaderLocation(shader, "thing");
        jointsLocation = Raylib.GetShaderLocation(shader, "joints");
        // A sampler's slot is stored in the program, so setting it once lasts as long as the
        // program does.
        Assign("contacts", ContactShade.Slot);
        Assign("stillShadows", SunShadows.StillSlot);
        Assign("movingShadows", SunShadows.MovingSlot);
        Assign("fadeOrder", WorldPainter.FadeSlot);
    }

    /// <summary>Which of the <see cref="Shaders"/>' passes it last heard of.</summary>
    public int PassNumber { get; set; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void SetPass(PassUniforms pass) =>
        Gl.Uniform4fv(passLocation, sizeof(PassUniforms) / sizeof(Vector4), &pass);

    public void SetThing(in Matrix4x4 pose, Colour tint = default, Vector4 extra = default)
    {
        // Four rows of pose, one of tint and one of extra: six in all.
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
        // Vectors multiply from the left, so a corner goes through its joint first and then into
        // the world.
        for (int joint = 0; joint < figure.Joints.Length; joint++)
            poses[joint] *= placed.Matrix;
        // A matrix is four rows, so a figure of 20 joints sends 80.
        Gl.Uniform4fv(jointsLocation, figure.Joints.Length * 4, poses);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// Writes both stages' source into <see cref="composed"/>, each ended by a zero, and returns where the fragment
    /// stage's begins. The texts are read and encoded once, and every compile writes into the same buffer: a variant
    /// first wanted in the middle of play would otherwise leave a hundred kilobytes of strings behind.
    /// </summary>
    static int Compose(string name, ShaderKind features)
    {
        var (file, common) = (Text(name), Text("common"));
        // Must add up exactly what WriteBody copies, its closing zero aside, or the copies would
        // overrun the buffer.
        int body = Declaration.Length + common.Length + file.Length;
        foreach (var (feature, define) in Defines)
            if (features.HasFlag(feature))
                body += define.Length;
        int length = VertexOpening.Length + FragmentOpening.Length + 2 * (body + 1);
        if (composed.Length < length)
            composed = new byte[length];

        int at = 0;
        Write(VertexOpening);
        WriteBody();
        int fragment = at;
        Write(FragmentOpening);
        WriteBody();
        return fragment;

        void WriteBody()
        {
            foreach (var (feature, define) in Defines)
                if (features.HasFlag(feature))
                    Write(define);
            Write(Declaration);
            Write(common);
            Write(file);
            composed[at++] = 0;
        }

        void Write(byte[] text)
        {
            text.CopyTo(composed, at);
            at += text.Length;
        }
    }

    static byte[] Encoded(string text) => Encoding.UTF8.GetBytes(text);

    static byte[] Text(string name)
    {
        if (Texts.TryGetValue(name, out var text))
            return text;
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return Texts[name] = Encoded(reader.ReadToEnd());
    }

    void Assign(string sampler, int slot) =>
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, sampler), slot, ShaderUniformDataType.Int);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Thing(Matrix4x4 Pose, Colour Tint, Vector4 Extra);
}
