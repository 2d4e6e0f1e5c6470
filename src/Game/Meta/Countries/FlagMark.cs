using Grimhaven.Engine.Mathematics;

namespace Duskward;

/// <summary>One figure of a flag, in one colour.</summary>
public readonly record struct FlagMark(FlagMarkKind Kind, Color Color);
