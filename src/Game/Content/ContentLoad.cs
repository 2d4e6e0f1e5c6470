namespace Duskward.Content;

/// <summary>What one load produced: the assets and every problem found on the way.</summary>
public sealed record ContentLoad(ContentSet Content, IReadOnlyList<ContentError> Errors)
{
    public bool Succeeded => Errors.Count == 0;
}
