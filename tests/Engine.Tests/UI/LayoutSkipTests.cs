/*
 * Checks that layout work is skipped when nothing changed and that skipping never alters the
 * picture. Each test builds a Screen, steps its host and reads ElementsLaidOut, which counts the
 * elements laid out in the latest step. The main theory makes one change through Apply on two
 * screens, one already laid out and one new, and compares what they draw. Both have to start from
 * the same construction, so a new kind of change needs a name in Changes and a case in Apply.
 */
using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

/// <summary>
/// A canvas whose elements, transforms and children did not change is checked, not laid out again; a change
/// lays its canvas out again with the same result as a layout that saw the change from the start.
/// </summary>
public class LayoutSkipTests
{
    /// <summary>A column of three rows, a text badge sized by its text and a fader over the column.</summary>
    private sealed class Screen
    {
        public Screen()
        {
            Scene = new UiScene();
            Column = Scene.Panel("Column", new Vector2(-100f, 0f), new Vector2(300f, 400f)).RectTransform;
            Column.SceneObject.AddComponent<VerticalLayoutGroup>().Spacing = 6f;
            Fader = Column.SceneObject.AddComponent<CanvasGroup>();
            // The rows are 40, 50 and 60 high, so that hiding, moving or resizing one shows up in
            // the others' positions.
            Rows = [.. Enumerable.Range(0, 3).Select(i => Scene.Panel($"Row{i}", Vector2.Zero, new Vector2(200f, 40f + i * 10f), Column).RectTransform)];
            var badge = Scene.Panel("Badge", new Vector2(250f, 100f), new Vector2(10f, 30f)).RectTransform;
            Text = badge.CreateChild("Text").SceneObject.AddComponent<Label>();
            Text.Text = "seven";
            // The badge's width follows its text, which lets a change of text show in the badge's
            // image.
            badge.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
            Text.RectTransform.Stretch();
            Badge = badge;
        }

        public UiScene Scene { get; }
        public RectTransform Column { get; }
        public CanvasGroup Fader { get; }
        public RectTransform[] Rows { get; }
        public RectTransform Badge { get; }
        public Label Text { get; }

        /// <summary>Where and how each image was drawn this frame.</summary>
        public (Matrix3x2 Transform, Rect Rect, Color Color)[] Drawn()
        {
            var commands = Scene.Ui.DrawList.Commands;
            var drawn = new List<(Matrix3x2, Rect, Color)>();
            foreach (var command in commands)
                if (command.Kind == UiDrawKind.Image) drawn.Add((command.Transform, command.Rect, command.Color));
            return [.. drawn];
        }
    }

    [Fact]
    public void An_unchanged_screen_is_checked_but_not_laid_out_again()
    {
        var screen = new Screen();
        screen.Scene.Host.Step();
        // The canvas, the column, its three rows, the badge and the text make seven.
        Assert.True(screen.Scene.Ui.ElementsLaidOut >= 7);
        var first = screen.Drawn();

        for (var i = 0; i < 3; i++)
        {
            screen.Scene.Host.Step();
            Assert.Equal(0, screen.Scene.Ui.ElementsLaidOut);
        }
        Assert.Equal(first, screen.Drawn());
    }

    public static TheoryData<string> Changes => new()
    {
        "row resized", "row moved by its transform", "row scaled", "row hidden", "last row hidden", "row reordered", "row added",
        "text changed", "fader faded", "screen resized",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_lays_its_canvas_out_as_a_fresh_layout_would(string change)
    {
        var changed = new Screen();
        changed.Scene.Host.Step();
        // The first step has already laid this screen out, so the change must be noticed; the
        // second screen gets it before its first step and has no earlier layout to reuse.
        Apply(changed, change, afterLayout: true);
        changed.Scene.Host.Step();

        var fresh = new Screen();
        Apply(fresh, change, afterLayout: false);
        fresh.Scene.Host.Step();

        // Without this, a change that was missed could pass wherever the picture happens to stay
        // the same.
        Assert.True(changed.Scene.Ui.ElementsLaidOut > 0, change);
        Assert.Equal(fresh.Drawn(), changed.Drawn());
        changed.Scene.Host.Step();
        // One step must settle the change: a layout that kept marking itself as changed would
        // never be skipped again.
        Assert.Equal(0, changed.Scene.Ui.ElementsLaidOut);
    }

    [Fact]
    public void A_change_in_one_canvas_leaves_the_others_alone()
    {
        var screen = new Screen();
        var other = screen.Scene.CreateCanvas("Other", sortingOrder: 1);
        screen.Scene.Panel("Lone", Vector2.Zero, new Vector2(50f), other.RectTransform);
        screen.Scene.Host.Step();

        // The new panel changes its parent canvas's children. The expected three are that canvas,
        // "Lone" and "Added"; the canvas holding the column adds nothing to the count.
        screen.Scene.Panel("Added", Vector2.Zero, new Vector2(20f), other.RectTransform);
        screen.Scene.Host.Step();

        Assert.Equal(3, screen.Scene.Ui.ElementsLaidOut);
    }

    /// <summary>
    /// Makes the named change on either screen. An unknown name falls through without changing
    /// anything, and the theory then fails on its count of laid-out elements.
    /// </summary>
    private static void Apply(Screen screen, string change, bool afterLayout)
    {
        var row = screen.Rows[1];
        switch (change)
        {
            case "row resized":
                row.SizeDelta = new Vector2(120f, 90f);
                break;
            // The badge is what moves here, since the column's group decides where the rows stand.
            case "row moved by its transform":
                // A transform move after a layout is an anchored move; before any layout, the anchored position says it.
                if (afterLayout) screen.Badge.Transform.LocalPosition += new Vector3(30f, -12f, 0f);
                else screen.Badge.AnchoredPosition += new Vector2(30f, -12f);
                break;
            case "row scaled":
                row.Transform.LocalScale = new Vector3(1.5f, 0.5f, 1f);
                break;
            case "row hidden":
                row.SceneObject.SetActive(false);
                break;
            // Unlike the middle row, this one has no row after it that would have to move up.
            case "last row hidden":
                screen.Rows[^1].SceneObject.SetActive(false);
                break;
            case "row reordered":
                // Leaving and joining again puts it last.
                row.Transform.SetParent(null, worldPositionStays: false);
                row.Transform.SetParent(screen.Column.Transform, worldPositionStays: false);
                break;
            // The added row joins under the column, so the group has to place a child that the
            // earlier layout did not know.
            case "row added":
                screen.Scene.Panel("Row3", Vector2.Zero, new Vector2(200f, 25f), screen.Column);
                break;
            case "text changed":
                screen.Text.Text = "a much longer text";
                break;
            case "fader faded":
                screen.Fader.Alpha = 0.5f;
                break;
            // No element is touched here; the change comes from the screen, which the layout check
            // must watch as well.
            case "screen resized":
                screen.Scene.Ui.Screen.Resize(1200f, 700f);
                break;
        }
    }
}
