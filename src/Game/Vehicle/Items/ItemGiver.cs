namespace SkidlineDynamics;

/// <summary>An item box: the trigger and the renderer on its object vanish for a while after each kart.</summary>
public sealed class ItemGiver : Component, IOverlapListener
{
    /// <summary>Empty for a random item.</summary>
    public string itemName = "";
    public int ammo = 1;
    public float cooldown = 1;

    ItemManager? manager;
    Collider? trig;
    MeshRenderer? rend;
    float offTime;

    protected override void OnCreated()
    {
        (trig, rend) = (Object.Find<Collider>(), Object.Find<MeshRenderer>());
        offTime = cooldown;
    }

    protected override void OnStarted() => manager = App.Current.Stage.Running<ItemManager>().ToList().FirstOrDefault();

    protected override void OnFrame()
    {
        if (!trig.Exists() || !rend.Exists())
            return;
        offTime += Clock.Delta;
        rend.Enabled = trig.Enabled = offTime >= cooldown;
    }

    void IOverlapListener.OverlapBegan(Collider other)
    {
        if (!manager.Exists() || F.GetTopmostParentComponent<ItemCaster>(other.Object) is not { } caster)
            return;
        offTime = 0;
        caster.GiveItem(itemName == "" ? manager.GetRandomItem() : manager.GetItem(itemName), ammo, bypass: false);
    }
}
