namespace Grimhaven.Engine.Raylib.Ui;

/// <summary>What one frame of interface drawing took: commands replayed, quads sent, draw calls and texture switches, and the time in milliseconds.</summary>
public readonly record struct UiDrawStats(int Commands, int Quads, int DrawCalls, int TextureSwitches, double Milliseconds);
