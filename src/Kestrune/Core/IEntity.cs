namespace Kestrune.Core;

/// <summary>
/// The framework's lifecycle and tick hooks, in slot order. The tick loop calls the four tick hooks
/// through this interface, so the most-derived override runs.
/// </summary>
public interface IEntity
{
    void BindVariable();

    void ListenEvents();

    void DoEnable();

    void Initialize();

    void EarlyTick();

    void Tick();

    void LateTick();

    void FixedTick();

    void CleanUp();

    void DoDisable();

    void StopListenEvents();

    void UnbindVariable();
}
