using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Animation;

/// <summary>
/// An animated figure: plays named clips of its <see cref="Data"/> on tracks (0 the base, higher tracks
/// layered over it, such as an attack on track 1 over a walk on track 0), raises their named events and
/// completions, shows attachments in its slots, and evaluates a pose the backend draws. Stepped once per
/// frame after the updates by the host's <see cref="AnimationSystem"/>, on scaled time (or real time with
/// <see cref="UseUnscaledTime"/>) times <see cref="TimeScale"/>. Its colour's alpha fades the whole figure.
/// </summary>
public sealed partial class Skeleton : Renderer
{
    /// <summary>Number of tracks; 0 is the base, the others are overlays.</summary>
    public const int TrackCount = 4;

    /// <summary>The clip name that means "no clip".</summary>
    public const string NoClip = "None";

    private readonly AnimationTrack[] _tracks = new AnimationTrack[TrackCount];
    private readonly Stack<ClipPlayback> _pool = new();
    private int _lastEntryId;
    private SkeletonData? _data;
    private int[] _attachments = [];

    public Skeleton()
    {
        for (var i = 0; i < TrackCount; i++) _tracks[i] = new AnimationTrack();
        for (var b = 0; b < SkeletonData.BoneCount; b++) _bones[b] = Matrix3x2.Identity;
    }

    /// <summary>The kind of figure; setting it clears the tracks and shows the setup attachments.</summary>
    public SkeletonData? Data
    {
        get => _data;
        set
        {
            _data = value;
            ClearTracks();
            _attachments = new int[value?.Slots.Count ?? 0];
            SetToSetupPose();
            EvaluatePose();
        }
    }

    /// <summary>Play-rate factor of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Steps on real time, so it plays on while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Also draw the soft ground shadow under the figure.</summary>
    public bool DrawShadow { get; set; } = true;

    /// <summary>A clip's named event was reached; raised after the frame's step of this skeleton.</summary>
    public event Action<AnimationEvent>? EventFired;

    /// <summary>A clip reached its end (every loop of a looping clip); raised after the events of the same step.</summary>
    public event Action<ClipCompletion>? Completed;

    /// <summary>Seconds the named clip lasts; 0 with no data or no such clip.</summary>
    public float GetDuration(string? clipName) => _data?.GetDuration(clipName) ?? 0f;

    /// <summary>Shows every slot's setup attachment.</summary>
    public void SetToSetupPose()
    {
        if (_data is null) return;
        for (var i = 0; i < _attachments.Length; i++) _attachments[i] = _data.Slots[i].DefaultAttachment;
    }

    /// <summary>
    /// Shows <paramref name="attachment"/> in <paramref name="slot"/>, or nothing when it is null. An unknown
    /// slot or attachment is logged and changes nothing; returns whether the change was made.
    /// </summary>
    public bool SetAttachment(string slot, string? attachment)
    {
        if (_data is null) return false;
        var slotIndex = _data.FindSlot(slot);
        if (slotIndex < 0)
        {
            Host.Log.Error($"Skeleton \"{_data.Name}\" has no slot \"{slot}\".");
            return false;
        }
        if (attachment is null)
        {
            _attachments[slotIndex] = -1;
            return true;
        }
        var index = _data.Slots[slotIndex].FindAttachment(attachment);
        if (index < 0)
        {
            Host.Log.Error($"Slot \"{slot}\" of skeleton \"{_data.Name}\" has no attachment \"{attachment}\".");
            return false;
        }
        _attachments[slotIndex] = index;
        return true;
    }

    /// <summary>Empties <paramref name="slot"/>.</summary>
    public bool ClearAttachment(string slot) => SetAttachment(slot, null);

    /// <summary>The name of what <paramref name="slot"/> shows, or null for nothing (or an unknown slot).</summary>
    public string? GetAttachment(string slot)
    {
        var slotIndex = _data?.FindSlot(slot) ?? -1;
        if (slotIndex < 0) return null;
        var index = _attachments[slotIndex];
        return index < 0 ? null : _data!.Slots[slotIndex].Attachments[index].Name;
    }

    /// <summary>The attachment a slot shows, by index, or null; for drawing.</summary>
    public SlotAttachment? GetSlotAttachment(int slotIndex)
    {
        var index = _attachments[slotIndex];
        return index < 0 ? null : _data!.Slots[slotIndex].Attachments[index];
    }

    public override Bounds WorldBounds => FacingBounds();

    private protected override bool TryGetFacingRect(out Vector3 anchor, out Vector2 min, out Vector2 max)
    {
        var height = _data?.Height ?? 1f;
        // A fall lays the figure down to either side; a jump lifts it by about its height.
        var side = MathF.Max((_data?.Width ?? 1f) * 0.5f, height);
        var scale = Vector2.Abs(new Vector2(Transform.LossyScale.X, Transform.LossyScale.Y));
        anchor = Transform.Position;
        min = new Vector2(-side, -0.15f * height) * scale;
        max = new Vector2(side, 1.35f * height) * scale;
        return true;
    }

    internal int AnimationIndex { get; set; } = -1;

    protected override void OnRendererEnabled() => Host.Animation.Add(this);

    protected override void OnRendererDisabled() => Host.Animation.Remove(this);

    private ClipPlayback Rent()
    {
        var entry = _pool.Count > 0 ? _pool.Pop() : new ClipPlayback();
        entry.Reset();
        entry.Id = ++_lastEntryId;
        return entry;
    }

    private void Release(ClipPlayback? entry)
    {
        if (entry is null) return;
        entry.Clip = null;
        _pool.Push(entry);
    }
}
