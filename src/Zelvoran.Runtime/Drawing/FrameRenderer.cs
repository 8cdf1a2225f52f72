using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>Draws the scenes, on the window's surface or into a picture.</summary>
public static class FrameRenderer
{
    static readonly DrawList shown = new(), rehearsal = new();
    static readonly Queue<SceneObject> rehearse = new();
    static readonly List<(SceneObject Shown, long Frame, int FramesLeft)> held = [];
    static readonly List<SceneObject> leftOut = [], untouchable = [];
    static DrawList list = shown;
    static long rehearseFrom;
    static SceneObject? unfinished;
    static readonly Painter painter = new();
    static readonly List<(Sprite, float)> missing = [];
    static readonly List<(float Left, float Top, float Right, float Bottom)> covers = [];
    static float[] drawsDownTo = new float[4];
    static readonly List<(SceneObject Hidden, float[] Scales, long Asked)> beneath = [];
    static int prepareFrames;
    static bool letGo;

    /// <summary>
    /// The next frames, one unless asked for more, first note every drawing that they show at a size not made yet, and make them all
    /// at once on all cores: a popup that opens for the first time asks for this, as its art would otherwise be made one drawing after
    /// another in that frame, and so does a scene that loads, for its first frames.
    /// </summary>
    public static void MakeNewArtTogether(int frames = 1) => prepareFrames = Math.Max(prepareFrames, frames);

    /// <summary>
    /// Makes a hidden object's art in the window's first frame after the one that asks, all at once on all cores, and draws it for real
    /// beneath that frame, which then draws the screen over it, once at each of these scales of its own. A scene asks for this as it
    /// wakes: the graphics card builds what it needs anew for each way of drawing, turned or scaled, and did it in the frame that
    /// first showed the boss ribbon or a popup popping in, which then took more than three. The frame that wakes the scene has enough
    /// to do with waking it, so the drawing waits for the next.
    /// </summary>
    public static void DrawBeneathNextFrame(SceneObject hidden, params float[] scales)
    {
        beneath.Add((hidden, scales, Time.Frame));
    }

    /// <summary>
    /// Shows an object that has just begun to show two frames late, so that its first opening is spread over three frames: the one
    /// that opened it, one that makes its art at the sizes it shows it, all at once on all cores, and the one that first draws it. The
    /// window's frames before then leave it out. A popup would otherwise be laid out, make its art and draw itself over the screen in
    /// one frame, which then takes as long as two.
    /// </summary>
    public static void MakeArtThenShow(SceneObject shown)
    {
        LetGoOfOldHolds();
        held.Add((shown, Time.Frame, HeldFrames));
    }

    const int HeldFrames = 2;

    /// <summary>
    /// What is held back from the screen and so takes no touch: what began to show in this frame or in the two before it. Without a
    /// window, as in a run with no screen, the frames count the same, so that play there meets what a player would.
    /// </summary>
    internal static List<SceneObject> HeldBackFromTouch()
    {
        LetGoOfOldHolds();
        untouchable.Clear();
        foreach (var (shown, asked, _) in held)
        {
            if (Time.Frame <= asked + HeldFrames)
                untouchable.Add(shown);
        }
        return untouchable;
    }

    // A hold outlives its frames by one, so that it still keeps touches off in the step before the frame that first draws it.
    static void LetGoOfOldHolds() => held.RemoveAll(hold => hold.Frame < Time.Frame - HeldFrames - 1 || hold.Shown.IsDestroyed);

    /// <summary>
    /// The next frame first lets go of the rasters of every drawing and figure that the frame before it did not draw, here and on the
    /// graphics card: a prestige asks for this before its cut scene, whose art would otherwise come on top of that of every popup
    /// opened in the run.
    /// </summary>
    public static void LetGoOfUnseenArt() => letGo = true;

    /// <summary>
    /// Forgets every object of a scene that has gone, as a reload or a new game leaves them: a frame lets go of them only as it comes to
    /// them, and with no frame drawn, as in a run without a window, they would each keep the whole of their scene.
    /// </summary>
    internal static void LetGoOfGoneScenes()
    {
        var live = rehearse.Where(Scenes.Holds).ToList();
        rehearse.Clear();
        live.ForEach(rehearse.Enqueue);
        held.RemoveAll(hold => !Scenes.Holds(hold.Shown));
        beneath.RemoveAll(waiting => !Scenes.Holds(waiting.Hidden));
        if (unfinished != null && !Scenes.Holds(unfinished))
            unfinished = null;
        leftOut.Clear();
        untouchable.Clear();
        shown.Clear();
        rehearsal.Clear();
    }

    /// <summary>
    /// Makes, in one of the coming frames, the art that a hidden object will draw once shown, at the sizes it will draw it, without
    /// showing it: a popup's first opening would otherwise make its drawings, figures and lettering in that frame. The frames just
    /// after this is asked for are left alone, and each frame after them makes the art of one object; one whose figures' images are
    /// made in a frame makes its drawings in the next, as the two together, such as the wheel's, take most of a frame.
    /// </summary>
    public static void MakeArtBeforeShown(SceneObject hidden)
    {
        rehearse.Enqueue(hidden);
        rehearseFrom = Time.Frame + RehearsalWait;
    }

    // The frames of the scene's start go first.
    const int RehearsalWait = 10;

    /// <summary>Draws the screen, or one camera's view, from the canvas's origin over so many pixels.</summary>
    public static void Draw(SKCanvas canvas, int width, int height, Camera? only = null) => Draw(canvas, width, height, only, newArtTogether: false);

    static void Draw(SKCanvas canvas, int width, int height, Camera? only, bool newArtTogether)
    {
        Sprite.ReadNew();
        // Pictures show everything; only the window's frames hold back what was asked to show late.
        bool holding = only == null && !newArtTogether;
        LetGoOfOldHolds();
        leftOut.Clear();
        foreach (var (shown, _, left) in held)
        {
            if (holding && left > 0)
                leftOut.Add(shown);
        }
        list.Gather(only, leftOut);
        var frame = new Rect(0, 0, width, height);
        var viewportToPixels = new Matrix3x2(width, 0, 0, -height, 0, height);
        int saved = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(frame));
        painter.Begin(canvas, only == null ? (float)width / Screen.Width : 1);
        if (letGo && only == null)
        {
            letGo = false;
            Sprite.LetGoUndrawn(Time.Frame - 1);
            RigData.LetGoUndrawn(Time.Frame - 1);
            LetGoOfUnlockedTextures(painter.Gpu as GRContext);
        }
        if (holding && beneath.Count > 0)
            DrawBeneath(canvas, viewportToPixels, frame);
        if (newArtTogether || (prepareFrames > 0 && only == null))
        {
            if (only == null)
                prepareFrames--;
            painter.NoteMissingRasters(missing);
            DrawCameras(canvas, viewportToPixels, frame);
            painter.NoteMissingRasters(null);
            Sprite.MakeRasters(missing, painter.Gpu);
            missing.Clear();
        }
        DrawCameras(canvas, viewportToPixels, frame);
        canvas.RestoreToCount(saved);
        bool made = false;
        for (int i = 0; holding && i < held.Count; i++)
        {
            var (shown, asked, left) = held[i];
            if (left == 0)
                continue;
            held[i] = (shown, asked, left - 1);
            if (left == 1 && Scenes.Holds(shown))
            {
                Rehearse(canvas, viewportToPixels, frame, shown, inOneFrame: true);
                made = true;
            }
        }
        if (!made && holding && Time.Frame >= rehearseFrom && NextUnseen() is { } hidden && !Rehearse(canvas, viewportToPixels, frame, hidden, inOneFrame: false))
            unfinished = hidden;
    }

    // Purging everything unlocked at once also throws away the programs that the card built for each way of drawing, which the
    // seconds after a prestige then built again; a cache with no room for textures lets go of every one that is not in use, and
    // keeps them.
    static void LetGoOfUnlockedTextures(GRContext? gpu)
    {
        if (gpu == null)
            return;
        long room = gpu.GetResourceCacheLimit();
        gpu.SetResourceCacheLimit(0);
        gpu.SetResourceCacheLimit(room);
    }

    // What is shown by now, or was in a scene gone since, has nothing to make unseen, and the frame goes on to the next.
    static SceneObject? NextUnseen()
    {
        var next = unfinished;
        unfinished = null;
        while (next != null || rehearse.TryDequeue(out next))
        {
            if (!next.ActiveSelf && Scenes.Holds(next))
                return next;
            next = null;
        }
        return null;
    }

    // Draws what an object shows, or a hidden one would show, with everything clipped away, which makes its art at the sizes that it
    // is drawn at. Unless it must all be made in one frame, drawings still to make after figures' images were made are left for
    // another rehearsal, and it says so.
    static bool Rehearse(SKCanvas canvas, in Matrix3x2 viewportToPixels, Rect frame, SceneObject hidden, bool inOneFrame)
    {
        rehearsal.GatherHidden(hidden);
        list = rehearsal;
        int saved = canvas.Save();
        try
        {
            canvas.ClipRect(SKRect.Empty);
            painter.NoteMissingRasters(missing);
            int atlases = RigData.AtlasesMade;
            DrawCameras(canvas, viewportToPixels, frame, backgrounds: false);
            painter.NoteMissingRasters(null);
            if (!inOneFrame && RigData.AtlasesMade != atlases && missing.Count > 0)
                return false;
            Sprite.MakeRasters(missing, painter.Gpu);
            return true;
        }
        finally
        {
            missing.Clear();
            canvas.RestoreToCount(saved);
            list = shown;
        }
    }

    // The first camera clears the screen with its background and draws it anew over what is drawn here.
    static void DrawBeneath(SKCanvas canvas, in Matrix3x2 viewportToPixels, Rect frame)
    {
        foreach (var (hidden, scales, asked) in beneath)
        {
            if (asked == Time.Frame || hidden.IsDestroyed || !Scenes.Holds(hidden))
                continue;
            Rehearse(canvas, viewportToPixels, frame, hidden, inOneFrame: true);
            var (scale, passing) = (hidden.LocalScale, hidden.ScaleIsPassing);
            try
            {
                foreach (float each in scales)
                {
                    // A scale that passes draws the art made at full size, as a pop does.
                    (hidden.LocalScale, hidden.ScaleIsPassing) = (scale * each, passing || each != 1);
                    rehearsal.GatherHidden(hidden);
                    list = rehearsal;
                    DrawCameras(canvas, viewportToPixels, frame, backgrounds: false);
                }
            }
            finally
            {
                (hidden.LocalScale, hidden.ScaleIsPassing) = (scale, passing);
                list = shown;
            }
        }
        beneath.RemoveAll(waiting => waiting.Asked != Time.Frame);
    }

    static void DrawCameras(SKCanvas canvas, in Matrix3x2 viewportToPixels, Rect frame, bool backgrounds = true)
    {
        FindCovers(viewportToPixels, frame);
        int next = 0;
        for (int i = 0; i < list.Cameras.Count; i++)
        {
            var camera = list.Cameras[i];
            if (backgrounds && camera.Background is { } background)
                canvas.Clear(background.Argb);
            var toPixels = camera.ToViewport * viewportToPixels;
            var seen = new Rect(frame.X, frame.Y, frame.Width, drawsDownTo[i] - frame.Y);
            while (next < list.Items.Count && list.Items[next].Camera == camera)
                next = DrawClipped(canvas, next, toPixels, seen);
        }
    }

    /// <summary>
    /// How far down from the top each camera draws, in pixels. Where later cameras cover the foot of the screen across its whole width
    /// with opaque boxes, such as an open board and the tab strip beneath it over the race, the cameras beneath draw nothing there: the
    /// software renderer would otherwise fill those pixels once for every layer of the scenery and its figures.
    /// </summary>
    static void FindCovers(in Matrix3x2 viewportToPixels, Rect frame)
    {
        if (drawsDownTo.Length < list.Cameras.Count)
            drawsDownTo = new float[list.Cameras.Count];
        covers.Clear();
        float limit = frame.Max.Y;
        int item = list.Items.Count - 1;
        for (int i = list.Cameras.Count - 1; i >= 0; i--)
        {
            drawsDownTo[i] = limit;
            var camera = list.Cameras[i];
            var toPixels = camera.ToViewport * viewportToPixels;
            for (; item >= 0 && list.Items[item].Camera == camera; item--)
            {
                if (Cover(list.Items[item], toPixels, frame) is { } cover)
                    covers.Add(cover);
            }
            // The boxes that reach the limit and, together, span the width from some row down to it hide those rows; then look
            // again from there.
            for (float next = Raise(limit, frame); next < limit; next = Raise(limit, frame))
                limit = next;
        }
    }

    static float Raise(float limit, Rect frame)
    {
        float best = limit;
        foreach (var candidate in covers)
        {
            // Boxes that meet within a row, each smoothing its edge, leave at most that row a little see-through.
            if (candidate.Bottom < limit - 1 || candidate.Top >= best)
                continue;
            // A box's edge is smoothed over its first row, so the rows beneath are drawn from the next whole row down.
            float top = MathF.Max(frame.Min.Y, MathF.Ceiling(candidate.Top));
            if (top < best && Spans(candidate.Top, limit, frame))
                best = top;
        }
        return best;
    }

    // Whether the boxes that reach from this row or higher down to the limit meet across the whole width.
    static bool Spans(float top, float limit, Rect frame)
    {
        float reached = frame.Min.X;
        for (bool extended = true; extended && reached < frame.Max.X - 0.5f;)
        {
            extended = false;
            foreach (var cover in covers)
            {
                if (cover.Top <= top && cover.Bottom >= limit - 1 && cover.Left <= reached + 0.5f && cover.Right > reached)
                    (reached, extended) = (cover.Right, true);
            }
        }
        return reached >= frame.Max.X - 0.5f;
    }

    // The pixels that an item hides, if it is an opaque box straight on the screen.
    static (float Left, float Top, float Right, float Bottom)? Cover(in DrawList.Item item, in Matrix3x2 toPixels, Rect frame)
    {
        if (item.Renderer is not Image { IsOpaqueBox: true } box || item.Alpha < 1)
            return null;
        var m = box.Object.RawWorld * toPixels;
        if (m.M12 != 0 || m.M21 != 0)
            return null;
        Rect pixels = box.Object.RawRect.Transform(m);
        if (item.Clip is { } clip)
            pixels = pixels.Intersect(clip.Transform(toPixels));
        pixels = pixels.Intersect(frame);
        return pixels.Width > 0 && pixels.Height > 0 ? (pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y) : null;
    }

    /// <summary>The screen, or one camera's view, as the bytes of a PNG file.</summary>
    public static byte[] Png(int width, int height, Camera? only = null) => Render(width, height, only, keepPicture: false).GetAwaiter().GetResult().Png;

    /// <summary>
    /// Draws the screen, or one camera's view, into a picture of so many pixels: as PNG bytes, and as a drawing made from the same
    /// pixels, so that a capture shown in the game is not read back from its file.
    /// </summary>
    public static (byte[] Png, Sprite Picture) Capture(int width, int height, Camera? only = null) =>
        CaptureLater(width, height, only).GetAwaiter().GetResult();

    /// <summary>
    /// Notes what the screen, or one camera's view, shows now, and fills in its pixels and PNG bytes away from the frame: only the
    /// art that the capture shows at sizes not made yet is drawn at once, on all cores. The scene may change as soon as this returns.
    /// </summary>
    public static Task<(byte[] Png, Sprite Picture)> CaptureLater(int width, int height, Camera? only = null) =>
        Render(width, height, only, keepPicture: true);

    static Task<(byte[] Png, Sprite Picture)> Render(int width, int height, Camera? only, bool keepPicture)
    {
        SKPicture scene;
        // A capture is drawn on the CPU, never through the window's graphics card, so its ways of drawing are not the window's.
        var noting = DrawingWays.Noting;
        DrawingWays.Noting = null;
        using (var recorder = new SKPictureRecorder())
        {
            try
            {
                // A capture is mostly art that the screen shows at another size, or not at all.
                Draw(recorder.BeginRecording(SKRect.Create(width, height)), width, height, only, newArtTogether: true);
            }
            finally
            {
                DrawingWays.Noting = noting;
            }
            scene = recorder.EndRecording();
        }
        return Background.Run(() =>
        {
            using (scene)
            {
                using var surface = SKSurface.Create(new SKImageInfo(width, height));
                surface.Canvas.DrawPicture(scene);
                var image = surface.Snapshot();
                using var pixels = image.PeekPixels();
                using var data = pixels.Encode(QuickPng);
                byte[]? png = data?.ToArray();
                if (png == null || !keepPicture)
                    image.Dispose();
                if (png == null)
                    throw new InvalidOperationException("A picture could not be made into PNG.");
                return (png, keepPicture ? Sprite.FromImage("Capture", image) : null!);
            }
        });
    }

    // The quickest compression worth having: a share popup waits for its picture.
    static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, 1);

    // Draws the run of items that share a camera and a mask, and returns the index after it.
    static int DrawClipped(SKCanvas canvas, int index, in Matrix3x2 toPixels, Rect frame)
    {
        var first = list.Items[index];
        Rect visible = first.Clip is not { } clip ? frame : clip is { Width: > 0, Height: > 0 } ? frame.Intersect(clip.Transform(toPixels)) : default;
        int saved = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(visible));
        for (; index < list.Items.Count && list.Items[index] is var item && item.Camera == first.Camera && item.Clip == first.Clip; index++)
        {
            if (item.Alpha * item.Renderer.Opacity <= 0 || visible is not { Width: > 0, Height: > 0 })
                continue;
            painter.Aim(item.Renderer.Object.RawWorld * toPixels, visible, item.Alpha, item.RasterGain);
            DrawGuarded(item.Renderer);
        }
        canvas.RestoreToCount(saved);
        return index;
    }

    // A broken drawing is reported once and takes nothing else with it.
    static void DrawGuarded(Renderer renderer)
    {
        try
        {
            renderer.Draw(painter);
        }
        catch (Exception e)
        {
            renderer.Enabled = false;
            Log.Exception(e);
        }
    }
}
