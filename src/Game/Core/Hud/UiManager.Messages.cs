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

    public void EndInstanctDialogue() => instantPanel.Active = false;

    void TypeMessage(string message)
    {
        messageTyping?.Cancel();
        hideTimer?.Stop();
        instantPanel.Active = true;
        insTxt.Text = "";
        messageTyping = insTxt.Type(message, MessageTypingTime);
        hideTimer = After(MessageTypingTime + MessageReadingTime, EndInstanctDialogue);
    }
}
