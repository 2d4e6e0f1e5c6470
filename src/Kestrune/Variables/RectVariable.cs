using Grimhaven.Engine.Mathematics;

namespace Kestrune.Variables;

public class RectVariable : BaseVariable<Rect>;
