using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>
    /// The hero template of <paramref name="chosen"/>: the hero figure in the class's colour over a ring of it, on the
    /// shipped stat sheet. The content has no hero templates yet, so they are made here.
    /// </summary>
    private static Template HeroTemplate(EngineHost host, RunAssets run, FigureKit figures, Class chosen)
    {
        var colour = ClassColour(chosen);
        return new Template("hero " + chosen.Id, o =>
        {
            var agent = o.AddComponent(new NavAgent { Radius = 0.4f });
            var visual = o.CreateChild("visual");
            var figure = visual.AddComponent(new Skeleton { Data = figures.Skeleton(FigureLibrary.Hero) });
            figure.Color = colour;
            var ultimate = o.CreateChild("ultimate").AddComponent(new Skeleton { Data = figures.Skeleton(FigureLibrary.Hero) });
            var ring = o.CreateChild("class ring").AddComponent<ShapeRenderer>();
            ring.Shape = ShapeKind.Ring;
            ring.Orientation = RenderOrientation.Ground;
            ring.Radius = 0.9f;
            ring.Thickness = 0.08f;
            ring.Color = colour.WithAlpha(0.6f);
            ring.SortingLayer = -2;
            o.AddComponent(new Player
            {
                Pools = run.Services.Pools,
                Ticker = run.Services.Ticker,
                Type = IDamageTakerType.Player,
                DamageLayer = HeroDamageLayer,
                EnemyLayer = EnemyLayer,
                Stat = host.Assets.Get<PlayerStat>("player_stat"),
                Chapters = run.Services.Chapters,
                SkillManager = host.Assets.TryGet<SkillManager>("skill_manager", out var skills) ? skills : null,
                Input = run.Input,
                LookingDistanceVariable = run.LookingDistance,
                PlayerVariable = run.Player,
                CameraTarget = run.CameraTarget,
                Gold = run.Gold,
                Diamond = run.Diamond,
                DropItemCollection = run.Drops,
                EnemyCollection = run.Enemies,
                DamageTextSO = run.Texts,
                Agent = agent,
                Visual = visual.Transform,
                Animator = figure,
                UltimateAnimator = ultimate,
                LevelEndedEvent = run.Services.LevelEnded,
                OpenSkillSelectPopupEvent = run.OpenSkillSelect,
                ActiveSkillGroup = run.ActiveSkills,
                PassiveSkillGroup = run.PassiveSkills,
            });
        });
    }

    /// <summary>Each class in a colour of its own, so the three read apart at a glance.</summary>
    private static Color ClassColour(Class chosen) => (chosen.Index % 3) switch
    {
        0 => Color.White,
        1 => Palette.GrassLight,
        _ => Palette.ArcaneLight,
    };
}
