namespace Orvo;

// Typed messages: white informs, green is a success, red a wrong action.
public sealed partial class UiManager
{
    const float MessageTypingTime = 1.5f;
    const float MessageReadingTime = 2;

    public required SceneObject instantPanel;
    public required Label insTxt;

    Tween? messageTyping;
    Routine? hideTimer;

    /// <summary>Whether the message up now says why something was refused.</summary>
    bool showsRefusal;

    public void InstantDialogue(string massage) => InstantDialogue(massage, Colour.White);

    public void InstantDialogue(string massage, Colour color)
    {
        insTxt.Colour = color;
        TypeMessage(massage);
    }

    /// <summary>Keeps the last message's colour. The action runs on time even if a newer message has replaced this.</summary>
    public void InstantDialogue(string massage, Action action)
    {
        TypeMessage(massage);
        After(MessageTypingTime, action);
    }

    /// <summary>A white message that says why something the player tried was not done.</summary>
    public void Refuse(string massage)
    {
        InstantDialogue(massage);
        showsRefusal = true;
    }

    /// <summary>
    /// Takes a refusal down early once the player has gone on to something that worked, so that it does not read
    /// as said of that. Any other message stays its time.
    /// </summary>
    public void EndRefusal()
    {
        if (showsRefusal)
            EndInstanctDialogue();
    }

    public void EndInstanctDialogue()
    {
        instantPanel.Active = false;
        showsRefusal = false;
    }

    void TypeMessage(string message)
    {
        showsRefusal = false;
        messageTyping?.Cancel();
        hideTimer?.Stop();
        instantPanel.Active = true;
        insTxt.Text = "";
        messageTyping = insTxt.Type(message, MessageTypingTime);
        hideTimer = After(MessageTypingTime + MessageReadingTime, EndInstanctDialogue);
    }
}
