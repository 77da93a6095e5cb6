/*
 * Keeps a bool that each press flips, and shows one of two objects to match, switching them before
 * Changed is raised.
 */
namespace Engine.Ui;

public sealed class Toggle : Pressable
{
    /// <summary>Setting another value raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            Changed.Raise(value);
        }
    }

    public SceneObject? ShownWhenOn { get; set; }
    public SceneObject? ShownWhenOff { get; set; }
    public SceneEvent<bool> Changed { get; } = new();

    internal override void Press() => IsOn = !IsOn;

    /// <summary>
    /// Needed besides the setter, which does nothing when the value stays the same, as when IsOn
    /// starts out false.
    /// </summary>
    protected internal override void Arrange(Rect area) => ShowState();

    void ShowState()
    {
        ShownWhenOn?.Active = IsOn;
        ShownWhenOff?.Active = !IsOn;
    }
}
