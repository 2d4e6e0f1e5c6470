namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// A place on a figure that shows one of its attachments (or none), riding a bone. Slots draw in the order
/// the figure lists them, back to front.
/// </summary>
public sealed record FigureSlot(string Name, FigureBone Bone, string? DefaultAttachment, IReadOnlyList<ArtPicture> Attachments)
{
    /// <summary>The atlas name of an attachment of this slot on <paramref name="figure"/>.</summary>
    public static string AtlasName(string figure, string slot, string attachment) => $"{figure}/{slot}/{attachment}";
}
