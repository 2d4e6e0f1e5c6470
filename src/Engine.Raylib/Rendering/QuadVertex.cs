using System.Runtime.InteropServices;

namespace Grimhaven.Engine.Raylib.Rendering;

/// <summary>One corner as the GPU reads it: screen position, texture coordinate, premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal struct QuadVertex
{
    public const int Size = 20;

    public float X;
    public float Y;
    public float U;
    public float V;
    public PremultipliedColor Color;
}
