namespace Online;

/// <summary>Lets one thing at a time fill the screen, with the application paused beneath it.</summary>
public sealed class ScreenTaker
{
    SceneObject? holder;

    public bool Taken => holder is not null;

    public void Take(SceneObject screen)
    {
        holder = screen;
        App.Current.Pause(this);
        screen.KeepAcrossScenes();
    }

    public void Release()
    {
        if (holder is null)
            return;
        holder.Hidden().Destroy();
        // Still taken while the game hears that it has resumed, or closing one ad could bring on the next.
        App.Current.Resume(this);
        holder = null;
    }
}
