namespace Grimhaven.Platform.Purchasing;

/// <summary>One product the game registers with the purchasing service: its own id, its kind, and its id in each named store.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, IReadOnlyDictionary<string, string> StoreIds);
