using System.Numerics;
using Grimhaven.Engine.UI;

namespace Duskward.UI;

/// <summary>A bar's fill: a child stretched from the left to the fraction given, kept within 0 to 1 (a zero or missing maximum shows empty).</summary>
public sealed class HudBar
{
    public HudBar(RectTransform fill) => Fill = fill;

    public RectTransform Fill { get; }

    /// <summary>The shown fraction, 0 to 1.</summary>
    public float Amount { get; private set; } = -1f;

    /// <summary><paramref name="value"/> over <paramref name="maximum"/>; 0 when the maximum is 0, negative or not a number.</summary>
    public static float Ratio(float value, float maximum) => maximum > 0f && float.IsFinite(maximum) ? Clamp(value / maximum) : 0f;

    public static float Clamp(float amount) => float.IsNaN(amount) ? 0f : Math.Clamp(amount, 0f, 1f);

    public void Set(float amount)
    {
        amount = Clamp(amount);
        if (amount == Amount) return;
        Amount = amount;
        Fill.AnchorMax = new Vector2(amount, 1f);
        Fill.SceneObject.SetActive(amount > 0f);
    }
}
