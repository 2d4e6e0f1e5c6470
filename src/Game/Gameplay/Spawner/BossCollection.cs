using Kestrune.Collections;

namespace Duskward;

/// <summary>The live bosses of a run; the spawner empties it when it starts and bosses add themselves.</summary>
public class BossCollection : BaseCollection<IBoss>;
