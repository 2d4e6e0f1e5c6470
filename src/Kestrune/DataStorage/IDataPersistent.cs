namespace Kestrune.DataStorage;

/// <summary>Something that keeps its state in a <see cref="PersistentData"/> of its own, under <see cref="Key"/>.</summary>
public interface IDataPersistent
{
    string Key { get; }

    void LoadData(PersistentData data);

    void StoreData(PersistentData data);
}
