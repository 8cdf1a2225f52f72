using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>A cut-out figure: the pieces of content/rigs/NAME.svg and the clips that move them.</summary>
public sealed class RigData
{
    const int MostAtlases = 8;

    static readonly Dictionary<string, RigData> loaded = [];

    readonly List<(float Scale, GRRecordingContext? Gpu, RigAtlas? Atlas)> atlases = [];
    long drawnFrame;

    RigData(string name) => (Name, Bounds) = (name, SvgFile.ReadBounds(FileOf(name)));

    public string Name { get; }

    /// <summary>The rest pose's box round the origin, in drawing units, y up.</summary>
    public Rect Bounds { get; }

    public IEnumerable<string> ClipNames => Clips.Keys;

    // The art's reader may be reading the rig while a frame first needs it; the frame then waits for that rig alone.
    readonly Lock reading = new();
    RigPiece[]? pieces;
    Dictionary<string, RigClip>? clips;

    /// <summary>The implicit root, then the pieces in drawing order.</summary>
    internal RigPiece[] Pieces => Volatile.Read(ref pieces) ?? ReadOnce(ref pieces, () => RigPiece.ReadAll(FileOf(Name), Bounds));

    Dictionary<string, RigClip> Clips => Volatile.Read(ref clips) ?? ReadOnce(ref clips, () => RigClip.ReadAll(Pieces[0].ClipFile ?? Name, Pieces));

    T ReadOnce<T>(ref T? field, Func<T> read) where T : class
    {
        lock (reading)
            return field ??= read();
    }

    internal static RigData[] Known() => [.. loaded.Values];

    public static RigData Load(string name) => loaded.TryGetValue(name, out var known) ? known : loaded[name] = new RigData(name);

    /// <summary>Reads the pieces, their drawings and the clips now instead of when they are first used.</summary>
    public void Read()
    {
        foreach (var piece in Pieces)
            _ = piece.Sprite?.Picture;
        _ = Clips;
    }

    /// <summary>The pieces in one image at so many pixels to a unit, or null when they do not fit one.</summary>
    internal RigAtlas? Atlas(float scale, GRRecordingContext? gpu)
    {
        drawnFrame = Time.Frame;
        foreach (var made in atlases)
        {
            if (made.Scale == scale && made.Gpu == gpu)
                return made.Atlas;
        }
        if (atlases.Count == MostAtlases)
        {
            atlases[0].Atlas?.Dispose();
            atlases.RemoveAt(0);
        }
        var atlas = RigAtlas.Make(Pieces, scale, gpu);
        atlases.Add((scale, gpu, atlas));
        if (atlas != null)
            AtlasesMade++;
        return atlas;
    }

    /// <summary>How many images of figures' pieces have been made, to tell whether some piece of work made one.</summary>
    internal static int AtlasesMade { get; private set; }

    internal bool HasAtlas => atlases.Count > 0;

    /// <summary>Lets go of the atlases of every figure not drawn since that frame; a figure shown again gets a new one.</summary>
    internal static void LetGoUndrawn(long since)
    {
        foreach (var rig in loaded.Values)
        {
            if (rig.drawnFrame >= since)
                continue;
            foreach (var made in rig.atlases)
                made.Atlas?.Dispose();
            rig.atlases.Clear();
        }
    }

    public bool HasClip(string clip) => Clips.ContainsKey(clip);

    public float Duration(string clip) => Clip(clip).Length;

    public override string ToString() => Name;

    internal RigClip Clip(string clip) => Clips.GetValueOrDefault(clip) ?? throw new ArgumentException($"The rig \"{Name}\" has no clip \"{clip}\".");

    internal Sprite RestPose() => new(Name, Bounds, () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint();
        var canvas = recorder.BeginRecording(SKRect.Create(Bounds.X, -Bounds.Top, Bounds.Width, Bounds.Height));
        foreach (var piece in Pieces.Where(piece => piece.RestOpacity > 0 && piece.IsWornIn(null) && piece.Sprite != null))
        {
            paint.Color = SKColors.White.WithAlpha((byte)(piece.RestOpacity * 255));
            canvas.DrawPicture(piece.Sprite!.Picture, piece.RestOpacity < 1 ? paint : null);
        }
        return recorder.EndRecording();
    });

    static string FileOf(string name) => $"rigs/{name}.svg";
}
