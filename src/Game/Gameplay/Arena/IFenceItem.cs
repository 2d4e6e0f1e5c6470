namespace Duskward;

/// <summary>A piece of the boss fence that rises and sinks.</summary>
public interface IFenceItem
{
    void Show();

    /// <summary>Sinks; <paramref name="onCompleted"/>, when given, runs once it is down.</summary>
    void Hide(Action? onCompleted);
}
