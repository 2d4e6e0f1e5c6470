/*
 * Fixes the generic response's payload to GenerateCoin, matching what CoinGenerationListener
 * listens for; all behaviour is inherited.
 */
using Kestrune.Events;

public class CoinGenerationResponse : BaseEventResponse<GenerateCoin>;
