/*
 * Makes the templates of things that appear briefly during a fight: pickups dropped as loot and
 * floating damage texts. WireLoot walks a drop table and gives its entries templates from
 * PickupTemplate, which draws them through PickupLook and adds the DropItem that carries type and
 * value. DamageTexts loads the shared text asset and fills its template slots through Text. Both
 * fill empty slots alone, so wiring the same table or asset again keeps what is there.
 */
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering;
using Duskward.UI;
using Kestrune.DebugUtils;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    public const string DamageTextsId = "damage_texts";

    /// <summary>Gives each entry of <paramref name="table"/> the template of its pickup.</summary>
    private static void WireLoot(RunAssets run, EnemyDrop table)
    {
        table.Pools ??= run.Services.Pools;
        // An entry without a pickup is passed over and keeps whatever Prefab it has.
        foreach (var entry in table.Drops)
            if (entry.Pickup is { } pickup) entry.Prefab ??= PickupTemplate(run, pickup);
    }

    private static Template PickupTemplate(RunAssets run, PickupDefinition pickup) =>
        run.Templates.Of(pickup, p => new Template($"pickup {p.Id}", o =>
        {
            var visual = o.CreateChild("visual");
            visual.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
            PickupLook(visual, p);
            o.AddComponent(new DropItem
            {
                Pools = run.Services.Pools,
                Ticker = run.Services.Ticker,
                Type = p.Type,
                Value = p.Value,
                DropItemCollection = run.Drops,
            });
        }));

    /// <summary>
    /// Called on the visual child, so a picture's scale does not reach the root that holds the
    /// DropItem.
    /// </summary>
    private static void PickupLook(SceneObject o, PickupDefinition pickup)
    {
        if (pickup.Shape == PickupShape.Picture)
        {
            // A picture scales evenly by Size.X; Size.Y and the edge settings play no part in this
            // branch.
            o.Transform.LocalScale = new Vector3(pickup.Size.X);
            var sprite = o.AddComponent<SpriteRenderer>();
            sprite.SetRegion(pickup.Picture);
            sprite.Color = pickup.Fill;
            return;
        }
        var shape = o.AddComponent<ShapeRenderer>();
        var size = pickup.Size;
        switch (pickup.Shape)
        {
            case PickupShape.Ring:
                shape.Shape = ShapeKind.Ring;
                // For a ring, Size means diameter and band: (0.4, 0.05) gives radius 0.2 and
                // thickness 0.05.
                shape.Radius = size.X / 2f;
                shape.Thickness = size.Y;
                break;
            case PickupShape.Diamond:
                shape.Shape = ShapeKind.Polygon;
                // Top, right, bottom and left corner around the centre. Size (0.4, 0.6) gives (0,
                // 0.3), (0.2, 0), (0, -0.3) and (-0.2, 0).
                shape.SetPoints([new Vector2(0f, size.Y / 2f), new Vector2(size.X / 2f, 0f), new Vector2(0f, -size.Y / 2f), new Vector2(-size.X / 2f, 0f)]);
                break;
            default:
                // A shape with no case of its own is drawn as a circle.
                shape.Shape = pickup.Shape switch
                {
                    PickupShape.Ellipse => ShapeKind.Ellipse,
                    PickupShape.RoundedRectangle => ShapeKind.RoundedRectangle,
                    _ => ShapeKind.Circle,
                };
                // Size and Radius are both set because the three kinds share this branch; the
                // radius follows the width, so 0.4 gives 0.2.
                shape.Size = size;
                shape.Radius = size.X / 2f;
                break;
        }
        shape.Color = pickup.Fill;
        shape.OutlineWidth = pickup.EdgeWidth;
        shape.OutlineColor = pickup.Edge;
    }

    /// <summary>The content's floating texts of hits, heals and revives, each kind with a template built from its look.</summary>
    private static DamageTextSO? DamageTexts(EngineHost host, RunAssets run)
    {
        if (!host.Assets.TryGet<DamageTextSO>(DamageTextsId, out var texts))
        {
            Kestrix.LogError($"No damage texts \"{DamageTextsId}\" in the content; hits show no numbers");
            return null;
        }
        texts.Pools ??= run.Services.Pools;
        // Without looks there is nothing to build from, so the asset goes back with the templates
        // it already has.
        if (texts.Looks is not { } looks) return texts;
        // The right side of ??= runs only for an empty slot, so no template is built in vain.
        texts.LowerMilestone ??= Text(run, "number", looks.LowerMilestone);
        texts.GreaterMilestone ??= Text(run, "big number", looks.GreaterMilestone);
        texts.Critical ??= Text(run, "critical", looks.Critical);
        texts.Evade ??= Text(run, "evade", looks.Evade);
        texts.Blocked ??= Text(run, "blocked", looks.Blocked);
        texts.Invincible ??= Text(run, "invincible", looks.Invincible);
        texts.InstantKill ??= Text(run, "instant kill", looks.InstantKill);
        texts.Heal ??= Text(run, "heal", looks.Heal);
        texts.Revive ??= Text(run, "revive", looks.Revive);
        texts.Poison ??= Text(run, "poison", looks.Poison);
        return texts;
    }

    /// <summary>
    /// Creates a new template on each call, without going through run.Templates; the slots in
    /// DamageTexts are what keep it for reuse.
    /// </summary>
    private static Template Text(RunAssets run, string name, DamageTextLook look) => new("text " + name, o =>
    {
        // Layer 10 puts the texts over the health bars, which use layer 5.
        var text = o.AddComponent(new TextRenderer { Text = look.Text, FontSize = look.Size, Bold = true, Color = look.Colour, SortingLayer = 10 });
        o.AddComponent(new DamageText { Pools = run.Services.Pools, Ticker = run.Services.Ticker, Text = text });
    });
}
