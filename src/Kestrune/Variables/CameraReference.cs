/*
 * Gives a field a camera, held directly or through a variable.
 */
using Grimhaven.Engine.Rendering;

namespace Kestrune.Variables;

public class CameraReference : BaseReference<Camera?, CameraVariable>;
