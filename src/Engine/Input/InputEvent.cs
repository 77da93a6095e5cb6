namespace Engine.Input;

/// <summary>One thing the player did, with where the pointer was at the time.</summary>
readonly record struct InputEvent(InputEvent.Kinds Kind, Vector2 Pointer, Key Key = Key.None, char Character = default)
{
    public enum Kinds
    {
        Down,
        Up,
        Typed,
    }
}
