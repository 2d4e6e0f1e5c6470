/*
 * Builds the templates of arrows, fireballs, slashes and blades in code and hands them to the
 * skills that fire them. WireBasicAttacks makes the templates and then walks the classes, while
 * WireSkill fills the prefab slots of their default skills that are still null. Volume puts
 * together the damage object; Flying, Flat and Trail add only what is seen. StartRun calls this
 * when a run starts.
 */
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Physics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Kestrune.Core;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>Gives every class's basic attack and ultimate the templates of what they fire; the content names none yet.</summary>
    private static void WireBasicAttacks(RunAssets run, Classes classes)
    {
        var arrow = Volume<MissileVS>(run, "arrow", 0.25f, o =>
        {
            Flying(o, PropArt.Arrow, 1.3f);
            Trail(o, Palette.Steel.WithAlpha(0.5f), 0.08f, 0.2f);
        }, null);
        // The fire area is made before the fireball because the fireball's configure step stores
        // this template in FireAreaPrefab.
        var fireArea = Volume<MeleeWeaponWithAliveTime>(run, "fire area", 1f, o => Flat(o, 1f, Palette.Fire.WithAlpha(0.35f)), a =>
        {
            a.DoDamagePerSecond = true;
            a.SphereCollider = a.GetComponent<SphereCollider>();
        });
        var fireball = Volume<FireBall>(run, "fireball", 0.35f, o =>
        {
            Flying(o, PropArt.Fireball, 1.4f);
            Trail(o, Palette.Ember, 0.3f, 0.25f);
        }, f => f.FireAreaPrefab = fireArea);
        var slash = Volume<Slash>(run, "slash", 0.6f, o =>
        {
            Flying(o, PropArt.Slash, 2.2f);
            Trail(o, Palette.Holy.WithAlpha(0.6f), 0.5f, 0.15f);
        }, null);
        // A plain template rather than a Volume: a flat disc with no collider or damage component.
        var spinTrail = new Template("spin trail", o => Flat(o, 1.6f, Palette.Holy.WithAlpha(0.18f)));
        var blade = Volume<MeleeWeapon>(run, "deadly blade", 0.7f, o =>
        {
            Flying(o, PropArt.Slash, 1.8f);
            Trail(o, Palette.Holy.WithAlpha(0.7f), 0.45f, 0.3f);
        }, b => b.SphereCollider = b.GetComponent<SphereCollider>());
        for (var i = 0; i < classes.Length; i++)
        {
            var chosen = classes.GetClass(i)!;
            foreach (var skill in chosen.DefaultSkills) WireSkill(skill, arrow, fireball, slash, spinTrail);
            // Only a DeadlyStrikeSkill ultimate takes the blade; a class without a hero, or with
            // another ultimate, is passed over.
            if (chosen.Hero?.Ultimate is DeadlyStrikeSkill strike) strike.EdgePrefab ??= blade;
        }
    }

    private static void WireSkill(Skill skill, Template arrow, Template fireball, Template slash, Template spinTrail)
    {
        // Every level of the basic attack's group, so a level-up keeps the look.
        var levels = skill.SkillGroup?.Skills ?? [skill];
        // A skill without a group is handled as a list of itself alone. A level of another type
        // matches no case and stays as it is, and ??= leaves a prefab that is already set.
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

    /// <summary>
    /// Works in a fixed order: the collider goes on before the component, and configure comes last,
    /// so that a callback such as the blade's can find the SphereCollider with GetComponent.
    /// </summary>
    private static Template Volume<T>(RunAssets run, string name, float radius, Action<SceneObject> look, Action<T>? configure)
        where T : BaseMono, new() => new(name, o =>
        {
            o.Layer = HeroDamageLayer;
            o.AddComponent(new SphereCollider { Radius = radius, IsTrigger = true });
            var volume = o.AddComponent(new T { Pools = run.Services.Pools, Ticker = run.Services.Ticker });
            look(o);
            configure?.Invoke(volume);
        });

    /// <summary>A picture lying flat and pointing the way its object flies (pictures point along their x).</summary>
    private static void Flying(SceneObject o, string picture, float scale)
    {
        var child = o.CreateChild("look");
        child.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0.6f, 0f);
        // The turn of -90 degrees about Y brings the picture's x axis onto the object's z axis.
        child.Transform.LocalRotation = Rotations.Euler(new System.Numerics.Vector3(0f, -90f, 0f));
        child.Transform.LocalScale = new System.Numerics.Vector3(scale);
        var sprite = child.AddComponent<SpriteRenderer>();
        sprite.SetRegion(picture);
        sprite.Orientation = RenderOrientation.Ground;
        sprite.SortingLayer = 1;
    }

    private static void Flat(SceneObject o, float radius, Color colour)
    {
        var disc = o.AddComponent<ShapeRenderer>();
        disc.Orientation = RenderOrientation.Ground;
        disc.Radius = radius;
        disc.Color = colour;
        // Layer -1 sorts between the ground with its patches, at -20 and -19, and the pictures and
        // trails at 1.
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
