/*
 * Passes messages on to Runtime.Log. The Format and generic variants first fill in the
 * placeholders through Format, and the generic ones also put the full name of T in front.
 */
using System.Globalization;

namespace Zelvoran.Core;

/// <summary>The log with placeholder formatting.</summary>
public static class Logger
{
    /// <summary>
    /// The text goes out as it stands, so braces in it are harmless here, unlike in the Format
    /// variants.
    /// </summary>
    public static void Debug(string s) => Runtime.Log.Info(s);
    public static void Warn(string s) => Runtime.Log.Warning(s);
    public static void Error(string s) => Runtime.Log.Error(s);
    public static void DebugFormat(string s, params object?[] args) => Debug(Format(s, args));
    public static void WarnFormat(string s, params object?[] args) => Warn(Format(s, args));
    public static void ErrorFormat(string s, params object?[] args) => Error(Format(s, args));

    /// <summary>
    /// A thread without a name leaves the parentheses empty.
    /// </summary>
    public static void LogCurrentThread(string format, params object?[] args) =>
        Debug($"{Format(format, args)} Thread ID: {Environment.CurrentManagedThreadId} ({Thread.CurrentThread.Name})");

    public static void Log<T>(string format, params object?[] args) => Debug(Tagged<T>(format, args));
    public static void Error<T>(string format, params object?[] args) => Error(Tagged<T>(format, args));
    public static void ColorLog<T>(string format, params object?[] args) => Debug($"<color=green>{Tagged<T>(format, args)}</color>");

    private static string Tagged<T>(string format, object?[] args) => $"{typeof(T).FullName}: {Format(format, args)}";

    /// <summary>
    /// Invariant culture keeps numbers alike on all devices. A placeholder without a matching
    /// argument throws a FormatException.
    /// </summary>
    private static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
