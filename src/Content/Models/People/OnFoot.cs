namespace Orvo.Content.Models;

public static class OnFoot
{
    /// <summary>Gives a person an agent to find the way, and the body and collider that others bump into.</summary>
    public static SceneObject AbleToWalk(this SceneObject person)
    {
        person.Layer = Layers.Traffic;

        // The agent does all the moving. The capsule clears the kerbs, and the drag takes out any shove at once.
        return person.With(
            new PathAgent(),
            new Body
            {
                Kinematic = true,
                UsesGravity = false,
                RotationFrozen = true,
                Drag = 50,
                Mass = 60,
            },
            new CapsuleCollider
            {
                Radius = 0.27f,
                Height = 1.45f,
                Centre = new Vector3(0, 0.95f, 0),
            },
            Figure.Footing()
        );
    }
}
