/*
 * Drives the HUD of a real run through RunUiWorld and compares its labels, bars, warnings and
 * buttons with the state behind them. Tests change a shared asset, the hero or an enemy, advance
 * frames where the display needs them, then read the component. The pure calculations
 * (HudBar.Ratio, HpBar.Shown and UltimateBtn.Fill) are checked as tables without a run.
 * StartPlaying has to come before the run tests' other steps, because the run begins paused under
 * the tutorial.
 */
using Duskward;
using Duskward.UI;
using Grimhaven.Engine.UI;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.UI.Run;

/// <summary>The HUD's counters, bars and warnings.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class HudTests
{
    private static Label Text(RunUiWorld run, string path) =>
        run.Hud.SceneObject.Transform.Find(path)!.SceneObject.GetComponentInChildren<Label>()!;

    /// <summary>Steps until <paramref name="seconds"/> of scaled time have passed, taking the first card at any level-up.</summary>
    private static void StepScaled(RunUiWorld run, double seconds)
    {
        // The end is measured on the scaled clock, which stands still while the run is paused.
        var end = run.Boot.Host.Time.Time + seconds;
        // The small tolerance keeps floating-point error in the summed frame times from costing an
        // extra frame.
        while (run.Boot.Host.Time.Time < end - 1e-6)
        {
            // An open skill choice pauses the run, so without a pick the scaled clock would stop
            // and this loop would not end.
            if (run.Controller.Current is SelectSkillPopup { Items: var cards }) cards.FirstOrDefault(c => c.Shown)?.Select();
            run.Boot.Host.Step();
        }
    }

    /// <summary>
    /// A ratio above one is capped, as 20 of 10 gives 1, and a negative value gives 0. A zero,
    /// negative or infinite maximum and a NaN value all give an empty bar.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 0.5f)]
    [InlineData(20f, 10f, 1f)]
    [InlineData(-3f, 10f, 0f)]
    [InlineData(5f, 0f, 0f)]
    [InlineData(5f, -1f, 0f)]
    [InlineData(float.NaN, 10f, 0f)]
    [InlineData(5f, float.PositiveInfinity, 0f)]
    public void A_bar_fill_stays_within_0_and_1_whatever_the_maximum(float value, float maximum, float fill) =>
        Assert.Equal(fill, HudBar.Ratio(value, maximum));

    [Fact]
    public void The_counters_show_kills_and_the_level_which_drops_by_one_while_the_choice_is_open()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        run.Asset<IntegerVariable>("run_kill_count").Value = 12;
        // Read once before the choice opens, so all three expectations are measured against the
        // same number.
        var level = run.Hero.Stat.Level.Value;
        var levelText = Text(run, "HUD/Level");

        Assert.Equal("12", Text(run, "HUD/Kills/Value").Text);
        Assert.Equal($"{level}", levelText.Text);
        run.Controller.ShowSelectSkillPopup();
        Assert.Equal($"{level - 1}", levelText.Text);
        run.Choice.Items[0].Select();
        // Half a second lets the choice close. The label is back to the full level even though the
        // continue overlay has not been touched yet.
        run.Step(0.5);
        Assert.Equal($"{level}", levelText.Text);
    }

    [Fact]
    public void A_warning_raised_twice_within_its_time_hides_that_time_after_the_first_raise()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        var warning = run.Hud.GetComponent<WarningController>()!;

        run.Asset<Kestrune.Events.Event>("run_boss_incoming").Raise();
        StepScaled(run, 3);
        run.Asset<Kestrune.Events.Event>("run_wave_incoming").Raise();
        Assert.Equal(warning.ZombiesIncomingText, warning.Text!.Text);
        // Three seconds have already passed since the first raise, so this stops 0.1 seconds
        // before its time is up, and the next step goes 0.1 seconds beyond it. Had the second
        // raise restarted the time, the warning would still be showing at the end.
        StepScaled(run, warning.Seconds - 3 - 0.1);
        Assert.True(warning.Showing);
        StepScaled(run, 0.2);

        Assert.False(warning.Showing);
    }

    [Fact]
    public void The_boss_bar_follows_the_first_living_boss_and_keeps_its_fill_once_that_boss_has_died()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        var bar = run.Hud.GetComponent<BossHpBar>()!;
        // 50 of 200 health gives the fill of 0.25 expected below.
        var boss = new Boss { MaxHp = 200f, Hp = 50f, Alive = true };

        run.Asset<BossCollection>("run_bosses").Add(boss);
        StepScaled(run, 0.1);
        Assert.True(bar.Bar!.ActiveSelf);
        Assert.Equal(0.25f, bar.Process!.Amount);
        // Health drops to zero together with the death, so a bar still following this boss would
        // fall to 0 instead of holding 0.25.
        boss.Alive = false;
        boss.Hp = 0f;
        StepScaled(run, 0.1);

        Assert.Equal(0.25f, bar.Process.Amount);
    }

    [Fact]
    public void A_tough_foe_s_bar_follows_its_health_and_shows_it_rounded_up()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        run.ClearTheField();
        var launcher = run.Boot.Host.Scenes.ActiveScene.FindRoot("Launcher")!.GetComponent<Duskward.Scenes.GameLauncher>()!;
        var spawner = launcher.RunSpawner!;
        var brute = spawner.ChapterLevel!.SpawnConfigs.SelectMany(s => s.SpawnConfigs).SelectMany(j => j.Enemies)
            .First(e => e.Prefab?.Id == "enemy_brute");
        // ClearTheField has switched the spawner's object off, so the enemy is spawned by a direct
        // call and is the one whose bar is examined.
        var enemy = spawner.Spawn(brute, run.Hero.Position + new System.Numerics.Vector3(12f, 0f, 0f), ignoreMax: true)!;
        var bar = enemy.SceneObject.GetComponentInChildren<EnemyHpBar>()!;
        Assert.Same(enemy, bar.DamageTaker);

        // The odd 0.4 leaves fractional health to round. With a maximum of 100 and the damage
        // taken in full, 74.6 damage leaves 25.4, which the text shows as 26 while the bar keeps
        // the exact proportion.
        enemy.TakeDamage(new DamageData { Damage = enemy.MaxHp * 0.75f - 0.4f });
        StepScaled(run, 0.05);

        // A range instead of an exact value: the checks below compute from the health actually
        // left, and need only a foe that is hurt but alive.
        Assert.InRange(enemy.Hp, 1f, enemy.MaxHp * 0.5f);
        var shown = MathF.Ceiling(enemy.Hp);
        Assert.Equal(bar.Width * enemy.Hp / enemy.MaxHp, bar.Progress!.Size.X, 3);
        Assert.Equal(shown.ToString(System.Globalization.CultureInfo.InvariantCulture), bar.Text!.Text);
    }

    /// <summary>
    /// Rounding up keeps a sliver of health from reading as 0: 0.2 shows 1 and 99.01 shows 100.
    /// Negative and NaN health show 0.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1L)]
    [InlineData(99.01f, 100L)]
    [InlineData(0f, 0L)]
    [InlineData(-4f, 0L)]
    [InlineData(float.NaN, 0L)]
    public void Health_reads_rounded_up_and_never_below_zero(float hp, long shown) =>
        Assert.Equal(shown, HpBar.Shown(hp));

    [Fact]
    public void The_health_bar_follows_the_hero_s_health_over_the_maximum()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        var hp = run.Hero.Stat.Hp;
        var max = run.Hero.Stat.MaxHp.CombatValue;

        // The extra 0.3 separates the exact fill from the rounded text: with a maximum of 100,
        // health 25.3 fills 0.253 of the bar and reads 26.
        hp.Value = max * 0.25f + 0.3f;
        var bar = run.Hud.GetComponent<HpBar>()!;
        Assert.Equal(0.25f + 0.3f / max, bar.Progress!.Amount, 4);
        Assert.Equal($"{(long)MathF.Ceiling(max * 0.25f + 0.3f)}", Text(run, "HUD/Health/Value").Text);
    }

    /// <summary>
    /// The fill is the elapsed part of the cooldown: 10 of 20 seconds remaining gives 0.5. More
    /// remaining than the cooldown gives 0, a cooldown of zero counts as ready, and use overrides
    /// everything with 0.
    /// </summary>
    [Theory]
    [InlineData(false, 10f, 20f, 0.5f)]
    [InlineData(false, 0f, 20f, 1f)]
    [InlineData(false, 30f, 20f, 0f)]
    [InlineData(true, 0f, 20f, 0f)]
    [InlineData(false, 5f, 0f, 1f)]
    public void The_ultimate_fills_as_its_cooldown_runs_and_is_empty_in_use(bool inUse, float remaining, float cooldown, float fill) =>
        Assert.Equal(fill, UltimateBtn.Fill(inUse, remaining, cooldown));

    [Fact]
    public void The_ultimate_button_counts_the_cooldown_down_in_whole_seconds_and_ignores_presses_until_ready()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        var button = run.Hud.GetComponent<UltimateBtn>()!;
        var ultimate = run.Hero.Ultimate!;
        ultimate.DoStopUse();
        // Starts the cooldown over, so after 1.5 seconds only a small part of the icon is filled.
        ultimate.DoResetCooldown();
        run.Step(1.5);
        Assert.Same(ultimate, button.Ultimate);

        Assert.False(button.RippleButton!.Interactable);
        Assert.Equal(UltimateBtn.Fill(false, ultimate.RemainTime, ultimate.Cooldown), button.Icon!.FillAmount, 2);
        Assert.InRange(button.Icon.FillAmount, 0.01f, 0.1f);
        Assert.True(button.Text!.Enabled);
        Assert.Equal($"{(long)MathF.Ceiling(ultimate.RemainTime)}", button.Text.Text);
        // The time of last use is the witness that the press below did nothing.
        var used = ultimate.LastTimeUse;
        button.OnClicked();
        Assert.Equal(used, ultimate.LastTimeUse);
        Assert.False(run.Hero.Transformed);
    }

    [Fact]
    public void The_bomb_flashes_the_screen_white_then_fades_and_hides()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        var flash = run.Hud.GetComponent<BombClearAll>()!;
        var white = flash.WhiteImage!;
        Assert.False(white.SceneObject.ActiveSelf);

        run.Asset<Kestrune.Events.Event>("run_clear_all").Raise();
        Assert.True(white.SceneObject.ActiveSelf);
        Assert.Equal(1f, white.Color.A);
        // Halfway through the fade the alpha lies strictly between its ends; the wide range leaves
        // room for frame steps and the shape of the fade.
        run.Step(flash.AliveTime + flash.FadeTime * 0.5);
        Assert.InRange(white.Color.A, 0.05f, 0.95f);
        run.Step(flash.FadeTime);
        Assert.False(white.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Warm_hud_frames_with_the_counters_moving_allocate_nothing()
    {
        using var run = new RunUiWorld();
        run.StartPlaying();
        run.ClearTheField();
        var kills = run.Asset<IntegerVariable>("run_kill_count");
        var time = run.Asset<FloatVariable>("run_game_time");
        // The two remainders differ from one frame to the next, also where one batch of 20 follows
        // another, so both counters change on each measured frame.
        void Frames()
        {
            for (var i = 0; i < 20; i++)
            {
                kills.Value = i % 4;
                time.Value = i % 3;
                run.Boot.Host.Step();
            }
        }
        // Until the hero's attack has filled its pools.
        for (var i = 0; i < 10; i++) Frames();

        Assert.Equal(0, SteadyAllocation.Fewest(Frames));
    }

    /// <summary>
    /// A boss with settable health and life and no scene object behind it. The setters and
    /// TakeDamage do nothing, so its health changes only when the test assigns it.
    /// </summary>
    private sealed class Boss : IBoss
    {
        public Grimhaven.Engine.Core.SceneObject SceneObject => null!;

        public void SetStat(EnemyStat stat) { }

        public void SetStat(EnemyStat stat, float addMaxHp, float addMoveSpeed) { }

        public void ResetStats() { }

        public void SetDrop(EnemyDrop? drop) { }

        public void SetAgentEnable(bool on) { }

        public System.Numerics.Vector3 Position => default;

        public System.Numerics.Vector3 HitPosition => default;

        public float Hp { get; set; }

        public float MaxHp { get; set; }

        public bool Alive { get; set; }

        public IDamageTakerType Type => IDamageTakerType.Boss;

        public void TakeDamage(DamageData data) { }

        public void DoDie() => Alive = false;
    }
}
