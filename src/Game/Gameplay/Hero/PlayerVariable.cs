using Kestrune.Variables;

namespace Duskward;

/// <summary>The shared variable through which other parts find the run's hero.</summary>
public class PlayerVariable : BaseVariable<Player?>;
