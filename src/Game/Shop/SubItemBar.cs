/// <summary>An article's row in the store.</summary>
public sealed class SubItemBar : Component
{
    public required Image itemImage;
    public required Label itemNameTxt;
    public required Label priceTxt;
    public required Button buyButton;
    public required Button purchasedBTN;
    public required Button watchVideoBTN;

    public bool Owned { get; private set; }

    /// <summary>Offers a price above 0 for coins and one below 0 for a video; 0 is owned.</summary>
    public void ShowTerms(int price)
    {
        priceTxt.Object.Active = buyButton.Object.Active = price > 0;
        purchasedBTN.Object.Active = Owned = price == 0;
        watchVideoBTN.Object.Active = price < 0;
    }
}
