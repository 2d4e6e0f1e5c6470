using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Tests.Routines;

/// <summary>A behaviour that owns the routines a test starts, and runs one action in its next update.</summary>
internal sealed class RoutineOwner : Behaviour
{
    public Action? OnUpdateOnce { get; set; }

    protected override void Update()
    {
        var once = OnUpdateOnce;
        OnUpdateOnce = null;
        once?.Invoke();
    }
}
