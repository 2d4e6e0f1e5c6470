/*
 * Shares one camera, null until an initial value or set supplies it.
 */
using Grimhaven.Engine.Rendering;

namespace Kestrune.Variables;

public class CameraVariable : BaseVariable<Camera?>;
