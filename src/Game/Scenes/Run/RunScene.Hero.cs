/*
 * Builds the template of a class's hero, and the physical body and figure of a fighter.
 * HeroTemplate reads the hero record, calls Body for the collider, the agent and the figure, then
 * adds the ultimate form, the ground ring and a Player component that ties these parts to the
 * run's shared variables, channels and collections. The lucky train and revival channels are not
 * set here; WireHero gives them to the live hero.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Navigation;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>The ultimate form's size against the ordinary figure's.</summary>
    private const float UltimateFormScale = 1.3f;

    /// <summary>The hero template of <paramref name="chosen"/>, built from its hero record: the figure in its tint over a ring in the class's colour.</summary>
    private static Template HeroTemplate(EngineHost host, RunAssets run, FigureKit figures, Class chosen)
    {
        // Without a hero record there is nothing to build, so this throws before a template is
        // made. A missing sound or damage text, in contrast, is logged and the run goes on.
        var definition = chosen.Hero ?? throw new InvalidOperationException($"The class \"{chosen.Id}\" has no hero; the content lint rejects that.");
        return run.Templates.Of(definition, hero => new Template("hero " + hero.Id, o =>
        {
            // The body the enemies' hurt boxes touch, at the height of theirs.
            var (agent, visual, figure) = Body(o, HeroLayer, hero.AgentRadius, figures.Skeleton(hero.Figure), hero.Tint, 1f);
            var form = hero.UltimateForm;
            // Under the visual, so the form turns with the hero's facing; a size larger than the ordinary figure.
            var ultimateForm = visual.CreateChild("ultimate");
            // This multiplies with the scale of the parent visual. Body gets 1 for the hero, so
            // the form stands at 1.3; under a visual scaled by 1.2 it would stand at 1.56.
            ultimateForm.Transform.LocalScale = new Vector3(UltimateFormScale);
            var ultimate = ultimateForm.AddComponent(new Skeleton { Data = figures.Skeleton(form.Figure) });
            ultimate.Color = form.Tint;
            var ring = o.CreateChild("class ring").AddComponent<ShapeRenderer>();
            ring.Shape = ShapeKind.Ring;
            ring.Orientation = RenderOrientation.Ground;
            ring.Radius = hero.RingRadius;
            ring.Thickness = 0.08f;
            ring.Color = hero.RingColour;
            // Below the boss sign and the shadows of the fence's logs, which lie on the ground at
            // layer -1.
            ring.SortingLayer = -2;
            // Agent, Visual and Animator are the objects Body returned. The stat sheet is fetched
            // under the same id that Interface uses for the HUD, and the skill manager is null
            // when the content has none.
            o.AddComponent(new Player
            {
                Pools = run.Services.Pools,
                Ticker = run.Services.Ticker,
                Type = IDamageTakerType.Player,
                DamageLayer = HeroDamageLayer,
                EnemyLayer = EnemyLayer,
                Stat = host.Assets.Get<PlayerStat>("player_stat"),
                Chapters = run.Services.Chapters,
                SkillManager = SkillManagerOf(run),
                Input = run.Input,
                LookingDistanceVariable = run.LookingDistance,
                PlayerVariable = run.Player,
                CameraTarget = run.CameraTarget,
                Gold = run.Gold,
                Diamond = run.Diamond,
                DropItemCollection = run.Drops,
                EnemyCollection = run.Enemies,
                AllyCollection = run.Heroes,
                DamageTextSO = run.Texts,
                Agent = agent,
                Visual = visual.Transform,
                Animator = figure,
                HeadHeight = hero.HeadHeight,
                IdleAnim = hero.IdleAnim,
                MoveAnim = hero.MoveAnim,
                StunAnim = hero.StunAnim,
                DeadAnim = hero.DeadAnim,
                AttackAnim = hero.AttackAnim,
                StartAttackEvent = hero.StartAttackEvent,
                EndAttackEvent = hero.EndAttackEvent,
                SlotReset = hero.SlotReset,
                AttachmentReset = hero.AttachmentReset,
                ReviveMinusOne = hero.ReviveMinusOne,
                Ultimate = hero.Ultimate,
                UltimateAnimator = ultimate,
                UltimateTransformAnim = form.TransformAnim,
                UltimateIdleAnim = form.IdleAnim,
                UltimateMoveAnim = form.MoveAnim,
                UltimateStunAnim = form.StunAnim,
                UltimateAttackAnim = form.AttackAnim,
                LevelEndedEvent = run.Services.LevelEnded,
                OpenSkillSelectPopupEvent = run.OpenSkillSelect,
                ClearAllEnemiesEvent = run.ClearAll,
                ActiveSkillGroup = run.ActiveSkills,
                PassiveSkillGroup = run.PassiveSkills,
            });
        }));
    }

    /// <summary>A fighter's body on <paramref name="layer"/>: a collider and an agent of <paramref name="radius"/>, and its figure in <paramref name="tint"/> under a visual scaled by <paramref name="scale"/>.</summary>
    private static (NavAgent Agent, SceneObject Visual, Skeleton Figure) Body(SceneObject o, int layer, float radius, SkeletonData figureData, Color tint, float scale)
    {
        // The layer goes on the root, the object that carries the collider.
        o.Layer = layer;
        o.AddComponent(new SphereCollider { Radius = radius, Center = new Vector3(0f, BodyHeight, 0f) });
        var agent = o.AddComponent(new NavAgent { Radius = radius });
        var visual = o.CreateChild("visual");
        // Scales the picture alone: the collider and the agent sit on the parent and keep the
        // radius as passed. A caller that wants a larger figure to be hit and steered at its size
        // must pass a larger radius too.
        visual.Transform.LocalScale = new Vector3(scale);
        var figure = visual.AddComponent(new Skeleton { Data = figureData });
        figure.Color = tint;
        return (agent, visual, figure);
    }
}
