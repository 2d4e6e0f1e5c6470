namespace Grimhaven.Engine.Animation;

/// <summary>At <see cref="Time"/> seconds into a clip, the slot shows <see cref="Attachment"/> (null: nothing).</summary>
public sealed record AttachmentKey(float Time, string Slot, string? Attachment);
