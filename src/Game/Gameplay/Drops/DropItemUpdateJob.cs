using Duskward;
using Grimhaven.Engine.Jobs;

/// <summary>Steps every pickup's record; each index touches only its own record.</summary>
public struct DropItemUpdateJob : IParallelForJob
{
    public DropItem.Data[] DropItemDataArray;

    public readonly void Execute(int index) => DropItemDataArray[index].Tick();
}
