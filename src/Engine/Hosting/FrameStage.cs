namespace Grimhaven.Engine.Hosting;

/// <summary>Points of the frame where engine systems (input, physics, drawing) plug in.</summary>
public enum FrameStage
{
    /// <summary>First thing in the frame: read input devices.</summary>
    Input,

    /// <summary>Once per physics step, after the behaviours' fixed callbacks: simulate and report contacts.</summary>
    Physics,

    /// <summary>Before the late updates: systems that follow what the frame updates moved (agents, cameras).</summary>
    PostUpdate,

    /// <summary>After the late updates and the destroy queue: draw the frame.</summary>
    Draw,
}
