using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Kestrune.Core;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>Gives every class's basic attack the templates of what it fires; the content names none yet.</summary>
    private static void WireBasicAttacks(RunAssets run, Classes classes)
    {
        var arrow = Volume<MissileVS>(run, "arrow", 0.25f, o =>
        {
            Dot(o, 0.13f, Palette.Holy);
            Trail(o, Palette.Steel, 0.16f, 0.3f);
        }, null);
        var fireArea = Volume<MeleeWeaponWithAliveTime>(run, "fire area", 1f, o => Flat(o, 1f, Palette.Fire.WithAlpha(0.35f)), a =>
        {
            a.DoDamagePerSecond = true;
            a.SphereCollider = a.GetComponent<SphereCollider>();
        });
        var fireball = Volume<FireBall>(run, "fireball", 0.35f, o =>
        {
            Dot(o, 0.32f, Palette.Fire);
            Trail(o, Palette.Ember, 0.3f, 0.25f);
        }, f => f.FireAreaPrefab = fireArea);
        var slash = Volume<Slash>(run, "slash", 0.6f, o =>
        {
            var arc = o.AddComponent<ShapeRenderer>();
            arc.Shape = ShapeKind.Ring;
            arc.Orientation = RenderOrientation.Ground;
            arc.Radius = 0.75f;
            arc.Thickness = 0.2f;
            arc.Color = Palette.Blade.WithAlpha(0.85f);
            arc.SortingLayer = 1;
            Trail(o, Palette.Holy.WithAlpha(0.6f), 0.5f, 0.15f);
        }, null);
        var spinTrail = new Template("spin trail", o => Flat(o, 1.6f, Palette.Holy.WithAlpha(0.18f)));
        for (var i = 0; i < classes.Length; i++)
        {
            foreach (var skill in classes.GetClass(i)!.DefaultSkills) WireSkill(skill, arrow, fireball, slash, spinTrail);
        }
    }

    private static void WireSkill(Skill skill, Template arrow, Template fireball, Template slash, Template spinTrail)
    {
        // Every level of the basic attack's group, so a level-up keeps the look.
        var levels = skill.SkillGroup?.Skills ?? [skill];
        foreach (var level in levels)
        {
            switch (level)
            {
                case ArrowsSkill arrows: arrows.MissilePrefab ??= arrow; break;
                case FireBallSkill fireballs: fireballs.FireballPrefab ??= fireball; break;
                case SlashSkill slashes:
                    slashes.MissilePrefab ??= slash;
                    slashes.TrailPrefab ??= spinTrail;
                    break;
            }
        }
    }

    private static Template Volume<T>(RunAssets run, string name, float radius, Action<SceneObject> look, Action<T>? configure)
        where T : BaseMono, new() => new(name, o =>
        {
            o.Layer = HeroDamageLayer;
            o.AddComponent(new SphereCollider { Radius = radius, IsTrigger = true });
            var volume = o.AddComponent(new T { Pools = run.Services.Pools, Ticker = run.Services.Ticker });
            look(o);
            configure?.Invoke(volume);
        });

    private static void Dot(SceneObject o, float radius, Color colour)
    {
        var dot = o.AddComponent<ShapeRenderer>();
        dot.Radius = radius;
        dot.Color = colour;
        dot.OutlineWidth = 0.04f;
        dot.OutlineColor = Palette.Outline;
    }

    private static void Flat(SceneObject o, float radius, Color colour)
    {
        var disc = o.AddComponent<ShapeRenderer>();
        disc.Orientation = RenderOrientation.Ground;
        disc.Radius = radius;
        disc.Color = colour;
        disc.SortingLayer = -1;
    }

    private static void Trail(SceneObject o, Color colour, float width, float time)
    {
        var trail = o.CreateChild("trail").AddComponent(new TrailRenderer(24));
        trail.Time = time;
        trail.MinVertexDistance = 0.05f;
        trail.StartWidth = width;
        trail.EndWidth = 0f;
        trail.StartColor = colour;
        trail.EndColor = colour.WithAlpha(0f);
        trail.SortingLayer = 1;
    }
}
