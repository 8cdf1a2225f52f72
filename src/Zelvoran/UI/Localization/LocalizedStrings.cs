using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Zelvoran.UI;

/// <summary>The texts of one language, in packs by category.</summary>
public sealed partial class LocalizedStrings
{
    public const string NotLocalized = "(Not localized)";

    public StringPack[] packs;

    private Dictionary<string, string> mappedItems = [];

    public LocalizedStrings(StringPack[] packs)
    {
        this.packs = packs;
        Load();
    }

    public enum Category
    {
        MainScene,
        Settings,
        Trophies,
        Cars,
        Generators,
        MagicTools,
        Cards,
        PowerUps,
        Tutorial,
        Contract,
        Tournament,
    }

    public string this[string key] => mappedItems.GetValueOrDefault(key, NotLocalized);

    /// <summary>
    /// Sorts a flat table into packs. Keys beside the catalogue count as the main scene's. A text may name another text of
    /// the table by its key in braces, such as "{CARSKIL.1}" for a skill's name, and gets that text, as it is written, in its
    /// place; so a name said in several texts is written once and cannot differ between them.
    /// </summary>
    public static LocalizedStrings From(Dictionary<string, string> texts)
    {
        var categories = Enum.GetValues<Category>().SelectMany(c => StringPack.GetKeys(c).Select(key => (key, c))).ToDictionary();
        var items = texts.Select(text => new StringItem(text.Key, FillIn(text.Value ?? "", texts), categories.GetValueOrDefault(text.Key)));
        return new LocalizedStrings([.. items.GroupBy(item => item.category).Select(group => new StringPack(group.Key, [.. group]))]);
    }

    public bool TryGetString(string key, [NotNullWhen(true)] out string? value) => mappedItems.TryGetValue(key, out value);

    /// <summary>A placeholder such as "{X}" has no dot and names no text. A key that the table lacks stays as it is written.</summary>
    private static string FillIn(string text, Dictionary<string, string> texts) =>
        text.Contains('{') ? Named().Replace(text, match => texts.GetValueOrDefault(match.Groups[1].Value) ?? match.Value) : text;

    [GeneratedRegex(@"\{([A-Z0-9_]+(?:\.[A-Z0-9_]+)+)\}")]
    private static partial Regex Named();

    public void Load() => MapItems();

    public void MapItems()
    {
        mappedItems = [];
        foreach (var item in packs.SelectMany(pack => pack.strings))
            mappedItems[item.key] = item.value;
    }

    public StringPack? GetPack(Category category) => Array.Find(packs, pack => pack.category == category);

    public void GenerateEmptyPacks() =>
        packs = [.. packs, .. Enum.GetValues<Category>().Where(c => GetPack(c) == null).Select(c => new StringPack(c, []))];

    public sealed record StringItem(string key, string value, Category category = Category.MainScene);

    public sealed record StringPack(Category category, StringItem[] strings)
    {
        public string name => category.ToString();
        public string[] Keys => GetKeys(category);

        public static string[] GetKeys(Category category) => category switch
        {
            Category.MainScene => _Keys.Main,
            Category.Settings => _Keys.Setting,
            Category.Trophies => _Keys.Trophy,
            Category.Cars => _Keys.Car,
            Category.Generators => _Keys.Generator,
            Category.MagicTools => _Keys.Magic,
            Category.Cards => _Keys.Card,
            Category.PowerUps => _Keys.PowerUp,
            Category.Tutorial => _Keys.Tutorial,
            Category.Contract => _Keys.Contract,
            Category.Tournament => _Keys.Tournament,
            _ => [],
        };
    }
}
