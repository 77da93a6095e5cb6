namespace Engine.Rendering;

/// <summary>Looks along its object's forward. Of the running cameras, the one with the highest priority films.</summary>
public sealed class Camera : Component
{
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 150;

    /// <summary>The camera that films; among equals, the one enabled last.</summary>
    public static Camera? Live
    {
        get
        {
            Camera? live = null;
            foreach (var camera in App.Current.Stage.Running<Camera>())
                if (live is null || camera.Priority >= live.Priority)
                    live = camera;
            return live;
        }
    }
}
