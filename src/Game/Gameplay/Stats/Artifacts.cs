using Duskward.Content;
using Kestrune.Core;

namespace Duskward;

/// <summary>The hero's permanent artifacts, applied to the artifact layer at every hero reset.</summary>
public class Artifacts : BaseSO
{
    [ContentField] private Artifact[] artifacts = [];

    public IReadOnlyList<Artifact> All => artifacts;

    public void Activate()
    {
        foreach (var artifact in artifacts) artifact.Activate();
    }
}
