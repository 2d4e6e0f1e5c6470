using Kestrune.Core;

namespace Kestrune.Inputs;

/// <summary>
/// Copies the pointer into its own <see cref="InputHandlerData"/> every tick, unless the press began
/// over the interface, and publishes that object when initialised.
/// </summary>
public sealed class InputHandler : BaseMono
{
    private readonly InputHandlerData _data = new();

    public InputHandler() => Ticks = TickFlags.Tick;

    /// <summary>Where the data is published.</summary>
    public InputHandlerDataVariable? InputHandlerDataVariable { get; set; }

    /// <summary>The object this handler writes, whatever the variable holds now.</summary>
    public InputHandlerData Data => _data;

    public override void Initialize()
    {
        base.Initialize();
        InputHandlerDataVariable?.Value = _data;
    }

    public override void Tick()
    {
        base.Tick();
        _data.Finger = null;
        if (_data.Stopped) return;
        var pointer = Host.Input.Pointer;
        if (pointer.IsPresent && !pointer.StartedOverUi) _data.Finger = pointer;
    }

    /// <summary>Switches input off for good: no finger is published from now on.</summary>
    public void OnStopInput() => _data.Stopped = true;
}
