namespace Online;

/// <summary>Asks once and keeps the answer in the preferences.</summary>
/// <param name="settings">Hold from the start, since a banner may be asked for in a run that never refreshes them.</param>
public sealed class HouseConsent(ConsentSettings settings, IHouseScreens screens, ScreenTaker screen) : IConsent
{
    const string Key = "AdConsent";
    const int Given = 1;
    const int Refused = -1;

    public bool AdsAllowed => !settings.UnderAge && (Answer == Given || (Answer != Refused && !Required));

    static int Answer => App.Current.Preferences.GetInt(Key);

    bool Required => settings.Region != ConsentRegion.ConsentNotRequired;

    public void Refresh(ConsentSettings latest, Action<AdProblem?> done)
    {
        settings = latest;
        done(null);
    }

    public void AskIfNeeded(Action<AdProblem?> done)
    {
        if (settings.UnderAge || !Required || Answer is Given or Refused)
            done(null);
        else if (screen.Taken)
            done(AdProblem.ScreenTaken);
        else
            screen.Take(screens.ConsentForm(Remember));

        void Remember(bool agreed)
        {
            App.Current.Preferences.SetInt(Key, agreed ? Given : Refused);
            screen.Release();
            done(null);
        }
    }
}
