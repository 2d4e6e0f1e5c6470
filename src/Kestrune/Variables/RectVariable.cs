/*
 * Shares one rectangle from the global namespace, unlike most variable types.
 */
using Grimhaven.Engine.Mathematics;
using Kestrune.Variables;

public class RectVariable : BaseVariable<Rect>;
