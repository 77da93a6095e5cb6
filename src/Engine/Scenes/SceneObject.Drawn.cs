namespace Engine.Scenes;

// Where the object is drawn, which for things that move in the fixed step lies between the last two steps.
public sealed partial class SceneObject
{
    Vector3 previousPosition;
    Quaternion previousRotation = Quaternion.Identity;

    /// <summary>Whether the object carries an <see cref="Interpolated"/> component that is running.</summary>
    internal bool Interpolates { get; set; }

    public Matrix4x4 DrawnMatrix
    {
        get
        {
            if (!IsDrawnBetweenSteps)
                return WorldMatrix;
            var local = Interpolates ? LocalMatrixBetweenSteps() : LocalMatrix;
            return Parent is null ? local : local * Parent.DrawnMatrix;
        }
    }

    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    static bool InStep => App.Running is { Time.InStep: true };

    bool IsDrawnBetweenSteps => Interpolates || (Parent?.IsDrawnBetweenSteps ?? false);

    /// <summary>
    /// Makes the last move a jump instead of a glide. Moves made outside the fixed step are jumps anyway.
    /// </summary>
    public void ForgetPreviousPose()
    {
        RememberPose();
        Moved();
    }

    internal void RememberPose() => (previousPosition, previousRotation) = (LocalPosition, LocalRotation);

    Matrix4x4 LocalMatrixBetweenSteps()
    {
        float blend = Clock.StepBlend;
        return Compose(
            Vector3.Lerp(previousPosition, LocalPosition, blend),
            Quaternion.Slerp(previousRotation, LocalRotation, blend),
            LocalScale
        );
    }
}
