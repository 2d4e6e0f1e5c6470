/*
 * Tests the rank popup against a LocalGameBackend: reading the board, signing up, losing the
 * connection and recovering from a failed read. xUnit creates a new instance for each test, so the
 * constructor builds the chain afresh: world, backend, controller and a HomePopupController whose
 * only prefab is the rank screen, which it then shows. The backend answers after a delay, so tests
 * step the host before they read the board.
 */
using Duskward;
using Duskward.UI;
using Grimhaven.Engine.UI;
using Grimhaven.Game.Tests.Support;
using Grimhaven.Platform.Backend;
using Kestrune.Events;

namespace Grimhaven.Game.Tests.UI.Leaderboard;

public sealed class RankPopupTests : IDisposable
{
    private readonly GameWorld _world = GameWorld.FromRepository();
    private readonly LocalGameBackend _backend;
    private readonly BackendController _controller;
    private readonly Event _classPicker = new() { Id = "show_class_picker" };
    private readonly RankPopup _popup;
    private int _pickerShown;

    public RankPopupTests()
    {
        _world.Ticker.Validate();
        // The seeded name carries rich-text markup and a "|VN" ending; the first test expects the
        // markup shown as typed and the ending removed.
        _backend = _world.Host.Assets.Add(new LocalGameBackend(_world.Save.Path)
        {
            Id = LocalGameBackend.DefaultId,
            LatencySeconds = 0.05f,
            Seed = [new SeedPlayer("bot", "Mira<color=red>|VN", [new StatisticUpdate(BackendController.WorldStatistic, 90_000), new StatisticUpdate("VN", 90_000)])],
        });
        _controller = _world.Get<BackendController>("backend");
        // The backend is assigned before Initialize, so that the controller starts out on the
        // local one.
        _controller.Backend = _backend;
        _controller.Initialize();
        _world.Host.Assets.Add(_classPicker);
        // Counts how often the class picker is asked for, without building that screen.
        var picker = new EventResponse();
        picker.AddTarget(() => _pickerShown++);
        _world.Host.CreateObject("Picker").AddComponent(new EventListener { Event = _classPicker, Response = picker });

        var canvas = _world.Host.CreateObject("Popups").AddComponent<Canvas>();
        var chapters = _world.Get<global::Chapters>("chapters");
        var controller = canvas.SceneObject.AddComponent(new HomePopupController
        {
            PopupPrefabs = [RankScreen.Template(new UiKit(new FixedAdvanceFont()), _world.Ticker, _controller, _world.Get<SignUpSettings>("sign_up"), chapters, _classPicker)],
        });
        controller.Initialize();
        _popup = controller.GetPopup<RankPopup>();
        controller.ShowRankPopup();
    }

    private LeaderBoard Board => _popup.LeaderBoard!;

    private LeaderBoardLogin Form => _popup.LeaderBoardLogin!;

    /// <summary>
    /// The backend was given the world's save folder, so it is disposed before the world, which
    /// disposes that folder.
    /// </summary>
    public void Dispose()
    {
        _backend.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void A_new_player_sees_the_world_board_without_own_rank_then_signs_up_and_goes_on_to_the_class_picker_in_the_rank_chapter()
    {
        _world.Host.StepSeconds(1.5);
        Assert.True(Board.SceneObject.ActiveSelf);
        Assert.False(Board.LoadingGO!.ActiveSelf);
        Assert.False(Board.RankGO!.ActiveSelf);
        Assert.False(Board.CountryTab!.IsInteractable);
        var first = Board.Items[0];
        Assert.True(first.SceneObject.ActiveSelf);
        // With rich text off, a player's name cannot colour the row through its own markup.
        Assert.False(first.PlayerName!.RichText);
        Assert.Equal("Mira<color=red>", first.PlayerName.Text);
        Assert.False(Board.Items[1].SceneObject.ActiveSelf);

        Board.OnClickFightBtn();
        Assert.True(_popup.LoginGO!.ActiveSelf);
        // A name alone is not enough: without a country, OK only shows the warning.
        Form.NameInput!.Text = "Ana";
        Form.OnClickOK();
        Assert.Equal("Choose your country first!", Form.WarningText!.Text);

        Form.OnTempCountryCodeChange("vn");
        Form.OnClickOK();
        _world.Host.StepSeconds(2);

        Assert.False(_popup.LoginGO.ActiveSelf);
        Assert.Equal(1, _pickerShown);
        Assert.True(_world.Get<global::Chapters>("chapters").CurrentChapter.IsChapterRank);
        Assert.True(Board.RankGO.ActiveSelf);
        Assert.True(Board.CountryTab.IsInteractable);
        // The seeded player holds the first place with 90,000, so the new one comes second.
        Assert.Equal("Your rank <color=yellow>2", Board.PlayerRankTxt!.Text);
    }

    [Fact]
    public void Losing_the_connection_shows_the_loading_view_and_regaining_it_shows_the_board_not_the_form()
    {
        _world.Host.StepSeconds(1.5);
        // The form is opened first, so that the return to the board can be told from a return to
        // whatever was showing before.
        _popup.OnShowLogin();
        _backend.InternetReachable = false;
        _world.Host.Step();
        Assert.Equal((true, false, false), (_popup.LoadingGO!.ActiveSelf, _popup.LeaderBoardGO!.ActiveSelf, _popup.LoginGO!.ActiveSelf));

        _backend.InternetReachable = true;
        _world.Host.Step();
        Assert.Equal((false, true, false), (_popup.LoadingGO.ActiveSelf, _popup.LeaderBoardGO.ActiveSelf, _popup.LoginGO.ActiveSelf));
    }

    [Fact]
    public void A_failed_read_shows_why_with_a_retry_that_reads_the_board_again()
    {
        // Set before any frame runs, so it meets the popup's first read. It covers one read only,
        // which is why the retry succeeds without a reset.
        _backend.FailNext(BackendOperation.GetLeaderboard, BackendErrorCode.ServiceUnavailable);
        _world.Host.StepSeconds(1.5);
        Assert.True(Board.HasFailed);
        Assert.True(Board.RetryButton!.ActiveSelf);
        Assert.Equal("The leaderboard could not be reached.", Board.FailureText!.Text);

        Board.OnClickRetry();
        _world.Host.StepSeconds(1.5);
        Assert.False(Board.HasFailed);
        Assert.False(Board.LoadingGO!.ActiveSelf);
    }

    [Fact]
    public void Reading_the_board_again_keeps_the_loading_view_until_the_answer_instead_of_the_old_rows()
    {
        _world.Host.StepSeconds(1.5);
        Assert.True(Board.ScrollRect!.ActiveSelf);

        Board.OnClickRetry();
        // One frame lasts 0.01 seconds against a latency of 0.05, so the read is still unanswered
        // here.
        _world.Host.Step();
        Assert.True(Board.LoadingGO!.ActiveSelf, "the old rows came back before the read answered");
        Assert.False(Board.ScrollRect.ActiveSelf);

        _world.Host.StepSeconds(1.5);
        Assert.False(Board.LoadingGO.ActiveSelf);
        Assert.True(Board.ScrollRect.ActiveSelf);
    }

    [Fact]
    public void A_player_past_the_rows_read_sees_the_row_count_with_a_plus()
    {
        // This id has no row on the board, so the label falls back to the number of rows asked
        // for: with a MaxResults of 50 it would read "50+".
        _controller.PlayerId = "SOMEONE ELSE";
        _world.Host.StepSeconds(1.5);
        Assert.Equal($"Your rank <color=yellow>{_controller.MaxResults}+", Board.PlayerRankTxt!.Text);
    }
}
