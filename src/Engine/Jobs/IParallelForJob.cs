namespace Grimhaven.Engine.Jobs;

/// <summary>
/// One parallel-for job: a struct holding the arrays it works on. <see cref="Execute"/> runs once per
/// index, on any thread and in any order, and must read and write only its own element (and read
/// anything shared that nobody writes while the job runs).
/// </summary>
public interface IParallelForJob
{
    void Execute(int index);
}
