namespace Grimhaven.Engine.Core;

/// <summary>An item that remembers where it sits in the one <see cref="SiblingList{T}"/> holding it.</summary>
internal interface ISiblingSlot
{
    int SiblingSlot { get; set; }
}
