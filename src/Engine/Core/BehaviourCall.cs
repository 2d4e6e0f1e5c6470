namespace Grimhaven.Engine.Core;

/// <summary>One behaviour's turn in a frame pass: its Start first if it has not started, then the pass's callback.</summary>
internal readonly struct BehaviourCall(PassKind kind) : IPassCall<Behaviour>
{
    public void Visit(Behaviour entry)
    {
        if (entry.Stage == ComponentStage.Awoken)
        {
            entry.MoveTo(ComponentStage.Started);
            entry.Start();
            if (!entry.IsLive) return;
        }
        switch (kind)
        {
            case PassKind.Update: entry.Update(); break;
            case PassKind.LateUpdate: entry.LateUpdate(); break;
            case PassKind.FixedUpdate: entry.FixedUpdate(); break;
        }
    }
}
