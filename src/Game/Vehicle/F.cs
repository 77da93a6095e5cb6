namespace SkidlineDynamics;

/// <summary>Small helpers shared by the vehicle code.</summary>
public static class F
{
    const float SmallestScale = 0.01f;

    /// <summary>The value farthest from zero; of equals, the first.</summary>
    public static float MaxAbs(params ReadOnlySpan<float> values)
    {
        float farthest = 0;
        foreach (float value in values)
            if (Math.Abs(value) > Math.Abs(farthest))
                farthest = value;
        return farthest;
    }

    public static T? GetTopmostParentComponent<T>(SceneObject? tr)
        where T : class => tr is null ? null : GetTopmostParentComponent<T>(tr.Parent) ?? tr.Find<T>();

    public static bool Is<T>(Component component)
        where T : class => component.Object.FindAbove<T>() is not null;

    public static bool IsKart(Collider collider) => Is<Kart>(collider);

    public static bool IsSpawnedProjectileItem(Collider collider) => Is<SpawnedProjectileItem>(collider);

    public static bool IsWall(Collider collider) => Is<Wall>(collider);

    public static bool Contains(LayerMask mask, Layer layer) => mask.Contains(layer);

    /// <summary>Divides by a tuning value, which may have been set to 0.</summary>
    internal static float Ratio(float value, float fullScale) => value / Math.Max(fullScale, SmallestScale);

    /// <summary>Includes those that have not been enabled yet, since it is asked while a scene comes to life.</summary>
    internal static Kart[] AllKarts() =>
        [
            .. App
                .Current.Stage.AllObjects.Where(member => member.ActiveInScene)
                .Select(member => member.Find<Kart>())
                .OfType<Kart>(),
        ];
}
