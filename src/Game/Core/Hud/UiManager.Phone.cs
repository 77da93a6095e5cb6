namespace Orvo;

// The phone that announces jobs: it rings, the player accepts, the instruction is typed, the player confirms.
public sealed partial class UiManager
{
    const float InstructionTypingTime = 2.5f;

    public required Button phoneAlert;
    public required SoundSource phoneRing;
    public required SoundSource typing;
    public required SceneObject phonePanel;
    public required Label Instruction;
    public required Button doneBTN;

    /// <summary>Works while the instruction is being typed, and types the rest of it at once.</summary>
    public required Button hurryBTN;

    /// <summary>Rings until it is answered. A newer announcement takes the place of one that is still ringing.</summary>
    /// <param name="acion">The job's set-up, run when the player confirms the call.</param>
    public void AlertMiniGame(string str, Action acion)
    {
        Data.SetVolume(phoneRing);
        Data.SetVolume(typing);
        phoneRing.Play();
        phoneAlert.Object.Active = true;
        Data.ButtonListener(phoneAlert, () => AcceptCall(str, acion));
    }

    void AcceptCall(string instruction, Action setUp)
    {
        phoneRing.Stop();
        SoundEffects.Play(clips => clips.recievePhoneCall);
        ShowCallPanel(true);
        phoneAlert.Object.Active = false;
        doneBTN.Object.Active = false;

        Instruction.Text = "";
        var typed = Instruction
            .Type(instruction, InstructionTypingTime)
            .OnStart(typing.Play)
            .OnComplete(() =>
            {
                typing.Stop();
                hurryBTN.Object.Active = false;
                doneBTN.Object.Active = true;
                Data.ButtonListener(doneBTN, () => ConfirmCall(setUp));
            });
        hurryBTN.Object.Active = true;
        Data.ButtonListener(hurryBTN, typed.Finish);
    }

    void ConfirmCall(Action setUp)
    {
        ShowCallPanel(false);
        SoundEffects.Play(clips => clips.pickup);
        setUp();
    }

    void ShowCallPanel(bool shown)
    {
        phonePanel.Active = shown;
        ShowControls(!shown);
    }
}
