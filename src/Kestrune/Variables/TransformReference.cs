/*
 * Gives a field a transform, held directly or through a variable.
 */
using Grimhaven.Engine.Core;

namespace Kestrune.Variables;

public class TransformReference : BaseReference<Transform?, TransformVariable>;
