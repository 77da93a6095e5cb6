using Orvo.Content.Models;
using Orvo.Content.Scenes;

namespace Orvo.Walkthroughs;

/// <summary>The autopilot's steps in the store and the barber shop.</summary>
public static class Shopping
{
    /// <summary>A point of the shop's own plan, in the world.</summary>
    public static Vector3 InShop(float x, float y, float z) => TownPlan.BarberShop.Moved(x, y, z).Position;

    extension(Autopilot player)
    {
        public E_Commerce Store => player.The<E_Commerce>();

        public void EnterShop() => player.WalkTo(InShop(ShopPlan.DoorX, 0, -1.5f));

        /// <summary>Opens the store if need be, and finds an article's row.</summary>
        public SubItemBar Browse(string article)
        {
            var store = player.Store;
            player.KeepOn(() => player.PressWhenOffered(Key.B), () => store.computerCnvs.Active, 5);
            player.Click(
                store.items.Single(category => category.subItems.Any(item => item.subItemName == article)).button
            );

            var row = store.subItemBundle.Single(row => row.itemNameTxt.Text == article);
            player.Wait(0.1);
            player.App.Input.PointAt(store.subItemBundle[0].itemImage.Bounds.Centre * Screen.PixelsPerUnit);
            player.KeepOn(
                () =>
                {
                    player.App.Input.TurnWheel(-1);
                    player.Frame();
                },
                () => row.itemImage.Bounds.Max.Y <= store.scrollbar.Bounds.Max.Y,
                2
            );
            return row;
        }

        /// <summary>Presses an article's button once, whatever comes of it.</summary>
        public void Order(string article)
        {
            var row = player.Browse(article);
            player.Click(row.buyButton.Object.Active ? row.buyButton : row.watchVideoBTN);
            player.Wait(0.1);
        }

        /// <summary>Gets an article, watching videos for as many coins as are missing, and leaves the store.</summary>
        public void Buy(string article)
        {
            var store = player.Store;
            player.Order(article);
            player.KeepOn(
                () =>
                {
                    player.Click(store.addInsufficientBTN);
                    player.PressWhenOffered(Key.Escape);
                    player.Order(article);
                },
                () => !store.insufficientPanel.Active,
                600
            );
            if (store.computerCnvs.Active)
                player.Click(store.crossBTN);
        }

        public void PickUpDelivery()
        {
            player.Use(player.All<Furniture>().First(piece => piece.newChair));
            player.Expect(player.Hub.player.pickedObject);
        }

        /// <summary>Walks to an empty slot for the carried piece and aims at it.</summary>
        public void AimAtSlot(int number)
        {
            var type = player.Hub.player.objectFurnitureType;
            var slot = player
                .All<Furniture>()
                .Single(slot => slot.trasnparent && slot.furnitureType == type && slot.chairNumber == number);
            var aisle = slot.Object.Position with { X = InShop(-0.4f, 0, 0).X };
            player.WalkTo(type == FurnitureType.Couch ? slot.Object.ToWorldPoint(new(0, 0, 2.9f)) : aisle);
            player.KeepOn(() => player.AimAt(slot), () => player.Hub.Prompting == slot, 5);
        }

        /// <summary>Buys a piece, fetches it from the mat and puts it into a slot.</summary>
        public void Furnish(string article, int slot)
        {
            player.Buy(article);
            player.PickUpDelivery();
            player.AimAtSlot(slot);
            player.Act().Wait(0.5);
        }
    }
}
