/*
 * Carries a content file's path and its problem in one message.
 */
namespace Zelvoran.Runtime;

public sealed class AssetException(string file, string problem, Exception? inner = null) : Exception($"content/{file}: {problem}", inner);
