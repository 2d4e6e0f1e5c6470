/*
 * Creates the popups that steer a run's course and routes the run's channels to them. BuildPopups
 * fetches optional settings from the content, hands each popup its variables and events through
 * RunPopupViews, and then lets the channels call the popup controller, so a sender raises an event
 * and needs no reference to a popup. Interface calls it before it initializes the controller.
 * WireHero does the hero's side and needs the live Player.
 */
using Duskward.UI;
using Grimhaven.Engine.Hosting;
using Kestrune.DebugUtils;
using Kestrune.Variables;

namespace Duskward.Scenes;

// The run's flow popups on the popup canvas, and the channels that open them.
internal static partial class RunScene
{
    /// <summary>
    /// Builds the lucky train, revive, win, lose, notice, exit and continue popups on the interface's canvas, under
    /// its router, and connects the run's channels to them. <see cref="WireHero"/> connects the hero once it exists.
    /// </summary>
    private static void BuildPopups(EngineHost host, RunAssets run, UiKit kit, Grimhaven.Engine.UI.RectTransform canvas, PopupController controller)
    {
        var services = run.Services;
        var views = new RunPopupViews(kit, canvas);
        var pause = run.PauseRun;
        var showContinue = run.ShowContinue;
        var lose = run.Lose;
        var timer = run.GameTime;
        var audio = run.PlayAudio;
        // The settings are optional. Without them Clip gets a null name and returns no sound,
        // without logging, and the revival popup falls back to 5 for AfterTimeClose.
        var settings = host.Assets.TryGet<RunPopupSettings>("run_popups", out var found) ? found : null;
        var revivesByAd = host.Assets.TryGet<IntegerVariable>("run_revives_by_ad", out var byAd) ? byAd : null;
        // The count lives in a content asset and not in the run's own state, so it is reset
        // whenever the popups are built; otherwise the value of an earlier run could carry over.
        revivesByAd?.ResetValue();

        // Both assets are needed. If either is absent, the train and its results popup are both
        // left out, one error is logged and the remaining popups are still built.
        if (host.Assets.TryGet<LuckyTrainSettings>("lucky_train", out var train) && host.Assets.TryGet<SkillManager>("skill_manager", out var skills))
        {
            var popup = views.LuckyTrain(new LuckyTrainPopup
            {
                Ticker = services.Ticker,
                Settings = train,
                SkillManager = skills,
                PauseRunEvent = pause,
                ShowContinueGamePopupEvent = showContinue,
                AdsRewardShowEvent = services.AdsShowRewarded,
                PlayAudioEvent = audio,
                LandClip = Clip(host, settings?.LandSound),
            }, run.Player);
            // Needs the train popup returned above, so the two must be created in this order.
            views.Results(new ActivatedLuckySkillsPopup { Ticker = services.Ticker, LuckyTrain = popup }, train.BonusGold, run.Player);
        }
        else
        {
            Kestrix.LogError("The run has no lucky train: the content lacks \"lucky_train\" or \"skill_manager\"");
        }

        // The stat, the modifier and the count of revives by ad are each null when the content
        // lacks them. LoseEvent is the run's own lose channel, so raising it from this popup opens
        // the lose popup and also reaches the hero.
        views.Revival(new RevivalPopup
        {
            Ticker = services.Ticker,
            AdsRewardShowEvent = services.AdsShowRewarded,
            LoseEvent = lose,
            ReviveStat = host.Assets.TryGet<Stat>("stat_revive", out var reviveStat) ? reviveStat : null,
            ReviveAddOne = host.Assets.TryGet<StatModifier>("mod_revive_add_one", out var addOne) ? addOne : null,
            RevivalAmount = revivesByAd,
            Chapters = services.Chapters,
            AfterTimeClose = settings?.AfterTimeClose ?? 5,
            ChapterRevivalEvent = services.LevelRevived,
            GameTimer = timer,
        });
        // KillCount and GoldInGame are the same variables the HUD displays, here and in the lose
        // popup, so the result agrees with what the player saw during the run.
        views.Win(new WinPopup
        {
            Ticker = services.Ticker,
            LoadingScreenEvent = services.LoadingScreenEvent,
            Chapters = services.Chapters!,
            DeadEnemies = run.KillCount,
            Gold = run.Gold,
            GoldInGame = run.GoldInGame,
            PlayAudioEvent = audio,
            AudioClip = Clip(host, settings?.WinSound),
        });
        // Created before the lose popup, which takes its OnReplayButton as the handler of the
        // replay button.
        var replay = canvas.SceneObject.AddComponent(new Replay { Pools = services.Pools, PauseRunEvent = pause, LoadingScreenEvent = services.LoadingScreenEvent, PlayerVariable = run.Player });
        views.Lose(new LoseGamePopup
        {
            Ticker = services.Ticker,
            LoadingScreenEvent = services.LoadingScreenEvent,
            Chapters = services.Chapters!,
            GameTimer = timer,
            DeadEnemies = run.KillCount,
            PlayAudioEvent = audio,
            AudioClip = Clip(host, settings?.LoseSound),
            Gold = run.Gold,
            GoldInGame = run.GoldInGame,
            ChapterFailedEvent = services.LevelFailed,
        }, replay.OnReplayButton);
        // The notice flag is null when the content has no such variable.
        views.Sorry(new SorryPopup
        {
            Ticker = services.Ticker,
            LevelDelayShowInter = services.ShowIntervalLevel,
            AdsShowInterstitialEvent = services.AdsShowInterstitial,
            ShowSorryInConvenientBoolean = host.Assets.TryGet<BooleanVariable>("show_sorry_notice", out var notice) ? notice : null,
            ShowContinueGamePopupEvent = showContinue,
            BlockAds = services.BlockAds,
        });
        views.ConfirmExit(new ConfirmExitGamePopup { Ticker = services.Ticker, PauseRunEvent = pause, LoadingScreenEvent = services.LoadingScreenEvent });
        views.Continue(new ContinueGamePopup { Ticker = services.Ticker, PauseRunEvent = pause });

        var owner = canvas.SceneObject;
        owner.AddComponent(new ReturnHomeScreen { PauseRunEvent = pause, LoadingScreenEvent = services.LoadingScreenEvent });
        // The HUD, the pause popup, the skill choice, the lucky train and the notice hold this
        // same channel, so one listener serves them all.
        Wiring.Listen(owner, showContinue, controller.ShowContinueGamePopup);
        Wiring.Listen(owner, run.OpenLuckyTrain, controller.ShowLuckyTrainPopup);
        Wiring.Listen(owner, run.Revival, controller.ShowRevivalPopup);
        Wiring.Listen(owner, lose, controller.ShowLosePopup);
        Wiring.Listen(owner, run.Win, controller.ShowWinPopup);
        Wiring.Listen(owner, run.ShowSorry, controller.ShowSorryInConvenient);
        Wiring.Listen(owner, run.ShowConfirmExit, controller.ShowConfirmExitGamePopup);
    }

    /// <summary>Connects the hero to the popups: a chest opens the lucky train, a death without revives the offer, the run's end stops it.</summary>
    private static void WireHero(RunAssets run, Player hero)
    {
        // HeroTemplate leaves these two events unset, so a hero made from the template needs this
        // call before it can open the train or the revival offer.
        hero.OpenLuckTrainEvent = run.OpenLuckyTrain;
        hero.RevivalEvent = run.Revival;
        // The popup controller listens to the same two channels, so a single raise both shows the
        // result and tells the hero.
        Wiring.Listen(hero.SceneObject, run.Lose, hero.OnLose);
        Wiring.Listen(hero.SceneObject, run.Win, hero.OnWin);
    }
}
