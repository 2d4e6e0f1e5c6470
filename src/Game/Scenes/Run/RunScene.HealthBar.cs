/*
 * Hangs a child object over an enemy, draws a back, a fill and a number on it, then hands the
 * fill, the number and the fill's full width to an EnemyHpBar component along with the run's pools
 * and ticker.
 */
using System.Numerics;
using Duskward.UI;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>A bar over the enemy's head: a dark back, a red fill shrinking toward its left end, and the health above.</summary>
    private static void HealthBar(RunAssets run, SceneObject enemy, float height, float width)
    {
        var bar = enemy.CreateChild("health bar");
        bar.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var back = bar.AddComponent<ShapeRenderer>();
        back.Shape = ShapeKind.RoundedRectangle;
        // Back and fill share one centre, so a rim of 0.04 shows around the fill: 0.08 more in
        // width, and 0.2 against 0.12 in height.
        back.Size = new Vector2(width + 0.08f, 0.2f);
        back.CornerRadius = 0.08f;
        back.Color = Palette.Shadow.WithAlpha(0.85f);
        back.SortingLayer = 5;
        var fill = bar.CreateChild("fill").AddComponent<ShapeRenderer>();
        fill.Shape = ShapeKind.Rectangle;
        fill.Size = new Vector2(width, 0.12f);
        fill.Color = UiPalette.EmberBright;
        fill.SortingLayer = 5;
        // The three parts share sorting layer 5, so the order within it decides which covers
        // which.
        fill.SortingOrder = 1;
        var number = bar.CreateChild("health").AddComponent(new TextRenderer { FontSize = 0.3f, Bold = true, Color = UiPalette.Parchment, SortingLayer = 5, SortingOrder = 2 });
        number.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        bar.AddComponent(new EnemyHpBar { Pools = run.Services.Pools, Ticker = run.Services.Ticker, Progress = fill, Text = number, Width = width });
    }
}
