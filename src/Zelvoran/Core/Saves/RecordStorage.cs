namespace Zelvoran.Core;

/// <summary>A file of records, each under the key of its owner.</summary>
public abstract class RecordStorage(string path) : ObjectSerializationDataStorage<string, AbstractPersistentData>(path), IPersistentDataStorage
{
    public void Store(IDataPersistent data) => this[data.Key] = data.GetPersistentData();
    public bool HasData(string key) => ContainsKey(key);
    public AbstractPersistentData? GetData(string key) => this[key];
}
