namespace Engine.Animation;

/// <summary>What an <see cref="Animator"/> plays while the flag of that name is raised.</summary>
/// <param name="Shape">
/// Writes into a pose at rest, given the seconds since the motion began and the animator for its numbers.
/// </param>
public sealed record Motion(string Flag, Action<Pose, float, Animator> Shape);
