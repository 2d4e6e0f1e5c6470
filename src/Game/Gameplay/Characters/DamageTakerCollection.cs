using Kestrune.Collections;

namespace Duskward;

/// <summary>The living damage takers of one side: each character joins its own side's list while enabled and looks for targets in the other.</summary>
public class DamageTakerCollection : BaseCollection<IDamageTaker>;
