namespace Orvo;

/// <summary>Plays footsteps while the player walks on the ground.</summary>
public sealed class FootstepHandle : Component
{
    const float SlowestWalk = 0.1f;

    public CharacterCapsule? characterController;
    public required SoundSource audioSource;
    public required SoundClip[] footstepClips;
    public float stepInterval = 0.5f;

    float stepTimer;

    public void PlayFootstep()
    {
        if (footstepClips.Length > 0)
            audioSource.PlayOnce(Dice.Pick(footstepClips));
    }

    protected override void OnStarted()
    {
        characterController ??= Object.Get<CharacterCapsule>();
        Data.SetVolume(audioSource);
    }

    protected override void OnFrame()
    {
        if (characterController is not { Grounded: true } body || body.Velocity.Length() <= SlowestWalk)
        {
            // So that the first step of the next walk sounds at once.
            stepTimer = 0;
            return;
        }

        stepTimer -= Clock.Delta;
        if (stepTimer > 0)
            return;
        PlayFootstep();
        stepTimer = stepInterval;
    }
}
