namespace Grimhaven.Engine.Jobs;

/// <summary>What a worker thread is woken to help with: the batches of the run in progress, if any.</summary>
internal interface IBatchWork
{
    void Help();
}
