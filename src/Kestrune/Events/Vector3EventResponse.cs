/*
 * Closes the generic response over the System.Numerics Vector3, for use by Vector3EventListener.
 */
using System.Numerics;

namespace Kestrune.Events;

public class Vector3EventResponse : BaseEventResponse<Vector3>;
