/*
 * Plays a user's input against the controls of a Showcase scene and checks what they then hold,
 * report or draw. The constructor shows the scene, and xUnit makes a new instance for each test
 * case, so purchases, field text and scroll offset start afresh. Input goes in through Game or
 * Input.Feed and takes effect as frames are stepped, so assertions come after a step or run. The
 * tests of paragraphs, line inks, tags and rows leave the scene alone and measure pieces that they
 * build themselves.
 */
using SkiaSharp;

namespace Zelvoran.Tests;

public sealed class InterfaceTests : GameTest
{
    readonly Showcase scene = new();

    public InterfaceTests() => Game.Show(scene.Build);

    [Fact]
    public void AListScrollsByDragAndWheelAndOnlyAPlainClickBuys()
    {
        var buttons = scene.List.FindAllInChildren<RippleButton>();
        Vector2 second = TestGame.PointOf(buttons[1]);
        Game.Picture("kit-showcase");
        Game.Picture("kit-showcase-large", width: 1080);

        // The check for no purchases below covers this tap as well as the drag, which starts on a
        // button too.
        Game.Tap(TestGame.PointOf(buttons[4]));
        Game.Drag(second, second + new Vector2(0, 120));
        // Noted at the release, so that a larger offset three seconds later can only come from the
        // glide.
        float released = scene.List.Offset;
        Game.Run(3);
        Assert.Empty(scene.Bought);
        Assert.True(released > 80 && scene.List.Offset > released, "the list follows the drag and glides on");

        Input.Feed.Wheel(-100);
        Game.Step();
        // Listening starts only now, so the one sound expected is that of the tap below.
        var clicks = new List<string>();
        AudioSource.Started += (_, clip) => clicks.Add(clip.Name);
        // The point is worked out after the scrolling, since the button has moved. The button at
        // index 11 records 12, as purchases count from one.
        Game.Tap(TestGame.PointOf(buttons[11]));
        Assert.Equal([12], scene.Bought);
        Assert.Equal(["button-tap"], clicks);
    }

    [Fact]
    public void ClicksFasterThanTheFramesAreAllSeenWithoutLag()
    {
        Input.Feed.Move(TestGame.PointOf(scene.List.FindInChildren<RippleButton>()!));
        for (int frame = 0; frame < 20; frame++)
        {
            // Press and release both arrive before a single step, so a control that only looked at
            // the button's state once a frame would miss the click.
            Input.Feed.Press();
            Input.Feed.Release();
            Game.Step();
        }
        // Two spare frames are all that late clicks get; a queue lagging further behind would
        // leave the count under 20.
        Game.Step(2);

        Assert.Equal(20, scene.Bought.Count);
    }

    [Fact]
    public void AFieldEditsAtItsCaretAndReplacesItsSelection()
    {
        Game.Click(scene.Field);
        Game.Type("turbo <size=9>duck");
        Game.Stroke(Key.Home);
        Game.Stroke(Key.Delete);
        Game.Type("T");
        Game.Stroke(Key.End);
        Input.Feed.Key(Key.Shift, down: true);
        // Twelve strokes select "<size=9>duck", 8 characters of tag and 4 of word, so the field
        // must treat a tag as plain letters. Typing "cat" then replaces it all after "Turbo ".
        for (int i = 0; i < 12; i++)
            Game.Stroke(Key.Left);
        Game.Picture("kit-selection");
        Game.Type("cat");

        Assert.Equal("Turbo cat", scene.Field.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongEntryKeepsItsSizeAndSlidesWithinTheFieldToTheCaret(bool password)
    {
        const string address = "a.very.long.name.for.a.racer@faraway-mail.example.com";
        var label = scene.Field.Label;
        scene.Field.IsPassword = password;
        Rect room = label.Object.Rect;
        // Taken before the click and the typing, as the picture that the typed one is compared
        // with.
        using var empty = Look();
        Game.Click(scene.Field);
        Game.Type(address);
        using var typed = Look();
        Game.Picture(password ? "kit-field-long-secret" : "kit-field-long");

        // The same value and font size measured outside the field: an equal width shows that the
        // long entry was not shrunk to fit.
        var alone = new Text { Value = label.Value, FontSize = label.FontSize, Heavy = label.Heavy };
        Assert.Equal(((IContent)alone).MeasureWidth(), label.PlaceOf(address.Length).X - label.PlaceOf(0).X, 1.5);
        AssertInView(address.Length - 4, address.Length);
        Assert.True(Ink(typed, label.PlaceOf(address.Length - 4).Min, label.PlaceOf(address.Length).Max) > 40, "the last letters are drawn");
        // No changed pixel outside the room means that the part of the text slid out of view is
        // clipped.
        var (outside, inside) = Differences(empty, typed);
        Assert.True(outside == 0 && inside > 100, $"{outside} pixels changed outside the field and {inside} inside");

        // The view moves only as far as the caret needs.
        Game.Stroke(Key.Home);
        AssertStart(room.X);
        for (int i = 0; i < 3; i++)
            Game.Stroke(Key.Right);
        AssertStart(room.X);
        Game.Stroke(Key.End);
        float atEnd = Start();
        Assert.True(atEnd < room.X - 100, "the start slides out to the left");
        for (int i = 0; i < 5; i++)
            Game.Stroke(Key.Left);
        // Five letters back from the end the caret is still in view, so the text must not slide.
        // The tap 20 letters from the end, at caret 33 of 53, must not move it either.
        AssertStart(atEnd);
        Game.Tap(ToScreen(label.PlaceOf(address.Length - 20).Center));
        Assert.Equal(address.Length - 20, label.Editing?.Caret);
        AssertStart(atEnd);
        Game.Stroke(Key.Enter);
        AssertStart(atEnd);
        AssertInView(address.Length);

        void AssertInView(params int[] letters)
        {
            // A frame is drawn and thrown away first, so that the places read next are those after
            // the latest input.
            Look().Dispose();
            foreach (var place in letters.Select(label.PlaceOf))
                Assert.True(place.X >= room.X - 0.5f && place.Right <= room.Right + 0.5f, $"{place} lies outside {room}");
        }

        float Start()
        {
            Look().Dispose();
            return label.PlaceOf(0).X;
        }

        void AssertStart(float x) => Assert.Equal(x, Start(), 0.5);

        // Goes from the label's own space to the world, then through the camera that draws the
        // label.
        Vector2 ToScreen(Vector2 point) => Picking.CameraOf(label)!.WorldToScreen(Vector2.Transform(point, label.Object.RawWorld));

        // Pixels of the screen drawn at its own size, from the top.
        (int X, int Y) Pixel(Vector2 point) => ((int)MathF.Round(ToScreen(point).X), Screen.Height - (int)MathF.Round(ToScreen(point).Y));

        // Counts dark pixels, those with all three channels under 120. The corners are given lower
        // left first; as Pixel counts rows from the top, the lower corner has the larger row.
        int Ink(SKBitmap picture, Vector2 from, Vector2 to)
        {
            var ((left, bottom), (right, top)) = (Pixel(from), Pixel(to));
            int ink = 0;
            for (int y = top; y < bottom; y++)
                for (int x = left; x < right; x++)
                    ink += picture.GetPixel(x, y) is { Red: < 120, Green: < 120, Blue: < 120 } ? 1 : 0;
            return ink;
        }

        // Changed pixels in the rows around the field, outside its text's room and inside it.
        (int Outside, int Inside) Differences(SKBitmap before, SKBitmap after)
        {
            var ((left, bottom), (right, top)) = (Pixel(room.Min), Pixel(room.Max));
            var (outside, inside) = (0, 0);
            for (int y = top - 80; y < bottom + 80; y++)
                for (int x = 0; x < Screen.Width; x++)
                {
                    var (a, b) = (before.GetPixel(x, y), after.GetPixel(x, y));
                    // A summed channel difference under 24 counts as unchanged.
                    if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 24)
                        continue;
                    // One pixel of slack on each side takes up the rounding of the room's corners.
                    bool within = x >= left - 1 && x <= right + 1 && y >= top - 1 && y <= bottom + 1;
                    (outside, inside) = within ? (outside, inside + 1) : (outside + 1, inside);
                }
            return (outside, inside);
        }
    }

    /// <summary>
    /// Draws at the screen's own size, so that a screen point maps to one pixel. The caller
    /// disposes the bitmap.
    /// </summary>
    static SKBitmap Look() => SKBitmap.Decode(FrameRenderer.Png(Screen.Width, Screen.Height));

    [Fact]
    public void ADropdownCoversWhatIsBelowAndClosesOnAnyClick()
    {
        Game.Click(scene.Choice);
        Game.Picture("kit-dropdown");
        Game.Click("Silly");
        Game.Click(scene.Choice);
        // The switch gets a tap while the list is open: the list must close, keep the earlier
        // choice of 2 and not let the tap through.
        Game.Tap(TestGame.PointOf(scene.Switch));

        Assert.Equal((2, false, false), (scene.Choice.Value, scene.Choice.IsOpen, scene.Switch.IsOn));
    }

    [Fact]
    public void ARigCompletesItsClipOnceUnlessItLoops()
    {
        var completed = new List<string>();
        scene.Car.Completed += completed.Add;
        scene.Car.TimeScale = 2;

        scene.Car.Play("jump");
        Game.Run(scene.Car.Data!.Duration("jump") * 2);
        scene.Car.Play("idle", loop: true);
        // At double speed, 1.2 durations play the clip 2.4 times, hence two completions of "idle".
        // The "jump" before it had time for four passes but completes once.
        Game.Run(scene.Car.Data.Duration("idle") * 1.2);

        Assert.Equal(["jump", "idle", "idle"], completed);
    }

    [Theory]
    [InlineData("one two three four five six", 3)]
    [InlineData("这是一行没有空格的很长的文字", 3)]
    [InlineData("<color=#F04A55><size=40>short</size></color>", 1)]
    [InlineData("</size>a <color=", 1)]
    public void AParagraphGrowsByTheLinesItNeeds(string value, int lines)
    {
        // At 230 wide, three lines make 144 units. Text without spaces must wrap too, and broken
        // tags must not add a line.
        var text = Kit.Paragraph().Saying(value);
        var column = Kit.Column(0, text).Wide(230);

        Assert.Equal(lines * 48, column.Size.Y, 0.5);
    }

    [Fact]
    public void ALinesInkRisesOverItsAccentsAndNotOverItsSpacing()
    {
        var (plain, accented) = (Kit.Outlined(null, 40).Saying("ETE"), Kit.Outlined(null, 40).Saying("ÉTÉ"));
        // The size is read only to have the column laid out before the line inks are asked for.
        _ = Kit.Column(0, plain, accented).Wide(400).Size;
        var (flat, raised) = (plain.LineInks.Single(), accented.LineInks.Single());

        // The accents must add 6 to 14 units at font size 40.
        Assert.InRange(raised.Height - flat.Height, 0.15f * 40, 0.35f * 40);
        Assert.Equal(flat.Y - plain.Object.WorldRect.Y, raised.Y - accented.Object.WorldRect.Y, 0.01);
        Assert.True(flat.Height < plain.Object.WorldRect.Height, $"the capitals' ink {flat} is as tall as their line {plain.Object.WorldRect}");
    }

    /// <summary>
    /// A tag with a value that can't be used, such as the colour "nope" or the size -3, stays as
    /// text, yet its closing tag is dropped, as is a closing tag with no opening one.
    /// </summary>
    [Theory]
    [InlineData("<color=green>Finish Loading</color>", "Finish Loading")]
    [InlineData("<color=#F04A55><size=40>short</size></color> and <b>bold</b>, <i>leaning</i>", "short and bold, leaning")]
    [InlineData("</size>a <color=", "a <color=")]
    [InlineData("List<int> <color=nope>1 < 2 > 0</color>", "List<int> <color=nope>1 < 2 > 0")]
    [InlineData("<size=-3>wheel</size>", "<size=-3>wheel")]
    public void ATextWithoutItsTagsIsWhatItShows(string value, string shown) => Assert.Equal(shown, Text.WithoutTags(value));

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpOverHiddenChildren()
    {
        SceneObject left = Kit.Area().Sized(100), wide = Kit.Area().Grow(3), narrow = Kit.Area().Grow();
        Kit.Row(10, left, wide, narrow).Wide(520);
        // Of 520, the fixed 100 and two gaps of 10 leave 400, shared 3 to 1.
        Assert.Equal((300, 100), (wide.Size.X, narrow.Size.X));

        left.SetActive(false);
        // With one gap left, 510 is shared and wide gets three quarters, 382.5. It starts at -260,
        // the left edge of a row centred on zero.
        Assert.Equal((-260, 382.5f), (wide.WorldRect.X, wide.Size.X));
    }
}
