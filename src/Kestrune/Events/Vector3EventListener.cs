/*
 * Pairs Vector3Event with Vector3EventResponse, so channel and reaction agree on Vector3.
 */
using System.Numerics;

namespace Kestrune.Events;

public class Vector3EventListener : BaseEventListener<Vector3, Vector3Event, Vector3EventResponse>;
