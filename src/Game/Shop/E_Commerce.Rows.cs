/*
 * Fills the store with one category at a time: choosing one destroys the old rows, records it as
 * currentItem and builds a row for each of its articles. A press on a row runs BuyFunc, which
 * reads currentItem and subItemBundle, so both must match the rows on screen.
 */
using Orvo;

// The categories and their rows.
public sealed partial class E_Commerce
{
    public void SelectItemType(ItemTypes _itemType)
    {
        SelectedButton(_itemType);
        currentItem = _itemType;
        itemPanel.Active = true;
        tileTxt.Text = _itemType + " Area";
        scrollbar.Value = 1;
        // BuyFunc looks up subItemBundle by article index, so rows must join it in article order.
        foreach (var (index, article) in items[(int)_itemType].subItems.Index())
            GameManager.Enqueue(subItemBundle, AddRow(_itemType, index, article));
    }

    public void SelectedButton(ItemTypes _itemType)
    {
        ResetSubItems();
        foreach (var category in items)
        {
            // A category without articles is not highlighted even when chosen, and its button is
            // disabled.
            bool stocked = category.subItems.Length > 0;
            bool selected = stocked && category.itemTypes == _itemType;
            var parts = category.button.Object.Children;
            parts[0].Active = selected;
            parts[2].Get<Label>().Colour = selected ? Colour.Black : Colour.White;
            if (!stocked)
                category.button.Interactable = false;
        }
        SoundEffects.Play(clips => clips.buttonClick);
    }

    public void ResetSubItems()
    {
        while (subItemBundle is [var row, ..])
        {
            GameManager.Dequeue(subItemBundle);
            row.Object.Destroy();
        }
    }

    /// <summary>A wallpaper's row tells whether it is on the walls, not whether it is owned.</summary>
    public void SelectedWallpaperButtons(ItemTypes _itemType, SubItemBar currentSubItembar, int _x)
    {
        if (_itemType != ItemTypes.Wallpapers)
            return;
        // With wallpaper 2 saved, row 2 shows purchasedBTN and the others watchVideoBTN, which
        // here serves to choose that paper.
        bool applied = _x == Data.LoadData(Data.currentWallpaper);
        currentSubItembar.buyButton.Object.Active = false;
        currentSubItembar.purchasedBTN.Object.Active = applied;
        currentSubItembar.watchVideoBTN.Object.Active = !applied;
    }

    SubItemBar AddRow(ItemTypes category, int index, SubItems article)
    {
        string key = ArticleKey(category, index);
        int price = Data.LoadData(key);
        var row = subItemBar();
        instansiateBar.AddChild(row.Object);
        row.itemImage.Texture = article.subItemSprite ?? emptySprite;
        row.itemNameTxt.Text = article.subItemName;
        row.priceTxt.Text = $"Price: {price}";
        row.ShowTerms(price);
        // Comes after ShowTerms, so that a wallpaper's button states set here are the ones that
        // stand.
        SelectedWallpaperButtons(category, row, index);
        Data.ButtonListener(row.buyButton, Choose);
        Data.ButtonListener(row.watchVideoBTN, Choose);
        return row;

        void Choose()
        {
            // Asked before BuyFunc spends the coins: with 100 coins and a price of 80, asking
            // afterwards could compare 80 with 20. An owned wallpaper has price 0, so it passes,
            // and is put up without a purchase.
            bool affordable = CanAfford(key);
            BuyFunc(index);
            if (affordable)
                WallPaperFunc(category, index, true);
        }
    }
}
