using Orvo.Content.Models;
using Orvo.Content.Screens;

namespace Orvo.Content.Scenes;

/// <summary>The barber shop, wired up.</summary>
/// <param name="Root">The house and all in it, which belongs to the town.</param>
/// <param name="Store">Has to be active from the first frame, in town and in the lab.</param>
/// <param name="Walls">What the store puts wallpaper on.</param>
public sealed record BarberShop(SceneObject Root, SceneObject Store, SpriteRenderer[] Walls)
{
    public static Texture[] Papers => [.. Wallpapers.All.Select(paper => paper.Pattern)];

    public static ModelSheet Sheet =>
        new("Barber shop", [("Barber shop", () => Build().Root.At(0, 0.01f, 0).Turned(0))]);

    /// <summary>Where a delivery's badge points while the player is outside: in the doorway, low enough to be seen as the door.</summary>
    const float DoorwayHeight = 1.3f;

    public static BarberShop Build()
    {
        foreach (var layer in new[] { Layer.Default, Layers.Player, Layers.Traffic })
            PhysicsWorld.Current.IgnoreBetween(Layers.AimOnly, layer);

        var partition = ShopInterior
            .PartitionWall()
            .With(new GoneOnceOwned { articleKey = E_Commerce.ArticleKey(ItemTypes.StoreExpansion, 0) });
        var shop = TownPlan
            .BarberShop.Put(new SceneObject("Barber shop"))
            .Holding(ShopExterior.Build(), ShopInterior.Room(), partition, IndoorZone())
            .With(
                new Lamplight
                {
                    Room = Bounds.Around(ShopPlan.Room.Centre, ShopPlan.Room.Size + new Vector3(0.3f)),
                    Colour = new Colour(1, 0.98f, 0.94f),
                },
                new MinimapPin { Icon = Icons.Scissors, Colour = Palette.Cherry },
                new Entrance { Room = ShopPlan.Room, Doorway = new(ShopPlan.DoorX, DoorwayHeight, 0.2f) }
            );

        var store = AddStore(shop);
        AddCustomers(shop);
        shop.Add(
            new BarberShopManager
            {
                furnitures =
                [
                    Slots.Group(shop, FurnitureType.Chair),
                    Slots.Group(shop, FurnitureType.DressingTable),
                    Slots.Group(shop, FurnitureType.Couch),
                ],
            }
        );
        return new BarberShop(shop, store, [.. shop.AllBelow<SpriteRenderer>()]);
    }

    /// <summary>The computer on the counter and the mat for deliveries; returns the store's page.</summary>
    static SceneObject AddStore(SceneObject shop)
    {
        var deliveryPoint = shop.AddChild(ShopPlan.DeliveryMat.Moved(up: 0.9f).Put(new SceneObject("Delivery point")));
        var camera = shop.AddChild(
            ShopPlan.Counter.Moved(up: 1.5f, ahead: 1.5f).Turned(180).Put(new SceneObject("Store camera"))
        );
        var store = StorePage.Build(deliveryPoint, camera.Hidden().With(new Camera { Priority = 20, Far = 6 }));
        shop.AddChild(Computer(store.Get<E_Commerce>()));
        return store;
    }

    static void AddCustomers(SceneObject shop)
    {
        List<Look> yetToCome = [.. Look.All];
        shop.Add(
            new Ai_Manager
            {
                customers = [() => Customer(yetToCome)],
                spawnPoints =
                [
                    .. ShopPlan.Doorsteps.Select(place => shop.AddChild(place.Put(new SceneObject("Doorstep")))),
                ],
                ai_Parent = shop.AddChild("Customers"),
                maxCustomers = yetToCome.Count,
            }
        );
    }

    static SceneObject IndoorZone()
    {
        var zone = BoxCollider.Around(ShopPlan.Room);
        zone.IsTrigger = true;
        return new SceneObject("Barber area") { Layer = Layers.IgnoreRay }.With(zone, new BarberArea());
    }

    static SceneObject Computer(E_Commerce store)
    {
        // Seen from further off it is a speck behind the shop's window.
        var computer = new SceneObject("Computer").With(
            new MeshRenderer
            {
                Mesh = ShopFittings.Computer.ToMesh(),
                CastsShadow = false,
                VisibleTo = JobParts.CloseBy,
            }
        );
        return ShopPlan
            .Counter.Moved(up: ShopFittings.CounterTop)
            .Put(computer)
            .With(BoxCollider.Around(ShopFittings.Computer.Bounds), new ComputerSystem { e_Commerce = store });
    }

    /// <summary>Anybody who has not come yet, so that nobody sits beside their twin.</summary>
    static SampleAi Customer(List<Look> yetToCome)
    {
        const float LongestHeadStart = 30;
        var look = Dice.Pick(yetToCome);
        yetToCome.Remove(look);
        var figure = Figure.Townsperson(look, Dice.Between(0, LongestHeadStart));
        var customer = new SceneObject("Customer").AbleToWalk().Holding(figure.With(new Gliding()));
        var bag = figure
            .Descendant("Left forearm")
            .AddChild(Toiletries.Bag.ToObject("Bag", castsShadow: false).At(0, -Skeleton.Forearm, 0));
        return customer.Add(
            new SampleAi
            {
                m_Anim = figure.Get<Animator>(),
                offDuringSittingState = [bag],
                headBone = figure.Descendant("Head"),
            }
        );
    }
}
