using System.Text.RegularExpressions;

namespace Zelvoran.Tests;

public class LocalizerTests : CoreTest
{
    [Theory]
    [InlineData("zh-TW", -1, Localizer.Language.Chinese)]
    [InlineData("ko-KR", -1, Localizer.Language.English)]
    [InlineData("fr-FR", (int)Localizer.Language.German, Localizer.Language.German)]
    [InlineData("fr-FR", 23, Localizer.Language.English)]
    public void TheStoredChoiceWinsOverTheSystemLanguage(string system, int stored, Localizer.Language expected)
    {
        using var game = new TestGame(culture: system);
        Settings.CurrentLanguage = stored;
        var changes = Listen(Localizer.ON_LANGUAGE_CHANGED);
        Localizer.InitInstance();
        Localizer.InitInstance();
        Localizer.Instance.ChangeLanguage((Localizer.Language)99);
        Assert.Equal((expected, 1), (Localizer.Instance.CurrentLanguage, changes.Count));
        Assert.Equal(LocalizedStrings.NotLocalized, Localizer.Get("NO.SUCH_KEY"));
    }

    [Fact]
    public void EveryLanguageAnswersEveryEnglishKeyWithTheSamePlaceholders()
    {
        string[] catalogue = [.. Enum.GetValues<LocalizedStrings.Category>().SelectMany(LocalizedStrings.StringPack.GetKeys).Distinct()];
        Assert.Equal(1115, catalogue.Length);

        var english = Assets.ReadJson<Dictionary<string, string>>("text/en.json");
        Assert.All(english.Keys.Except([.. catalogue, _Keys.MS_TAP_DISTANCE, _Keys.MS_GENERATOR_MPS]), key => Assert.StartsWith("UI.", key));

        Localizer.InitInstance();
        foreach (var language in Localizer.Instance.SupportedLanguages)
        {
            Localizer.Instance.ChangeLanguage(language);
            Assert.All(english, text => Assert.Equal(Placeholders(text.Value), Placeholders(Localizer.Get(text.Key))));
            Assert.DoesNotContain(english.Keys, key => Localizer.Get(key) == LocalizedStrings.NotLocalized);
        }

        static string[] Placeholders(string text) => [.. Regex.Matches(text, "{[^}]*}").Select(match => match.Value).Distinct().Order()];
    }
}
