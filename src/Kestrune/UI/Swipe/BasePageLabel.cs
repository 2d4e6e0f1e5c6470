using Kestrune.Core;

namespace Kestrune.UI.Swipe;

/// <summary>The label (a dot, a tab title) of one page of a <see cref="BaseSwiper"/>. The hooks are for subclasses.</summary>
public class BasePageLabel : BaseMono
{
    /// <summary>Its page became the current one.</summary>
    public virtual void OnBeginShow() { }

    /// <summary>Another page became the current one.</summary>
    public virtual void OnBeginDismiss() { }
}
