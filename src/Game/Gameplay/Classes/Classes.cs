using Duskward.Content;
using Kestrune.Core;
using Kestrune.DebugUtils;

/// <summary>
/// The catalogue of hero classes, linked in a ring, and the current one, named by a shared string
/// variable. A saved id that names no class reads as the first class; a locked class reads as the
/// first unlocked one.
/// </summary>
public class Classes : BaseSO
{
    [ContentField] private StringVariable currentClassId = null!;
    [ContentField] private Class[] classes = [];

    private bool initialized;
    private Class? _reportedLocked;

    public int Length => classes.Length;

    public Class CurrentClass
    {
        get
        {
            Initialize();
            var chosen = GetClass(currentClassId.Value) ?? classes[0];
            if (chosen.Unlocked) return chosen;
            if (_reportedLocked != chosen)
            {
                _reportedLocked = chosen;
                Kestrix.LogErrorFormat("Class {0} is current but locked; using the first unlocked class", chosen.Id);
            }
            return Array.Find(classes, c => c.Unlocked) ?? classes[0];
        }
        set => currentClassId.Value = value.Id;
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        initialized = false;
    }

    public override void Initialize()
    {
        base.Initialize();
        if (initialized) return;
        initialized = true;
        var n = classes.Length;
        for (var i = 0; i < n; i++)
        {
            classes[i].Index = i;
            classes[i].Prev = i == 0 ? n - 1 : i - 1;
            classes[i].Next = i == n - 1 ? 0 : i + 1;
        }
    }

    public Class? GetClass(int index) => index >= 0 && index < classes.Length ? classes[index] : null;

    public Class? GetClass(string id)
    {
        Initialize();
        return Array.Find(classes, c => c.Id == id);
    }
}
