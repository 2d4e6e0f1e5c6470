/*
 * Lets tests compare callback order across components, since recorders given the same list
 * interleave their entries in it. Each callback that has a hook logs first and runs the hook
 * second, so whatever the hook triggers is listed after its cause.
 */
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Tests.Core;

/// <summary>A behaviour that writes every callback it receives, as "name:Callback", into a shared list.</summary>
public class CallbackRecorder : Behaviour
{
    public CallbackRecorder(List<string> log, string label)
    {
        Log = log;
        Label = label;
    }

    public List<string> Log { get; }

    public string Label { get; }

    public Action? OnUpdate { get; set; }

    public Action? OnAwakeHook { get; set; }

    public Action? OnDisableHook { get; set; }

    public Action? OnDestroyHook { get; set; }

    protected override void Awake()
    {
        Log.Add($"{Label}:Awake");
        OnAwakeHook?.Invoke();
    }

    protected override void OnEnable() => Log.Add($"{Label}:OnEnable");

    protected override void Start() => Log.Add($"{Label}:Start");

    protected override void Update()
    {
        Log.Add($"{Label}:Update");
        // An exception from the hook leaves Update with the entry already logged, which lets a
        // test check how the engine treats a throwing callback.
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Log.Add($"{Label}:LateUpdate");

    protected override void FixedUpdate() => Log.Add($"{Label}:FixedUpdate");

    protected override void OnDisable()
    {
        Log.Add($"{Label}:OnDisable");
        OnDisableHook?.Invoke();
    }

    protected override void OnDestroy()
    {
        Log.Add($"{Label}:OnDestroy");
        OnDestroyHook?.Invoke();
    }
}
