namespace Zelvoran.Services;

/// <summary>The settings of an Android build; it needs none yet.</summary>
public sealed class SettingsAndroid;
