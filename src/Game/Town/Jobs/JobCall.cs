using Orvo;

/// <summary>How every town job begins: a wait, the phone, and the job's set-up once the player has confirmed.</summary>
static class JobCall
{
    public static IEnumerable<Wait> InitDelay(int seconds, string instruction, Action setUp)
    {
        yield return Wait.Seconds(seconds);
        GameManager.instance?.UI.AlertMiniGame(instruction, setUp);
    }
}
