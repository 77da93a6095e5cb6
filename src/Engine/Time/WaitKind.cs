/*
 * Selects the clock that times a routine's wait, or the step pass that resumes it.
 */
namespace Engine.Time;

enum WaitKind
{
    GameTime,
    RealTime,
    Step,
}
