using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Animation;

/// <summary>A slot of a skeleton: the bone it rides, the attachments it can show and the one it shows at setup.</summary>
public sealed class SlotData
{
    private readonly Dictionary<string, int> _byName = new(StringComparer.Ordinal);

    public SlotData(string name, FigureBone bone, IReadOnlyList<SlotAttachment> attachments, string? defaultAttachment)
    {
        Name = name;
        Bone = bone;
        Attachments = attachments;
        for (var i = 0; i < attachments.Count; i++) _byName[attachments[i].Name] = i;
        DefaultAttachment = defaultAttachment is null ? -1 : FindAttachment(defaultAttachment);
        if (defaultAttachment is not null && DefaultAttachment < 0)
            throw new ArgumentException($"Slot \"{name}\" has no attachment \"{defaultAttachment}\".", nameof(defaultAttachment));
    }

    public string Name { get; }
    public FigureBone Bone { get; }
    public IReadOnlyList<SlotAttachment> Attachments { get; }

    /// <summary>Index of the attachment shown in the setup pose; -1 for none.</summary>
    public int DefaultAttachment { get; }

    /// <summary>Index of the attachment named <paramref name="name"/>; -1 if the slot has none such.</summary>
    public int FindAttachment(string name) => _byName.TryGetValue(name, out var i) ? i : -1;
}
