using System.Numerics;
using Grimhaven.Engine.Mathematics;

namespace Grimhaven.Engine.UI;

/// <summary>
/// What the interface draws this frame, in order, rebuilt by the draw stage; the backend replays it
/// after the world. The buffer grows and is reused, so a warm frame allocates nothing.
/// </summary>
public sealed class UiDrawList
{
    private UiDrawCommand[] _commands = new UiDrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<UiDrawCommand> Commands => new(_commands, 0, Count);

    /// <summary>The matrix of the element whose graphic is adding commands.</summary>
    public Matrix3x2 Transform { get; private set; } = Matrix3x2.Identity;

    /// <summary>The group alpha of the element whose graphic is adding commands.</summary>
    public float Alpha { get; private set; } = 1f;

    /// <summary>Adds a command for the current element, its matrix and alpha filled in, and returns it for the rest.</summary>
    public ref UiDrawCommand Add(UiDrawKind kind)
    {
        if (Count == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        ref var command = ref _commands[Count++];
        command = default;
        command.Kind = kind;
        command.Transform = Transform;
        return ref command;
    }

    internal void Clear()
    {
        Array.Clear(_commands, 0, Count);
        Count = 0;
    }

    internal void BeginElement(in Matrix3x2 transform, float alpha)
    {
        Transform = transform;
        Alpha = alpha;
    }

    internal void PushClip(Rect clip)
    {
        ref var command = ref Add(UiDrawKind.PushClip);
        command.HasClip = true;
        command.Clip = clip;
    }

    internal void PopClip(bool hasOuter, Rect outer)
    {
        ref var command = ref Add(UiDrawKind.PopClip);
        command.HasClip = hasOuter;
        command.Clip = outer;
    }
}
