/*
 * Feeds the game random input for a given time, drawn from the same dice as the errands so that a
 * seed repeats the run. Play alternates one random action with a short random wait, and keys that
 * are held or a connection that is cut carry over from one action to the next. At the end it
 * undoes these, so that what follows starts with free hands and a working connection.
 */
using Orvo.Walkthroughs;

namespace Orvo.Workbench;

/// <summary>Presses, clicks, minimises and unplugs things at random.</summary>
sealed class Monkey(Autopilot player, Generator dice)
{
    /// <summary>
    /// A key that is listed twice is picked twice as often, so W comes up in 2 of 8 draws.
    /// </summary>
    static readonly Key[] HeldKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.C];
    static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    static readonly Key[] BusyKeys = [Key.E, Key.E, Key.F, Key.Q, Key.X, Key.B, Key.O, Key.MouseLeft, Key.Escape];

    InputFeed Input => player.App.Input;

    public void Play(double seconds)
    {
        player.ClosesAds = false;
        // The time is checked only between actions, so the play can run over by one action and one
        // wait.
        for (double end = Clock.RealNow + seconds; Clock.RealNow < end; )
        {
            DoSomething();
            player.Wait(dice.Between(0f, 0.3f));
        }
        player.LetGoOfEverything();
        player.Web.Connected = true;
        player.ClosesAds = true;
    }

    void DoSomething()
    {
        switch (dice.Index(100))
        {
            case < 30:
                // In 6 of 10 cases the key goes down and in the others it is let go, so several
                // can be down at once.
                player.Hold(dice.Pick(HeldKeys), dice.Chance(0.6f));
                break;
            case < 50:
                Input.MoveMouse(new Vector2(dice.Between(-500, 500), dice.Between(-120, 120)));
                break;
            case < 72:
                player.Press(dice.Pick(BusyKeys));
                break;
            case < 82:
                player.Press(dice.Pick(AnyKey));
                break;
            case < 87:
                ClickAt(Screen.Size * new Vector2(dice.Fraction(), dice.Fraction()));
                break;
            // When no control is available this case does not match, and rolls 87 to 91 fall to
            // the wheel and typing below.
            case < 92 when Screen.AvailableControls() is { Count: > 0 } controls:
                ClickAt(dice.Pick(controls).Bounds.Centre);
                break;
            case < 95:
                Input.TurnWheel(dice.Between(-3, 3));
                // The range reaches past ASCII and takes in control characters, so text fields get
                // more than plain letters.
                Input.Type((char)dice.Between(1, 400));
                break;
            case < 97:
                // This is a single frame of 0.1 to 1 second, as after a hitch, and not many short
                // ones.
                player.App.Frame(dice.Between(0.1f, 1));
                break;
            case < 98:
                player.Web.Connected = !player.Web.Connected;
                break;
            default:
                Minimise();
                break;
        }
    }

    void ClickAt(Vector2 point)
    {
        // Points are given in screen units, as control bounds and Screen.Size are, while the input
        // takes pixels.
        Input.PointAt(point * Screen.PixelsPerUnit);
        player.Press(Key.MouseLeft);
    }

    void Minimise()
    {
        player.App.Pause(this);
        player.Wait(0.5);
        player.App.Resume(this);
    }
}
