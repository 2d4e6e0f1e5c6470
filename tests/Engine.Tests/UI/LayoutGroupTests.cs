/*
 * Checks where the vertical, horizontal and grid layout groups put their children and how large
 * they make them, alone and together with size fitters, layout elements and labels. Build makes a
 * padded container with children but does not step the host, so a test can set the group's options
 * first; positions are meaningful only after a step or a forced rebuild. TopLeft then turns screen
 * bounds into offsets from the container's corner, the form in which the expected values are
 * written.
 */
using System.Numerics;
using Grimhaven.Engine.UI;

namespace Grimhaven.Engine.Tests.UI;

/// <summary>The container is 400 x 300 at the screen's centre, so its top-left corner is the screen point (300, 550).</summary>
public class LayoutGroupTests
{
    /// <summary>
    /// In order left, right, top and bottom. Inside a 400 x 300 container this leaves 400 - 30 =
    /// 370 by 300 - 70 = 230.
    /// </summary>
    private static readonly UiPadding Padding = new(10f, 20f, 30f, 40f);

    private static (UiScene Scene, RectTransform Container, RectTransform[] Children) Build<TGroup>(params Vector2[] sizes)
        where TGroup : LayoutGroup, new()
    {
        var scene = new UiScene();
        var container = scene.Root.CreateChild("Container");
        container.SizeDelta = new Vector2(400f, 300f);
        var group = container.SceneObject.AddComponent<TGroup>();
        group.Padding = Padding;
        // Children are created in the order of the sizes, and that is the order in which the
        // groups place them. With no sizes the container starts empty.
        var children = sizes.Select((size, i) =>
        {
            var child = container.CreateChild($"Child{i}");
            child.SizeDelta = size;
            return child;
        }).ToArray();
        return (scene, container, children);
    }

    /// <summary>Left and top of a child measured from its container's top-left corner.</summary>
    private static Vector2 TopLeft(RectTransform child)
    {
        var bounds = UiScene.ScreenBounds(child);
        var container = UiScene.ScreenBounds(child.Parent!);
        // Screen y points up, so the distance from the top is the container's upper edge minus the
        // child's upper edge.
        return new Vector2(bounds.X - container.X, container.Y + container.Height - (bounds.Y + bounds.Height));
    }

    /// <summary>
    /// The stack is 20 + 30 + 10 plus two gaps of 5, 70 high. Lower right starts it at 300 - 40 -
    /// 70 = 190 and the middle at 30 + (230 - 70) / 2 = 110. Each child is aligned sideways by its
    /// own width: centred, the first lies at 10 + (370 - 100) / 2 = 145.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, new[] { 10f, 10f, 10f }, 30f)]
    [InlineData(Alignment.UpperCenter, new[] { 145f, 170f, 155f }, 30f)]
    [InlineData(Alignment.LowerRight, new[] { 280f, 330f, 300f }, 190f)]
    [InlineData(Alignment.MiddleLeft, new[] { 10f, 10f, 10f }, 110f)]
    public void A_vertical_group_stacks_children_inside_its_padding_with_spacing(Alignment alignment, float[] lefts, float firstTop)
    {
        var (scene, container, children) = Build<VerticalLayoutGroup>(new(100f, 20f), new(50f, 30f), new(80f, 10f));
        var group = container.SceneObject.GetComponent<VerticalLayoutGroup>()!;
        group.Spacing = 5f;
        group.ChildAlignment = alignment;
        scene.Host.Step();

        // Each top adds the heights and gaps before it: 20 + 5 = 25, then 25 + 30 + 5 = 60.
        float[] tops = [firstTop, firstTop + 25f, firstTop + 60f];
        for (var i = 0; i < children.Length; i++)
            UiAssert.Near(new Vector2(lefts[i], tops[i]), TopLeft(children[i]));
        UiAssert.Near(new Vector2(100f, 20f), children[0].Rect.Size);
    }

    [Fact]
    public void A_horizontal_group_can_size_and_expand_its_children()
    {
        var (scene, container, children) = Build<HorizontalLayoutGroup>(new(50f, 20f), new(150f, 30f));
        Expanding(container.SceneObject.GetComponent<HorizontalLayoutGroup>()!, control: true);
        scene.Host.Step();

        // 370 wide inside the padding, less one gap: 360 over two children, on top of their own widths.
        UiAssert.Near(new Vector2(10f, 30f), TopLeft(children[0]));
        // The children's own widths take 200 of the 360, and the remaining 160 is split evenly: 50
        // + 80 = 130 and 150 + 80 = 230. The height is the full 230 inside the padding.
        UiAssert.Near(new Vector2(130f, 230f), children[0].Rect.Size);
        UiAssert.Near(new Vector2(150f, 30f), TopLeft(children[1]));
        UiAssert.Near(new Vector2(230f, 230f), children[1].Rect.Size);

        // Without control the children keep their sizes and the expansion only spreads them out.
        (scene, container, children) = Build<HorizontalLayoutGroup>(new(50f, 20f), new(150f, 30f));
        Expanding(container.SceneObject.GetComponent<HorizontalLayoutGroup>()!, control: false);
        scene.Host.Step();
        UiAssert.Near(new Vector2(50f, 20f), children[0].Rect.Size);
        UiAssert.Near(new Vector2(10f, 30f), TopLeft(children[0]));
        // The second child still starts at 10 + 130 + 10 = 150: the first keeps its share of the
        // space although it is drawn only 50 wide.
        UiAssert.Near(new Vector2(150f, 30f), TopLeft(children[1]));
    }

    /// <summary>
    /// Sets the options that both halves of the horizontal test share, so that they differ in
    /// nothing but whether the group sizes its children.
    /// </summary>
    private static HorizontalLayoutGroup Expanding(HorizontalLayoutGroup group, bool control)
    {
        group.Spacing = 10f;
        group.ControlChildWidth = control;
        group.ControlChildHeight = control;
        group.ChildForceExpandWidth = true;
        group.ChildForceExpandHeight = true;
        return group;
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        // The children's own size of 5 must not matter, because the grid gives every one its cell
        // size.
        var (scene, container, children) = Build<GridLayoutGroup>(Enumerable.Repeat(new Vector2(5f), 5).ToArray());
        var grid = container.SceneObject.GetComponent<GridLayoutGroup>()!;
        grid.CellSize = new Vector2(50f, 40f);
        grid.Spacing = new Vector2(10f, 5f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        scene.Host.Step();

        // Columns advance by 50 + 10 = 60 and rows by 40 + 5 = 45. The fifth child is alone in the
        // third row, at 30 + 2 * 45 = 120.
        Vector2[] expected = [new(10f, 30f), new(70f, 30f), new(10f, 75f), new(70f, 75f), new(10f, 120f)];
        for (var i = 0; i < children.Length; i++)
        {
            UiAssert.Near(expected[i], TopLeft(children[i]));
            UiAssert.Near(new Vector2(50f, 40f), children[i].Rect.Size);
        }

        grid.Constraint = GridConstraint.Flexible;
        scene.Host.Step();
        // 370 wide fits six columns of 50 with gaps of 10, so all five share the first row.
        UiAssert.Near(new Vector2(250f, 30f), TopLeft(children[4]));
    }

    [Fact]
    public void A_fitted_list_grows_with_its_rows_and_skips_what_ignores_layout()
    {
        var (scene, container, children) = Build<VerticalLayoutGroup>(new(100f, 20f), new(100f, 30f), new(100f, 500f));
        container.SceneObject.GetComponent<VerticalLayoutGroup>()!.Spacing = 5f;
        container.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        children[2].SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        children[1].SceneObject.AddComponent<LayoutElement>().PreferredHeight = 60f;
        // The group must control heights for the preferred height of 60 to replace the second
        // row's own 30.
        container.SceneObject.GetComponent<VerticalLayoutGroup>()!.ControlChildHeight = true;
        scene.Host.Step();

        // Top padding, first row, one gap, second row, bottom padding. The ignored third row adds
        // neither its 500 nor a second gap.
        UiAssert.Near(30f + 20f + 5f + 60f + 40f, container.Rect.Height);
        UiAssert.Near(new Vector2(10f, 30f), TopLeft(children[0]));
        Assert.Equal(new Vector2(100f, 500f), children[2].SizeDelta);
    }

    [Fact]
    public void Text_in_a_controlled_column_wraps_to_the_column_width()
    {
        var (scene, container, _) = Build<VerticalLayoutGroup>();
        var group = container.SceneObject.GetComponent<VerticalLayoutGroup>()!;
        // The column must set the label's width before its height can be known, because the number
        // of lines depends on that width.
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        group.ChildForceExpandWidth = true;
        var label = container.CreateChild("Text").SceneObject.AddComponent<Label>();
        label.FontSize = 20f;
        label.Text = string.Join(' ', Enumerable.Repeat("word", 20));
        scene.Host.Step();

        // 370 wide holds seven "word " runs of 50 (the last one's space hangs), so 20 words take 3 lines.
        UiAssert.Near(new Vector2(370f, 72f), label.RectTransform.Rect.Size);
        Assert.Equal(3, label.LineCount);
    }

    [Fact]
    public void A_rebuild_applies_changes_within_the_frame()
    {
        var (scene, container, children) = Build<HorizontalLayoutGroup>(new(50f, 20f), new(50f, 20f));
        var fitter = container.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        scene.Host.Step();
        // Padding of 10 + 20 and two children of 50, with no spacing.
        UiAssert.Near(130f, container.Rect.Width);

        children[0].SizeDelta = new Vector2(150f, 20f);
        // Changing a child's size leaves the container as it was until layout runs; the forced
        // rebuild then brings it to 30 + 150 + 50 = 230.
        UiAssert.Near(130f, container.Rect.Width);
        container.ForceRebuildLayout();
        UiAssert.Near(230f, container.Rect.Width);
        UiAssert.Near(new Vector2(160f, 30f), TopLeft(children[1]));
    }
}
