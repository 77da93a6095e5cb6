namespace Engine.Rendering;

public enum Quality
{
    /// <summary>Blob shadows, no grade, less detail.</summary>
    Low,

    /// <summary>Sun shadows, the grade and smooth edges.</summary>
    Medium,

    /// <summary>Sharper shadows and full detail.</summary>
    High,
}
