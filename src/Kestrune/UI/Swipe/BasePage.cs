using System.Numerics;
using Kestrune.Core;

namespace Kestrune.UI.Swipe;

/// <summary>One page of a <see cref="BaseSwiper"/>. The hooks are for subclasses.</summary>
public class BasePage : BaseMono
{
    /// <summary>The swiper's normalised scroll position at which this page is in view.</summary>
    public Vector2 Position { get; set; }

    /// <summary>This page became the current one.</summary>
    public virtual void OnBeginShow() { }

    /// <summary>Another page became the current one.</summary>
    public virtual void OnBeginDismiss() { }
}
