using Kestrune.Core;

namespace Kestrune.UI.Tabs;

/// <summary>One page of a <see cref="BaseTabController"/>, active while its tab is chosen. The hooks are for subclasses.</summary>
public class BaseTab : BaseMono
{
    public int Index { get; set; }

    /// <summary>Once, when the controller initialises.</summary>
    public virtual void OnInstantiate() { }

    /// <summary>Before the tab's object is activated.</summary>
    public virtual void OnBeginShow() { }

    /// <summary>After the tab's object is activated.</summary>
    public virtual void OnShown() { }

    /// <summary>When the controller resumes, for every tab.</summary>
    public virtual void OnResume() { }

    /// <summary>Before the tab's object is deactivated.</summary>
    public virtual void OnBeginDismiss() { }

    /// <summary>After the tab's object is deactivated.</summary>
    public virtual void OnDismissed() { }
}
