/// <summary>From <see cref="Smile"/> on, in the order of a patient's blend shapes.</summary>
public enum FaceExpression
{
    none,
    Smile,
    Little_Pain,
    Average_Pain,
    Scared,
    Thinking,
    High_Pain,
}
