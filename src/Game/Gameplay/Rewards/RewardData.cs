using Kestrune.DataType;
using Kestrune.DebugUtils;
using Kestrune.Variables;

/// <summary>One resolved reward: gold of <see cref="Value"/>, the hero class <see cref="Class"/>, or ads switched off.</summary>
public class RewardData
{
    public RewardType Type { get; init; }

    public Class? Class { get; init; }

    public ShortDouble Value { get; init; }

    /// <summary>Why this reward cannot be granted, or null when it can.</summary>
    public string? Fault => Type switch
    {
        RewardType.Gold => double.IsFinite(Value) && Value >= 0 ? null : $"gold of {Value.Value} is not a whole amount to add",
        RewardType.Class => Class is null ? "a class reward names no hero class" : null,
        RewardType.BlockAds => null,
        _ => $"unknown reward kind {(int)Type}",
    };

    /// <summary>Grants the reward; a reward with a <see cref="Fault"/> is logged and grants nothing. True when granted.</summary>
    public bool Take(ShortDoubleVariable? gold, BooleanVariable? blockAds)
    {
        if (Fault is { } fault)
        {
            Kestrix.LogError("Reward skipped: " + fault);
            return false;
        }
        switch (Type)
        {
            case RewardType.Gold:
                if (gold is null) return Missing("gold");
                gold.Value = gold.Value + Value;
                return true;
            case RewardType.Class:
                Class!.Unlock();
                return true;
            default:
                if (blockAds is null) return Missing("ads-off flag");
                blockAds.Value = true;
                return true;
        }
    }

    private bool Missing(string what)
    {
        Kestrix.LogError($"Reward skipped: a {Type} reward has no {what} to change");
        return false;
    }
}
