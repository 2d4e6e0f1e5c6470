using Kestrune.Collections;

namespace Duskward;

/// <summary>The live pickups of the run, in the order in which they were spawned.</summary>
public class DropItemCollection : BaseCollection<DropItem>;
