/*
 * Assembles the run's screen interface on one canvas and connects it to the run's shared variables
 * and channels. Interface creates the popup controller first, then lays out the HUD, skill choice,
 * pause popup and statistics, attaches the sound listener, has FightSounds and BuildPopups add
 * their share, and initializes the controller last. Hud and SkillChoice fill in the views that
 * RunLayout returns. Clip turns a sound name from the settings into a clip, and the popups, fight
 * sounds and barrels use it too.
 */
using Duskward.UI;
using Grimhaven.Engine.Audio;
using Grimhaven.Engine.Hosting;
using Kestrune.DebugUtils;
using Kestrune.Events;
using Kestrune.Inputs;

namespace Duskward.Scenes;

internal static partial class RunScene
{
    /// <summary>Drawing order of the run's popups, above the joystick's field.</summary>
    private const int InterfaceOrder = 10;

    /// <summary>
    /// The run's interface: the popup stack with the HUD at its bottom, the skill choice, the pause popup and the
    /// damage statistics, the pause owner, and the channels that open and answer them.
    /// </summary>
    private static PopupController? Interface(EngineHost host, RunAssets run, UiKit kit, FloatingJoystick joystick)
    {
        // Leaving here skips more than the drawing: the pause owner, the listener that plays the
        // run's sounds, the fight sounds and the popup channels are set up further down. The
        // caller has to accept a null controller.
        if (!host.Assets.TryGet<RunInterfaceSettings>("run_interface", out var settings))
        {
            Kestrix.LogError("The run interface needs its settings from the content; the run has no HUD or popups");
            return null;
        }
        var services = run.Services;
        var ticker = services.Ticker;
        var screen = ScreenCanvas.Create(host, "Run Interface", InterfaceOrder);
        var sheet = host.Assets.Get<PlayerStat>("player_stat");
        // AdScreenOpen is evaluated on each call with the frame count of that moment. When there
        // is no AdScreens service the comparison is null == true, which is false, so no ad counts
        // as open.
        var controller = screen.SceneObject.AddComponent(new PopupController
        {
            Pools = services.Pools,
            Ticker = ticker,
            AdScreenOpen = () => services.AdScreens?.Covers(host.Time.FrameCount) == true,
        });
        screen.SceneObject.AddComponent(new RunPause { Ticker = ticker, PauseRun = run.PauseRun, Popups = controller });

        var hud = RunLayout.Hud(kit, screen, settings, ticker);
        Hud(run, hud, sheet);
        // Passes a touch on the joystick's field to the HUD's root. It needs the HUD built above,
        // and the assignment replaces a handler set earlier.
        joystick.OnTouchDown = hud.Root.OnPointerDown;

        var choice = RunLayout.SkillChoice(kit, screen, settings, ticker);
        SkillChoice(host, run, choice, settings);
        var pause = RunLayout.Pause(kit, screen, sheet, ticker);
        pause.PauseRunEvent = run.PauseRun;
        pause.ShowContinueGamePopupEvent = run.ShowContinue;
        pause.ShowConfirmExitGamePopupEvent = run.ShowConfirmExit;
        pause.ActiveSkillGroups = run.ActiveSkills;
        pause.PassiveSkillGroups = run.PassiveSkills;
        RunLayout.DamageStats(kit, screen, ticker).ActiveSkillCollection = run.ActiveSkills;

        Wiring.Listen(screen.SceneObject, run.OpenSkillSelect, controller.ShowSelectSkillPopup);
        // The hero is read when the event fires, not when the interface is built, so one created
        // later is found; while there is none, nothing is called.
        Wiring.Listen(screen.SceneObject, run.SkillSelectClosed, () => run.Player.Value?.OnSkillPopupClosed());
        // This listener is what turns a clip raised on run.PlayAudio into sound. The skill choice,
        // popups, cues, skills and barrels raise clips on that channel and need no access to the
        // audio device.
        var sounds = new PlayAudioEventResponse();
        sounds.AddTarget(clip => host.Audio.PlayOneShot(clip));
        screen.SceneObject.AddComponent(new PlayAudioEventListener { Event = run.PlayAudio, Response = sounds });
        FightSounds(host, run, screen.SceneObject, sheet);
        BuildPopups(host, run, kit, screen, controller);
        // Kept last, after the HUD and the popups have been put on the canvas. Add a new popup
        // above this call.
        controller.Initialize();
        return controller;
    }

    /// <summary>
    /// Experience, level and health come from the hero's stat sheet; kills, gold, time and bosses
    /// come from the run's own variables. The views read these shared objects, so no values are
    /// copied here.
    /// </summary>
    private static void Hud(RunAssets run, RunLayout.HudParts hud, PlayerStat sheet)
    {
        hud.Root.PlayerVar = run.Player;
        hud.Root.PauseRunEvent = run.PauseRun;
        hud.Root.ShowContinueRunEvent = run.ShowContinue;
        hud.Exp.Exp = sheet.Exp;
        hud.Exp.Level = sheet.Level;
        hud.Exp.Player = run.Player;
        hud.Level.Level = sheet.Level;
        hud.Kills.KillCount = run.KillCount;
        hud.Gold.Gold = run.GoldInGame;
        hud.Timer.GameTime = run.GameTime;
        hud.Boss.Bosses = run.Bosses;
        hud.Hp.Hp = sheet.Hp;
        hud.Hp.MaxHp = sheet.MaxHp;
        hud.Ultimate.PlayerVar = run.Player;
        var owner = hud.Root.SceneObject;
        Wiring.Listen(owner, run.Services.LevelEnded, hud.Exp.OnEndedLevelEvent);
        Wiring.Listen(owner, run.SkillSelectClosed, hud.Exp.OnSkillPopupClose);
        // The level view hears both ends of a skill choice, its showing and its closing, while the
        // experience view hears the closing alone.
        Wiring.Listen(owner, run.SkillSelectShown, hud.Level.OnSelectKillPopupShow);
        Wiring.Listen(owner, run.SkillSelectClosed, hud.Level.OnSelectKillPopupClose);
        Wiring.Listen(owner, run.BossIncoming, hud.Warning.OnBossInComing);
        Wiring.Listen(owner, run.WaveIncoming, hud.Warning.OnZombiesInComing);
        Wiring.Listen(owner, run.BossBegin, hud.Boss.OnBossBegin);
        Wiring.Listen(owner, run.BossEnd, hud.Boss.OnBossEnd);
        // The hero holds the same channel as its ClearAllEnemiesEvent, so clearing the field also
        // sets off the flash.
        Wiring.Listen(owner, run.ClearAll, hud.Flash.OnClearAll);
    }

    /// <summary>
    /// Connects the skill popup and its cards to the run. The popup must already be laid out, since
    /// its Items are walked below.
    /// </summary>
    private static void SkillChoice(EngineHost host, RunAssets run, SelectSkillPopup choice, RunInterfaceSettings settings)
    {
        var services = run.Services;
        choice.SkillManager = SkillManagerOf(run);
        choice.SkillSelectPopupClosedEvent = run.SkillSelectClosed;
        choice.SkillSelectPopupShownEvent = run.SkillSelectShown;
        choice.PauseRunEvent = run.PauseRun;
        choice.AdShowRewardEvent = services.AdsShowRewarded;
        choice.AdsShowInterstitialEvent = services.AdsShowInterstitial;
        choice.ShowContinueGamePopupEvent = run.ShowContinue;
        choice.ShowSorryInConvenientEvent = run.ShowSorry;
        choice.ActiveSkillGroup = run.ActiveSkills;
        choice.PassiveSkillGroup = run.PassiveSkills;
        choice.PlayerVariable = run.Player;
        choice.BlockAds = services.BlockAds;
        choice.ShowSorryInConvenientBoolean = run.SorryNoticeDue;
        choice.Ads = services.AdsVariable;
        choice.PlayAudioEvent = run.PlayAudio;
        choice.AudioShow = Clip(host, settings.ShowSound);
        // Looked up once and shared by the cards, so a wrong name is logged once and not per card.
        var select = Clip(host, settings.SelectSound);
        foreach (var card in choice.Items)
        {
            card.Player = run.Player;
            card.PlayAudioEvent = run.PlayAudio;
            card.AudioSelect = select;
        }
    }

    /// <summary>The clip named <paramref name="name"/>; none for no name, and none, logged, for a name no clip has.</summary>
    private static AudioClip? Clip(EngineHost host, string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (host.Assets.TryGet<AudioClip>(name, out var clip)) return clip;
        Kestrix.LogError($"Run: no sound is named \"{name}\"; it plays nothing");
        return null;
    }
}
