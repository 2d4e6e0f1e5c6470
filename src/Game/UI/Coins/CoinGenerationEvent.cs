using Kestrune.Events;

/// <summary>The channel of coin-burst requests.</summary>
public class CoinGenerationEvent : BaseEvent<GenerateCoin>;
