namespace Grimhaven.Engine.Hosting;

/// <summary>
/// Where each system runs within its <see cref="FrameStage"/>, as the order passed to
/// <see cref="EngineHost.AddStage"/>: lower runs first, equal orders keep the order they were added in.
/// Every system of the engine and its backends takes its place from here, so the whole frame reads in one file.
/// </summary>
public static class SystemOrder
{
    // FrameStage.Input

    /// <summary>Keys, pointer and move direction: everything later in the frame reads this frame's devices.</summary>
    public const int InputDevices = 100;

    /// <summary>Window size, wheel and typing into the interface: the size is current before pointer points are mapped.</summary>
    public const int UiWindow = 200;

    /// <summary>The input layer's finger fed to the interface's events, after the devices were read.</summary>
    public const int UiPointerFeed = 300;

    /// <summary>Music buffers topped up; needs nothing from input, so it waits until input is read.</summary>
    public const int AudioStream = 400;

    // FrameStage.Physics

    /// <summary>Sync colliders, find contacts, tell listeners; the only system of the physics step.</summary>
    public const int PhysicsStep = 100;

    // FrameStage.PostUpdate

    /// <summary>Agents steer and move their objects first, so the poses below follow where bodies ended up.</summary>
    public const int Navigation = 100;

    /// <summary>Skeletons pose and fire events after the agents moved, before the late updates read them.</summary>
    public const int Animation = 200;

    // FrameStage.Draw

    /// <summary>Particles, trails, visibility and the world draw list: what every drawing below reads.</summary>
    public const int WorldUpdate = 100;

    /// <summary>The world into the window (backend renderer, demo views), under the interface.</summary>
    public const int WorldDraw = 200;

    /// <summary>Interface layout and draw list, after the world's frame (world-anchored widgets see this frame's cameras).</summary>
    public const int UiRefresh = 300;

    /// <summary>The interface drawn last, on top of the world.</summary>
    public const int UiDraw = 400;

    /// <summary>Tools that read the frame just drawn (benchmarks, frame statistics), after everything drew.</summary>
    public const int FrameReaders = 500;
}
