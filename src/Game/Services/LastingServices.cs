static class LastingServices
{
    /// <summary>The first of its kind outlives every scene load; a later one goes, and does nothing meanwhile.</summary>
    public static bool LastOrLeave(this Component service, Component first)
    {
        if (service == first)
            service.Object.KeepAcrossScenes();
        else
            service.Object.Hidden().Destroy();
        return service == first;
    }
}
