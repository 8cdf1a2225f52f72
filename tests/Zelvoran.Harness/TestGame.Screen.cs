namespace Zelvoran.Harness;

// What a player sees and does. Positions are screen units, 1080 by 1920 with y up.
public sealed partial class TestGame
{
    const int DragFrames = 8;

    /// <summary>Every text that is active and on the screen.</summary>
    public List<string> Texts => [.. FindAll<Text>().Where(IsOnScreen).Select(text => text.Value).Where(value => value != "")];

    /// <summary>The middle of a node on the screen.</summary>
    public static Vector2 PointOf(Node node) => Picking.CameraOf(node)!.WorldToScreen(node.Object.WorldRect.Center);

    /// <summary>Clicks the middle of a node through real hit-testing, scrolling to it first. Throws if something else would get the click.</summary>
    public void Click(Node node)
    {
        WaitForHeldBack();
        if (!Reach(node))
            throw new InvalidOperationException($"A click on {node.Object.Path} would hit {EventSystem.Hit(PointOf(node))?.Path ?? "nothing"}.");
        Tap(PointOf(node));
    }

    /// <summary>Clicks the first uncovered control that shows exactly this text.</summary>
    public void Click(string text)
    {
        WaitForHeldBack();
        Click(FindAll<Text>().Find(label => label.Value == text && Reach(label))
            ?? throw new InvalidOperationException($"Nothing to click says \"{text}\". Showing: {string.Join(" | ", Texts)}"));
    }

    /// <summary>A popup that has just begun to open is first seen, and takes touches, a few frames later; a player waits for it.</summary>
    void WaitForHeldBack()
    {
        for (int frame = 0; frame < 4 && FrameRenderer.HeldBackFromTouch().Count > 0; frame++)
            Step();
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        Input.Feed.Move(point);
        Input.Feed.Press();
        Step();
    }

    public void Release()
    {
        Input.Feed.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int i = 1; i <= DragFrames; i++)
        {
            Input.Feed.Move(Vector2.Lerp(from, to, (float)i / DragFrames));
            Step();
        }
        Release();
    }

    public void Escape() => Stroke(Key.Escape);

    public void Stroke(Key key)
    {
        Input.Feed.Key(key, down: true);
        Step();
        Input.Feed.Key(key, down: false);
        Step();
    }

    public void Type(string text)
    {
        Input.Feed.Text(text);
        Step();
    }

    /// <summary>Draws the screen into artifacts/screens/NAME.png.</summary>
    public void Picture(string name, int width = 540)
    {
        Directory.CreateDirectory(Repository.Screens);
        File.WriteAllBytes(Path.Combine(Repository.Screens, name + ".png"), FrameRenderer.Png(width, width * Screen.Height / Screen.Width));
        ThrowFailures();
    }

    static bool IsOnScreen(Node node) => Picking.CameraOf(node) != null && new Rect(0, 0, Screen.Width, Screen.Height).Contains(PointOf(node));

    static bool Reach(Node node)
    {
        if (!node.Object.ActiveInHierarchy || Picking.CameraOf(node) == null)
            return false;
        if (!IsUncovered(node))
            node.FindInParents<ScrollView>()?.Reveal(node);
        return IsUncovered(node);
    }

    static bool IsUncovered(Node node) =>
        (EventSystem.ClickTarget(PointOf(node)) ?? EventSystem.Hit(PointOf(node))) is { } hit && (hit.IsInside(node.Object) || node.Object.IsInside(hit));
}
