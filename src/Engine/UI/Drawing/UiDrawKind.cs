namespace Grimhaven.Engine.UI;

/// <summary>What a draw command asks the backend for.</summary>
public enum UiDrawKind
{
    /// <summary>An image: a sprite, or a shape when it has none (simple, sliced or filled).</summary>
    Image,

    /// <summary>A whole texture, or a part of it by normalised coordinates.</summary>
    Texture,

    /// <summary>The laid-out glyphs of a label.</summary>
    Text,

    /// <summary>From here on, draw only inside <see cref="UiDrawCommand.Clip"/>.</summary>
    PushClip,

    /// <summary>Go back to the clipping before the matching push: <see cref="UiDrawCommand.Clip"/> when <see cref="UiDrawCommand.HasClip"/>, else none.</summary>
    PopClip,
}
