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

        Game.Tap(TestGame.PointOf(buttons[4]));
        Game.Drag(second, second + new Vector2(0, 120));
        float released = scene.List.Offset;
        Game.Run(3);
        Assert.Empty(scene.Bought);
        Assert.True(released > 80 && scene.List.Offset > released, "the list follows the drag and glides on");

        Input.Feed.Wheel(-100);
        Game.Step();
        var clicks = new List<string>();
        AudioSource.Started += (_, clip) => clicks.Add(clip.Name);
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
            Input.Feed.Press();
            Input.Feed.Release();
            Game.Step();
        }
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
        for (int i = 0; i < 12; i++)
            Game.Stroke(Key.Left);
        Game.Picture("kit-selection");
        Game.Type("cat");

        Assert.Equal("Turbo cat", scene.Field.Value);
    }

    [Fact]
    public void ADropdownCoversWhatIsBelowAndClosesOnAnyClick()
    {
        Game.Click(scene.Choice);
        Game.Picture("kit-dropdown");
        Game.Click("Silly");
        Game.Click(scene.Choice);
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
        var text = Kit.Paragraph().Saying(value);
        var column = Kit.Column(0, text).Wide(230);

        Assert.Equal(lines * 48, column.Size.Y, 0.5);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpOverHiddenChildren()
    {
        SceneObject left = Kit.Area().Sized(100), wide = Kit.Area().Grow(3), narrow = Kit.Area().Grow();
        Kit.Row(10, left, wide, narrow).Wide(520);
        Assert.Equal((300, 100), (wide.Size.X, narrow.Size.X));

        left.SetActive(false);
        Assert.Equal((-260, 382.5f), (wide.WorldRect.X, wide.Size.X));
    }
}
