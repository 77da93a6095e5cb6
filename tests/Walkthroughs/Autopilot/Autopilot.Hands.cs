namespace Orvo.Walkthroughs;

// Keys and mouse.
public sealed partial class Autopilot
{
    public void Press(Key key)
    {
        App.Input.Press(key);
        Frame();
        App.Input.Release(key);
        Frame();
    }

    /// <summary>Waits for a control that listens to the key, then presses it.</summary>
    public void PressWhenOffered(Key key, double patience = 20)
    {
        WaitUntil(() => Offers(key), patience, $"a control on the key {key}");
        Press(key);
    }

    public void Hold(Key key, bool down = true)
    {
        if (down)
            App.Input.Press(key);
        else
            App.Input.Release(key);
    }

    public void LetGoOfEverything()
    {
        foreach (var key in Enum.GetValues<Key>())
            Hold(key, false);
    }

    public void HoldFor(double seconds, params Key[] keys)
    {
        foreach (var key in keys)
            Hold(key);
        Wait(seconds);
        foreach (var key in keys)
            Hold(key, false);
        Frame();
    }

    public void Type(string text)
    {
        foreach (char character in text)
        {
            App.Input.Type(character);
            Frame();
        }
    }

    /// <summary>Waits for the control with that name or text, and clicks it.</summary>
    public void Click(string nameOrText)
    {
        WaitUntil(() => Offered(nameOrText) is not null, what: $"a control '{nameOrText}'");
        Click(Offered(nameOrText)!);
    }

    /// <summary>Clicks a control so far across its width, freeing the cursor if it is captured.</summary>
    public void Click(Control control, float across = 0.5f)
    {
        if (Mouse.Captured)
            Press(Key.Tab);

        // A panel that is still popping in moves its buttons about.
        Vector2 Spot() => control.Bounds.At(new Vector2(across, 0.5f));
        WaitUntil(
            () => Screen.AvailableControls().Contains(control) && Screen.ControlAt(Spot()) == control,
            5,
            $"{control} to come within reach"
        );
        App.Input.PointAt(Spot() * Screen.PixelsPerUnit);
        Press(Key.MouseLeft);
    }

    /// <summary>Accepts the next call, listens to it and confirms it.</summary>
    public void AnswerPhone(string? shot = null, double patience = 30)
    {
        WaitUntil(() => Hud.phoneAlert.Available, patience, "the phone to ring");
        Press(Key.F);
        WaitUntil(() => Hud.doneBTN.Available);
        Wait(0.3);
        if (shot is not null)
            Shot(shot);
        Press(Key.F);
    }
}
