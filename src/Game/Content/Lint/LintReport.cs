using Grimhaven.Engine.Assets;

namespace Duskward.Content;

/// <summary>Collects lint problems, naming each asset's file from the content set.</summary>
public sealed class LintReport
{
    private readonly List<ContentError> _errors = [];

    public LintReport(ContentSet content) => Content = content;

    public ContentSet Content { get; }

    public IReadOnlyList<ContentError> Errors => _errors;

    public void Add(Asset asset, string field, string message) =>
        _errors.Add(new ContentError(Content.FileOf(asset), $"{asset.GetType().Name} \"{asset.Id}\"", field, message));

    /// <summary>A problem of the content as a whole rather than of one asset.</summary>
    public void AddGlobal(string message) => _errors.Add(new ContentError("content", "", "", message));
}
