using Orvo;

/// <summary>Keeps the shop's layout in one file for each type of furniture, and fills the slots from it.</summary>
public sealed class BarberShopManager : Component
{
    const string FilesClearedKey = "FirstTimeDataSave";

    /// <summary>In the order of <see cref="FurnitureType"/>.</summary>
    public required Furnitures[] furnitures;

    public static BarberShopManager? instance
    {
        get => field.OrNull();
        private set;
    }

    static DataFolder Files => App.Current.Files;

    public static void AddWaypoints(SceneObject[] _sittingPoints, FurnitureType _furnitureType)
    {
        if (Ai_Manager.instance is not { } spawner)
            return;
        foreach (var point in _sittingPoints)
            EnqueueWaypoint(spawner.wayPoints, point, _furnitureType);
    }

    /// <summary>A chair's seat goes to the front of the list, and a couch's to its end.</summary>
    public static void EnqueueWaypoint<T>(List<T> _GetList, T? _SetItem, FurnitureType _furnitureType)
        where T : class
    {
        // Points arrive one by one, so a chair's points end up reversed: [c] with chair points a
        // and b becomes [b, a, c]. Inserting in front also shifts the seats behind, and customers
        // are matched to seats by index, so those already there need Ai_Manager.ReSetupWaypoints
        // afterwards.
        if (_SetItem is null)
            Log.Error("Tried to enqueue a null item!");
        else if (_furnitureType == FurnitureType.Chair)
            _GetList.Insert(0, _SetItem);
        else if (_furnitureType == FurnitureType.Couch)
            _GetList.Add(_SetItem);
    }

    /// <summary>Offers a piece that now stands in its slot to the customers.</summary>
    public static void PutToUse(SceneObject[] sittingPoints, FurnitureType type)
    {
        // The count below rises once for each chair piece, not for each sitting point; Ai_Manager
        // compares it with a customer's turn to tell chair seats from couch seats.
        AddWaypoints(sittingPoints, type);
        if (type == FurnitureType.Chair && GameManager.instance is { } hub)
            hub.currentChairs++;
    }

    public void SaveData(FurnitureType type)
    {
        if (GetFurnitureByType(type) is { } group)
            Files.Save(GetPath(type), group.barberShopData);
    }

    public void LoadData(FurnitureType type)
    {
        if (GetFurnitureByType(type) is { } group && ReadLayout(group) is { } layout)
            group.barberShopData = layout;
        else
            Log.Warning("No saved data found for: " + type);
    }

    public void UpdateChair(FurnitureType type, int index, int design = 0)
    {
        if (GetFurnitureByType(type)?.barberShopData.furnituresPlacing.ElementAtOrDefault(index) is { } entry)
            (entry.designNumber, entry.haveFurniture) = (design, true);
        else
            Log.Info("Invalid chair index or furniture type");
    }

    /// <summary>
    /// Meant to run once per scene: a second call would build every piece again and add its seats
    /// and counts twice.
    /// </summary>
    public void Initializaion()
    {
        foreach (var group in furnitures)
        foreach (var (number, slot) in group.furnituresPoints.Index())
        {
            var entry = group.barberShopData.furnituresPlacing[number];
            var piece = entry.haveFurniture ? group.furniturePrefab[entry.designNumber]() : group.transparent();
            piece.Object.LineUpWith(slot);
            (piece.chairNumber, piece.newChair, piece.trasnparent) = (number, false, !entry.haveFurniture);
            if (entry.haveFurniture)
            {
                piece.MakeIntangible();
                Furniture.Fill(slot);
                PutToUse(piece.sittingPoints, piece.furnitureType);
                group.totalHave++;
            }
            piece.Object.SetParent(group.holder);
        }
    }

    protected override void OnCreated()
    {
        instance ??= this;
        if (Data.LoadData(FilesClearedKey) == 0)
        {
            foreach (var group in furnitures)
                Files.Delete(GetPath(group.furnitureType));
            // Set only after the deletions, so a run cut off midway deletes again next time. The
            // clearing also has to precede the reading below, or the old layouts would be loaded.
            Data.SaveData(FilesClearedKey, 1);
        }
        foreach (var group in furnitures)
            group.barberShopData = ReadLayout(group) ?? new BarberShopData(group.furnituresPoints.Length);
    }

    protected override void OnStarted() => Initializaion();

    /// <summary>
    /// The enum member's name is part of the file name, as in barberShop_Chair.json, so renaming a
    /// member cuts it off from its saved layout.
    /// </summary>
    static string GetPath(FurnitureType type) => $"barberShop_{type}.json";

    /// <summary>Whatever the file holds, the layout has an entry for every slot and only designs that exist.</summary>
    static BarberShopData? ReadLayout(Furnitures group)
    {
        string path = GetPath(group.furnitureType);

        // The data folder sets aside and reports a file that cannot be parsed; one warning is enough.
        bool reported = Files.Read(path) is { } text && !Json.TryRead(text, out BarberShopData? _, out _);
        if (Files.Load<BarberShopData>(path)?.furnituresPlacing is not { } saved)
            return null;

        var layout = new BarberShopData(group.furnituresPoints.Length);
        bool damaged = saved.Length != layout.furnituresPlacing.Length;
        // The cast to uint turns a negative design into a huge number, so one comparison rejects
        // both -1 and numbers past the last prefab. Three saved entries for five slots leave slots
        // 3 and 4 with fresh entries; surplus ones are dropped.
        for (int slot = 0; slot < layout.furnituresPlacing.Length; slot++)
            if (saved.ElementAtOrDefault(slot) is { } entry && (uint)entry.designNumber < group.furniturePrefab.Length)
                layout.furnituresPlacing[slot] = entry;
            else
                damaged = true;
        // KeepCopy runs while the message is built, so dropping this warning would drop the copy
        // too.
        if (damaged && !reported)
            Log.Warning(
                $"{path} does not fit the shop. Its sound entries are used, and it was copied to {Files.KeepCopy(path)}."
            );
        return layout;
    }

    Furnitures? GetFurnitureByType(FurnitureType type) => Array.Find(furnitures, group => group.furnitureType == type);
}
