namespace Orvo.Desktop;

/// <summary>A picture, or one of several that lie side by side in it.</summary>
readonly record struct Sprite(Texture Picture, int Index = 0, int Count = 1)
{
    public float Left => (float)Index / Count;
    public float Right => (Index + 1f) / Count;
}
