using Orvo.AI;

/// <summary>A customer, who walks to the seat they were given and stays in it.</summary>
public sealed class SampleAi : Ai_System
{
    /// <summary>A customer who does not wait is gone once this near to where they came from.</summary>
    const float LeavingReach = 1.5f;

    float timeToDelay = 3;

    /// <summary>Hidden, together with the collider, while the customer sits.</summary>
    public SceneObject[] offDuringSittingState = [];
    public SceneObject? headBone;
    bool objToOff;

    public void HandleSittingState(bool _status)
    {
        if (_status == objToOff)
            return;
        foreach (var thing in offDuringSittingState)
        {
            thing.Active = _status;
            m_Collider.Enabled = _status;
        }
        objToOff = _status;
    }

    protected override void OnStep()
    {
        base.OnStep();
        timeToDelay = Math.Max(timeToDelay - Clock.Delta, 0);
        if (timeToDelay > 0)
            return;

        if (waiting)
            currentState = dis < Reach ? States.Sitting : States.Patrolling;
        else if (dis < LeavingReach)
            Object.Destroy();
        else
            currentState = States.Chase;
        HandleSittingState(currentState != States.Sitting);
    }
}
