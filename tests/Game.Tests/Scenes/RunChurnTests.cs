using System.Numerics;
using Duskward;
using Duskward.Scenes;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.Scenes;

/// <summary>The run under pool churn: every frame enemies die beside the hero, their loot is gathered, and the spawner sends as many again.</summary>
[Collection(Grimhaven.Game.Tests.Support.MeasuredTests.Name)]
public sealed class RunChurnTests
{
    private const int KillsPerFrame = 3;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Warm_run_frames_allocate_nothing_while_enemies_die_and_spawn_and_loot_is_gathered_every_frame(int classIndex)
    {
        using var world = new BootWorld();
        world.Services.DirectRun = new DirectRun(0, 0, classIndex);
        world.Boot();
        world.StepUntilActive(GameScenes.Game);
        world.Host.Step();
        // A move ends the start-of-run tutorial, under which the run stands still.
        world.Tap(Grimhaven.Engine.Input.Key.Right);
        var launcher = world.Host.Scenes.ActiveScene.FindRoot("Launcher")!.GetComponent<GameLauncher>()!;
        var hero = launcher.Hero!;
        hero.InvincibleDuration = float.MaxValue;
        var spawner = launcher.RunSpawner!;
        // The test sends the enemies itself, as many as die, so that the crowd holds its size.
        spawner.SceneObject.SetActive(false);
        // The enemies it sends drop gold alone: experience would bring level-ups whose popups hold the run while the
        // loot of the kills in those frames piles up.
        var kind = spawner.ChapterLevel!.SpawnConfigs[0].SpawnConfigs[0].Enemies[0];
        var barrelLoot = world.Host.Assets.Get<EnemyDrop>("drop_barrel");
        Assert.Equal(DropItemType.Gold, barrelLoot.Drops[0].Pickup!.Type);
        var goldOnly = new EnemyDrop { Pools = barrelLoot.Pools, DropType = DropType.All, Drops = [barrelLoot.Drops[0]] };
        var entry = new EnemySpawnProbability { Prefab = kind.Prefab, Stat = kind.Stat, Drop = goldOnly, Probability = 1f };
        var enemies = world.Host.Assets.Get<DamageTakerCollection>("run_enemies");
        var drops = world.Host.Assets.Get<DropItemCollection>("run_drops");
        var kills = world.Host.Assets.Get<IntegerVariable>("run_kill_count");
        var bomb = new DamageData { BombInstantKill = true };
        var popups = world.Host.Scenes.ActiveScene.FindRoot("Run Interface")!.GetComponent<Duskward.UI.PopupController>()!;

        // The level-ups the kills bring, and the notices and overlay after them, are answered at once, so the run is
        // never left standing under a popup while its loot piles up.
        void Answer()
        {
            switch (popups.Current)
            {
                case Duskward.UI.SelectSkillPopup choice: choice.Items[0].Select(); break;
                case Duskward.UI.IBackHandler notice: notice.OnBack(); break;
            }
        }

        void Frame()
        {
            var killed = 0;
            for (var i = enemies.Count - 1; i >= 0 && killed < KillsPerFrame; i--)
            {
                if (enemies[i] is not Enemy { Alive: true } enemy) continue;
                // Beside the hero and not sliding back, so its loot lands within the pick radius.
                enemy.Transform.Position = hero.Position + new Vector3(0.6f, 0f, 0f);
                enemy.Direction = Vector3.Zero;
                enemy.TakeDamage(bomb);
                killed++;
            }
            for (var i = 0; i < KillsPerFrame; i++) spawner.Spawn(entry, spawner.GetRandomPosOutside(), ignoreMax: true);
            world.Host.Step();
            Answer();
        }

        void Frames(int count)
        {
            for (var i = 0; i < count; i++) Frame();
        }

        // Until the pools hold as many copies of everything as the churn ever has out at once.
        Frames(600);
        var killsBefore = kills.Value;
        var dropsBefore = drops.Count;

        const int WindowFrames = 10;
        var allocated = SteadyAllocation.Fewest(() => Frames(WindowFrames), attempts: 12);

        Assert.Equal(0, allocated);
        Assert.True(kills.Value - killsBefore >= WindowFrames * KillsPerFrame, $"only {kills.Value - killsBefore} kills in the measured frames");
        Assert.True(drops.Count < dropsBefore + 30, $"the loot piles up ({dropsBefore} then {drops.Count}): it is not gathered");
        Assert.True(enemies.Count > 0, "the field emptied");
    }
}
