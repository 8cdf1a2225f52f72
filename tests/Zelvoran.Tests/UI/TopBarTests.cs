/*
 * Checks, for each language, that the generator header's "next skill" button shows the translated
 * text and has room for it. The test first clicks the button until it reaches that step, then
 * keeps it there while switching languages. Each pass goes from the inside out: the label in its
 * box, the drawn letters in the button's face, the lines against each other, and the button
 * against the header and the tab's headings. The ink, face, header and heading rectangles are
 * converted from world to canvas units first, so that they can be compared with Clearance and
 * Theme.Line.
 */
namespace Zelvoran.Tests;

public sealed class TopBarTests : ShellTest
{
    // Room, in canvas units, between the step's two lines and between its letters and the face's edges.
    const float Clearance = 2;

    [Fact]
    public void TheGeneratorsNextSkillStepSpeaksEveryLanguageAndFitsItsButton()
    {
        Launch();
        var header = Menu.instance.TopBar;
        var (button, label) = (header.upgradeGeneratorImage, header.upgradeLevelsTxtGenerator);
        Globals.menu.tab.tabBar.PressTabGenratorBtn();
        Game.Run(1);
        // Each click may move the button on to another step. Five tries bound the search, and the
        // assertion after it reports a step that was never reached.
        for (int i = 0; i < 5 && label.Value != "NEXT SKILL"; i++)
            Game.Click(button);
        Assert.Equal("NEXT SKILL", label.Value);

        foreach (var language in Enum.GetValues<Localizer.Language>())
        {
            Localizer.Instance.ChangeLanguage(language);
            Game.Step();
            Assert.Equal(Localizer.Get("GEN_NEXT_SKILL"), label.Value);
            if (language is Localizer.Language.German or Localizer.Language.French or Localizer.Language.Portuguese)
                Game.Picture($"generators-next-skill-{language.ToString().ToLowerInvariant()}", width: 1080);
            var room = label.Object.RawRect.Size;
            Assert.True(label.DrawnWidth <= room.X + 1 && label.DrawnHeight <= room.Y + 1, $"\"{label.Value}\" is drawn {label.DrawnWidth} by {label.DrawnHeight} in a box {room.X} by {room.Y}");
            Assert.True(label.FontSize >= Theme.SmallestSize, $"\"{label.Value}\" is set at {label.FontSize}");

            // The letters' own shapes, accents and outline included, against the face inside the rim and above the lip.
            var slab = button.slab!.face.Object;
            // World length of one canvas unit, taken from the face's two widths: a face 200 units
            // wide that covers 100 in the world gives 0.5, so a world length of 10 becomes 20
            // units.
            float unit = slab.WorldRect.Width / slab.RawRect.Width;
            var face = InUnits(slab.WorldRect).Shrink(new Insets(Theme.Line, Theme.Line, Theme.Line, 0));
            var lines = label.LineInks.Select(InUnits).ToList();
            foreach (var ink in lines)
            {
                // Y grows upwards, so Top is the larger edge. A gap turns negative when ink
                // crosses the face's edge, so testing the smallest of the four also catches
                // overflow.
                var (left, right, below, above) = (ink.X - face.X, face.Right - ink.Right, ink.Y - face.Y, face.Top - ink.Top);
                Assert.True(MathF.Min(MathF.Min(left, right), MathF.Min(below, above)) >= Clearance,
                    $"a line of \"{label.Value}\" stands {left:0.#} from its button's face on the left, {right:0.#} on the right, {below:0.#} below and {above:0.#} above");
            }
            // Lines come from top to bottom: the gap runs from the lower edge of one to the top of
            // the next. A single line skips the loop.
            for (int i = 1; i < lines.Count; i++)
                Assert.True(lines[i - 1].Y - lines[i].Top >= Clearance, $"the lines of \"{label.Value}\" stand {lines[i - 1].Y - lines[i].Top:0.#} apart");

            // The button, taller than its neighbours, stays under the header's rim and clear of the tab's title and detail.
            var (bar, place) = (InUnits(header.Object.WorldRect), InUnits(button.Object.WorldRect));
            Assert.True(place.Top <= bar.Top - Theme.Line && place.Y >= bar.Y, $"the step button at {place} leaves the header at {bar}");
            // Only active texts count, since hidden ones cannot collide with the button on screen.
            foreach (var heading in Globals.menu.tab.pages[1].Info.SelectMany(info => info.FindAllInChildren<Text>(includeInactive: false)))
                Assert.False(InUnits(heading.InkRect).Overlaps(place), $"\"{heading.Value}\" at {InUnits(heading.InkRect)} runs into the step button at {place}");

            // Captures the unit computed in this pass, so it must not be called before that value
            // is set.
            Rect InUnits(Rect world) => new(world.X / unit, world.Y / unit, world.Width / unit, world.Height / unit);
        }
    }
}
