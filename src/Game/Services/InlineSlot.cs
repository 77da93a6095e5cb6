using Online;

/// <summary>The banner or the medium rectangle: one view, made once. A load that fails is not tried again.</summary>
sealed class InlineSlot(
    AdNetworkManager adapter,
    AdFormat format,
    string name,
    string paidEvent,
    Func<string> unitId,
    Func<AdPlace> place
) : AdSlot(name, paidEvent)
{
    /// <summary>Whether the game has asked to see it. A view that is only preloaded must not appear by itself.</summary>
    bool wanted;

    public InlineAd? View { get; private set; }

    public void Load()
    {
        if (!adapter.CanRequestAds)
            return;
        if (View is not null && Loaded)
        {
            Log.Info($"{Title} ad is already loaded.");
            return;
        }
        View ??= CreateView();
        Log.Info($"Loading {Name} ad.");
        View.Load(AdNetworkManager.CreateAdRequest(unitId()));
    }

    public void Show()
    {
        wanted = true;
        if (View is null)
        {
            Load();
            return;
        }
        Log.Info($"Showing {Name} ad.");
        View.Visible = true;
    }

    public void Hide()
    {
        wanted = false;
        if (View is null)
            return;
        Log.Info($"Hiding {Name} ad.");
        View.Visible = false;
    }

    public void Destroy()
    {
        Release(View);
        View = null;
    }

    InlineAd CreateView()
    {
        Log.Info($"Creating {Name} view.");
        var view = Network.CreateInline(format, place());
        view.Visible = wanted;
        ListenTo(view);
        view.Loaded += () =>
        {
            Log.Info($"{Title} ad loaded with response: {view.Response}");
            Loaded = true;
        };
        view.FailedToLoad += error =>
        {
            Log.Error($"{Title} ad failed to load with error: {error}");
            Loaded = false;
        };
        return view;
    }
}
