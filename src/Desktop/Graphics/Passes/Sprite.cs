namespace Orvo.Desktop;

/// <summary>One of several pictures that lie side by side in a texture.</summary>
readonly record struct Sprite(Texture Picture, int Index, int Count)
{
    public float Left => (float)Index / Count;
    public float Right => (Index + 1f) / Count;
}
