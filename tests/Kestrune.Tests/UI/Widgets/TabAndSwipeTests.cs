/*
 * Checks the tab controller and the swiper through an in-memory UI world, driving clicks, pointer
 * moves and frames by hand. The two builders, Tabs and Swiper, lay out elements, attach recording
 * components and initialize the widget under test. Those components write "name.hook" lines into
 * one shared journal, so a test can compare the order of calls across different objects. Building
 * a widget may already write to the journal, so tests clear it just before the action whose calls
 * they compare.
 */
using System.Numerics;
using Grimhaven.Engine.UI;
using Kestrune.UI.Swipe;
using Kestrune.UI.Tabs;

namespace Grimhaven.Kestrune.Tests.UI.Widgets;

public sealed class TabAndSwipeTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so neither the world nor the
    /// journal carries anything over from one case to the next.
    /// </summary>
    private readonly UiWorld _world = new();
    private readonly List<string> _journal = [];

    [Fact]
    public void Tabs_start_with_none_chosen_and_a_click_shows_its_tab_and_dismisses_the_other()
    {
        var (controller, buttons, tabs) = Tabs(3);
        // Initialization runs in three passes: all tabs are instantiated, then all buttons
        // deselected, then all tabs dismissed. Begin and end of a dismissal come as a pair per
        // tab, with no frame stepped in between.
        Assert.Equal(["tab0.OnInstantiate", "tab1.OnInstantiate", "tab2.OnInstantiate",
            "button0.OnDeselected", "button1.OnDeselected", "button2.OnDeselected",
            "tab0.OnBeginDismiss", "tab0.OnDismissed", "tab1.OnBeginDismiss", "tab1.OnDismissed", "tab2.OnBeginDismiss", "tab2.OnDismissed"], _journal);
        Assert.All(tabs, t => Assert.False(t.SceneObject.ActiveSelf));

        controller.Show(1);
        Assert.True(tabs[1].SceneObject.ActiveSelf);
        _journal.Clear();

        // The click is a direct call, so no pointer or layout takes part. Every button hears of
        // the change, even button0, which was not selected before, whereas only the two tabs that
        // change are called. The old tab is fully dismissed before the new one begins to show.
        buttons[2].OnClicked();
        Assert.Equal(["button0.OnDeselected", "button1.OnDeselected", "button2.OnSelected",
            "tab1.OnBeginDismiss", "tab1.OnDismissed", "tab2.OnBeginShow", "tab2.OnShown"], _journal);
        Assert.Equal(2, controller.CurrentTab);
    }

    [Fact]
    public void Choosing_none_keeps_the_current_tab_and_a_dismissed_controller_ignores_clicks()
    {
        var (controller, buttons, tabs) = Tabs(2);
        controller.Show(0);
        controller.Show(0);
        _journal.Clear();
        buttons[1].OnClicked();
        // The count is exact, so a second show of tab1 for the same click would fail here.
        Assert.Equal(1, _journal.Count(j => j == "tab1.OnShown"));

        controller.Dismiss();
        // Dismissing hides all tabs but keeps the index, so CurrentTab is no proof that a tab is
        // visible.
        Assert.Equal(1, controller.CurrentTab);
        Assert.All(tabs, t => Assert.False(t.SceneObject.ActiveSelf));
        _journal.Clear();
        buttons[0].OnClicked();
        Assert.Empty(_journal);

        // Resume reaches both tabs in index order, including tab0, which was not the current one.
        controller.Resume();
        Assert.Equal(["tab0.OnResume", "tab1.OnResume"], _journal);
    }

    /// <summary>
    /// With five pages the step is 1 / (5 - 1) = 0.25, and the index is position / step, rounded.
    /// The ties decide the rule: 0.125 gives 0.5 and goes to 0, 0.375 gives 1.5 and goes to 2,
    /// 0.625 gives 2.5 and also goes to 2. Rounding halves up would give 1 and 3 for the first and
    /// last of these.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.125f, 0)]
    [InlineData(0.375f, 2)]
    [InlineData(0.625f, 2)]
    [InlineData(0.7f, 3)]
    [InlineData(1f, 4)]
    public void The_page_index_rounds_half_to_even(float position, int index)
    {
        var swiper = Swiper(5);
        Assert.Equal(0.25f, swiper.Step);

        swiper.NormalizedPosition = new Vector2(position, 0f);

        Assert.Equal(index, swiper.CalculateCurrentIndex());
    }

    [Fact]
    public void Pages_get_evenly_spaced_positions_and_a_released_drag_glides_to_the_nearest_page()
    {
        var swiper = Swiper(3);
        Assert.Equal([0f, 0.5f, 1f], swiper.Pages.Select(p => p.Position.X));
        Assert.Equal(0, swiper.CurrentIndex);
        _journal.Clear();

        // Content 1500 wide in a 500 view: 1000 units of scroll, so a page is 500 units away.
        _world.Press(new Vector2(100f, 0f));
        _world.Host.Step();
        // Twelve moves take the pointer from 100 to -250, at most 350 units of scroll or 0.35 of
        // the range. Divided by the step of 0.5 that is 0.7, which rounds to page 1; a drag under
        // 250 units would fall back to page 0.
        for (var x = 80f; x >= -250f; x -= 30f)
        {
            _world.Move(new Vector2(x, 0f));
            _world.Host.Step();
        }
        _world.Release();
        _world.Host.Step();
        Assert.Equal(1, swiper.CurrentIndex);
        // A page change notifies all pages in index order, each label just before its page. Page 2
        // is told to dismiss although it was never current.
        Assert.Equal(["label0.OnBeginDismiss", "page0.OnBeginDismiss", "label1.OnBeginShow", "page1.OnBeginShow", "label2.OnBeginDismiss", "page2.OnBeginDismiss"], _journal);

        // The index is settled one frame after the release, but the position is only compared
        // after two seconds, to three decimals, because the glide needs frames to run.
        _world.Host.StepSeconds(2.0);
        Assert.Equal(0.5f, swiper.NormalizedPosition.X, 3);
        Assert.Same(swiper.Pages[1], swiper.CurrentPage);
    }

    private (BaseTabController, RecordingTabButton[], RecordingTab[]) Tabs(int count)
    {
        var root = _world.Element("Tabs", Vector2.Zero, new Vector2(600f, 600f));
        var controller = root.SceneObject.AddComponent<BaseTabController>();
        var buttons = new RecordingTabButton[count];
        var tabs = new RecordingTab[count];
        for (var i = 0; i < count; i++)
        {
            buttons[i] = _world.Element("button" + i, new Vector2(-200f + 200f * i, -250f), new Vector2(150f, 60f), root)
                .SceneObject.AddComponent(new RecordingTabButton(_journal));
            tabs[i] = _world.Element("tab" + i, Vector2.Zero, new Vector2(600f, 400f), root).SceneObject.AddComponent(new RecordingTab(_journal));
        }
        // Must come after the loop: buttons and tabs are never handed to the controller, they only
        // sit below its root.
        controller.Initialize();
        return (controller, buttons, tabs);
    }

    private BaseSwiper Swiper(int pages)
    {
        var view = _world.Panel("Swiper", Vector2.Zero, new Vector2(500f, 300f));
        view.SceneObject.AddComponent<Mask>();
        var content = _world.Element("Content", Vector2.Zero, new Vector2(500f * pages, 300f), view.RectTransform);
        // Anchors and pivot on the left edge put the content's left side on the view's left side,
        // so an unscrolled swiper shows page 0.
        content.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        content.Pivot = new Vector2(0f, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        for (var i = 0; i < pages; i++)
        {
            // Offsets count from the middle of the content: for three pages they are -500, 0 and
            // 500. Labels hang on the view instead, so they do not scroll along.
            var page = _world.Element("page" + i, new Vector2(250f + 500f * i - 250f * pages, 0f), new Vector2(500f, 300f), content);
            page.SceneObject.AddComponent(new RecordingPage(_journal));
            _world.Element("label" + i, new Vector2(-40f + 40f * i, -130f), new Vector2(20f), view.RectTransform).SceneObject.AddComponent(new RecordingLabel(_journal));
        }
        var swiper = view.SceneObject.AddComponent(new BaseSwiper { Content = content, Horizontal = true, Vertical = false, Inertia = false });
        swiper.Initialize();
        _world.Host.Step();
        return swiper;
    }

    /// <summary>
    /// Names come from the scene object, so the strings given to Element in the builders must match
    /// the ones the tests expect.
    /// </summary>
    private sealed class RecordingTab(List<string> journal) : BaseTab
    {
        public override void OnInstantiate() => journal.Add($"{SceneObject.Name}.{nameof(OnInstantiate)}");

        public override void OnBeginShow() => journal.Add($"{SceneObject.Name}.{nameof(OnBeginShow)}");

        public override void OnShown() => journal.Add($"{SceneObject.Name}.{nameof(OnShown)}");

        public override void OnResume() => journal.Add($"{SceneObject.Name}.{nameof(OnResume)}");

        public override void OnBeginDismiss() => journal.Add($"{SceneObject.Name}.{nameof(OnBeginDismiss)}");

        public override void OnDismissed() => journal.Add($"{SceneObject.Name}.{nameof(OnDismissed)}");
    }

    private sealed class RecordingTabButton(List<string> journal) : BaseTabButton
    {
        public override void OnSelected() => journal.Add($"{SceneObject.Name}.{nameof(OnSelected)}");

        public override void OnDeselected() => journal.Add($"{SceneObject.Name}.{nameof(OnDeselected)}");
    }

    private sealed class RecordingPage(List<string> journal) : BasePage
    {
        public override void OnBeginShow() => journal.Add($"{SceneObject.Name}.{nameof(OnBeginShow)}");

        public override void OnBeginDismiss() => journal.Add($"{SceneObject.Name}.{nameof(OnBeginDismiss)}");
    }

    private sealed class RecordingLabel(List<string> journal) : BasePageLabel
    {
        public override void OnBeginShow() => journal.Add($"{SceneObject.Name}.{nameof(OnBeginShow)}");

        public override void OnBeginDismiss() => journal.Add($"{SceneObject.Name}.{nameof(OnBeginDismiss)}");
    }
}
