namespace Zelvoran.Runtime;

/// <summary>
/// Plays the clips of a cut-out figure, one at a time. On an object with a size the rest pose is fitted into the rectangle;
/// otherwise the drawing's origin is on the object.
/// </summary>
public sealed class Rig : Renderer, IAnimated
{
    readonly List<(int Piece, SceneObject Follower)> points = [];
    PiecePose[] poses = [];
    RigClip? playing;
    float time;
    int nextEvent, plays;
    bool isPosed;

    /// <summary>Raised with the clip's name at its end, and at the end of every loop.</summary>
    public event Action<string>? Completed;

    /// <summary>Raised with the name of each event in the clip.</summary>
    public event Action<string>? Fired;

    /// <summary>Setting it returns to the rest pose.</summary>
    public RigData? Data
    {
        get;
        set
        {
            field = value;
            (playing, isPosed) = (null, false);
            Stop();
            for (int i = 0; i < points.Count; i++)
                points[i] = (IndexOf(points[i].Follower.Name), points[i].Follower);
        }
    }

    /// <summary>The clip last played, until it is stopped.</summary>
    public string? Clip { get; private set; }

    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }
    public float TimeScale { get; set; } = 1;
    public string? Skin { get; set; }

    /// <summary>The upright box round the rest pose, in world space.</summary>
    public Rect Bounds => (Data?.Bounds ?? default).Transform(ToObject(Object.Rect) * Object.LocalToWorld);

    public void Play(string clip, bool loop = false)
    {
        playing = (Data ?? throw new InvalidOperationException($"\"{Object.Name}\" has no rig data.")).Clip(clip);
        (Clip, Loop, IsPlaying, time, nextEvent, isPosed) = (clip, loop, true, 0, 0, false);
        plays++;
    }

    /// <summary>Freezes the figure as it is.</summary>
    public void Stop()
    {
        (Clip, IsPlaying) = (null, false);
        plays++;
    }

    /// <summary>Where a piece's pivot is now, in world space; the origin when the rig has no such piece.</summary>
    public Vector2 PointPosition(string name) => Object.TransformPoint(PointMatrix(IndexOf(name)).Translation);

    /// <summary>A child object that moves, turns and scales with a piece.</summary>
    public SceneObject Point(string name)
    {
        if (Object.FindChild(name) is { } known)
            return known;
        points.Add((IndexOf(name), Object.AddChild(new SceneObject(name))));
        MovePoints();
        return points[^1].Follower;
    }

    void IAnimated.Animate()
    {
        if (IsPlaying)
            Advance(playing!, Clip!);
        MovePoints();
    }

    internal override void Draw(Painter painter)
    {
        // A figure's pieces come from one image, made when it is first drawn at that size, or when a look ahead notes the art to make.
        if (Data == null)
            return;
        var toObject = ToObject(Object.RawRect);
        var atlas = painter.AtlasFor(Data, toObject);
        if (painter.IsNoting)
            return;
        Pose();
        for (int i = 0; i < poses.Length; i++)
        {
            var piece = Data.Pieces[i];
            if (!(poses[i].Opacity > 0 && piece.IsWornIn(Skin) && piece.Sprite is { } sprite))
                continue;
            if (atlas != null)
                painter.Piece(atlas, i, sprite, poses[i].Matrix * toObject, this, poses[i].Opacity);
            else
                painter.Sprite(sprite, poses[i].Matrix * toObject, this, poses[i].Opacity);
        }
    }

    Matrix3x2 ToObject(Rect rect) => Data != null && rect.Width > 0 && rect.Height > 0
        ? Painter.Map(Data.Bounds, rect.Fit(Data.Bounds.Size))
        : Matrix3x2.CreateScale(Unit);

    int IndexOf(string name)
    {
        var pieces = Data?.Pieces ?? [];
        int i = pieces.Length - 1;
        while (i > 0 && pieces[i].Name != name)
            i--;
        return i;
    }

    void Advance(RigClip clip, string name)
    {
        time += Time.Delta * TimeScale;
        isPosed = false;

        // A listener may play another clip.
        int play = plays;
        while (play == plays && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time)
        {
            string happening = clip.Events[nextEvent++].Name;
            Fired?.Invoke(happening);
        }
        if (play != plays || time < clip.Length)
            return;
        IsPlaying = Loop;
        (time, nextEvent) = (Loop && clip.Length > 0 ? time % clip.Length : clip.Length, 0);
        Completed?.Invoke(name);
    }

    Matrix3x2 PointMatrix(int piece)
    {
        if (Data == null)
            return Matrix3x2.Identity;
        Pose();
        return Matrix3x2.CreateTranslation(Data.Pieces[piece].Pivot) * poses[piece].Matrix * ToObject(Object.Rect);
    }

    void MovePoints()
    {
        foreach (var (piece, follower) in points)
        {
            var m = PointMatrix(piece);
            follower.LocalPosition = m.Translation;
            follower.LocalRotation = MathF.Atan2(m.M12, m.M11) * Maths.DegreesPerRadian;
            follower.LocalScale = new Vector2(m.X.Length(), m.Y.Length()) / Unit;
        }
    }

    void Pose()
    {
        if (isPosed)
            return;
        isPosed = true;
        var pieces = Data!.Pieces;
        if (poses.Length != pieces.Length)
            poses = new PiecePose[pieces.Length];
        for (int i = 0; i < poses.Length; i++)
            poses[i] = new PiecePose { Scale = Vector2.One, Opacity = pieces[i].RestOpacity };
        playing?.Apply(time, poses);
        for (int i = 0; i < poses.Length; i++)
            Place(pieces, i);
    }

    // A parent may be drawn after its child, so parents are placed on demand.
    void Place(RigPiece[] pieces, int i)
    {
        ref var pose = ref poses[i];
        if (pose.IsPlaced)
            return;
        pose.IsPlaced = true;
        var (pivot, parent) = (pieces[i].Pivot, pieces[i].Parent);
        pose.Matrix = Matrix3x2.CreateScale(pose.Scale, pivot) * Matrix3x2.CreateRotation(pose.Turn / Maths.DegreesPerRadian, pivot);
        pose.Matrix.Translation += pose.Offset;
        if (parent < 0)
            return;
        Place(pieces, parent);
        pose.Matrix *= poses[parent].Matrix;
        pose.Opacity *= poses[parent].Opacity;
    }
}
