using System.Collections;
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Tweening;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.UI;
using Kestrune.Variables;

namespace Duskward.UI;

/// <summary>
/// The notice that the leaderboard tab is locked: it stands for <see cref="AnimDelay"/>, then slides to
/// <see cref="Offset"/> while fading out; pressing again restarts it and a tab change hides it at once. Also the
/// one-time celebration when the tab is open for the first time on this save: a gold emblem that swells and
/// fades once the loading screen is gone (it stands in for a skeletal animation).
/// </summary>
public sealed class HomeNotifyLock : BaseMono
{
    private Tween _sequence;
    private string? _tempTab;

    public SceneObject? LockGO { get; set; }

    public CanvasGroup? Group { get; set; }

    /// <summary>The notice's moving part.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>Seconds of the slide and of the fade.</summary>
    public float AnimDuration { get; set; } = 0.5f;

    /// <summary>Vertical anchored position the slide ends at.</summary>
    public float Offset { get; set; }

    /// <summary>Seconds before the slide starts.</summary>
    public float AnimDelay { get; set; } = 1f;

    /// <summary>Savable: the celebration has been shown.</summary>
    public BooleanVariable? ShowedUnlockRank { get; set; }

    public SceneObject? UnlockGO { get; set; }

    /// <summary>The emblem the celebration swells.</summary>
    public RectTransform? UnlockEmblem { get; set; }

    /// <summary>Seconds of the celebration.</summary>
    public float UnlockDuration { get; set; } = 2f;

    public Chapters? Chapters { get; set; }

    /// <summary>The loading screen the celebration waits for; found among the kept objects at initialisation when unset.</summary>
    public LoadingScreen? LoadingScene { get; set; }

    /// <summary>The celebration started on this scene start.</summary>
    public bool UnlockPlayed { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        LockGO?.SetActive(false);
        UnlockGO?.SetActive(false);
        LoadingScene ??= Host.Scenes.KeptScene.FindRoot("Loading Screen")?.GetComponent<LoadingScreen>();
    }

    protected override void Start()
    {
        base.Start();
        if (ShowedUnlockRank is null || ShowedUnlockRank.Value || Chapters is null || HomeFooterRankItem.IsRankLocked(Chapters)) return;
        ShowedUnlockRank.Value = true;
        UnlockPlayed = true;
        StartRoutine(IEUnlock());
    }

    public void OnShow()
    {
        _sequence.Kill();
        if (LockGO is null || Content is null || Group is null) return;
        Host.Tweens.Kill(LockGO, complete: true);
        LockGO.SetActive(true);
        Content.AnchoredPosition = Vector2.Zero;
        Group.Alpha = 1f;
        _sequence = Host.Tweens.Sequence()
            .AppendInterval(AnimDelay)
            .Append(Host.Tweens.AnchoredY(Content, Offset, AnimDuration))
            .Join(Host.Tweens.Alpha(Group, 0f, AnimDuration));
        _sequence.SetTarget(LockGO).SetUpdate(true);
    }

    public void OnTempTabChange(string tab)
    {
        if (tab == _tempTab) return;
        _sequence.Kill(complete: true);
        _tempTab = tab;
        LockGO?.SetActive(false);
        if (Content is not null) Content.AnchoredPosition = Vector2.Zero;
        if (Group is not null) Group.Alpha = 1f;
    }

    private IEnumerator IEUnlock()
    {
        while (LoadingScene is { Loading: true }) yield return null;
        if (UnlockGO is null || UnlockEmblem is null) yield break;
        UnlockGO.SetActive(true);
        var group = UnlockGO.GetComponent<CanvasGroup>();
        UnlockEmblem.Transform.LocalScale = new Vector3(0.4f);
        if (group is not null) group.Alpha = 1f;
        var grow = Host.Tweens.Scale(UnlockEmblem, new Vector3(1.15f), UnlockDuration * 0.6f).SetEase(Ease.OutBack);
        var celebration = Host.Tweens.Sequence().Append(grow).AppendInterval(UnlockDuration * 0.15f);
        if (group is not null) celebration.Append(Host.Tweens.Alpha(group, 0f, UnlockDuration * 0.25f));
        celebration.AppendCallback(() => UnlockGO.SetActive(false));
        ((Tween)celebration).SetUpdate(true);
    }
}
