using Grimhaven.Platform.RemoteConfig;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Hosting;

namespace Kestrune.RemoteConfig;

/// <summary>
/// One remote-configuration entry: a key and a default text. <see cref="Value"/> always holds a typed
/// view of the current value: the default's from the moment the asset loads, the service's after
/// <see cref="FetchValue()"/>. Readers read <see cref="Value"/> whenever they need it, never the service.
/// </summary>
public class Config : BaseSO
{
    private string _defaultValue = "";
    private ConfigValue _value = new("");

    /// <summary>The key in the remote configuration.</summary>
    public string Key { get; set; } = "";

    /// <summary>The value as text until a fetch replaces it.</summary>
    public string DefaultValue
    {
        get => _defaultValue;
        set
        {
            _defaultValue = value;
            if (!IsLoaded) _value = new ConfigValue(value);
        }
    }

    public ConfigValue Value => _value;

    /// <summary>Reads the entry's current value from the host's remote-configuration client.</summary>
    public void FetchValue() => FetchValue(RemoteConfigClient.GetDefault(Host, FrameworkState.Of(Host).SaveFolder));

    /// <summary>
    /// Reads the entry's current value from <paramref name="client"/> into <see cref="Value"/>, logging the key,
    /// the default, the value and its source. Each typed view converts on its own; one that does not convert
    /// falls back to the default's reading. <see cref="ConfigValue.DefaultValue"/> never changes.
    /// </summary>
    public void FetchValue(RemoteConfigClient client)
    {
        var remote = client.GetValue(Key);
        Kestrix.Log(Key, "Default", _value.DefaultValue, "Remote", remote.StringValue, remote.Source);
        if (remote.TryGetDouble(out var d)) _value.DoubleValue = d;
        else _value.ResetDouble();
        if (remote.TryGetLong(out var l)) _value.LongValue = l;
        else _value.ResetLong();
        _value.StringValue = remote.StringValue;
        if (remote.TryGetBoolean(out var b)) _value.BooleanValue = b;
        else _value.ResetBoolean();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        _value = new ConfigValue(_defaultValue);
    }
}
