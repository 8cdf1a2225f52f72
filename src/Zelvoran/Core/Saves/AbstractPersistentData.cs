namespace Zelvoran.Core;

/// <summary>The base of every saved record. A new record class must be listed in <see cref="SaveRecords"/>.</summary>
public abstract class AbstractPersistentData;
