namespace Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>The thing that was hit: the body's object when the collider belongs to one.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;
}
