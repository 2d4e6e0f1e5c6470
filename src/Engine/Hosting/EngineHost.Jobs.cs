using Grimhaven.Engine.Jobs;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    private JobScheduler? _jobs;

    /// <summary>Parallel-for jobs completed within the call; made on first use.</summary>
    public JobScheduler Jobs => _jobs ??= new JobScheduler();
}
