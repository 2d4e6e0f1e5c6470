using System.Collections;
using System.Security.Cryptography;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Routines;
using Grimhaven.Engine.UI;
using Kestrune.Core;

namespace Duskward.UI;

/// <summary>
/// One reel of the lucky train: a snapping, wrapping carousel of <see cref="SpinItem"/> tiles. Its strip is shuffled,
/// then arranged so that <see cref="SpinNumber"/> single backward steps end on the group it was dealt.
/// </summary>
public sealed class LuckyTrainSlot : BaseMono
{
    private readonly List<SkillGroup> _strip = [];
    private readonly List<SpinItem> _tiles = [];
    private WaitCondition? _settled;
    private Routine? _spin;
    private bool _tilesChanged;

    public PlayerVariable? Player { get; set; }

    /// <summary>The reel's strip; steps run on real time.</summary>
    public Carousel? Carousel { get; set; }

    /// <summary>The carousel's item container.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>Builds one tile under the content.</summary>
    public Template? SpinItemPrefab { get; set; }

    /// <summary>Shown on a reel that does not play.</summary>
    public SceneObject? BlockIcon { get; set; }

    /// <summary>Shown until the reel starts.</summary>
    public SceneObject? CanSpinMarker { get; set; }

    /// <summary>The reel's place in the spin order.</summary>
    public int Index { get; set; }

    public LuckyTrainPopup? Popup { get; private set; }

    public bool CanSpin { get; private set; }

    public int SpinNumber { get; private set; }

    /// <summary>The tile the reel landed on; none before it has.</summary>
    public SpinItem? ItemSelected { get; private set; }

    /// <summary>Landed since the last set-up.</summary>
    public bool HasLanded { get; private set; }

    /// <summary>The strip, in tile order.</summary>
    public IReadOnlyList<SkillGroup> Strip => _strip;

    /// <summary>
    /// A uniform draw from 0 to the bound, exclusive, for the shuffle; the platform's unbiased cryptographic draw
    /// unless a test fixes it.
    /// </summary>
    public Func<int, int> DrawBelow { get; set; } = RandomNumberGenerator.GetInt32;

    private Action<LuckyTrainSlot>? OnCompleteAction { get; set; }

    /// <summary>Takes a shuffled copy of <paramref name="list"/> as the strip and shows whether the reel plays.</summary>
    public void Setup(LuckyTrainPopup popup, IReadOnlyList<SkillGroup> list, bool canSpin, int spinNumber, Action<LuckyTrainSlot>? onComplete)
    {
        ArgumentNullException.ThrowIfNull(list);
        StopSpin();
        Popup = popup;
        CanSpin = canSpin;
        SpinNumber = spinNumber;
        OnCompleteAction = onComplete;
        ItemSelected = null;
        HasLanded = false;
        BlockIcon?.SetActive(!canSpin);
        CanSpinMarker?.SetActive(canSpin);
        _strip.Clear();
        for (var i = 0; i < list.Count; i++) _strip.Add(list[i]);
        Shuffle(_strip, DrawBelow);
        BuildTiles();
    }

    /// <summary>Fisher-Yates from the end; every order is equally likely whatever the length.</summary>
    public static void Shuffle<T>(IList<T> items, Func<int, int> drawBelow)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(drawBelow);
        for (var n = items.Count; n > 1;)
        {
            var k = drawBelow(n);
            n--;
            (items[k], items[n]) = (items[n], items[k]);
        }
    }

    /// <summary>
    /// Moves the first <paramref name="group"/> of the strip to where the reel comes to rest after <see cref="SpinNumber"/>
    /// backward steps from the first tile, and rebuilds the tiles.
    /// </summary>
    public void AssignSkillGroup(SkillGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var size = _strip.Count;
        if (size == 0) _strip.Add(group);
        else if (_strip.Remove(group)) _strip.Insert(RestingIndex(size), group);
        // A group missing from the strip takes the place of the tile the reel rests on.
        else _strip[RestingIndex(size)] = group;
        BuildTiles();
    }

    /// <summary>The tile a strip of <paramref name="size"/> rests on after the spin's backward steps from tile 0.</summary>
    public int RestingIndex(int size)
    {
        var r = SpinNumber % size;
        return r > 0 ? size - r : 0;
    }

    /// <summary>Starts the spin when the reel plays.</summary>
    public void StartSpin()
    {
        if (!CanSpin || _spin is not null) return;
        _spin = StartRoutine(IESpin(SpinNumber));
    }

    public void SetBlockIconActive(bool active) => BlockIcon?.SetActive(active);

    /// <summary>Stops a spin under way; the reel does not land.</summary>
    public void StopSpin()
    {
        if (_spin is { } spin) StopRoutine(spin);
        _spin = null;
    }

    /// <summary>Lands on the carousel's current tile: a skill tile advances its group, a gold tile adds one of the gold group's amounts.</summary>
    public void OnSelect()
    {
        HasLanded = true;
        var carousel = Carousel;
        if (carousel is null || carousel.Count == 0) return;
        var item = carousel.Items[carousel.CurrentIndex].GetComponent<SpinItem>();
        ItemSelected = item;
        if (item?.SkillGroup is not { } group) return;
        var gold = Popup?.BonusGoldSkillGroup;
        if (gold is null || group.Id != gold.Id)
        {
            item.OnSelect();
            return;
        }
        item.SetLit(true);
        if (gold.Count == 0) return;
        var level = gold.Skills[Popup!.Random.Range(0, gold.Count)];
        item.SkillActivated = level;
        if (Player?.Value is { } hero) level.Activate(hero);
    }

    private IEnumerator IESpin(int number)
    {
        CanSpinMarker?.SetActive(false);
        var carousel = Carousel;
        if (carousel is not null && carousel.Count > 0)
        {
            _settled ??= Wait.Until(() => !carousel.IsMoving);
            for (var i = 0; i < number; i++)
            {
                carousel.Step(-1);
                yield return _settled;
            }
        }
        _spin = null;
        OnSelect();
        OnCompleteAction?.Invoke(this);
    }

    private void BuildTiles()
    {
        if (Content is null || SpinItemPrefab is null) return;
        for (var i = 0; i < _strip.Count; i++)
        {
            if (i == _tiles.Count) _tiles.Add(NewTile(SpinItemPrefab, Content));
            var tile = _tiles[i];
            tile.Player ??= Player;
            tile.SceneObject.SetActive(true);
            tile.Setup(_strip[i]);
        }
        for (var i = _strip.Count; i < _tiles.Count; i++) _tiles[i].SceneObject.SetActive(false);
        _tilesChanged = true;
        // The carousel collects only tiles active in the hierarchy: a reel set up before its popup shows waits for it.
        if (SceneObject.ActiveInHierarchy) CollectTiles();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        if (_tilesChanged) CollectTiles();
    }

    private void CollectTiles()
    {
        _tilesChanged = false;
        if (Carousel is null) return;
        Carousel.Refresh();
        Carousel.JumpTo(0);
    }

    private SpinItem NewTile(Template template, RectTransform content) =>
        Host.Instantiate(template, content.Transform).GetComponent<SpinItem>()
        ?? throw new InvalidOperationException($"{SceneObject.Name}: the tile template has no spin item.");
}
