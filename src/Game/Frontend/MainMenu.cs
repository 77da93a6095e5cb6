using System.Globalization;
using Online;
using Orvo;

/// <summary>The menu: first-run coins, the way into either mode, the coin offer and the links.</summary>
public sealed class MainMenu : Component
{
    public const int VideoCoins = 500;

    const string SeededKey = "MainMenuOnce";
    const int StartingCoins = 2500;

    public required SceneObject mainMenuPanel;
    public required SceneObject modeSelectionPanel;
    public required SceneObject loadingPanel;
    public required SceneObject settingsPanel;
    public required SceneObject watchVideoPanel;
    public required Button playBTN;
    public required Button settingBTN;
    public required Button back_MS_BTN;
    public required Button mode_1_BTN;
    public required Button mode_2_BTN;
    public required SceneObject coinBar;
    public required Label coinTxt;
    public required Button addCoinsBTN;
    public required Button privacyBTN;
    public required Button moreGameBTN;
    public required Button rateUsBTN;
    public required string privacyAndroidLink;
    public required string moreGameAndroidLink;
    public required string rateUsAndroidLink;

    /// <summary>Says that a page could not be opened; <see cref="linkFailedTxt"/> gives its address.</summary>
    public SceneObject? linkFailedPanel;
    public Label? linkFailedTxt;

    /// <summary>The town behind the menu, which the loading panel covers.</summary>
    public SceneObject? backdrop;

    const float LinkFailedSeconds = 8;

    int? shownCoins;
    int linkFailures;

    public void PlayFunc()
    {
        AdsFunction.ShowAd();
        Data.SaveData(Data.Mode, ActivityManger.OutdoorMode);
        Run(delay(AnalyticsManager.Instance is not { _GameData.onlyFruitMode: true }));
    }

    public void ModeHandle(int _mode)
    {
        Data.SaveData(Data.Mode, _mode);
        AdsFunction.ShowAd();
        Run(delay(false));
        Log.Info($"Mode Number: {Data.LoadData(Data.Mode)}");
    }

    public void SettingFunc(bool _status)
    {
        Data.SoundClick(1);
        settingsPanel.Active = _status;
    }

    /// <summary>The coins are the player's whatever becomes of the video.</summary>
    public void AddCoins()
    {
        AdsFunction.Instance?.RewardedAd();
        Data.SoundClick(1);
        watchVideoPanel.Active = false;
        Data.UpdateData(Data.coin, VideoCoins);
        coinBar.ShakeScale(1);
    }

    public void PrivacyFunc() => Open(privacyAndroidLink);

    public void MoreGamesFunc() => Open(moreGameAndroidLink);

    public void RateUsFunc() => Open(rateUsAndroidLink);

    public void ShowBannerAd(bool _showBanner)
    {
        if (_showBanner)
            AdsFunction.ShowBannerAd();
        else
            AdsFunction.HideBannerAd();
    }

    protected override void OnCreated()
    {
        if (Data.LoadData(SeededKey) != 0)
            return;
        Data.SaveData(Data.coin, StartingCoins);
        Data.SaveData(SeededKey, 1);
    }

    protected override void OnEnabled()
    {
        AdsFunction.ShowBannerAd();
        Data.SoundBackground(AudioManager.instance?.mainMenu);
        Data.ButtonListener(playBTN, PlayFunc);
        Data.ButtonListener(addCoinsBTN, AddCoins);
        Data.ButtonListener(settingBTN, () => SettingFunc(true));
        Data.ButtonListener(mode_1_BTN, () => ModeHandle(ActivityManger.OutdoorMode));
        Data.ButtonListener(mode_2_BTN, () => ModeHandle(ActivityManger.IndoorMode));
        Data.ButtonListener(back_MS_BTN, () => Run(BackDelay()));
        ShowCoins();
    }

    protected override void OnStarted()
    {
        // Silent if the game was left from its pause.
        StoredOptions.ApplyMusic();
        if (AnalyticsManager.Instance is not { _GameData.showAppOpenAds: true } || DataConstants.isAppOpenDisplayed)
            return;
        DataConstants.isAppOpenDisplayed = true;
        if (AdsManager.Instance is { } ads && ads.IsAppOpenAvailable())
            ads.ShowAppOpenAd();
    }

    protected override void OnStep() => ShowCoins();

    void Open(string link)
    {
        Data.SoundClick(1);
        var links = App.Current.FindService<ILinkOpener>();
        Run(WatchOpening(link, links?.Open(link) ?? Task.FromResult(false)));
    }

    /// <summary>When no browser takes the page, the player is told where it is rather than left with a dead button.</summary>
    IEnumerable<Wait> WatchOpening(string link, Task<bool> opening)
    {
        // The browser's opener is watched while the frames go on; it can take a few seconds to give up.
        if (!opening.IsCompleted)
            yield return Wait.Until(() => opening.IsCompleted);
        if (opening is { IsCompletedSuccessfully: true, Result: true } || linkFailedPanel is null)
            yield break;
        linkFailedTxt?.Text = $"It is at {link}";
        linkFailedPanel.Active = true;
        Run(HideLinkFailed(++linkFailures));
    }

    /// <summary>A later failure keeps the message up for its own full time.</summary>
    IEnumerable<Wait> HideLinkFailed(int failure)
    {
        yield return Wait.RealSeconds(LinkFailedSeconds);
        if (failure == linkFailures)
            linkFailedPanel?.Active = false;
    }

    void ShowCoins()
    {
        int coins = Data.LoadData(Data.coin);
        if (coins != shownCoins)
            (shownCoins, coinTxt.Text) = (coins, coins.ToString(CultureInfo.InvariantCulture));
    }

    /// <param name="_status">Whether the choice of mode comes next, rather than the game.</param>
    IEnumerable<Wait> delay(bool _status)
    {
        BeginLoading();
        yield return Data.wait3;
        if (_status)
        {
            EndLoading();
            modeSelectionPanel.Active = true;
        }
        else
        {
            // Hidden as it is, the town behind the menu would otherwise be kept, and drawn, beside the one being built.
            backdrop?.Destroy();
            App.Current.Stage.Load(Data.SceneGamePlay);
        }
    }

    IEnumerable<Wait> BackDelay()
    {
        BeginLoading();
        yield return Data.wait2;
        EndLoading();
        mainMenuPanel.Active = true;
        modeSelectionPanel.Active = false;
    }

    void BeginLoading()
    {
        Data.SoundClick(2);
        AdsFunction.HideBannerAd();
        loadingPanel.Active = true;
    }

    void EndLoading()
    {
        AdsFunction.ShowBannerAd();
        loadingPanel.Active = false;
    }
}
