namespace Grimhaven.Engine.Core;

/// <summary>A behaviour keeps its handle in each frame pass in a field of its own, so enabling and disabling look nothing up.</summary>
internal sealed class BehaviourHandles(PassKind kind) : IPassHandles<Behaviour>
{
    public int HandleOf(Behaviour item) => kind switch
    {
        PassKind.Update => item.UpdateHandle,
        PassKind.LateUpdate => item.LateUpdateHandle,
        _ => item.FixedUpdateHandle,
    };

    public void SetHandle(Behaviour item, int handle)
    {
        switch (kind)
        {
            case PassKind.Update: item.UpdateHandle = handle; break;
            case PassKind.LateUpdate: item.LateUpdateHandle = handle; break;
            default: item.FixedUpdateHandle = handle; break;
        }
    }
}
