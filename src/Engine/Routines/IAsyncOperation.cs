namespace Grimhaven.Engine.Routines;

/// <summary>Work that finishes later; a routine yielding it resumes on the first frame after it is done.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
}
