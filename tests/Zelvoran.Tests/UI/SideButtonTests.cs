/*
 * Checks that the captions of three side buttons fit in each supported language. One launched game
 * serves the whole loop: the language is switched in place, and each caption is measured against
 * both its canvas and its own box. The loop overwrites the live text and scale of the captions, so
 * the full name is put back before the next caption is measured.
 */
namespace Zelvoran.Tests;

public sealed class SideButtonTests : ShellTest
{
    /// <summary>
    /// Compared with the whole object name, so a renamed or duplicated button makes the count check
    /// below fail instead of silently shrinking the test.
    /// </summary>
    static readonly string[] Named = ["calendar/button", "wheel/button", "online/tournament"];

    [Fact]
    public void TheSideButtonsNamesFitOnTheScreenInEveryLanguage()
    {
        Launch();
        var buttons = Scenes.FindAll<RippleButton>(includeInactive: true).Where(button => Named.Contains(button.Object.Name)).ToList();
        Assert.Equal(Named.Length, buttons.Count);
        // Inactive buttons were included in the search, so they are switched on here to be laid
        // out and drawn.
        buttons.ForEach(button => button.Object.SetActive(true));
        var captions = buttons.Select(button => button.Object.FindInChildren<LocalizedText>()!).ToList();
        foreach (var language in Localizer.Instance.SupportedLanguages)
        {
            Localizer.Instance.ChangeLanguage(language);
            Game.Run(0.1);
            foreach (var caption in captions)
            {
                var text = caption.Get<Text>();
                // Measured at rest; the calendar's button swells a little and back.
                text.Object.Parent!.LocalScale = Vector2.One;
                string name = Localizer.Get(caption.key), where = $"{language} {caption.key}: {name}";
                Rect box = text.Object.WorldRect, screen = text.FindInParents<Canvas>()!.Object.WorldRect;
                Assert.True(box.X >= screen.X && box.Right <= screen.Right, $"{where} {box} in {screen}");
                // The height is taken at the box's own width, with one unit of tolerance.
                Assert.True(((IContent)text).MeasureHeight(text.Object.Size.X) <= text.Object.Size.Y + 1, $"{where} {((IContent)text).MeasureHeight(text.Object.Size.X)} in {text.Object.Size}");
                // Each word is also measured alone, because a name can pass the height check while
                // one long word is still wider than the box.
                foreach (string word in name.Split(' '))
                {
                    text.Value = word;
                    Assert.True(((IContent)text).MeasureWidth() <= text.Object.Size.X, $"{where} ({word})");
                }
                text.Value = name;
            }
        }
        Localizer.Instance.ChangeLanguage(Localizer.Language.German);
        Game.Run(0.1);
        Game.Picture("side-buttons-de");
    }
}
