namespace Orvo.Content;

/// <summary>The game's layers. Ground, walls and everything else solid and still are on the default one.</summary>
public static class Layers
{
    /// <summary>The walking player and the ridden bike.</summary>
    public static readonly Layer Player = Layer.Named("Player");

    /// <summary>People, cars and computer riders.</summary>
    public static readonly Layer Traffic = Layer.Named("Traffic");

    /// <summary>Lamp posts and tree trunks: solid, and so slim that a camera brushing one is let see through it.</summary>
    public static readonly Layer Posts = Layer.Named("Posts");

    /// <summary>Garbage, which can be aimed at but is in nobody's way.</summary>
    public static readonly Layer Litter = Layer.Named("Litter");

    /// <summary>Whatever the aim ray must pass through: zones, sensors, carried and placed things.</summary>
    public static readonly Layer IgnoreRay = Layer.Named(Data.IgnoreRay);

    /// <summary>Solid for the aim ray and for nothing else: the shop's empty slots.</summary>
    public static readonly Layer AimOnly = Layer.Named("Aim only");

    /// <summary>Solid for the chase camera and nothing else: awnings and parasols, the low boughs of firs, bushes in pots.</summary>
    public static readonly Layer CameraOnly = Layer.Named("Camera only");

    /// <summary>The lab's tools, which can be aimed at but are in nobody's way.</summary>
    public static readonly Layer Handheld = Layer.Named("Handheld");

    /// <summary>Lets everything in the current world pass through <see cref="CameraOnly"/> unnoticed.</summary>
    public static void LetPassThroughCameraBlocks()
    {
        for (int index = 0; index < Layer.Count; index++)
            PhysicsWorld.Current.IgnoreBetween(CameraOnly, new Layer(index));
    }
}
