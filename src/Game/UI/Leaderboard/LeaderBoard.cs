using System.Globalization;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.Events;

namespace Duskward.UI;

/// <summary>
/// The leaderboard view: a loading view until the boards are read, then the rows of the world or the
/// country board, the player's own rank (with an account) and the fight button that starts a rank run,
/// or opens the sign-up form for a player without an account. A failed read shows why, with a retry.
/// </summary>
public sealed partial class LeaderBoard : BaseMono
{
    private readonly List<LeaderBoardItem> _items = [];
    private bool _isWorldTab = true;
    private bool _started;
    private bool _reading;

    public Chapters? Chapters { get; set; }

    /// <summary>The rank chapter, made current by the fight button.</summary>
    public Chapter? ChapterRank { get; set; }

    /// <summary>Opens the rank-run class picker.</summary>
    public Event? ShowClassPickerEvent { get; set; }

    public LeaderBoardTabBtn? WorldTab { get; set; }
    public LeaderBoardTabBtn? CountryTab { get; set; }

    /// <summary>Builds one row under <see cref="Content"/>.</summary>
    public Func<RectTransform, LeaderBoardItem>? ItemPrefab { get; set; }

    public BackendController? Backend { get; set; }
    public Label? PlayerRankTxt { get; set; }
    public Label? PlayerAliveTime { get; set; }
    public Label? PlayerName { get; set; }
    public SceneObject? LoadingGO { get; set; }

    /// <summary>The failure message inside the loading view, with its retry button.</summary>
    public Label? FailureText { get; set; }
    public SceneObject? RetryButton { get; set; }
    public RectTransform? Content { get; set; }
    public SceneObject? ScrollRect { get; set; }
    public SceneObject? RankGO { get; set; }
    public SceneObject? FightButton { get; set; }
    public SignUpSettings? Texts { get; set; }

    /// <summary>The board's tab id, set to the world tab at every reset.</summary>
    public StringVariable? TempTab { get; set; }

    public Action? OnShowLogin { get; set; }

    public IReadOnlyList<LeaderBoardItem> Items => _items;

    public bool IsWorldTab => _isWorldTab;

    /// <summary>Whether the last read failed (the loading view shows the failure and a retry).</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Makes the rows, once; the rank popup calls it when the router makes the screen.</summary>
    public override void Initialize()
    {
        base.Initialize();
        if (ItemPrefab is null || Content is null || Backend is null) return;
        for (var i = _items.Count; i < Backend.MaxResults; i++)
        {
            var item = ItemPrefab(Content);
            item.SceneObject.SetActive(false);
            _items.Add(item);
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        // Read once the backend is up: the screen is enabled once while home is still coming up, before its login.
        if (_started || Backend?.UserInfoCurrent is null) return;
        _started = true;
        ResetLeaderBoard();
    }

    /// <summary>Back to the loading view, then reads the boards: logging in first when nobody has since the home start.</summary>
    public void ResetLeaderBoard()
    {
        _reading = true;
        ShowLoading(failed: false);
        ScrollRect?.SetActive(false);
        RankGO?.SetActive(false);
        FightButton?.SetActive(false);
        CountryTab?.CanInteractable(false);
        SelectTab(world: true);
        if (Backend?.UserInfoCurrent is not { } me) return;
        if (me.Name.Length == 0)
        {
            if (Backend.PlayerId.Length == 0) Backend.LoginSilent(OnRead, OnReadFailed);
            else Backend.LoginBeforeShow(OnRead, OnReadFailed);
            return;
        }
        Backend.UpdateScore(() => Backend.GetMoreLeaderboard(() => Backend.GetUserInfoCurrent(OnRead, true), true, OnReadFailed), OnReadFailed);
    }

    private void OnRead()
    {
        _reading = false;
        Setup();
    }

    /// <summary>Shows the selected tab's rows and the own-rank panel.</summary>
    public void Setup()
    {
        if (Backend?.UserInfoCurrent is null) return;
        var rows = _isWorldTab ? Backend.GlobalUserInfos : Backend.CountryUserInfos;
        for (var i = 0; i < _items.Count; i++)
        {
            var shown = i < rows.Count;
            _items[i].SceneObject.SetActive(shown);
            if (shown) _items[i].Setup(rows[i]);
        }
        var hasAccount = Backend.PlayerId.Length > 0;
        if (hasAccount) Backend.GetUserInfoCurrent(UpdateOwnRank, _isWorldTab);
        HasFailed = false;
        LoadingGO?.SetActive(false);
        ScrollRect?.SetActive(true);
        RankGO?.SetActive(hasAccount);
        CountryTab?.CanInteractable(hasAccount);
        FightButton?.SetActive(true);
    }

    public void OnTempTabChange(string tab)
    {
        _isWorldTab = WorldTab is null || tab == WorldTab.Id;
        // While a read is under way the loading view stays: the rows it would show are the old ones.
        if (!_reading) Setup();
    }

    /// <summary>With an account: the rank chapter becomes current and the class picker opens; without one, the sign-up form.</summary>
    public void OnClickFightBtn()
    {
        if (Backend is null || Backend.PlayerId.Length == 0)
        {
            OnShowLogin?.Invoke();
            return;
        }
        if (Chapters is not null && ChapterRank is not null) Chapters.CurrentChapter = ChapterRank;
        ShowClassPickerEvent?.Raise();
    }

    /// <summary>After a sign-up: reads the boards again and goes on to the class picker.</summary>
    public void OnLoginComplete()
    {
        ResetLeaderBoard();
        OnClickFightBtn();
    }

    public void OnClickRetry() => ResetLeaderBoard();

    private void UpdateOwnRank()
    {
        var me = Backend!.UserInfoCurrent!;
        var rank = me.Index > Backend.MaxResults
            ? Backend.MaxResults.ToString(CultureInfo.InvariantCulture) + "+"
            : me.Index.ToString(CultureInfo.InvariantCulture);
        if (PlayerRankTxt is not null) PlayerRankTxt.Text = "Your rank <color=yellow>" + rank;
        if (PlayerAliveTime is not null) PlayerAliveTime.Text = LeaderBoardItem.TimeText(me.AliveTime);
        if (PlayerName is not null) PlayerName.Text = me.Name;
    }

    private void OnReadFailed()
    {
        _reading = false;
        HasFailed = true;
        ShowLoading(failed: true);
    }

    private void ShowLoading(bool failed)
    {
        LoadingGO?.SetActive(true);
        if (FailureText is not null) FailureText.Text = failed ? Texts?.BoardUnavailable ?? "" : "Loading\u2026";
        RetryButton?.SetActive(failed);
    }

    private void SelectTab(bool world)
    {
        _isWorldTab = world;
        if (TempTab is not null && WorldTab is not null) TempTab.Value = WorldTab.Id;
    }
}
