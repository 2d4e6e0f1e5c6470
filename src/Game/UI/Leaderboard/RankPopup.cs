using Grimhaven.Engine.Core;
using Kestrune.UI.Popups;

namespace Duskward.UI;

/// <summary>
/// The leaderboard tab: a loading view while the device is offline, else the board; the sign-up
/// form over it when a player without an account presses fight. Checks the connection every tick.
/// </summary>
public sealed class RankPopup : BasePopup
{
    private bool _isConnectedInternet;

    public BackendController? Backend { get; set; }
    public SceneObject? LoginGO { get; set; }
    public SceneObject? LeaderBoardGO { get; set; }
    public SceneObject? LoadingGO { get; set; }
    public LeaderBoardLogin? LeaderBoardLogin { get; set; }
    public LeaderBoard? LeaderBoard { get; set; }

    public bool IsConnectedInternet => _isConnectedInternet;

    /// <summary>
    /// Wires the board and the form to this popup and initialises them: the router makes its popups after home's
    /// launcher has initialised the scene's behaviours, so nothing else would.
    /// </summary>
    public override void AfterInstantiate()
    {
        base.AfterInstantiate();
        if (LeaderBoardLogin is not null)
        {
            LeaderBoardLogin.OnLoginCompleteCallback = OnLoginCompleteCallback;
            LeaderBoardLogin.Initialize();
        }
        if (LeaderBoard is not null)
        {
            LeaderBoard.OnShowLogin = OnShowLogin;
            LeaderBoard.Initialize();
        }
    }

    public override void BeforeShow(object? data = null)
    {
        base.BeforeShow(data);
        _isConnectedInternet = false;
        LeaderBoardGO?.SetActive(false);
        LoginGO?.SetActive(false);
        LoadingGO?.SetActive(false);
    }

    public override void Tick()
    {
        base.Tick();
        if (Backend?.IsInternetReachable == true)
        {
            if (_isConnectedInternet) return;
            _isConnectedInternet = true;
            LoadingGO?.SetActive(false);
            LoginGO?.SetActive(false);
            LeaderBoardGO?.SetActive(true);
            return;
        }
        _isConnectedInternet = false;
        LoadingGO?.SetActive(true);
        LoginGO?.SetActive(false);
        LeaderBoardGO?.SetActive(false);
    }

    public void OnLoginCompleteCallback()
    {
        LoginGO?.SetActive(false);
        LeaderBoardGO?.SetActive(true);
        LeaderBoard?.OnLoginComplete();
    }

    public void OnShowLogin()
    {
        LoginGO?.SetActive(true);
        LeaderBoardGO?.SetActive(false);
    }
}
