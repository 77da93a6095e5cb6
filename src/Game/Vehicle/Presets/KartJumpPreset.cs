/*
 * Holds a kart's jump tuning, copied by field name through KartPreset.
 */
namespace SkidlineDynamics;

public sealed record KartJumpPreset : KartPreset
{
    public bool canJump = true;
    public float jumpForce = 100;
    public float jumpDuration = 0.1f;
    public float jumpStickForce = 10;
    public float airJumpTimeLimit = 0.1f;
}
