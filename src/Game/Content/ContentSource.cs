namespace Duskward.Content;

/// <summary>The text of one content file and the name it is reported under.</summary>
public sealed record ContentSource(string File, string Text);
