namespace Engine.Ui;

/// <summary>A control that acts once, when it is clicked or one of its keys goes down.</summary>
public abstract class Pressable : Control
{
    internal override bool Swells => true;

    internal abstract void Press();

    internal override bool TakesKeys => true;

    internal override void PressKey(Key key)
    {
        Dip();
        Press();
    }
}
