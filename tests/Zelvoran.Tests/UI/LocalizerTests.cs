/*
 * Checks which language the game picks and whether the text tables are complete. The first two
 * tests ask through Localizer, as the game does, and the last reads the JSON tables themselves, so
 * it judges what each table holds whatever the lookup makes of a gap. Localizer.InitInstance has
 * to run before Localizer.Instance is used, and the language changed last stays in force for the
 * lookups after it.
 */
using System.Text.RegularExpressions;

namespace Zelvoran.Tests;

public class LocalizerTests : CoreTest
{
    /// <summary>
    /// A stored value of -1 leaves the decision to the system language, where ko-KR ends in
    /// English. A stored German beats a French system, and a stored 23 gives English.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", -1, Localizer.Language.Chinese)]
    [InlineData("ko-KR", -1, Localizer.Language.English)]
    [InlineData("fr-FR", (int)Localizer.Language.German, Localizer.Language.German)]
    [InlineData("fr-FR", 23, Localizer.Language.English)]
    public void TheStoredChoiceWinsOverTheSystemLanguage(string system, int stored, Localizer.Language expected)
    {
        using var game = new TestGame(culture: system);
        Settings.CurrentLanguage = stored;
        // Listening starts before the first InitInstance, so that its event is counted too. The
        // second InitInstance and the change to language 99 must add none, which leaves a count of
        // 1.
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
        // A key may stand in several categories, hence Distinct. The count is fixed, so whoever
        // adds or removes a key must change the number below as well.
        string[] catalogue = [.. Enum.GetValues<LocalizedStrings.Category>().SelectMany(LocalizedStrings.StringPack.GetKeys).Distinct()];
        Assert.Equal(1115, catalogue.Length);

        var english = Assets.ReadJson<Dictionary<string, string>>("text/en.json");
        // An English key outside the catalogue must start with UI., the two named here excepted.
        Assert.All(english.Keys.Except([.. catalogue, _Keys.MS_TAP_DISTANCE, _Keys.MS_GENERATOR_MPS]), key => Assert.StartsWith("UI.", key));

        Localizer.InitInstance();
        foreach (var language in Localizer.Instance.SupportedLanguages)
        {
            Localizer.Instance.ChangeLanguage(language);
            // Placeholders are compared here as sorted sets, so neither their order nor a repeat
            // counts: "{0} of {1}" matches "{1}: {0} {0}".
            Assert.All(english.Keys, key => Assert.Equal(Placeholders(Localizer.Instance.DefaultResource.GetString(key)), Placeholders(Localizer.Get(key))));
            Assert.DoesNotContain(english.Keys, key => Localizer.Get(key) == LocalizedStrings.NotLocalized);

            // A text that names another one by its key gets that text in its place, in every language.
            Assert.All(english.Keys, key => Assert.DoesNotMatch(@"{[A-Z0-9_]+\.[^}]*}", Localizer.Get(key)));
        }

        static string[] Placeholders(string text) => [.. Regex.Matches(text, "{[^}]*}").Select(match => match.Value).Distinct().Order()];
    }

    /// <summary>The texts whose code cuts them at their placeholders, so a translation must keep them in the English order.</summary>
    static readonly string[] cutAtPlaceholders = ["SPIN.SURE_DES", "SPIN.NO_NETWORK", "PRES.WATCH_VIDEO_BONUS_MILK"];

    [Fact]
    public void EveryTableHoldsEveryEnglishTextWithItsPlaceholdersTagsAndGlyphs()
    {
        var english = Assets.ReadJson<Dictionary<string, string>>("text/en.json");
        Localizer.InitInstance();
        foreach (var resource in Localizer.Instance.resources.Where(resource => resource.code != "en"))
        {
            var table = Assets.ReadJson<Dictionary<string, string>>($"text/{resource.code}.json");
            // The keys are turned into messages so that a failure lists each gap with its
            // language. The two checks together make the key sets equal, which the lookups of
            // english[key] below rely on.
            Assert.Empty(english.Keys.Except(table.Keys).Select(key => $"{resource.code} lacks {key}"));
            Assert.Empty(table.Keys.Except(english.Keys).Select(key => $"{resource.code} has no English {key}"));
            foreach (var (key, text) in table)
            {
                string where = $"{resource.code} {key}: {text}";
                Assert.False(string.IsNullOrWhiteSpace(text), where);
                string[] ours = Placeholders(english[key]), theirs = Placeholders(text);
                // Repeats count here, unlike in the test above: "{0} {0}" does not match "{0}".
                // Order counts too for the texts that are cut.
                Assert.True(cutAtPlaceholders.Contains(key) ? ours.SequenceEqual(theirs) : ours.Order().SequenceEqual(theirs.Order()), where);
                Assert.True(Tags(english[key]).SequenceEqual(Tags(text)) && Balanced(Tags(text)), where);
                // The LANG. texts must read the same in every table.
                if (key.StartsWith("LANG.", StringComparison.Ordinal))
                    Assert.Equal(english[key], text);
                // Runes are used so that a character made of two UTF-16 units is looked up as one.
                // Line breaks need no glyph, and the others need one in both weights.
                foreach (var rune in text.EnumerateRunes().Where(rune => rune.Value != '\n'))
                    Assert.True(Fonts.Find(rune.Value, heavy: false).Id != 0 && Fonts.Find(rune.Value, heavy: true).Id != 0, $"{where} has no glyph for U+{rune.Value:X4}");
            }
        }

        static string[] Placeholders(string text) => [.. Regex.Matches(text, "{[^}]*}").Select(match => match.Value)];
        // The group keeps the slash and the name but drops attributes, so "<color=red>" gives
        // "color" and "</color>" gives "/color".
        static string[] Tags(string text) => [.. Regex.Matches(text, "<(/?[a-z]+)[^>]*>").Select(match => match.Groups[1].Value)];
        // A closing tag must match the one opened last, so b, i, /b fails, and so does a tag left
        // open at the end.
        static bool Balanced(string[] tags)
        {
            var open = new Stack<string>();
            foreach (string tag in tags)
            {
                if (!tag.StartsWith('/'))
                    open.Push(tag);
                else if (!open.TryPop(out string? last) || last != tag[1..])
                    return false;
            }
            return open.Count == 0;
        }
    }
}
