/*
 * Carries one clip's profile to the mixer that applies it.
 */
namespace Orvo.Timeline;

public sealed record PostProcessBehaviour(PostProfile profile);
