namespace Zelvoran.Core;

/// <summary>A store of records. Nothing reaches the disk before <see cref="Save"/>.</summary>
public interface IPersistentDataStorage
{
    void Store(IDataPersistent data);
    bool HasData(string key);
    AbstractPersistentData? GetData(string key);
    void Clear();
    void Save();
}
