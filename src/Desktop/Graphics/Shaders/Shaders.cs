namespace Orvo.Desktop;

/// <summary>Compiles shaders when they are first needed, and keeps them told of the pass that is being drawn.</summary>
sealed class Shaders : IDisposable
{
    static readonly string[] Files = ["surface", "sky", "sprite", "flat", "edges"];

    readonly ShaderProgram?[] programs = new ShaderProgram?[(int)ShaderKind.AllBits + 1];
    ShaderProgram? current;
    PassUniforms pass;
    int passNumber;

    public void BeginPass(in PassUniforms uniforms)
    {
        (pass, current) = (uniforms, null);
        passNumber++;
    }

    public ShaderProgram Use(ShaderKind kind)
    {
        var program = programs[(int)kind] ??= Compile(kind);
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
        foreach (var program in programs)
            program?.Dispose();
        Array.Clear(programs);
    }

    public void Dispose() => Clear();

    static ShaderProgram Compile(ShaderKind kind)
    {
        var features = Enum.GetValues<ShaderKind>()
            .Where(feature => feature > ShaderKind.FileBits && kind.HasFlag(feature))
            .Select(feature => feature.ToString().ToUpperInvariant());
        return new ShaderProgram(Files[(int)(kind & ShaderKind.FileBits)], [.. features]);
    }
}
