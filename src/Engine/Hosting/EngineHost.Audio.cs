using Grimhaven.Engine.Audio;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    /// <summary>One-shot sounds and music; silent until a backend sets its output.</summary>
    public AudioSystem Audio { get; }
}
