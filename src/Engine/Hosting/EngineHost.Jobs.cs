using Grimhaven.Engine.Jobs;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    /// <summary>Parallel-for jobs completed within the call; helper threads start with the first job that needs them.</summary>
    public JobScheduler Jobs { get; }
}
