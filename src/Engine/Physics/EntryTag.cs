namespace Grimhaven.Engine.Physics;

/// <summary>What a sphere query reads of an entry once its ball passed: its layer's bit and its collider's id.</summary>
internal readonly record struct EntryTag(int LayerBit, int Id);
