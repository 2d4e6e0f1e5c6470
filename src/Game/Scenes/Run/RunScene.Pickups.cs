using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using Duskward.UI;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>The training dummies' loot: mostly experience, now and then every other kind of pickup.</summary>
    private static EnemyDrop PickupTable(EngineHost host, RunAssets run)
    {
        if (host.Assets.TryGet<EnemyDrop>("drop_training", out var existing)) return existing;
        EnemyDropConfig Entry(Template prefab, int weight, int count = 1) => new() { Prefab = prefab, Weight = weight, Count = count };
        return host.Assets.Add(new EnemyDrop
        {
            Id = "drop_training",
            Pools = run.Services.Pools,
            DropType = DropType.Random,
            Drops =
            [
                Entry(Pickup(run, DropItemType.Exp, 1f, o => Sprite(o, PropArt.Gem, 0.9f, Palette.Experience)), 50, 2),
                Entry(Pickup(run, DropItemType.Exp, 5f, o => Sprite(o, PropArt.Gem, 1.1f, Palette.Poison)), 14),
                Entry(Pickup(run, DropItemType.Exp, 20f, o => Sprite(o, PropArt.Gem, 1.3f, Palette.ArcaneLight)), 5),
                Entry(Pickup(run, DropItemType.Gold, 5f, o => Sprite(o, PropArt.Coin, 1f, Color.White)), 14, 2),
                Entry(Pickup(run, DropItemType.Food, 30f, o => Shape(o, ShapeKind.Ellipse, new Vector2(0.5f, 0.36f), Palette.Cape, Palette.Bone)), 5),
                Entry(Pickup(run, DropItemType.Magnet, 0f, o => Ring(o, Palette.Ice)), 3),
                Entry(Pickup(run, DropItemType.Bomb, 0f, o => Shape(o, ShapeKind.Circle, new Vector2(0.44f), Palette.Ink, Palette.Fire)), 2),
                Entry(Pickup(run, DropItemType.Chest, 0f, o => Shape(o, ShapeKind.RoundedRectangle, new Vector2(0.6f, 0.44f), Palette.Wood, Palette.Gold)), 2),
                Entry(Pickup(run, DropItemType.Diamond, 1f, o => Diamond(o, Palette.FlowerPink)), 5),
            ],
        });
    }

    private static Template Pickup(RunAssets run, DropItemType type, float value, Action<SceneObject> look) =>
        new($"pickup {type} {value}", o =>
        {
            var visual = o.CreateChild("visual");
            visual.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
            look(visual);
            o.AddComponent(new DropItem
            {
                Pools = run.Services.Pools,
                Ticker = run.Services.Ticker,
                Type = type,
                Value = value,
                DropItemCollection = run.Drops,
            });
        });

    private static void Sprite(SceneObject o, string picture, float scale, Color tint)
    {
        o.Transform.LocalScale = new Vector3(scale);
        var sprite = o.AddComponent<SpriteRenderer>();
        sprite.SetRegion(picture);
        sprite.Color = tint;
    }

    private static void Shape(SceneObject o, ShapeKind kind, Vector2 size, Color fill, Color edge)
    {
        var shape = o.AddComponent<ShapeRenderer>();
        shape.Shape = kind;
        shape.Size = size;
        shape.Radius = size.X / 2f;
        shape.Color = fill;
        shape.OutlineWidth = 0.06f;
        shape.OutlineColor = edge;
    }

    private static void Ring(SceneObject o, Color colour)
    {
        var ring = o.AddComponent<ShapeRenderer>();
        ring.Shape = ShapeKind.Ring;
        ring.Radius = 0.26f;
        ring.Thickness = 0.1f;
        ring.Color = colour;
    }

    private static void Diamond(SceneObject o, Color colour)
    {
        var shape = o.AddComponent<ShapeRenderer>();
        shape.Shape = ShapeKind.Polygon;
        shape.SetPoints([new Vector2(0f, 0.3f), new Vector2(0.22f, 0f), new Vector2(0f, -0.3f), new Vector2(-0.22f, 0f)]);
        shape.Color = colour;
        shape.OutlineWidth = 0.05f;
        shape.OutlineColor = Palette.EyeShine;
    }

    /// <summary>The floating numbers and words of hits, heals and revives, each kind in its own colour and size.</summary>
    private static DamageTextSO DamageTexts(EngineHost host, RunAssets run)
    {
        if (host.Assets.TryGet<DamageTextSO>("damage_texts", out var existing)) return existing;
        return host.Assets.Add(new DamageTextSO
        {
            Id = "damage_texts",
            Pools = run.Services.Pools,
            Milestone = 100f,
            LowerMilestone = Text(run, "number", "", Palette.DamageText, 0.45f),
            GreaterMilestone = Text(run, "big number", "", Palette.DamageText, 0.6f),
            Critical = Text(run, "critical", "", Palette.CriticalText, 0.7f),
            Evade = Text(run, "evade", "Miss", Palette.Steel, 0.45f),
            Blocked = Text(run, "blocked", "Block", Palette.Steel, 0.45f),
            Invincible = Text(run, "invincible", "Immune", Palette.Holy, 0.45f),
            InstantKill = Text(run, "instant kill", "Kill!", Palette.Blood, 0.65f),
            Heal = Text(run, "heal", "", Palette.HealText, 0.5f),
            Revive = Text(run, "revive", "Revive", Palette.HealText, 0.65f),
            Poison = Text(run, "poison", "", Palette.PoisonText, 0.45f),
        });
    }

    private static Template Text(RunAssets run, string name, string words, Color colour, float size) => new("text " + name, o =>
    {
        var text = o.AddComponent(new TextRenderer { Text = words, FontSize = size, Bold = true, Color = colour, SortingLayer = 10 });
        o.AddComponent(new DamageText { Pools = run.Services.Pools, Ticker = run.Services.Ticker, Text = text });
    });
}
