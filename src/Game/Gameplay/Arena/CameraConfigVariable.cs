using Kestrune.Variables;

namespace Duskward;

/// <summary>The current chapter level's arena, published for the run by the game launcher.</summary>
public class CameraConfigVariable : BaseVariable<CameraConfig?>;
