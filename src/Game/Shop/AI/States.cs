/*
 * Selects the behaviour that Ai_System.OnStep runs; Idle, being zero, is the default.
 */
namespace Orvo.AI;

public enum States
{
    Idle,
    Patrolling,
    Chase,
    Sitting,
    Conversation,
}
