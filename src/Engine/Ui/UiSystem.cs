namespace Engine.Ui;

/// <summary>
/// Knows what is in front of what. Layout runs only when somebody asks for it, so a frame without a window and with
/// a captured cursor costs next to nothing.
/// </summary>
sealed class UiSystem
{
    readonly Stage stage;
    readonly LayoutPass layout = new();
    readonly List<Canvas> canvases = [];
    readonly List<Modal> drawnModals = [];
    readonly List<Modal> newModals = [];
    int canvasesVersion = -1;
    bool routedBefore;

    public UiSystem(Stage stage, InputFeed input)
    {
        this.stage = stage;
        Router = new InputRouter(this, stage, input);
    }

    public InputRouter Router { get; }
    public Vector2 PixelSize { get; set; } = Screen.DesignSize;

    /// <summary>The shown widgets from back to front.</summary>
    public List<Widget> LayOut()
    {
        layout.Run(SortedCanvases(), new Rect(default, Screen.Size));
        return layout.Shown;
    }

    public Control? ControlAt(Vector2 point)
    {
        var shown = LayOut();
        for (int i = shown.Count - 1; i >= 0; i--)
            if (shown[i] is Control control && control.Exposed.Contains(point) && control.Available)
                return control;
        return null;
    }

    public bool AnyModal()
    {
        foreach (var modal in stage.Running<Modal>())
            if (modal.Visible && !newModals.Contains(modal))
                return true;
        return false;
    }

    public bool IsReachable(Widget widget)
    {
        if (!widget.Visible)
            return false;
        foreach (var modal in stage.Running<Modal>())
            if (modal.Visible && Blocks(modal, widget))
                return false;
        return true;
    }

    /// <summary>
    /// What came in since the last frame was mostly done while that frame was still being drawn, before anything it
    /// put up was on the screen. So while that input is handed out, a sudden panel that came up in the last frame
    /// stands aside, and its own controls with it: a key meant for the game goes to the game, and a click meant for
    /// the game does not land on an ad. In the very first frame nothing has been on the screen, so nothing is new.
    /// </summary>
    public void BeginRouting()
    {
        newModals.Clear();
        if (!routedBefore)
            return;
        foreach (var modal in stage.Running<Modal>())
            if (modal is { Sudden: true, Visible: true } && !drawnModals.Contains(modal))
                newModals.Add(modal);
    }

    /// <summary>From the next frame on, every panel that is up now blocks what is behind it.</summary>
    public void EndRouting()
    {
        routedBefore = true;
        newModals.Clear();
        drawnModals.Clear();
        foreach (var modal in stage.Running<Modal>())
            if (modal.Visible)
                drawnModals.Add(modal);
    }

    bool Blocks(Modal modal, Widget widget) =>
        newModals.Contains(modal) ? widget.Object.IsWithin(modal.Object) : InFront(modal.Object, widget.Object);

    public bool InFront(SceneObject one, SceneObject other)
    {
        var (canvas, otherCanvas) = (one.FindAbove<Canvas>()!, other.FindAbove<Canvas>()!);
        if (canvas != otherCanvas)
            return SortedCanvases().IndexOf(canvas) > canvases.IndexOf(otherCanvas);
        if (other.IsWithin(one))
            return false;
        if (one.IsWithin(other))
            return true;

        while (!other.IsWithin(one.Parent!))
            one = one.Parent!;
        var siblings = one.Parent!.Children;
        for (int i = 0; siblings[i] != one; i++)
            if (other.IsWithin(siblings[i]))
                return true;
        return false;
    }

    List<Canvas> SortedCanvases()
    {
        var running = stage.Running<Canvas>();
        if (canvasesVersion == running.Version)
            return canvases;

        canvasesVersion = running.Version;
        canvases.Clear();
        foreach (var canvas in running)
        {
            int place = canvases.Count;
            while (place > 0 && canvases[place - 1].Order > canvas.Order)
                place--;
            canvases.Insert(place, canvas);
        }
        return canvases;
    }
}
