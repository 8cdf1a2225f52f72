namespace Zelvoran.Core;

/// <summary>An object that keeps its state in one record of a store.</summary>
public interface IDataPersistent
{
    string Key { get; }

    AbstractPersistentData? GetPersistentData();
    void BindPersistentData(AbstractPersistentData data);
}
