using Grimhaven.Engine.Core;

namespace Kestrune.Core;

/// <summary>One entity's turn in a tick pass: the hook of the list it is in.</summary>
internal readonly struct TickCall(TickFlags hook) : IPassCall<IEntity>
{
    public void Visit(IEntity entry)
    {
        switch (hook)
        {
            case TickFlags.Early: entry.EarlyTick(); break;
            case TickFlags.Tick: entry.Tick(); break;
            case TickFlags.Late: entry.LateTick(); break;
            case TickFlags.Fixed: entry.FixedTick(); break;
        }
    }
}
