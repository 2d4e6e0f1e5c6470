using System.Numerics;

namespace Grimhaven.Engine.Navigation;

/// <summary>An agent as separation reads it, packed with its neighbours in cell order so a search touches no agent object.</summary>
internal readonly record struct SeparationBody(Vector2 Position, float Radius, int Id, bool Avoids);
