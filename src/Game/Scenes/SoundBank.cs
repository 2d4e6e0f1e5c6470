using Grimhaven.Engine.Assets;
using Grimhaven.Engine.Audio;
using Kestrune.DebugUtils;

namespace Duskward.Scenes;

/// <summary>
/// Puts the game's clips into the host's assets under their names: the synthesized ones once their making has
/// finished, or silent stand-ins under the same names where nothing is made (a headless host) or the making failed,
/// so every clip name in the content resolves either way.
/// </summary>
public sealed class SoundBank
{
    private readonly Task<IReadOnlyList<AudioClip>>? _making;

    /// <param name="making">The clips being made; null runs silent.</param>
    public SoundBank(Task<IReadOnlyList<AudioClip>>? making) => _making = making;

    /// <summary>True once the clips are in the assets.</summary>
    public bool Registered { get; private set; }

    /// <summary>Registers the clips into <paramref name="assets"/> once they exist; true when they are there.</summary>
    public bool TryRegister(AssetRegistry assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (Registered) return true;
        if (_making is { IsCompleted: false }) return false;
        GameSounds.Register(assets, Made());
        Registered = true;
        return true;
    }

    private IReadOnlyList<AudioClip> Made()
    {
        if (_making is null) return Silent();
        if (_making.IsCompletedSuccessfully) return _making.Result;
        Kestrix.LogError($"Boot: the sounds could not be made ({_making.Exception?.GetBaseException().Message ?? "cancelled"}); the game runs silent");
        return Silent();
    }

    private static AudioClip[] Silent()
    {
        var clips = new AudioClip[GameSounds.Names.Count];
        for (var i = 0; i < clips.Length; i++) clips[i] = new AudioClip { Id = GameSounds.Names[i], Name = GameSounds.Names[i] };
        return clips;
    }
}
