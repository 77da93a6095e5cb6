/*
 * Gives shop tests a running town and steps that build on each other. Deliver spawns a piece,
 * Placeholder finds the see-through one that marks a slot, and Place runs DoTask on the first and
 * then on the second.
 */
using Orvo.Content.Models;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

/// <summary>A game in town, with short cuts for furnishing the barber shop.</summary>
public abstract class TestShop : IDisposable
{
    protected TestShop()
    {
        Player = Autopilot.DroppedInto(Autopilot.TownMode);
        Player.Wait(1.5);
    }

    protected Autopilot Player { get; }
    protected Ai_Manager Spawner => Ai_Manager.instance!;

    public void Dispose() => Player.Dispose();

    protected void Restart(int mode = Autopilot.TownMode)
    {
        Player.Restart();
        // Saved between the restart and the load, so the scene starts with this mode already in
        // the data.
        Data.SaveData(Data.Mode, mode);
        Player.App.Stage.Load(Data.SceneGamePlay);
        Player.Wait(2.5);
    }

    protected Furniture Deliver(string design)
    {
        Player.Store.InstantiateFunc(FurnitureDesign.All.Single(each => each.Name == design).Delivery);
        // The new piece is taken as the last child, so nothing else may be added there first. It
        // is handed back only once its GM is set.
        var piece = Player.Store.instansiateObject.Children[^1].Get<Furniture>();
        Player.WaitUntil(() => piece.GM is not null);
        return piece;
    }

    protected Furniture Placeholder(FurnitureType type, int slot) =>
        Player
            .All<Furniture>()
            .Single(each => each.trasnparent && each.furnitureType == type && each.chairNumber == slot);

    protected Furniture Place(string design, int slot)
    {
        var piece = Deliver(design);
        piece.DoTask();
        Placeholder(piece.furnitureType, slot).DoTask();
        Player.Wait(0.5);
        return piece;
    }

    protected static Furnitures Group(FurnitureType type) => BarberShopManager.instance!.furnitures[(int)type];
}
