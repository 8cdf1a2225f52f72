/*
 * Supplies a binder with the type to resolve paths against, the current data and a signal to read
 * it again.
 */
namespace Zelvoran.Core;

public interface IDataProvider
{
    event Action<IDataProvider, object?>? OnDataChangedEvent;

    Type GetDataType();
    object? GetData();
}
