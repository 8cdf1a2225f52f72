namespace Zelvoran.Goals;

/// <summary>The drawn hand, its fingertip on the target, with an optional line of text beside it.</summary>
public sealed class PointerView : Component
{
    // The drawing points up; the angles are given from pointing left. The line sits far enough from a button at the top
    // to clear the race buttons under the gold counter.
    private const float DrawingTurn = 90, DescriptionGap = 330;

    // The hand's outline while it points up, about its fingertip: from its left edge to its right, and down its length as it bobs.
    private const float OutlineLeft = -56, OutlineRight = 112, OutlineLength = 300;

    // How far a knuckle or the wrist may reach past an edge of the screen: a hand that much off the screen still reads whole.
    private const float Overhang = 24;

    // How often a hand that has been placed looks again whether it still fits, as buttons come and go around its target.
    private const double RefitSeconds = 0.25;

    // Points of the outline, as fractions across it and along it from the fingertip, that must not cover another button.
    private static readonly float[] Across = [0.15f, 0.5f, 0.85f], Along = [0.3f, 0.55f, 0.8f, 1];

    private static readonly Vector2[] samples = new Vector2[Across.Length * Along.Length];
    private static readonly Graphic?[] hits = new Graphic?[samples.Length];
    private static readonly SceneObject?[] reached = new SceneObject?[samples.Length];

    public SceneObject pointStoreAnim = null!;
    public Rig handPointImage = null!;
    public Text description = null!;

    private float angle, turned;
    private bool placed;
    private double refitAt;

    /// <summary>The box around the hand as it is turned now, in the canvas's world.</summary>
    public Rect Outline
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            Corners(turned, corners, 0);
            var (min, max) = (Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
                Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    public void Point(float angle, string? text)
    {
        SetActive(true);
        (this.angle, placed) = (angle, false);
        SetPointAnimAngle(angle);
        handPointImage.Play("Pointer", loop: true);
        SetActiveDescription(text != null);
        if (text != null)
            SetDescription(text);
    }

    public void Follow(Node target)
    {
        var position = target.Object.WorldRect.Center;
        Object.Position = position;
        var screen = Object.Parent!.WorldRect;
        if (!placed || (Time.RealNow >= refitAt && !Fits(turned, target, screen)))
            Place(target, screen);
        SetDescriptionPosition(new Vector2(0, position.Y < screen.Center.Y ? DescriptionGap : -DescriptionGap));

        // The line stays whole on the screen, however close to its edge the target is.
        if (!description.Object.ActiveSelf)
            return;
        var line = description.Object.WorldRect;
        float half = line.Width / 2, x = Math.Clamp(line.Center.X, screen.Min.X + half, screen.Max.X - half);
        description.Object.Position = description.Object.Position + new Vector2(x - line.Center.X, 0);
    }

    public void SetPointAnimAngle(float angle)
    {
        turned = angle;
        pointStoreAnim.LocalRotation = angle + DrawingTurn;
    }

    public void SetDescription(string text) => description.Value = text;

    public void SetActiveDescription(bool active) => description.SetActive(active);

    public void SetDescriptionPosition(Vector2 position) => description.Object.AnchoredPosition = position;

    // The hand keeps the lesson's angle where it fits. Where it would reach past an edge of the screen or lie over another button,
    // it points from below or above, or from the other side: the first of these ways that is wholly on the screen and covers no other
    // button, or else the first that is on the screen. Only a hand that none of them keeps on the screen points straight along an edge.
    private void Place(Node target, Rect screen)
    {
        (placed, refitAt) = (true, Time.RealNow + RefitSeconds);
        float? whole = null;
        for (int i = 0; i < 8 && (i < 4 || whole == null); i++)
        {
            float candidate = i switch { 0 => angle, 1 => -angle, 2 => 180 - angle, 3 => 180 + angle, _ => (i - 4) * 90 };
            if (!IsOnScreen(candidate, screen))
                continue;
            whole ??= candidate;
            if (CoversNoOtherButton(candidate, target))
            {
                SetPointAnimAngle(candidate);
                return;
            }
        }
        SetPointAnimAngle(whole ?? angle);
    }

    private bool Fits(float candidate, Node target, Rect screen)
    {
        refitAt = Time.RealNow + RefitSeconds;
        return IsOnScreen(candidate, screen) && CoversNoOtherButton(candidate, target);
    }

    private bool IsOnScreen(float candidate, Rect screen)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(candidate, corners, Overhang);
        foreach (var corner in corners)
        {
            if (!screen.Contains(corner))
                return false;
        }
        return true;
    }

    private bool CoversNoOtherButton(float candidate, Node target)
    {
        if (Picking.CameraOf(this) is not { } camera)
            return true;
        int n = 0;
        foreach (float along in Along)
        {
            foreach (float across in Across)
                samples[n++] = camera.WorldToScreen(OutlinePoint(candidate, Maths.Lerp(OutlineLeft, OutlineRight, across), along * OutlineLength));
        }
        EventSystem.ClickTargets(samples, hits, reached);
        foreach (var button in reached)
        {
            if (button != null && !button.IsInside(target.Object) && !target.Object.IsInside(button))
                return false;
        }
        return true;
    }

    private void Corners(float candidate, Span<Vector2> corners, float inset)
    {
        (float left, float right, float length) = (OutlineLeft + inset, OutlineRight - inset, OutlineLength - inset);
        corners[0] = OutlinePoint(candidate, left, 0);
        corners[1] = OutlinePoint(candidate, right, 0);
        corners[2] = OutlinePoint(candidate, left, length);
        corners[3] = OutlinePoint(candidate, right, length);
    }

    // A point of the hand turned this way, given across the drawing and back from the fingertip, in the canvas's world.
    private Vector2 OutlinePoint(float candidate, float across, float back) =>
        Object.TransformPoint(Maths.Rotate(new Vector2(across, -back), candidate + DrawingTurn));
}
