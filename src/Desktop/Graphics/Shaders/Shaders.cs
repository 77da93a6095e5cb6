/*
 * Hands out a program for each shader kind, compiled on first use and kept until Clear. Use binds
 * it and sends the stored uniforms if it has not had them in this pass. BeginPass must come first,
 * or a new program is sent none.
 */
namespace Orvo.Desktop;

/// <summary>Compiles shaders when they are first needed, and keeps them told of the pass that is being drawn.</summary>
sealed class Shaders : IDisposable
{
    static readonly string[] Files = ["surface", "sky", "sprite", "flat", "edges"];

    readonly Dictionary<ShaderKind, ShaderProgram> programs = [];
    ShaderProgram? current;
    PassUniforms pass;
    int passNumber;

    /// <summary>
    /// Forgetting the current program makes Use bind and update it again, even if it drew last.
    /// </summary>
    public void BeginPass(in PassUniforms uniforms)
    {
        (pass, current) = (uniforms, null);
        passNumber++;
    }

    public ShaderProgram Use(ShaderKind kind)
    {
        if (!programs.TryGetValue(kind, out var program))
            programs[kind] = program = Compile(kind);
        if (program == current)
            return program;
        program.Use();
        if (program.PassNumber != passNumber)
            program.SetPass(pass);
        program.PassNumber = passNumber;
        return current = program;
    }

    public void Clear()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        programs.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>
    /// Sky with Graded picks "sky" and passes on Graded alone.
    /// </summary>
    static ShaderProgram Compile(ShaderKind kind) =>
        new(Files[(int)(kind & ShaderKind.FileBits)], kind & ~ShaderKind.FileBits);
}
