namespace Grimhaven.Engine.Physics;

/// <summary>Where a sphere search puts each collider it finds, so one scan serves ordered and unordered queries.</summary>
internal interface IOverlapSink
{
    void Add(int id, Collider collider);
}
