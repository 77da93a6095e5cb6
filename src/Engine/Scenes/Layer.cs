namespace Engine.Scenes;

/// <summary>One of 32 groups of objects that casts and contacts can tell apart.</summary>
public readonly record struct Layer(int Index)
{
    public const int Count = 32;

    static readonly List<string> Names = ["Default"];

    public static Layer Default => default;

    /// <summary>The layer of that name; a new name takes the next free one.</summary>
    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(
                Names.Count < Count ? name : throw new InvalidOperationException($"All {Count} layers are taken.")
            );
        return new Layer(Names.IndexOf(name));
    }

    public override string ToString() => Names[Index];
}
