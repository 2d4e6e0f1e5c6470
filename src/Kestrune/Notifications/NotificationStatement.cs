namespace Kestrune.Notifications;

/// <summary>One reminder the game may send.</summary>
public sealed record NotificationStatement
{
    /// <summary>The body.</summary>
    public string Text { get; init; } = "";

    public string Title { get; init; } = "";

    /// <summary>Name of the small icon resource.</summary>
    public string SmallIcon { get; init; } = "";

    /// <summary>Name of the large icon resource.</summary>
    public string LargeIcon { get; init; } = "";

    /// <summary>Seconds between reminders of a series when this one is drawn: the i-th reminder fires i × this after the start.</summary>
    public long Interval { get; init; }
}
