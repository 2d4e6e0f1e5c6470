namespace Grimhaven.Engine.Physics;

/// <summary>Keeps what a search finds with its id, for queries that order their results; grows its buffer as needed.</summary>
internal ref struct CandidateSink(Candidate[] buffer) : IOverlapSink
{
    public Candidate[] Buffer = buffer;
    public int Count;

    public void Add(int id, Collider collider)
    {
        if (Count == Buffer.Length) Array.Resize(ref Buffer, Count * 2);
        Buffer[Count++] = new Candidate(id, collider);
    }
}
