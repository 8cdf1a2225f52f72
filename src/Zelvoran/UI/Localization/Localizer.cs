using System.Globalization;

namespace Zelvoran.UI;

/// <summary>Answers text keys in the current language, falling back to English.</summary>
public sealed class Localizer : Asset
{
    public const string ON_LANGUAGE_CHANGED = "LOCALIZER.ON_LANGUAGE_CHANGED";

    private static Localizer? instance;

    public LocalizedResource[] resources = [];

    private LocalizedResource activeResource = null!;

    /// <summary>The numbers are stored as the player's choice, so they must not change.</summary>
    public enum Language
    {
        Chinese = 6,
        English = 10,
        French = 14,
        German = 15,
        Japanese = 22,
        Portuguese = 28,
        Russia = 30,
        Spanish = 34,
    }

    /// <summary>Null before <see cref="InitInstance"/> and after <see cref="UnloadResource"/>.</summary>
    public static Localizer Instance => instance!;

    public LocalizedResource DefaultResource { get; private set; } = null!;
    public Language CurrentLanguage { get; private set; } = Language.English;
    public Language[] SupportedLanguages { get; private set; } = [];

    public static void InitInstance()
    {
        if (instance != null)
        {
            Log.Info("Instance already existed");
            return;
        }

        instance = Assets.Load<Localizer>("Localization/Localizer");
        instance.Initialize();
    }

    public static void UnloadResource()
    {
        Assets.Unload(instance);
        instance = null;
    }

    /// <summary>The text of a key. Safe during a scene reload too, when the instance is gone.</summary>
    public static string Get(string? key)
    {
        if (instance == null)
            InitInstance();
        return Instance.GetString(key);
    }

    /// <summary>The text of a key with its {0}, {1} ... filled in.</summary>
    public static string Format(string? key, params ReadOnlySpan<object?> args) => string.Format(CultureInfo.InvariantCulture, Get(key), args);

    public string GetString(string? key)
    {
        if (key == null)
            return LocalizedStrings.NotLocalized;
        return activeResource.TryGetString(key, out string? text) && text.Length > 0 ? text : DefaultResource.GetString(key);
    }

    public string? GetFont(string key) => activeResource.GetFont(key);

    /// <summary>The code of the shown language, as in its table's file name ("en", "de").</summary>
    public string CurrentCode => activeResource?.code ?? "en";

    /// <summary>Switches the texts. Storing the choice is up to the caller.</summary>
    public void ChangeLanguage(Language language)
    {
        if (ResourceOf(language) is not { } resource)
        {
            Log.Error($"{language} is not supported");
            return;
        }

        resource.Load();
        if (activeResource != DefaultResource && activeResource != resource)
            activeResource.Release();
        (activeResource, CurrentLanguage) = (resource, language);
        EventDispatcher.Instance.Dispatch(ON_LANGUAGE_CHANGED);
    }

    protected override void OnLoaded()
    {
        SupportedLanguages = [.. resources.Select(resource => resource.language)];
        Require(SupportedLanguages.Contains(Language.English), "English is missing");
        Require(SupportedLanguages.Distinct().Count() == resources.Length, "a language is listed twice");
    }

    private void Initialize()
    {
        activeResource = DefaultResource = ResourceOf(Language.English)!;
        DefaultResource.Load();

        var wanted = Settings.CurrentLanguage >= 0
            ? ResourceOf((Language)Settings.CurrentLanguage)
            : Array.Find(resources, resource => resource.code == Application.SystemCulture.TwoLetterISOLanguageName);
        ChangeLanguage((wanted ?? DefaultResource).language);
    }

    private LocalizedResource? ResourceOf(Language language) => Array.Find(resources, resource => resource.language == language);
}
