using System.Globalization;

namespace Orvo;

// The balance, its counter, payouts and the garbage sale.
public sealed partial class UiManager
{
    const float BalanceDelay = 1;
    const float BalanceTypingTime = 1.2f;
    const float BalanceShakeTime = 0.75f;

    public required SceneObject watchVideoPanel;
    public required SceneObject coinBar;
    public required Label coinText;
    public required Button addCoin;
    public required SoundClip upgradeCoins;

    public required SceneObject selllingGarbage;
    public required Label middleText;
    public required Button sellBTN;

    /// <summary>The balance after the video button's last payout. It pays again only once that has changed.</summary>
    int? x;
    (int Coins, string Text) written = (0, "0");
    Tween? offerTyping;

    static int Balance => Data.LoadData(Data.coin);

    int GarbageValue => GM.player.bin?.totalCost ?? 0;

    /// <summary>Kept, because the counter is rewritten in every step.</summary>
    string BalanceText
    {
        get
        {
            if (written.Coins != Balance)
                written = (Balance, Balance.ToString(CultureInfo.InvariantCulture));
            return written.Text;
        }
    }

    /// <summary>Adds to the balance, or with a negative price spends from it.</summary>
    public void UpgradeCoins(int price)
    {
        Data.UpdateData(Data.coin, price);
        coinText
            .Type(BalanceText, BalanceTypingTime)
            .Delayed(BalanceDelay)
            .OnStart(() =>
            {
                coinBar.ShakeScale(BalanceShakeTime);
                SoundEffects.instance?.PlaySound(upgradeCoins);
            });
    }

    /// <summary>Opens or closes the offer of coins for a video.</summary>
    public void UpgradeCoins(bool status)
    {
        Data.SoundClick(1);
        watchVideoPanel.Active = status;
    }

    /// <summary>Pays for a job and asks for a video, whose outcome makes no difference.</summary>
    public void AddCoins(int _x)
    {
        AdsFunction.Instance?.RewardedAd();
        UpgradeCoins(_x);
    }

    public void AddCoins()
    {
        if (x == Balance)
            return;
        AddCoins(GameManager.VideoCoins);
        x = Balance;
    }

    public void SetupSellingGarbage(bool status)
    {
        // The current canvas and not the walking one: the player may have mounted while the bin flew home.
        currentCnvs.Active = !status;
        selllingGarbage.Active = status;
        offerTyping?.Cancel();
        middleText.Text = "";
        if (status)
            offerTyping = middleText.Type(
                $"You can sell this garbage \n for <color=green>{GarbageValue}</color> coins...",
                1
            );
        Data.ButtonListener(sellBTN, () => SellFunc(GarbageValue));
    }

    public void SellFunc(int price)
    {
        SetupSellingGarbage(false);
        SoundEffects.Play(clips => clips.upgrade);
        GM.player.bin?.totalCost = 0;
        UpgradeCoins(price);
    }

    void TakeVideoOffer()
    {
        AddCoins();
        UpgradeCoins(false);
    }

    void ShowBalance() => coinText.Text = BalanceText;
}
