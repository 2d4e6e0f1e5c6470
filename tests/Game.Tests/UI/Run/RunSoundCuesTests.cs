/*
 * Feeds counter values straight to RunSoundCues and records which clips it sends over the audio
 * event. World wires the cues to a channel with an Ear listening, so no sound is played and no run
 * is needed. The host's clock is stepped between values, and the recorded clip names are compared
 * in order.
 */
using Duskward;
using Duskward.UI;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Hosting;
using Kestrune.Events;

namespace Grimhaven.Game.Tests.UI.Run;

/// <summary>Which changes of the run's counters the fight's sounds answer.</summary>
public sealed class RunSoundCuesTests
{
    private sealed class Ear : IEventListener<AudioClip>
    {
        public List<string> Heard { get; } = [];

        public void OnEventRaised(AudioClip value) => Heard.Add(value.Name);
    }

    private static (HeadlessHost Host, RunSoundCues Cues, Ear Ear) World()
    {
        // At 0.02 seconds a frame, each step of 0.2 seconds below covers about ten frames.
        var host = new HeadlessHost { FrameTime = 0.02 };
        var channel = host.Assets.Add(new PlayAudioEvent { Id = "audio" });
        var ear = new Ear();
        channel.AddListener(ear);
        AudioClip Clip(string name) => new() { Id = name, Name = name };
        var cues = new RunSoundCues
        {
            PlayAudioEvent = channel,
            Kill = Clip("kill"),
            Gold = Clip("gold"),
            Experience = Clip("exp"),
            Hurt = Clip("hurt"),
            Heal = Clip("heal"),
            MaxHp = new Stat { Id = "max_hp", CombatValue = 100f },
        };
        return (host, cues, ear);
    }

    /// <summary>
    /// With a maximum of 100, a rise of 30 health is a heal while a rise of 2 passes as
    /// regeneration. A first health value has nothing to be compared with and stays silent, whereas
    /// a first gold or experience value above zero sounds.
    /// </summary>
    [Theory]
    [InlineData("hp", new[] { 100f, 90f }, "hurt")]
    [InlineData("hp", new[] { 50f, 80f }, "heal")]
    [InlineData("hp", new[] { 50f, 52f }, "")]
    [InlineData("hp", new[] { 100f }, "")]
    [InlineData("kills", new[] { 0f, 1f, 0f }, "kill")]
    [InlineData("gold", new[] { 10f, 0f }, "gold")]
    [InlineData("exp", new[] { 7f, 0f }, "exp")]
    public void A_rise_sounds_a_fall_stays_quiet_but_for_a_hurt_and_regeneration_stays_quiet(string counter, float[] values, string heard)
    {
        var (host, cues, ear) = World();
        foreach (var value in values)
        {
            switch (counter)
            {
                case "hp": cues.OnHp(value); break;
                case "kills": cues.OnKillCount((int)value); break;
                case "gold": cues.OnGold(value); break;
                default: cues.OnExp(value); break;
            }
            host.StepSeconds(0.2);
        }

        Assert.Equal(heard.Length == 0 ? [] : [heard], ear.Heard);
    }

    /// <summary>
    /// Health keeps its share of the maximum: 50 of 100 becomes 75 of 150 or 25 of 50.
    /// </summary>
    [Theory]
    [InlineData(150f, 75f)]
    [InlineData(50f, 25f)]
    public void Health_rescaled_with_a_change_of_the_maximum_is_neither_a_hurt_nor_a_heal(float newMax, float rescaled)
    {
        var (host, cues, ear) = World();
        cues.OnHp(50f);
        host.StepSeconds(0.2);
        cues.MaxHp!.CombatValue = newMax;
        cues.OnHp(rescaled);
        host.StepSeconds(0.2);
        // A real loss of 10 measured from the rescaled value. The single hurt shows that the
        // rescale was silent and that later changes are still heard.
        cues.OnHp(rescaled - 10f);

        Assert.Equal(["hurt"], ear.Heard);
    }
}
