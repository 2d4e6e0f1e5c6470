using System.Numerics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Animation;

/// <summary>
/// What every skeleton of one kind shares: where the bones' joints sit, the slots with their attachments,
/// and the named clips. Made once (from a figure and the atlas it was baked into) and shared by a crowd.
/// </summary>
public sealed class SkeletonData
{
    public const int BoneCount = 8;

    private readonly Vector2[] _joints;
    private readonly float[] _restTurns;
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _slotsByName = new(StringComparer.Ordinal);

    /// <param name="restTurns">Each bone's turn in the setup pose, degrees; empty for none.</param>
    public SkeletonData(string name, MotionStyle style, float height, Vector2 shadowSize,
        ReadOnlySpan<Vector2> joints, IReadOnlyList<SlotData> slots, IEnumerable<AnimationClip> clips,
        ReadOnlySpan<float> restTurns = default)
    {
        if (joints.Length != BoneCount) throw new ArgumentException($"A skeleton has {BoneCount} joints.", nameof(joints));
        if (!restTurns.IsEmpty && restTurns.Length != BoneCount) throw new ArgumentException($"A skeleton has {BoneCount} rest turns.", nameof(restTurns));
        _restTurns = restTurns.IsEmpty ? new float[BoneCount] : restTurns.ToArray();
        Name = name;
        Style = style;
        Height = height;
        ShadowSize = shadowSize;
        _joints = joints.ToArray();
        Slots = slots;
        for (var i = 0; i < slots.Count; i++) _slotsByName[slots[i].Name] = i;
        foreach (var clip in clips) _clips[clip.Name] = clip;
        Width = MathF.Max(shadowSize.X, height * 0.8f);
    }

    public string Name { get; }
    public MotionStyle Style { get; }

    /// <summary>From the feet to the top, world units.</summary>
    public float Height { get; }

    /// <summary>A generous width for the visibility box, world units.</summary>
    public float Width { get; }

    /// <summary>Full width and depth of the ground shadow, world units; zero for none.</summary>
    public Vector2 ShadowSize { get; }

    /// <summary>Slots in draw order, back to front.</summary>
    public IReadOnlyList<SlotData> Slots { get; }

    /// <summary>Seconds a cross-fade between two clips of a track takes when nothing else is asked.</summary>
    public float DefaultMix { get; init; } = 0.1f;

    public IReadOnlyCollection<AnimationClip> Clips => _clips.Values;

    /// <summary>Setup position of a bone's joint relative to its parent's joint.</summary>
    public Vector2 Joint(FigureBone bone) => _joints[(int)bone];

    /// <summary>Setup turn of a bone about its joint, degrees counter-clockwise.</summary>
    public float RestTurn(FigureBone bone) => _restTurns[(int)bone];

    /// <summary>The clip named <paramref name="name"/>, or null.</summary>
    public AnimationClip? FindClip(string? name) =>
        name is not null && _clips.TryGetValue(name, out var clip) ? clip : null;

    /// <summary>Seconds the named clip lasts; 0 when there is no such clip.</summary>
    public float GetDuration(string? name) => FindClip(name)?.Duration ?? 0f;

    /// <summary>Index of the slot named <paramref name="name"/>, or -1.</summary>
    public int FindSlot(string name) => _slotsByName.TryGetValue(name, out var i) ? i : -1;

    /// <summary>The skeleton of a baked figure: its joints and slots, with its attachments' regions from <paramref name="atlas"/>.</summary>
    public static SkeletonData FromFigure(FigureDefinition figure, TextureAtlas atlas, IEnumerable<AnimationClip> clips)
    {
        var joints = new Vector2[BoneCount];
        var turns = new float[BoneCount];
        for (var b = 0; b < BoneCount; b++)
        {
            joints[b] = figure.Joint((FigureBone)b);
            turns[b] = figure.RestTurn((FigureBone)b);
        }
        var slots = new SlotData[figure.Slots.Count];
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = figure.Slots[i];
            var attachments = new SlotAttachment[slot.Attachments.Count];
            for (var a = 0; a < attachments.Length; a++)
            {
                var name = slot.Attachments[a].Name;
                attachments[a] = new SlotAttachment(name, atlas.Get(FigureSlot.AtlasName(figure.Name, slot.Name, name)));
            }
            slots[i] = new SlotData(slot.Name, slot.Bone, attachments, slot.DefaultAttachment);
        }
        return new SkeletonData(figure.Name, figure.Style, figure.Height, figure.ShadowSize, joints, slots, clips, turns);
    }
}
