namespace Zelvoran.Tests;

public sealed class TopBarTests : ShellTest
{
    [Fact]
    public void TheGeneratorsNextSkillStepSpeaksEveryLanguageAndFitsItsButton()
    {
        Launch();
        var header = Menu.instance.TopBar;
        var (button, label) = (header.upgradeGeneratorImage, header.upgradeLevelsTxtGenerator);
        Globals.menu.tab.tabBar.PressTabGenratorBtn();
        Game.Run(1);
        for (int i = 0; i < 5 && label.Value != "NEXT SKILL"; i++)
            Game.Click(button);
        Assert.Equal("NEXT SKILL", label.Value);

        foreach (var language in Enum.GetValues<Localizer.Language>())
        {
            Localizer.Instance.ChangeLanguage(language);
            Game.Step();
            Assert.Equal(Localizer.Get("GEN_NEXT_SKILL"), label.Value);
            if (language is Localizer.Language.German or Localizer.Language.Portuguese)
                Game.Picture($"generators-next-skill-{language.ToString().ToLowerInvariant()}", width: 1080);
            var (face, box) = (button.Object.WorldRect, label.Object.WorldRect);
            Assert.True(box.X >= face.X && box.Right <= face.Right && box.Y >= face.Y && box.Top <= face.Top, $"\"{label.Value}\" at {box} leaves its button at {face}");
            var room = label.Object.RawRect.Size;
            Assert.True(label.DrawnWidth <= room.X + 1 && label.DrawnHeight <= room.Y + 1, $"\"{label.Value}\" is drawn {label.DrawnWidth} by {label.DrawnHeight} in a box {room.X} by {room.Y}");
        }
    }
}
