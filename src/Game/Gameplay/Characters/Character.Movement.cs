using System.Numerics;
using Grimhaven.Engine.Navigation;

namespace Duskward;

public partial class Character
{
    /// <summary>The navigation agent that walks the character; none for those that stand still.</summary>
    public NavAgent? Agent { get; set; }

    /// <summary>Drives the agent at <paramref name="speed"/> units per second; nothing while it is off the walkable area.</summary>
    public void Move(Vector3 direction, float speed)
    {
        if (Agent is not { IsOnSurface: true } agent) return;
        agent.Speed = speed;
        agent.Velocity = direction * speed;
    }

    public void MoveKnockBack() => Move(KnockBackDir, KnockBackSpeed);

    public void ResetPath()
    {
        if (Agent is not { IsOnSurface: true } agent) return;
        agent.ResetPath();
        agent.Velocity = Vector3.Zero;
    }

    public void SetAgentEnable(bool on)
    {
        if (Agent is not null) Agent.Enabled = on;
    }
}
