/*
 * Exercises typed variables, their listeners and their references against a headless host. A test
 * registers a variable through the host's assets, sets its value, then checks what listeners
 * received and what the save store holds. Restarts are imitated by saving and then clearing
 * `GameData`, so the next read has to come from the file in the temporary folder. xUnit builds a
 * new instance of the class for each test, so host, log capture and folder are set up afresh every
 * time.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Kestrune.DataStorage;
using Kestrune.DataType;
using Kestrune.Events;
using Kestrune.Variables;

namespace Grimhaven.Kestrune.Tests.Variables;

public sealed class VariableTests : IDisposable
{
    /// <summary>
    /// Must stay the first field: initializers run in textual order, and the parameterless
    /// constructors of the log capture and the save folder throw when no host is current.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly TempSaveFolder _folder = new();

    public void Dispose()
    {
        // Detaches the store from the folder before deleting it; the log capture goes last and so
        // still records during that step.
        _folder.Dispose();
        _log.Dispose();
    }

    [Fact]
    public void A_raising_variable_raises_on_every_set_with_the_new_value_already_readable()
    {
        var kills = _host.Assets.Add(new IntegerVariable { Id = "kills", IsRaiseEvent = true });
        var seen = new List<string>();
        // Puts the raised argument beside the variable's own value at that moment. Raising before
        // storing would give "3/0" for the first set, and skipping equal values would leave one
        // entry instead of two.
        Listen(kills, v => seen.Add($"{v}/{kills.Value}"));

        kills.Value = 3;
        kills.Value = 3;

        Assert.Equal(["3/3", "3/3"], seen);
    }

    [Fact]
    public void A_savable_variable_reads_its_initial_value_until_stored_and_its_stored_value_after_a_restart()
    {
        var sound = _host.Assets.Add(new BooleanVariable { Id = "sound_on", InitializeValue = true, IsSavable = true });
        Assert.True(sound.Value);

        sound.Value = false;
        GameData.Save();
        GameData.Clear();

        var afterRestart = new HeadlessHost().Assets.Add(new BooleanVariable { Id = "sound_on", InitializeValue = true, IsSavable = true });
        Assert.False(afterRestart.Value);
        // The fallback is true, so a false result can only come from the stored entry.
        Assert.False(GameData.Get("sound_on", true));
    }

    [Fact]
    public void A_set_that_was_never_saved_is_gone_after_a_restart()
    {
        var gold = _host.Assets.Add(new ShortDoubleVariable { Id = "gold", IsSavable = true });
        gold.Value = 12.5;
        GameData.Save();
        gold.Value = 99;

        // Drops the unsaved 99 from memory; the next read loads the file, which holds 12.5.
        GameData.Clear();

        Assert.Equal(new ShortDouble(12.5), gold.Value);
    }

    [Fact]
    public void A_savable_ShortDouble_keeps_its_exact_double_across_a_restart_and_prints_short()
    {
        var gold = _host.Assets.Add(new ShortDoubleVariable { Id = "gold", IsSavable = true });
        gold.Value = 1500.0000000000002;
        GameData.Save();
        GameData.Clear();

        // The literal is the nearest double above 1500, so any rounding on the way through the
        // file would fail this exact comparison.
        Assert.Equal(1500.0000000000002, gold.Value.Value);
        Assert.Equal(new ShortDouble(1500).ToString(), gold.ToString());
    }

    [Fact]
    public void A_memory_variable_is_back_at_its_initial_value_when_its_asset_loads()
    {
        var revives = new IntegerVariable { Id = "revives", InitializeValue = 2 };
        Assert.Equal(2, revives.Value);
        // The variable is not registered yet, so this 0 is what loading the asset has to overwrite
        // with 2.
        revives.Value = 0;

        _host.Assets.Add(revives);

        Assert.Equal(2, revives.Value);
        Assert.False(GameData.Storage.ContainsKey("revives"));
    }

    [Fact]
    public void ResetValue_on_a_savable_raising_variable_stores_the_initial_value_and_raises_once()
    {
        var tab = _host.Assets.Add(new IntegerVariable { Id = "home_tab", InitializeValue = 2, IsSavable = true, IsRaiseEvent = true });
        tab.Value = 5;
        var seen = new List<int>();
        // Subscribes after the set to 5, so that raise is not recorded and the list holds the
        // reset alone.
        Listen(tab, seen.Add);

        tab.ResetValue();

        Assert.Equal([2], seen);
        // A missing key would return -1, which tells a stored 2 from an absent one.
        Assert.Equal(2, GameData.Get("home_tab", -1));
    }

    [Fact]
    public void A_savable_variable_of_a_type_the_file_cannot_hold_keeps_its_value_for_the_session_and_the_store_still_saves()
    {
        var spot = _host.Assets.Add(new Vector3Variable { Id = "spot", IsSavable = true });
        var level = _host.Assets.Add(new IntegerVariable { Id = "level", IsSavable = true });

        spot.Value = new Vector3(1, 2, 3);
        level.Value = 4;
        GameData.Save();

        Assert.NotEmpty(_log.Errors);
        // The vector is logged as an error and left out of storage, yet the variable still returns
        // it below.
        Assert.False(GameData.Storage.ContainsKey("spot"));
        Assert.Equal(new Vector3(1, 2, 3), spot.Value);
        Assert.Equal(4, level.Value);
    }

    [Fact]
    public void A_reversed_listener_pushing_on_enable_gets_the_negated_value_on_enable_and_on_initialize()
    {
        var flag = _host.Assets.Add(new BooleanVariable { Id = "flag", InitializeValue = true });
        var received = new List<bool>();
        var response = new BooleanEventResponse();
        response.AddTarget(received.Add);

        var listener = _host.CreateObject("L").AddComponent(new BooleanVariableListener { Event = flag, Response = response, SetOnEnable = true, Reverse = true });
        listener.Initialize();

        // The initial true arrives negated twice: once when the component is added and once from
        // `Initialize`. The listener count of 1 shows that the second push adds no second
        // subscription.
        Assert.Equal([false, false], received);
        Assert.Equal(1, flag.ListenerCount);
    }

    [Fact]
    public void A_listener_without_SetOnEnable_only_forwards_raises()
    {
        var name = _host.Assets.Add(new StringVariable { Id = "name", IsRaiseEvent = true });
        var received = new List<string>();
        var response = new StringEventResponse();
        response.AddTarget(received.Add);
        var listener = _host.CreateObject("L").AddComponent(new StringVariableListener { Event = name, Response = response });
        listener.Initialize();

        name.Value = "Ada";

        Assert.Equal(["Ada"], received);
    }

    [Fact]
    public void A_reference_reads_and_writes_its_variable_or_its_constant()
    {
        var speed = _host.Assets.Add(new FloatVariable { Id = "speed", InitializeValue = 3f, IsRaiseEvent = true });
        var raised = 0;
        Listen(speed, _ => raised++);
        var viaVariable = new FloatReference { UseVariable = true, Variable = speed };
        // `UseVariable` stays off, so writing 8 changes the constant only: `speed` keeps 4 and the
        // raise count stays at 1.
        var constant = new FloatReference { ConstantValue = 7f, Variable = speed };

        Assert.Equal(3f, viaVariable.Value);
        viaVariable.Value = 4f;
        constant.Value = 8f;

        Assert.Equal(4f, speed.Value);
        Assert.Equal(1, raised);
        Assert.Equal(8f, constant.Value);
        Assert.Throws<InvalidOperationException>(() => new FloatReference { UseVariable = true }.Value);
    }

    /// <summary>
    /// Wraps a delegate as a listener; the wrapper is not returned, so a test cannot unsubscribe
    /// it.
    /// </summary>
    private static void Listen<T>(BaseEvent<T> channel, Action<T> onRaised) => channel.AddListener(new Forward<T>(onRaised));

    private sealed class Forward<T>(Action<T> onRaised) : IEventListener<T>
    {
        public void OnEventRaised(T value) => onRaised(value);
    }
}
