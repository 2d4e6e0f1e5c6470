/*
 * Fixes a channel's payload to the System.Numerics Vector3; behaviour comes from BaseEvent.
 */
using System.Numerics;

namespace Kestrune.Events;

public class Vector3Event : BaseEvent<Vector3>;
