/*
 * Builds what the flow popup tests share: a HeroWorld, the popups wired to one set of events and
 * variables, and a controller to show them. Since the popups share these objects, a test changes a
 * variable here and sees the effect of any popup in the matching recorder. The constructor order
 * matters: content is initialised first, then the popups are built, then the controller, and the
 * recorders subscribe last. Tests then show a popup through Controller, let time pass with Seconds
 * and answer ads with Reward.
 */
using Duskward;
using Duskward.Scenes;
using Duskward.UI;
using Grimhaven.Engine.UI;
using Grimhaven.Game.Tests.Hero;
using Grimhaven.Game.Tests.Support;
using Kestrune.Core;
using Kestrune.Events;
using Kestrune.RemoteConfig;
using Kestrune.Variables;

namespace Grimhaven.Game.Tests.UI.RunPopups;

/// <summary>
/// The flow popups, as the run lays them out, on a <see cref="PopupController"/> canvas over a hero on the repository's
/// content, with the run's channels recorded: pause requests, continue requests, lose events, rewarded-ad requests
/// (answered by the test), interstitial requests and analytics.
/// </summary>
internal sealed class RunPopupsWorld : IDisposable
{
    /// <summary>
    /// Owns the host, the player and the content. Being a field initialiser it is ready before the
    /// constructor body, which uses Host at once.
    /// </summary>
    private readonly HeroWorld _hero = new();

    /// <summary>
    /// The train callback receives this world while it is still being built: Host, Chapters and
    /// Skills are usable, Train and Controller are not yet set. Without a callback the content's
    /// own settings are used.
    /// </summary>
    public RunPopupsWorld(Func<RunPopupsWorld, LuckyTrainSettings>? train = null, bool rankChapter = false)
    {
        // A fixed screen size gives the layout, and the positions some tests compare, the same
        // basis in each run.
        Host.Ui.Screen.Resize(1280f, 720f);
        var ticker = Host.Assets.Get<Ticker>("ticker");
        ticker.Validate();
        Chapters = _hero.Get<global::Chapters>("chapters");
        Chapters.Initialize();
        // First throws when the content holds no rank chapter, so a test cannot silently run on an
        // ordinary one.
        if (rankChapter) Chapters.CurrentChapter = Chapters.All.First(c => c.IsChapterRank);
        Skills = _hero.Get<SkillManager>("skill_manager");
        Skills.Initialize();
        Train = train?.Invoke(this) ?? _hero.Get<LuckyTrainSettings>("lucky_train");
        PlayerVariable.Value = Hero;

        var canvas = ScreenCanvas.Create(Host, "Run Popups", 20);
        var views = new RunPopupViews(new UiKit(new FixedAdvanceFont()), canvas);
        // The fixed seed makes the deals repeatable. The returned popup is kept because the
        // results popup reads the landed tiles from it, so the train has to be built first.
        var lucky = views.LuckyTrain(new LuckyTrainPopup
        {
            Ticker = ticker,
            Settings = Train,
            SkillManager = Skills,
            PauseRunEvent = Pause,
            ShowContinueGamePopupEvent = Continue,
            AdsRewardShowEvent = Rewarded,
            Random = new Grimhaven.Engine.Mathematics.GameRandom(7),
        }, PlayerVariable);
        views.Results(new ActivatedLuckySkillsPopup { Ticker = ticker, LuckyTrain = lucky }, Train.BonusGold, PlayerVariable);
        views.Revival(new RevivalPopup
        {
            Ticker = ticker,
            AdsRewardShowEvent = Rewarded,
            LoseEvent = Lose,
            ReviveAddOne = _hero.Get<StatModifier>("mod_revive_add_one"),
            RevivalAmount = RevivesByAd,
            Chapters = Chapters,
            AfterTimeClose = 5,
            ChapterRevivalEvent = Revived,
            GameTimer = Timer,
        });
        views.Win(new WinPopup { Ticker = ticker, LoadingScreenEvent = Loading, Chapters = Chapters, DeadEnemies = Kills, Gold = Gold, GoldInGame = RunGold });
        // Uses the same Gold and RunGold as the win popup. The rank time leaves through a
        // delegate, not an event, and lands directly in RankTimes.
        views.Lose(new LoseGamePopup
        {
            Ticker = ticker,
            LoadingScreenEvent = Loading,
            Chapters = Chapters,
            GameTimer = Timer,
            DeadEnemies = Kills,
            Gold = Gold,
            GoldInGame = RunGold,
            ChapterFailedEvent = Failed,
            ReportRankAliveTime = RankTimes.Add,
        });
        views.Sorry(new SorryPopup
        {
            Ticker = ticker,
            LevelDelayShowInter = Interval,
            AdsShowInterstitialEvent = Interstitial,
            ShowSorryInConvenientBoolean = ShowNotice,
            ShowContinueGamePopupEvent = Continue,
            BlockAds = BlockAds,
        });
        views.ConfirmExit(new ConfirmExitGamePopup { Ticker = ticker, PauseRunEvent = Pause, LoadingScreenEvent = Loading });
        views.Continue(new ContinueGamePopup { Ticker = ticker, PauseRunEvent = Pause });
        // Added after the last popup and initialised by hand, so the popups already stand on the
        // canvas when Initialize runs.
        Controller = canvas.SceneObject.AddComponent(new PopupController { Ticker = ticker, ManualInitialize = true });
        Controller.Initialize();
        // Subscribing last keeps anything raised during construction out of the recorders, so
        // tests count from zero.
        Pause.AddListener(Pauses);
        Rewarded.AddListener(Requests);
        Loading.AddListener(Loads);
        // Revived and Failed share one recorder; a test that expects a single report therefore
        // also proves that the other event stayed silent.
        Revived.AddListener(Reports);
        Failed.AddListener(Reports);
        Continue.AddListener(Continues);
        Lose.AddListener(Losses);
        Interstitial.AddListener(Interstitials);
    }

    public Grimhaven.Engine.Hosting.HeadlessHost Host => _hero.Host;

    public Player Hero => _hero.Player;

    public PlayerVariable PlayerVariable { get; } = new();

    public global::Chapters Chapters { get; }

    public SkillManager Skills { get; }

    public LuckyTrainSettings Train { get; }

    public PopupController Controller { get; }

    public BooleanEvent Pause { get; } = new();

    public Event Continue { get; } = new();

    public Event Lose { get; } = new();

    public Event Interstitial { get; } = new();

    public AdsShowRewardedEvent Rewarded { get; } = new();

    public LoadingScreenEvent Loading { get; } = new();

    public DictionaryEvent Revived { get; } = new();

    public DictionaryEvent Failed { get; } = new();

    /// <summary>
    /// One revive by ad is the starting stock; a test for an exhausted offer sets it to 0.
    /// </summary>
    public IntegerVariable RevivesByAd { get; } = new() { InitializeValue = 1 };

    public FloatVariable Timer { get; } = new();

    public IntegerVariable Kills { get; } = new();

    /// <summary>
    /// Comes from the content, so it is the same object that Get returns for this id, while RunGold
    /// below is a separate variable made for this world.
    /// </summary>
    public ShortDoubleVariable Gold => _hero.Get<ShortDoubleVariable>("gold");

    public ShortDoubleVariable RunGold { get; } = new();

    public Config Interval { get; } = new() { Key = "inter_show_interval_level", DefaultValue = "3" };

    /// <summary>
    /// Starts as true so that a test can see the notice clear it.
    /// </summary>
    public BooleanVariable ShowNotice { get; } = new() { InitializeValue = true };

    public BooleanVariable BlockAds { get; } = new();

    public Recorder<bool> Pauses { get; } = new();

    public Recorder<AdsShowRewardedData> Requests { get; } = new();

    public Recorder<LoadingScreenData> Loads { get; } = new();

    public Recorder<Dictionary<string, object>> Reports { get; } = new();

    public EventCounter Continues { get; } = new();

    public EventCounter Losses { get; } = new();

    public EventCounter Interstitials { get; } = new();

    public List<int> RankTimes { get; } = [];

    /// <summary>
    /// Finds the popup by type whether or not it is showing, so a returned popup is no proof that
    /// it is on screen; check Controller.Current or Stack for that.
    /// </summary>
    public T Popup<T>() where T : Kestrune.UI.Popups.BasePopup => Controller.GetPopup<T>();

    public T Get<T>(string id) where T : Grimhaven.Engine.Assets.Asset => _hero.Get<T>(id);

    /// <summary>Activates the group's levels on the hero up to <paramref name="level"/> (1 is the first).</summary>
    public SkillGroup Own(string groupId, int level)
    {
        var group = Skills.Groups.First(g => g.Id == groupId);
        // The active level is switched off first, so that two levels of a group are not in force
        // together. Level 1 is Skills[0]; level 0 or one past the last throws.
        group.GetActivated()?.Deactivate();
        group.Skills[level - 1].Activate(Hero);
        return group;
    }

    /// <summary>Steps real time (the run may be paused) in frames of the host's frame time.</summary>
    public void Seconds(double seconds) => Host.StepSeconds(seconds);

    /// <summary>Completes the last rewarded request as a watched ad would: shown, rewarded, closed.</summary>
    public void Reward()
    {
        // Taken once at the start, so all three callbacks go to the same request even if one of
        // them raises a new one. Throws when nothing has been requested.
        var request = Requests.Last;
        request.OnAvailable?.Invoke();
        request.OnCompleted?.Invoke();
        request.OnClosed?.Invoke();
    }

    public void Dispose() => _hero.Dispose();


    /// <summary>
    /// Keeps each raised value in order. Objects are stored by reference, so a later change to one
    /// shows here too.
    /// </summary>
    public sealed class Recorder<T> : IEventListener<T>
    {
        public List<T> Values { get; } = [];

        public T Last => Values[^1];

        public void OnEventRaised(T value) => Values.Add(value);
    }
}
