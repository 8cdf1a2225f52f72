namespace Zelvoran.Goals;

/// <summary>The drawn hand, its fingertip on the target, with an optional line of text beside it.</summary>
public sealed class PointerView : Component
{
    // The drawing points up; the angles are given from pointing left. The line sits far enough from a button at the top
    // to clear the race buttons under the gold counter.
    private const float DrawingTurn = 90, DescriptionGap = 330;

    // How often the hand looks again at what lies around its target, as buttons and texts come and go there. Finding it looks over
    // the whole screen, so it is done a few times a second rather than every frame.
    private const double LookAgainSeconds = 0.2;

    // How much of the screen, in square units, the hand may cover of a button or text where their edges meet.
    private const float Sliver = 2;

    // How much less a hand that covers something must cover another way before it turns that way, so that it does not swing to and fro
    // between two ways as what is around it pulses.
    private const float Steadiness = 0.02f;

    // How opaque a picture must be drawn to hide what lies beneath it.
    private const float Hiding = 0.9f;

    // The parts of the drawing while it points up, about its fingertip, as it bobs: the finger, then the palm with the cuff at its end.
    // Each is given by its left and right edges and how far it reaches back from the fingertip, outline included, so that a hand kept
    // within the screen shows every bit of its ink.
    private static readonly (float Left, float Right, float Near, float Far)[] Parts = [(-26, 27, 0, 172), (-68, 116, 66, 305)];

    // Besides the lesson's angle and its mirror images, the hand may point from any of these, the nearest to the lesson's first.
    private const int Ways = 72;

    // What the hand last found around its target goes with its scene: held by the type, it kept a scene that a reload had replaced.
    private readonly List<ShownGraphic> shown = [];
    private readonly List<(int Owner, Rect Area)> around = [];
    private readonly Dictionary<SceneObject, int> ownerAt = [];
    private readonly List<float> shares = [];
    private readonly HashSet<int> aimedAt = [];
    private readonly Vector2[] middle = new Vector2[1];
    private readonly Graphic?[] hit = new Graphic?[1];
    private readonly SceneObject?[] reached = new SceneObject?[1];
    private readonly float[] candidates = new float[4 + Ways];

    public SceneObject pointStoreAnim = null!;
    public Rig handPointImage = null!;
    public Text description = null!;

    private float angle, turned;
    private bool placed, behind, news;
    private Node? lookedAt;
    private double lookAgainAt;

    /// <summary>The box around the hand as it is turned now, in the canvas's world.</summary>
    public Rect Outline
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[8];
            for (int part = 0; part < Parts.Length; part++)
                Corners(turned, part, corners[(4 * part)..]);
            Vector2 min = corners[0], max = corners[0];
            foreach (var corner in corners)
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            return Rect.Between(min, max);
        }
    }

    /// <summary>The way the hand points now, in degrees from pointing left.</summary>
    public float Turned => turned;

    /// <summary>The parts of the hand as it is drawn now, finger and palm, each by its four corners in the canvas's world.</summary>
    public Vector2[][] DrawnParts
    {
        get
        {
            var parts = new Vector2[Parts.Length][];
            for (int part = 0; part < Parts.Length; part++)
                Corners(turned, part, parts[part] = new Vector2[4]);
            return parts;
        }
    }

    public void Point(float angle, string? text)
    {
        SetActive(true);
        (this.angle, placed, lookedAt) = (angle, false, null);
        SetPointAnimAngle(angle);
        handPointImage.Play("Pointer", loop: true);
        SetActiveDescription(text != null);
        if (text != null)
            SetDescription(text);
    }

    /// <summary>
    /// Whether something else takes the taps at the target's middle, such as an open board over the race. The hand belongs to its
    /// target and is drawn just above it, so it waits out of sight meanwhile, never drawn over what covers the target.
    /// </summary>
    public bool IsBehind(Node target)
    {
        if (target != lookedAt || Time.RealNow >= lookAgainAt)
            LookAround(target);
        return behind;
    }

    public void Follow(Node target)
    {
        var position = target.Object.WorldRect.Center;
        Object.Position = position;
        var screen = Object.Parent!.WorldRect;
        if (target != lookedAt || Time.RealNow >= lookAgainAt)
            LookAround(target);
        if (!placed || (news && !(IsOnScreen(turned, screen) && Covered(turned) == 0)))
            Place(screen);
        news = false;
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

    // The hand keeps the lesson's angle where it fits. Where any of it, cuff included, would reach past an edge of the screen, or where it
    // would lie over another button or text, it points from below or above, or from the other side, or else from any way round its
    // target, the nearest to the lesson's first: the first of these that is wholly on the screen and covers nothing. Where each covers
    // something, it takes the one on the screen that covers least, keeping its way unless another covers clearly less. Only a hand that
    // no way keeps on the screen keeps the lesson's angle.
    private void Place(Rect screen)
    {
        float? kept = placed && IsOnScreen(turned, screen) ? Covered(turned) : null;
        placed = true;
        (float Angle, float Covered)? best = null;
        foreach (float candidate in Candidates())
        {
            if (!IsOnScreen(candidate, screen))
                continue;
            float covered = Covered(candidate);
            if (covered == 0)
            {
                SetPointAnimAngle(candidate);
                return;
            }
            if (best is not { } known || covered < known.Covered)
                best = (candidate, covered);
        }
        if (kept is { } now && (best is not { } other || other.Covered > now - Steadiness))
            return;
        SetPointAnimAngle(best?.Angle ?? angle);
    }

    private float[] Candidates()
    {
        (candidates[0], candidates[1], candidates[2], candidates[3]) = (angle, -angle, 180 - angle, 180 + angle);
        float step = 360f / Ways, nearest = MathF.Round(angle / step) * step;
        for (int i = 0; i < Ways; i++)
            candidates[4 + i] = nearest + (i % 2 == 0 ? 1 : -1) * ((i + 1) / 2) * step;
        return candidates;
    }

    private bool IsOnScreen(float candidate, Rect screen)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        for (int part = 0; part < Parts.Length; part++)
        {
            Corners(candidate, part, corners);
            foreach (var corner in corners)
            {
                if (!screen.Contains(corner))
                    return false;
            }
        }
        return true;
    }

    // How much of the buttons and texts around the target, other than the target's own, the hand would cover pointing this way. Each
    // counts by the largest share of any of its parts that the hand covers, so that the corner of a large button weighs less than half
    // of a short label, and a button's small red dot as much as a whole button. A sliver where edges meet covers nothing.
    private float Covered(float candidate)
    {
        if (around.Count == 0 || Picking.CameraOf(this) is not { } camera)
            return 0;
        Span<Vector2> hand = stackalloc Vector2[4 * Parts.Length];
        for (int part = 0; part < Parts.Length; part++)
            Corners(candidate, part, hand[(4 * part)..]);
        for (int i = 0; i < hand.Length; i++)
            hand[i] = camera.WorldToScreen(hand[i]);
        Vector2 min = hand[0], max = hand[0];
        foreach (var corner in hand)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        var reach = Rect.Between(min, max);
        shares.Clear();
        for (int i = 0; i < ownerAt.Count; i++)
            shares.Add(0);
        foreach (var (owner, area) in around)
        {
            if (!area.Overlaps(reach))
                continue;
            float covered = 0;
            for (int part = 0; part < Parts.Length; part++)
                covered += Overlap(hand.Slice(4 * part, 4), area);
            if (covered > Sliver)
                shares[owner] = MathF.Max(shares[owner], MathF.Min(1, covered / (area.Width * area.Height)));
        }
        float total = 0;
        foreach (float share in shares)
            total += share;
        return total;
    }

    // Notes whether the target lies behind something, and every button and text shown around it that the hand should leave free, with
    // the parts of each that show. What the target lies on is not around it, and nor are the numbers that keep rising from the car.
    private void LookAround(Node target)
    {
        (lookedAt, lookAgainAt, news) = (target, Time.RealNow + LookAgainSeconds, true);
        around.Clear();
        ownerAt.Clear();
        aimedAt.Clear();
        behind = false;
        if (Picking.CameraOf(target) is not { } camera)
            return;
        var aim = middle[0] = camera.WorldToScreen(target.Object.WorldRect.Center);
        EventSystem.ClickTargets(middle, hit, reached);
        behind = hit[0]?.Object is { } front && !Related(front, target.Object) && (reached[0] is not { } button || !Related(button, target.Object));

        Picking.Shown(shown, Rect.Around(aim, new Vector2(2 * Reach())));
        for (int i = 0; i < shown.Count; i++)
        {
            var (graphic, area, _) = shown[i];
            var owner = graphic.FindInParents<Button>()?.Object ?? (graphic is Text ? graphic.Object : null);
            if (owner == null || graphic.Object.IsInside(Object) || graphic.FindInParents<TapContainer>() != null || Related(owner, target.Object)
                || IsHidden(i, owner))
                continue;
            if (!ownerAt.TryGetValue(owner, out int at))
                ownerAt[owner] = at = ownerAt.Count;
            around.Add((at, area));
        }
        foreach (var (owner, area) in around)
        {
            if (area.Contains(aim))
                aimedAt.Add(owner);
        }
        around.RemoveAll(part => aimedAt.Contains(part.Owner));
    }

    // How far from its fingertip any way of pointing reaches, in units of the screen.
    private float Reach()
    {
        if (Picking.CameraOf(this) is not { } camera)
            return float.PositiveInfinity;
        var tip = camera.WorldToScreen(OutlinePoint(0, 0, 0));
        float reach = 0;
        foreach (var (left, right, _, far) in Parts)
        {
            foreach (float across in (ReadOnlySpan<float>)[left, right])
                reach = MathF.Max(reach, Vector2.Distance(tip, camera.WorldToScreen(OutlinePoint(0, across, far))));
        }
        return reach;
    }

    // Whether a picture drawn in front of it, such as a board over the race, hides the middle of what is shown at this place in the list.
    private bool IsHidden(int at, SceneObject owner)
    {
        var center = shown[at].Area.Center;
        for (int i = at + 1; i < shown.Count; i++)
        {
            if (shown[i] is { Graphic: Image { Hollow: false } front, Opacity: >= Hiding } cover && cover.Area.Contains(center)
                && !Related(front.Object, owner))
                return true;
        }
        return false;
    }

    private static bool Related(SceneObject one, SceneObject other) => one.IsInside(other) || other.IsInside(one);

    // The area of an upright box that a four-cornered part of the hand covers.
    private static float Overlap(ReadOnlySpan<Vector2> quad, Rect box)
    {
        Span<Vector2> a = stackalloc Vector2[8], b = stackalloc Vector2[8];
        int n = Clip(quad, b, 0, box.X, 1);
        n = Clip(b[..n], a, 0, box.Right, -1);
        n = Clip(a[..n], b, 1, box.Y, 1);
        n = Clip(b[..n], a, 1, box.Top, -1);
        float twice = 0;
        for (int i = 0; i < n; i++)
            twice += a[i].X * a[(i + 1) % n].Y - a[(i + 1) % n].X * a[i].Y;
        return MathF.Abs(twice) / 2;
    }

    // Keeps the part of a convex polygon on one side of a line across an axis: above the limit, or below it with the sign -1.
    private static int Clip(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, int axis, float limit, float sign)
    {
        int n = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float s = sign * (from[axis] - limit), t = sign * (to[axis] - limit);
            if (s >= 0)
                kept[n++] = from;
            if ((s >= 0) != (t >= 0))
                kept[n++] = Vector2.Lerp(from, to, s / (s - t));
        }
        return n;
    }

    private void Corners(float candidate, int part, Span<Vector2> corners)
    {
        var (left, right, near, far) = Parts[part];
        corners[0] = OutlinePoint(candidate, left, near);
        corners[1] = OutlinePoint(candidate, right, near);
        corners[2] = OutlinePoint(candidate, right, far);
        corners[3] = OutlinePoint(candidate, left, far);
    }

    // A point of the hand turned this way, given across the drawing and back from the fingertip, in the canvas's world.
    private Vector2 OutlinePoint(float candidate, float across, float back) =>
        Object.TransformPoint(Maths.Rotate(new Vector2(across, -back), candidate + DrawingTurn));
}
