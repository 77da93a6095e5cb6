namespace Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain. See <see cref="Existence"/>.</summary>
public interface IMortal
{
    bool Destroyed { get; }
}
