namespace Engine.Scenes;

interface IRoster
{
    /// <summary>Told of every component that starts or stops running.</summary>
    void Track(Component component);

    /// <summary>Called between frames, when nobody is walking the roster.</summary>
    void CloseGaps();
}
