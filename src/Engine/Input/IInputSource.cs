namespace Grimhaven.Engine.Input;

/// <summary>A device (the desktop window, a test script) that reports the pointer and keyboard once per frame.</summary>
public interface IInputSource
{
    /// <summary>Writes the device's current state into <paramref name="snapshot"/>; called at the start of every frame.</summary>
    void Read(InputSnapshot snapshot);
}
