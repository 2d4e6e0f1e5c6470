/*
 * Gives the tick tests a behaviour whose hooks leave a readable trace. Probes that share one
 * journal show the order of calls across behaviours as well as within one.
 */
using Kestrune.Core;

namespace Grimhaven.Kestrune.Tests.Core;

/// <summary>A framework behaviour that writes "name.Hook" into a shared journal for every hook it receives.</summary>
internal class Probe(string name, List<string> journal) : BaseMono
{
    public string ProbeName { get; } = name;

    /// <summary>
    /// Lets a test act in the middle of a tick pass, for example to disable another probe. It runs
    /// after the entry is written, so a probe that disables itself here still shows its own tick.
    /// When null, the tick is only recorded.
    /// </summary>
    public Action? OnTick { get; set; }

    public override void BindVariable() => journal.Add($"{ProbeName}.BindVariable");

    public override void ListenEvents() => journal.Add($"{ProbeName}.ListenEvents");

    public override void DoEnable() => journal.Add($"{ProbeName}.DoEnable");

    public override void Initialize() => journal.Add($"{ProbeName}.Initialize");

    public override void EarlyTick() => journal.Add($"{ProbeName}.EarlyTick");

    public override void Tick()
    {
        journal.Add($"{ProbeName}.Tick");
        OnTick?.Invoke();
    }

    public override void LateTick() => journal.Add($"{ProbeName}.LateTick");

    public override void FixedTick() => journal.Add($"{ProbeName}.FixedTick");

    public override void CleanUp() => journal.Add($"{ProbeName}.CleanUp");

    public override void DoDisable() => journal.Add($"{ProbeName}.DoDisable");

    public override void StopListenEvents() => journal.Add($"{ProbeName}.StopListenEvents");

    public override void UnbindVariable() => journal.Add($"{ProbeName}.UnbindVariable");
}
