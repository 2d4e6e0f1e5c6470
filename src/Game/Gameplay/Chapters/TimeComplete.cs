using Duskward.Content;

/// <summary>
/// How long a chapter level's schedule lasts: the spawner stretches its base schedule, written for
/// <see cref="BaseTimeComplete"/> minutes, by expected / base.
/// </summary>
public sealed class TimeComplete
{
    [ContentField(Min = 0.1)] private float baseTimeComplete;
    [ContentField(Min = 0.1)] private float expectedTimeComplete;

    /// <summary>Minutes of the base schedule (one loop of the endless mode).</summary>
    public float BaseTimeComplete { get => baseTimeComplete; set => baseTimeComplete = value; }

    /// <summary>Minutes the level is meant to last.</summary>
    public float ExpectedTimeComplete { get => expectedTimeComplete; set => expectedTimeComplete = value; }

    /// <summary>Expected over base time: the factor by which the schedule and its periods stretch.</summary>
    public float Ratio => expectedTimeComplete / baseTimeComplete;
}
