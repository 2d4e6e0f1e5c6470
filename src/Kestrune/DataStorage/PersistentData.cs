using Kestrune.DebugUtils;

namespace Kestrune.DataStorage;

/// <summary>
/// The object written to the save file: every saved value on one flat level of string keys.
/// Refuses values the file cannot hold, so one bad value never stops later saves.
/// </summary>
public sealed class PersistentData : AbstractPersistentData<string, object?>
{
    /// <summary>With <paramref name="root"/>, <paramref name="target"/> loads from this; otherwise from the child under its key, if any.</summary>
    public void Load(IDataPersistent target, bool root)
    {
        if (root) target.LoadData(this);
        else Load(target.Key, target);
    }

    /// <summary>With <paramref name="root"/>, <paramref name="target"/> stores into this; otherwise into the child under its key, made when missing.</summary>
    public void Store(IDataPersistent target, bool root)
    {
        if (root) target.StoreData(this);
        else target.StoreData(GetOrCreate<PersistentData>(target.Key));
    }

    /// <summary>The child under <paramref name="key"/>, if any, is passed to <paramref name="target"/>.</summary>
    public void Load(string key, IDataPersistent target)
    {
        if (TryGetValue(key, out var child) && child is PersistentData data) target.LoadData(data);
    }

    /// <summary>A new child filled by <paramref name="target"/> replaces whatever was under <paramref name="key"/>.</summary>
    public void Store(string key, IDataPersistent target)
    {
        var child = new PersistentData();
        target.StoreData(child);
        Set(key, child);
    }

    /// <summary>The value under <paramref name="key"/> as <typeparamref name="T"/>; when absent a new one is stored and returned.</summary>
    public T GetOrCreate<T>(string key) where T : new()
    {
        if (TryGetValue(key, out var stored)) return To<T>(stored, default!);
        var created = new T();
        Set(key, created);
        return created;
    }

    /// <summary>Removes every value but the nested stores, which are cleared the same way.</summary>
    public void ClearMaintainChildren() => ClearMaintainChildren(new HashSet<PersistentData>(ReferenceEqualityComparer.Instance));

    protected override bool Accepts(string key, object? value)
    {
        if (!SaveValueKinds.IsWellFormed(key))
        {
            Kestrix.LogError("Refused a key with a broken character: the save file cannot hold it");
            return false;
        }
        if (SaveValueKinds.CanHold(value)) return true;
        Kestrix.LogErrorFormat(value is string
            ? "Refused text with a broken character for key {1}: the save file cannot hold it"
            : "Refused {0} for key {1}: the save file cannot hold this type", value!.GetType().FullName, key);
        return false;
    }

    private void ClearMaintainChildren(HashSet<PersistentData> visited)
    {
        if (!visited.Add(this)) return;
        foreach (var (key, value) in this.ToArray())
        {
            if (value is PersistentData child) child.ClearMaintainChildren(visited);
            else Remove(key);
        }
    }
}
