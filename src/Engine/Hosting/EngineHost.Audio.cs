using Grimhaven.Engine.Audio;

namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    private AudioSystem? _audio;

    /// <summary>One-shot sounds and music (created on first use; silent until a backend sets its output).</summary>
    public AudioSystem Audio => _audio ??= new AudioSystem();
}
