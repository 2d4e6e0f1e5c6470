/*
 * Closes the generic listener over the coin-burst request, its channel and its response, adding no
 * members.
 */
using Kestrune.Events;

public class CoinGenerationListener : BaseEventListener<GenerateCoin, CoinGenerationEvent, CoinGenerationResponse>;
