using Grimhaven.Engine.UI;

namespace Duskward.UI.SlotReels;

/// <summary>One icon of a reel's icon set, with its blurred look for spinning.</summary>
public class SlotIcon
{
    private string _name = "eee";

    public string Name => _name;

    public UiSprite? IconSprite { get; set; }

    /// <summary>Whether a wild symbol may stand in for this icon.</summary>
    public bool UseWildSubstitute { get; set; } = true;

    public UiSprite? IconBlur { get; set; }

    /// <summary>Takes <paramref name="sprite"/> as the icon and its name as the icon's name ("null" without a sprite).</summary>
    public void SetUp(UiSprite? sprite)
    {
        IconSprite = sprite;
        _name = sprite?.Name ?? "null";
    }
}
