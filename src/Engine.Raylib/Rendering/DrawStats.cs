namespace Grimhaven.Engine.Raylib.Rendering;

/// <summary>What one frame of world drawing took.</summary>
public readonly record struct DrawStats(int Renderers, int Quads, int WorldTextureSwitches, int Particles, int Texts);
