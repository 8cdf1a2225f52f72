using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>A drawing. It is parsed ahead on the art's reader, or else when first drawn, and rasterised once for each size that it is shown at.</summary>
public sealed class Sprite
{
    // Enough sizes for a drawing that grows from nothing to full size, as particles do, so that the sizes are not made again and again;
    // each size down has half the pixels, so the smaller ones together cost no more than the largest.
    const int MostRasters = 16;
    const float LongestRasterSide = 4096;

    // A raster of more pixels than this is drawn in bands, one a core: the art of a popup that opens for the first time is drawn
    // in its first frame, and its largest drawings would hold up that frame several times over on one core.
    const int BandPixels = 32 * 1024;

    // Drawings never change, so they are shared for the life of the process.
    static readonly Dictionary<string, Sprite> loaded = [];
    static readonly List<Sprite> unread = [];
    // Those holding rasters, drawings and rig pieces alike, so that the rasters no longer drawn can be let go.
    static readonly List<Sprite> rastered = [];
    static Thread? lastReader;

    readonly Func<SKPicture> record;
    // The art's reader may be reading the drawing while a frame first needs it; the frame then waits for that drawing alone.
    readonly Lock reading = new();
    readonly List<(float Scale, GRRecordingContext? Gpu, SKImage Image)> rasters = [];
    SKPicture? picture;
    long drawnFrame;

    /// <summary>The picture is in the drawing's own coordinates, y down.</summary>
    internal Sprite(string name, Rect bounds, Func<SKPicture> record) => (Name, Bounds, this.record) = (name, bounds, record);

    public string Name { get; }

    /// <summary>The drawing's box round its origin, y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>Loads content/art/NAME.svg, or else the rest pose of the rig of that name.</summary>
    public static Sprite Load(string name)
    {
        if (loaded.TryGetValue(name, out var known))
            return known;
        string file = $"art/{name}.svg";
        if (!Assets.Exists(file) && Assets.Exists($"rigs/{name}.svg"))
            return loaded[name] = RigData.Load(name).RestPose();
        Rect bounds = SvgFile.ReadBounds(file);
        var sprite = loaded[name] = new Sprite(name, bounds, () => SvgFile.Record(SvgFile.Read(file), bounds));
        unread.Add(sprite);
        return sprite;
    }

    /// <summary>
    /// Loads every drawing of the content, so that the scene's load reads them with the rest: those of a list that a popup fills as it
    /// opens, say, which would otherwise be read in the frame that first shows them. A drawing that cannot be loaded is left to fail
    /// where it is used, which reports it.
    /// </summary>
    public static void LoadAll()
    {
        foreach (string name in Directory.Exists(Assets.PathOf("art")) ? Assets.Names("art", ".svg") : [])
            Attempt(() => Load(name));
    }

    /// <summary>
    /// Reads every drawing known so far, and the pieces and clips of every rig, on a thread of its own using half the cores, while
    /// the frames go on: a drawing that play shows for the first time is then only rasterised. The reader only gives the frames a head
    /// start: a frame that draws a drawing not read yet reads it itself, waiting for that drawing alone if the reader is in the middle
    /// of it, so a reader that is slow or stops holds up no frame for more than one drawing. A drawing that cannot be read is left to
    /// fail where it is drawn, which reports it.
    /// </summary>
    public static Thread ReadAhead() => ReadAhead(RigData.Known(), [.. loaded.Values]);

    /// <summary>Reads the drawings loaded since the last read, and the rigs known so far, as <see cref="ReadAhead()"/> does.</summary>
    public static Thread ReadNewAhead() => ReadAhead(RigData.Known(), [.. unread]);

    internal static Thread ReadAhead(RigData[] rigs, Sprite[] sprites)
    {
        unread.Clear();
        // One reader reads at a time, each after the one before, so that reading never takes more than half the cores from the
        // frames and a later batch finds what an earlier one shared with it read. The readers that wait hold only their lists, one
        // for each piece of a scene's build at most; a reader that stops holds up only the readers after it, never a frame.
        var before = lastReader;
        var thread = new Thread(() =>
        {
            before?.Join();
            var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
            Parallel.ForEach(rigs, cores, rig => Attempt(rig.Read));
            Parallel.ForEach(sprites, cores, sprite => Attempt(() => _ = sprite.Picture));
        })
        { IsBackground = true, Name = "Art reader" };
        lastReader = thread;
        thread.Start();
        return thread;
    }

    /// <summary>
    /// Reads on all cores the drawings loaded since the last call, before a frame draws them: those of a list that a popup fills as it
    /// opens, say, which would otherwise be read one after another in the frame that first shows them.
    /// </summary>
    internal static void ReadNew()
    {
        if (unread.Count == 0)
            return;
        var batch = unread.ToArray();
        unread.Clear();
        ReadAll(batch);
    }

    internal static void ReadAll(IEnumerable<Sprite> sprites)
    {
        Parallel.ForEach(sprites, sprite => Attempt(() => _ = sprite.Picture));

    }

    static void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (Exception)
        {
            // Reported when the drawing is drawn.
        }
    }

    /// <summary>A PNG or JPEG picture centred on its origin, or null when the bytes are neither or the picture is huge.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var codec = SKCodec.Create(SKData.CreateCopy(bytes));
        if (codec is not { Info: { Width: <= (int)LongestRasterSide, Height: <= (int)LongestRasterSide } } || SKBitmap.Decode(codec) is not { } bitmap)
            return null;
        return FromImage(name, SKImage.FromBitmap(bitmap));
    }

    /// <summary>A picture centred on its origin, which the drawing keeps.</summary>
    internal static Sprite FromImage(string name, SKImage image)
    {
        var bounds = Rect.Around(Vector2.Zero, new Vector2(image.Width, image.Height));
        return new Sprite(name, bounds, () =>
        {
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height))
                .DrawImage(image, bounds.X, bounds.Y, new SKSamplingOptions(SKFilterMode.Linear));
            return recorder.EndRecording();
        });
    }

    /// <summary>A drawing of a picture already recorded, y down, in a box round the origin, y up.</summary>
    internal static Sprite FromPicture(string name, Rect bounds, SKPicture picture) => new(name, bounds, () => picture);

    /// <summary>Lets go of the drawing's rasters at once, here and on the graphics card: it is not to be drawn again.</summary>
    internal void LetGo()
    {
        if (rasters.Count > 0)
            rastered.Remove(this);
        foreach (var raster in rasters)
            raster.Image.Dispose();
        rasters.Clear();
    }

    /// <summary>The drawing as a PNG, at one pixel to a unit.</summary>
    public byte[] ToPng()
    {
        using var data = Raster(1).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The drawing stretched over a picture of so many pixels, on a background, as a PNG without transparency.</summary>
    public byte[] ToPng(int width, int height, Color background)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.Canvas.Clear(background.Argb);
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.Translate(-Bounds.X, Bounds.Top);
        surface.Canvas.DrawPicture(Picture);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public override string ToString() => Name;

    internal SKPicture Picture => Volatile.Read(ref picture) ?? ReadOnce();

    SKPicture ReadOnce()
    {
        lock (reading)
            return picture ??= record();
    }

    internal IEnumerable<SKImage> Rasters => rasters.Select(raster => raster.Image);

    /// <summary>
    /// The drawing at so many pixels to a unit, stretched over whole pixels. With a graphics card's context it is drawn into a texture
    /// there and nowhere else, so that no copy of its pixels stays in main memory; without one it is drawn on the CPU.
    /// </summary>
    internal SKImage Raster(float scale, GRRecordingContext? gpu = null)
    {
        MarkDrawn();
        return Find(scale, gpu) ?? Keep(scale, gpu, Draw(scale));
    }

    internal void MarkDrawn() => drawnFrame = Time.Frame;

    internal bool HasRaster(float scale, GRRecordingContext? gpu) => Find(scale, gpu) != null;

    /// <summary>
    /// Makes rasters of drawings at once, on all cores, such as all those that a popup shows in its first frame. A drawing that
    /// cannot be drawn is left to fail where it is drawn, which reports it.
    /// </summary>
    internal static void MakeRasters(List<(Sprite Sprite, float Scale)> wanted, GRRecordingContext? gpu)
    {
        var distinct = wanted.Distinct().Where(want => !want.Sprite.HasRaster(want.Scale, gpu)).ToArray();
        if (distinct.Length < 2)
            return;
        ReadAll(distinct.Select(want => want.Sprite).Distinct());
        var images = new SKImage?[distinct.Length];
        Parallel.For(0, distinct.Length, i => Attempt(() => images[i] = distinct[i].Sprite.Draw(distinct[i].Scale)));
        for (int i = 0; i < distinct.Length; i++)
        {
            if (images[i] is { } image)
                distinct[i].Sprite.Keep(distinct[i].Scale, gpu, image);
        }
    }

    SKImage? Find(float scale, GRRecordingContext? gpu)
    {
        foreach (var raster in rasters)
        {
            if (raster.Scale == scale && raster.Gpu == gpu)
                return raster.Image;
        }
        return null;
    }

    /// <summary>The whole pixels that a drawing of that size covers at so many pixels to a unit.</summary>
    internal static SKSizeI PixelsAt(Vector2 size, float scale)
    {
        Vector2 pixels = Vector2.Clamp(Vector2.Round(size * scale), Vector2.One, new Vector2(LongestRasterSide));
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    /// <summary>Lets go of the rasters of every drawing not drawn since that frame; a drawing shown again is rasterised again.</summary>
    internal static void LetGoUndrawn(long since) => rastered.RemoveAll(sprite =>
    {
        if (sprite.drawnFrame >= since)
            return false;
        foreach (var raster in sprite.rasters)
            raster.Image.Dispose();
        sprite.rasters.Clear();
        return true;
    });

    // Keeps a raster, on the graphics card if there is one.
    SKImage Keep(float scale, GRRecordingContext? gpu, SKImage image)
    {
        if (rasters.Count == 0)
            rastered.Add(this);
        drawnFrame = Math.Max(drawnFrame, Time.Frame);
        if (rasters.Count == MostRasters)
        {
            rasters[0].Image.Dispose();
            rasters.RemoveAt(0);
        }
        image = ToCard(image, gpu);
        rasters.Add((scale, gpu, image));
        return image;
    }

    /// <summary>The picture moved to the graphics card, with no copy left in main memory, when there is a card.</summary>
    internal static SKImage ToCard(SKImage image, GRRecordingContext? gpu)
    {
        if (gpu is not GRContext card || image.ToTextureImage(card) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    // Draws the picture at so many pixels to a unit on the CPU.
    SKImage Draw(float scale)
    {
        var pixels = PixelsAt(Size, scale);
        using var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        DrawInto(bitmap, SKRectI.Create(pixels));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Draws the picture stretched over a place of a bitmap on the CPU, a band of rows a core when there are many of them. Places
    /// that do not overlap may be drawn at the same time.
    /// </summary>
    internal void DrawInto(SKBitmap bitmap, SKRectI place)
    {
        int width = place.Width, height = place.Height;
        var picture = Picture;
        int bands = Math.Clamp(width * height / BandPixels, 1, Environment.ProcessorCount);
        // Bands start on whole tiles of the patterns that smooth gradients, so that the seams cannot be seen.
        int rows = ((height + bands - 1) / bands + 15) / 16 * 16;
        if (rows >= height)
            DrawBand(0);
        else
            Parallel.For(0, (height + rows - 1) / rows, DrawBand);

        void DrawBand(int band)
        {
            int top = band * rows;
            using var part = new SKBitmap();
            if (!bitmap.ExtractSubset(part, SKRectI.Create(place.Left, place.Top + top, width, Math.Min(rows, height - top))))
                return;
            using var canvas = new SKCanvas(part);
            canvas.Translate(0, -top);
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.Translate(-Bounds.X, Bounds.Top);
            canvas.DrawPicture(picture);
        }
    }
}
