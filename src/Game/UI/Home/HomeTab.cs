using Duskward.Content;

namespace Duskward.UI;

/// <summary>One footer tab: the id the temporary tab variable holds while it is selected, and its caption.</summary>
public sealed class HomeTab
{
    [ContentField] private string id = "";
    [ContentField] private string label = "";

    public string Id => id;

    public string Label => label;
}
