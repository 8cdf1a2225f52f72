/*
 * Checks the game's shipped content and the code that loads, caches and draws it: vector art, rigs
 * with their atlases, synthesised sounds, JSON tables and saved preferences. The drawing tests
 * share one path: build a scene in Game.Show, set scale or visibility, draw with FrameRenderer,
 * then compare pixels or look at which rasters, stills and atlases now exist. Game.Step moves the
 * game on between frames, so its place among the draws matters. Tests that count rasters or reads
 * mostly build new Sprite objects, because a sprite loaded by name may already hold rasters made
 * elsewhere. The table tests start a second GameLoop over a temporary content folder.
 */
using System.Globalization;
using SkiaSharp;

namespace Zelvoran.Tests;

public sealed class ContentTests : GameTest
{
    [Fact]
    public void EveryDrawingAndRigCanBeDrawn()
    {
        // Asking for Picture is what forces the drawing to be read, so a broken SVG fails here as
        // well as one that records nothing.
        Assert.All(Assets.Names("art", ".svg"), name => Assert.False(Sprite.Load(name).Picture.CullRect.IsEmpty));
        Assert.All(Assets.Names("rigs", ".svg").Select(RigData.Load), rig =>
        {
            Assert.NotEmpty(rig.ClipNames);
            // A piece may have no sprite, so the rule is only that a rig has at least one piece to
            // draw.
            Assert.Contains(rig.Pieces.Select(piece => piece.Sprite).ToList(), sprite => sprite != null);
        });
    }

    [Fact]
    public void EverySoundRecipeRendersToASoundThatDoesNotClipAndReachesItsStatedLoudness()
    {
        // A twentieth of a second of samples: loudness is judged on the loudest stretch of this
        // length, so silence or a long tail around a short sound does not pull its level down.
        const int window = Synthesiser.SampleRate / 20;
        Assert.All(Assets.Names("sounds", ".json").AsParallel(), name =>
        {
            var recipe = Assets.ReadJson<SoundRecipe>($"sounds/{name}.json");
            float[] samples = Synthesiser.Render(recipe);
            float peak = samples.Max(MathF.Abs);
            // A peak of 0 means silence and 1 or more means clipping. Finiteness is tested apart
            // because Max ranks NaN below other numbers, so a stray NaN would not show in the
            // peak.
            Assert.True(peak is > 0 and < 1 && samples.All(float.IsFinite), $"{name}: peak {peak}");

            // A recipe too peaky for its stated level is held down by the ceiling and sounds quieter than the rest of its kind.
            double energy = 0, loudest = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                // Keeps a running sum of squares over the last window samples: the newest is added
                // and the one that has just dropped out is taken off. For the first window samples
                // nothing has dropped out yet, so the sum only grows.
                energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
                loudest = Math.Max(loudest, energy);
            }
            // The loudest sum over the window length is a mean square, turned into decibels below
            // full scale. A steady 0.1 gives 0.01, so -20 dB. A sound shorter than the window is
            // still divided by the full window and so counts as quieter.
            var level = 10 * Math.Log10(loudest / window);
            Assert.True(Math.Abs(level - recipe.Loudness) < 0.5, $"{name} comes out at {level:0.0} dB, not {recipe.Loudness} dB");
        });
    }

    /// <summary>
    /// Runs once dry and once with room echoes. The number goes into the JSON with the invariant
    /// culture, since a comma for the decimal point would break the recipe on some machines.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    public void ALoopCarriesWhatRingsPastItsEndRoundToItsStartAndItsSixteenBitCopyMatches(float room)
    {
        // One long note struck a little before the end of a one-second loop: it rings on from the loop's start.
        var recipe = SoundRecipe.Parse($$"""
            { "length": 1, "loop": true, "loudness": -20,
              "voices": [{ "name": "tone", "attack": 0.01, "decay": 0.3, "sustain": 0.5, "release": 0.2, "room": {{room.ToString(CultureInfo.InvariantCulture)}},
                           "start": 0.9, "step": 0.3, "notes": "A4" }] }
            """);
        float[] samples = Synthesiser.Render(recipe);
        short[] whole = Synthesiser.RenderPcm16(recipe);

        // The loop must stay exactly one second long; a tail appended after its end would make the
        // array longer.
        Assert.Equal(Synthesiser.SampleRate, samples.Length);
        // The note starts at 0.9 s, so anything heard in the first tenth of a second can only be
        // its tail carried round.
        Assert.True(samples.AsSpan(0, Synthesiser.SampleRate / 10).ToArray().Max(MathF.Abs) > 0.05f, "the note does not come round");
        // Between the note's end and its next start only the room's echoes, which come round the loop too, are heard.
        float middle = samples.AsSpan(Synthesiser.SampleRate / 2, Synthesiser.SampleRate / 4).ToArray().Max(MathF.Abs);
        // The stretch from 0.5 s to 0.75 s must be all but silent when dry. With room it must hold
        // something, yet stay well below the note itself.
        Assert.True(room > 0 ? middle is > 1e-4f and < 0.05f : middle < 1e-4f, $"{middle} between the notes");
        Assert.Equal(samples.Length, whole.Length);
        // Each stored value must be the nearest whole step, with a little slack for float error. A
        // sample of 0.1 scales to 3276.7, so 3277 passes at 0.3 off and 3276 fails at 0.7. As the
        // two arrays come from separate renders, this also needs rendering to give the same result
        // twice.
        for (int i = 0; i < samples.Length; i++)
            Assert.True(Math.Abs(whole[i] - samples[i] * short.MaxValue) <= 0.5f + 1e-3f, $"sample {i}: {whole[i]} for {samples[i]}");
    }

    /// <summary>
    /// Make answers null, not an exception, when it declines to build an atlas, so callers must be
    /// ready for that. The car at the same scale shows that the scale alone is not the cause.
    /// </summary>
    [Fact]
    public void AFigureFarLargerThanTheRestHasNoImageOfAllItsPieces()
    {
        using var car = RigAtlas.Make(RigData.Load("cars/car-1").Pieces, 0.47f, null);
        Assert.NotNull(car);
        Assert.Null(RigAtlas.Make(RigData.Load("prestige/launch").Pieces, 0.47f, null));
    }

    [Fact]
    public void LettingGoOfUnseenArtFreesTheRastersOfWhatTheLastFrameDidNotDrawAndDrawsItAgainWhenShown()
    {
        Image seen = null!, unseen = null!;
        Rig figure = null!;
        Game.Show(() =>
        {
            (seen, unseen, figure) = (Kit.Picture("ui/abacus").Sized(100), Kit.Picture("ui/account").Sized(100), Kit.Figure("cars/car-2"));
            var camera = SceneObject.Create<Camera>();
            return new SceneObject("Screen", camera, Kit.Stack(seen, unseen, figure).Fill().Add(new Canvas { Camera = camera }));
        });
        // The first frame makes the art of all three, and the asserts below confirm it; without
        // them the later checks for emptiness could pass on art that was never made.
        FrameRenderer.Png(540, 960);
        Assert.True(seen.Sprite!.Rasters.Any());
        Assert.True(unseen.Sprite!.Rasters.Any());
        Assert.True(figure.Data!.HasAtlas);
        var kept = seen.Sprite.Rasters.Single();

        // The two are hidden only after a step, and then a frame is drawn without them, so that
        // the last frame before the release is one that did not need their art.
        Game.Step();
        unseen.SetActive(false);
        figure.SetActive(false);
        FrameRenderer.Png(540, 960);
        Game.Step();
        FrameRenderer.LetGoOfUnseenArt();
        FrameRenderer.Png(540, 960);
        // The same object, not merely an equal one: the raster still in use was kept, not freed
        // and made again.
        Assert.Same(kept, seen.Sprite.Rasters.Single());
        Assert.Empty(unseen.Sprite.Rasters);
        Assert.False(figure.Data!.HasAtlas);

        unseen.SetActive(true);
        figure.SetActive(true);
        // Letting go must not be final: showing the objects again is enough to have their art
        // remade by the next frame.
        FrameRenderer.Png(540, 960);
        Assert.True(unseen.Sprite.Rasters.Any() && figure.Data!.HasAtlas);
    }

    [Fact]
    public void DrawingsReadOnAllCoresLookAsWhenReadOneByOne()
    {
        var names = Assets.Names("art", ".svg").ToList();
        // Builds a sprite that shares nothing with those loaded by name. Only the bounds are read
        // now; the drawing itself is recorded when the function passed in is called.
        Sprite Fresh(string name)
        {
            string file = $"art/{name}.svg";
            var bounds = SvgFile.ReadBounds(file);
            return new Sprite(name, bounds, () => SvgFile.Record(SvgFile.Read(file), bounds));
        }

        var together = names.ConvertAll(Fresh);
        Sprite.ReadAll(together);
        // The left side is read one at a time as ToPng asks for it, the right was read by ReadAll.
        // Byte equality would show up state shared between readers that ran at once.
        Assert.All(names.Zip(together), pair => Assert.Equal(Fresh(pair.First).ToPng(), pair.Second.ToPng()));
    }

    [Fact]
    public void AFrameReadsWhatTheArtsReaderHasNotReachedWithoutWaitingForItAndNoDrawingIsReadTwice()
    {
        var bounds = new Rect(0, 0, 10, 10);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(10, 10)).Clear(SKColors.Gold);
        using var picture = recorder.EndRecording();
        using var disk = new ManualResetEventSlim();
        // The counts are raised from reader threads and from the test's own, hence Interlocked.
        int slowReads = 0, brokenReads = 0;
        // The reader is held up on one drawing, as by a disk that stops answering, and the first read of another fails.
        var slow = new Sprite("slow", bounds, () =>
        {
            Interlocked.Increment(ref slowReads);
            disk.Wait();
            return picture;
        });
        // Increment returns the new count, so only the first call throws; a second attempt
        // succeeds.
        var broken = new Sprite("broken", bounds, () => Interlocked.Increment(ref brokenReads) == 1 ? throw new IOException() : picture);
        var quick = new Sprite[40];
        for (int i = 0; i < quick.Length; i++)
            quick[i] = Sprite.FromPicture($"quick{i}", bounds, picture);

        int laterReads = 0;
        var later = new Sprite("later", bounds, () =>
        {
            Interlocked.Increment(ref laterReads);
            return picture;
        });

        // Readers read one after another: the readers that other games of the run started go first.
        Assert.True(Sprite.ReadAhead([], []).Join(TimeSpan.FromSeconds(60)));
        // The failing and the stuck drawings come before the forty quick ones, so the reader is
        // held up with work still queued.
        var reader = Sprite.ReadAhead([], [broken, slow, .. quick]);
        var next = Sprite.ReadAhead([], [later]);
        // Waits until both reads have begun. Going on sooner could let this thread be the first to
        // read the failing drawing and take the exception itself.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref slowReads) == 1 && Volatile.Read(ref brokenReads) == 1, TimeSpan.FromSeconds(10)));
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.All(quick, sprite => Assert.Same(picture, sprite.Picture));
        // The reader's failure must not stick to the sprite: this access reads it a second time
        // and gets the picture.
        Assert.Same(picture, broken.Picture);
        // That the reader is still alive proves the pictures above came while it was stuck, not
        // after it had finished.
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(1) && reader.IsAlive, $"the frame waited {watch.Elapsed} for the reader");
        // The reader after the one held up waits for it, and reads nothing meanwhile.
        Assert.True(next.IsAlive);
        Assert.Equal(0, laterReads);

        // A frame that needs the very drawing the reader is in the middle of waits for that read instead of reading it again.
        SKPicture? drawn = null;
        // Runs on a thread of its own because it blocks until the disk event is set, which this
        // thread has yet to do.
        var frame = new Thread(() => drawn = slow.Picture);
        frame.Start();
        // The event may be set only once the frame is seen waiting; otherwise the read might
        // finish first and the overlap would go untested.
        Assert.True(SpinWait.SpinUntil(() => frame.ThreadState.HasFlag(ThreadState.WaitSleepJoin), TimeSpan.FromSeconds(10)), "the frame never waited");
        disk.Set();
        // Joining all three also makes the plain reads of the counts below sound, and lets the
        // event and picture be disposed with no thread still using them.
        Assert.True(frame.Join(TimeSpan.FromSeconds(10)) && reader.Join(TimeSpan.FromSeconds(10)) && next.Join(TimeSpan.FromSeconds(10)));
        Assert.Same(picture, drawn);
        Assert.Same(picture, slow.Picture);
        // The slow drawing was read once for reader and frame together, the broken one twice (the
        // failure, then the frame's retry), and the later one once by the second reader.
        Assert.Equal((1, 2, 1), (slowReads, brokenReads, laterReads));
    }

    [Theory]
    [InlineData("wheel/disc", 4)]
    [InlineData("wheel/disc", 0.37f)]
    [InlineData("ui/coin-pile", 9)]
    public void LargeDrawingsDrawnInBandsLookAsWhenDrawnInOneGo(string name, float scale)
    {
        var sprite = Sprite.Load(name);
        var banded = sprite.Raster(scale);
        using var surface = SKSurface.Create(new SKImageInfo(banded.Width, banded.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The scale is taken from the raster's real size, not from the scale asked for: a raster
        // is a whole number of pixels, so the two can differ by a fraction that would shift edges.
        surface.Canvas.Scale(banded.Width / sprite.Size.X, banded.Height / sprite.Size.Y);
        // Bounds have y pointing up while the canvas has it pointing down, so a top edge at 50
        // lies at -50 in the picture and adding Top brings it to 0.
        surface.Canvas.Translate(-sprite.Bounds.X, sprite.Bounds.Top);
        surface.Canvas.DrawPicture(sprite.Picture);
        using var whole = surface.Snapshot();

        // Soft shadows may be worked out a little differently in a band than over the whole drawing, a few levels here and there;
        // a seam, a gap or a shifted band changes far more.
        byte[] expected = Pixels(whole), actual = Pixels(banded);
        Assert.Equal(expected.Length, actual.Length);
        // Counts single colour channels, not pixels. An image of 1000 by 1000 has 4,000,000, so
        // fewer than 8,000 may be more than 8 levels off.
        double apart = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Count(levels => levels > 8) / (double)expected.Length;
        Assert.True(apart < 0.002, $"{name} at {scale}: {apart:P2} of the channels are more than 8 levels off");

        static byte[] Pixels(SKImage image)
        {
            // Both images are copied into the same colour type and alpha form, so that their bytes
            // can be compared one to one.
            using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            Assert.True(image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void ArtThatPopsInIsMadeOnceAtTheSizeItComesToRestAt()
    {
        // The widths made by a plain frame at scale 1 are the yardstick for the pop below.
        int[] atRest = SizesMade(passing: false, 1);

        Assert.Equal(atRest, SizesMade(passing: true, 0.8f, 0.9f, 1.1f, 1));
        // The same four scales without the flag leave two rasters, which shows that it is
        // ScaleIsPassing that saves the extra one.
        Assert.Equal(2, SizesMade(passing: false, 0.8f, 0.9f, 1.1f, 1).Length);

        int[] SizesMade(bool passing, params float[] scales)
        {
            string file = "art/wheel/disc.svg";
            var bounds = SvgFile.ReadBounds(file);
            var disc = new Sprite("disc", bounds, () => SvgFile.Record(SvgFile.Read(file), bounds));
            var image = Kit.Icon(null, 300);
            image.Sprite = disc;
            var pop = Kit.Area(image);
            Game.Show(() =>
            {
                var camera = SceneObject.Create<Camera>();
                // The pop sits inside a further area, so scaling it leaves the canvas object
                // alone.
                return new SceneObject("Popup", camera, Kit.Area(pop).Add(new Canvas { Camera = camera }));
            });
            pop.ScaleIsPassing = passing;
            foreach (float scale in scales)
            {
                pop.LocalScale = new Vector2(scale);
                FrameRenderer.Png(540, 960);
            }
            // Sorted, so that the comparison does not depend on the order in which rasters were
            // made.
            return [.. disc.Rasters.Select(raster => raster.Width).Order()];
        }
    }

    [Fact]
    public void OutlinedTextThatPopsInIsDrawnFromOnePictureOfItselfThatLooksTheSameAndIsLetGoAtRest()
    {
        var text = Kit.Outlined(null, 80);
        text.Value = "Notifications <color=#FFD23F>50</color>";
        var plain = Kit.Label(null, 80);
        plain.Value = "Scientific numbers";
        var pop = Kit.Area(Kit.Column(0, text.Sized(1000, 140), plain.Sized(1000, 140)));
        Game.Show(() =>
        {
            var camera = SceneObject.Create<Camera>();
            return new SceneObject("Popup", camera, Kit.Area(pop).Add(new Canvas { Camera = camera }));
        });
        pop.LocalScale = new Vector2(0.8f);
        text.SetActive(false);
        // A frame without the text, against which the channels that its letters change can be
        // told.
        byte[] blank = Pixels(FrameRenderer.Png(1080, 1920));
        text.SetActive(true);
        byte[] letters = Pixels(FrameRenderer.Png(1080, 1920));
        // A scale other than 1 is not enough for a still; the flag has to be set too.
        Assert.Null(text.Still);

        pop.ScaleIsPassing = true;
        byte[] picture = Pixels(FrameRenderer.Png(1080, 1920));
        Assert.NotNull(text.Still);
        // The plain label under the same pop gets no still, so this applies to outlined text only.
        Assert.Null(plain.Still);
        // Letters drawn from a picture are smoothed a little differently at their edges, 2 % of them; a text a pixel off differs on 7 %.
        int ink = 0, off = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            ink += Math.Abs(letters[i] - blank[i]) > 48 ? 1 : 0;
            off += Math.Abs(letters[i] - picture[i]) > 48 ? 1 : 0;
        }
        // The limit is 4 % of the inked channels, between the two shares named above: with 50,000
        // inked, fewer than 2,000 may differ. The floor of 1000 keeps a frame with no text from
        // passing.
        Assert.True(ink > 1000 && off < ink / 25, $"{off} of the {ink} channels that the text inks are more than 48 levels off");

        // Held on to because the text drops its reference at rest, and the still's rasters must be
        // seen to be freed as well.
        var still = text.Still!;
        pop.ScaleIsPassing = false;
        FrameRenderer.Png(1080, 1920);
        Assert.Null(text.Still);
        Assert.Empty(still.Rasters);

        static byte[] Pixels(byte[] png)
        {
            using var bitmap = SKBitmap.Decode(png);
            return bitmap.Bytes;
        }
    }

    /// <summary>
    /// Going back from stills to drawn outlines is spread over frames, so that a popup with many
    /// texts does not pay for them all at once.
    /// </summary>
    [Fact]
    public void OutlinedTextsComeToRestAfterAPopAFewAFrame()
    {
        var texts = Enumerable.Range(1, 10).Select(i => Kit.Outlined(null, 40).Do(text => text.Value = $"Row {i}")).ToArray();
        var pop = Kit.Area(Kit.Column(0, [.. texts.Select(text => (Node)text.Sized(400, 60))]));
        Game.Show(() =>
        {
            var camera = SceneObject.Create<Camera>();
            return new SceneObject("Popup", camera, Kit.Area(pop).Add(new Canvas { Camera = camera }));
        });
        pop.ScaleIsPassing = true;
        pop.LocalScale = new Vector2(0.9f);
        FrameRenderer.Png(540, 960);
        Assert.All(texts, text => Assert.NotNull(text.Still));

        pop.ScaleIsPassing = false;
        pop.LocalScale = Vector2.One;
        int[] resting = new int[4];
        for (int frame = 0; frame < resting.Length; frame++)
        {
            Game.Step();
            FrameRenderer.Png(540, 960);
            resting[frame] = texts.Count(text => text.Still == null);
        }
        // The counts add up: ten texts come to rest four a frame, so 4, then 8, then the last two
        // make 10, and it stays there.
        Assert.Equal([4, 8, 10, 10], resting);
    }

    [Fact]
    public void ArtMadeTogetherBeforeAFrameLooksAsArtMadeWhileItDraws()
    {
        var (together, sprites) = Frame(prepared: true);
        // One raster each, after the frame was drawn: what was made beforehand had the size the
        // frame needed, or a second would have been added.
        Assert.All(sprites, sprite => Assert.Single(sprite.Rasters));
        Assert.Equal(Frame(prepared: false).Png, together);

        (byte[] Png, Sprite[] Sprites) Frame(bool prepared)
        {
            Sprite[] fresh = [.. new[] { "wheel/disc", "ui/coin-pile", "ui/gem", "wheel/hub" }.Select(name =>
            {
                string file = $"art/{name}.svg";
                var bounds = SvgFile.ReadBounds(file);
                return new Sprite(name, bounds, () => SvgFile.Record(SvgFile.Read(file), bounds));
            })];
            Game.Show(() =>
            {
                var camera = SceneObject.Create<Camera>();
                // Sizes run 150, 250, 350, 450 at heights -400, -100, 200, 500, so the batch holds
                // rasters of different sizes.
                var icons = fresh.Select((sprite, i) => (Node)Kit.Icon(null, 150 + 100 * i).Do(image => image.Sprite = sprite).Moved(0, 300 * i - 400));
                return new SceneObject("Popup", camera, Kit.Area([.. icons, Kit.Label().Saying("Spin!")]).Add(new Canvas { Camera = camera }));
            });
            if (prepared)
                FrameRenderer.MakeNewArtTogether();
            return (FrameRenderer.Png(540, 960), fresh);
        }
    }

    [Fact]
    public void APopThatOpensIsLeftOutOfTheWindowForTwoFramesAndItsArtIsAllMadeInTheSecond()
    {
        Sprite[] fresh = [.. new[] { "ui/coin-pile", "ui/gem", "wheel/hub" }.Select(name =>
        {
            string file = $"art/{name}.svg";
            var bounds = SvgFile.ReadBounds(file);
            return new Sprite(name, bounds, () => SvgFile.Record(SvgFile.Read(file), bounds));
        })];
        var text = Kit.Outlined(null, 40).Do(text => text.Value = "Spin!");
        var figure = Kit.Figure("rivals/box-cat");
        // The icons take touches, which the hit test further down relies on.
        Node[] icons = [.. fresh.Select((sprite, i) => (Node)Kit.Icon(null, 150).Do(image => (image.Sprite, image.RaycastTarget) = (sprite, true)).Moved(0, 200 * i - 400))];
        var pop = Kit.Area([.. icons, text.Sized(300, 60), figure.Sized(200, 200).Moved(0, 300)]);
        Game.Show(() =>
        {
            var camera = SceneObject.Create<Camera>();
            return new SceneObject("Popup", camera, Kit.Area(pop).Add(new Canvas { Camera = camera }));
        });
        // Clears atlases left from earlier drawing; otherwise the check that the figure has one
        // could pass with nothing made.
        RigData.LetGoUndrawn(long.MaxValue);
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        pop.SetActive(false);
        // The window with the pop hidden is what the two frames that leave it out must match byte
        // for byte.
        byte[] without = Window();
        pop.SetActive(true);

        pop.ScaleIsPassing = true;
        pop.LocalScale = new Vector2(0.6f);
        // Called with the pop already active and at its passing scale; it is held back from the
        // window, not deactivated.
        FrameRenderer.MakeArtThenShow(pop);
        byte[] opening = Window();
        Assert.Equal(without, opening);
        Assert.False(TouchesThePop());
        // The first frame makes none of the art, so the cost does not fall on the frame in which
        // the popup is opened.
        Assert.All(fresh, sprite => Assert.Empty(sprite.Rasters));
        Assert.Null(text.Still);

        Game.Step();
        byte[] making = Window();
        Assert.Equal(without, making);
        Assert.All(fresh, sprite => Assert.Single(sprite.Rasters));
        Assert.Single(text.Still!.Rasters);
        Assert.True(figure.Data!.HasAtlas);

        Game.Step();
        Assert.NotEqual(without, Window());
        // Still one raster each: the first visible frame found everything ready.
        Assert.All(fresh, sprite => Assert.Single(sprite.Rasters));
        Assert.Single(text.Still!.Rasters);

        // A touch reaches the pop from the step after the frame that first drew it, as the player could not see it before.
        Assert.False(TouchesThePop());
        Game.Step();
        Assert.True(TouchesThePop());

        // Hit may find nothing; comparing with true turns that null into false.
        bool TouchesThePop() => EventSystem.Hit(TestGame.PointOf(icons[0]))?.Object.IsInside(pop) == true;

        byte[] Window()
        {
            // The surface is reused between calls, so it is wiped to keep one frame's pixels out
            // of the next comparison.
            window.Canvas.Clear(SKColors.Black);
            FrameRenderer.Draw(window.Canvas, 540, 960);
            using var pixels = window.Snapshot();
            return SKBitmap.FromImage(pixels).Bytes;
        }
    }

    // Two drawings of their own, read anew, so that no earlier test has made their rasters.
    static Sprite[] FreshDrawings() => [.. new[] { "ui/coin-pile", "ui/gem" }.Select(name =>
    {
        // As the picture is recorded only on demand, these sprites start with no rasters and any
        // found later were made by the test's own frames.
        string file = $"art/{name}.svg";
        var bounds = SvgFile.ReadBounds(file);
        return new Sprite(name, bounds, () => SvgFile.Record(SvgFile.Read(file), bounds));
    })];

    [Fact]
    public void AHiddenPopupsFigureIsMadeUnseenInAFrameOfItsOwnAndItsDrawingsInTheNext()
    {
        Sprite[] fresh = FreshDrawings();
        var figure = Kit.Figure("rivals/box-cat");
        Node[] icons = [.. fresh.Select((sprite, i) => (Node)Kit.Icon(null, 150).Do(image => image.Sprite = sprite).Moved(0, 200 * i - 400))];
        var pop = Kit.Area([.. icons, figure.Sized(200, 200).Moved(0, 300)]);
        Game.Show(() =>
        {
            var camera = SceneObject.Create<Camera>();
            return new SceneObject("Popup", camera, Kit.Area(pop).Add(new Canvas { Camera = camera }));
        });
        pop.SetActive(false);
        RigData.LetGoUndrawn(long.MaxValue);
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        // The pop stays inactive through the whole test, so whatever is made comes from this
        // request and not from drawing it.
        FrameRenderer.MakeArtBeforeShown(pop);

        // Objects that earlier scenes asked for may come first; they are no longer in a scene and make nothing.
        for (int frame = 0; frame < 200 && !figure.Data!.HasAtlas; frame++)
        {
            Game.Step();
            FrameRenderer.Draw(window.Canvas, 540, 960);
        }
        // Tells a loop that ended because the atlas was made from one that ran out of its 200
        // frames.
        Assert.True(figure.Data!.HasAtlas);
        // The drawings must not share the figure's frame; they follow in exactly the next one.
        Assert.All(fresh, sprite => Assert.Empty(sprite.Rasters));

        Game.Step();
        FrameRenderer.Draw(window.Canvas, 540, 960);
        Assert.All(fresh, sprite => Assert.Single(sprite.Rasters));
    }

    [Fact]
    public void AHiddenPopupDrawnBeneathTheNextFrameHasItsArtMadeThereAndLeavesNoTraceOnTheScreen()
    {
        Sprite[] fresh = FreshDrawings();
        var pop = Kit.Area([.. fresh.Select((sprite, i) => (Node)Kit.Icon(null, 300).Do(image => image.Sprite = sprite).Moved(0, 400 * i - 200))]);
        Game.Show(() =>
        {
            var camera = SceneObject.Create<Camera>();
            camera.Background = Theme.PaleBlue;
            return new SceneObject("Popup", camera, Kit.Area(Kit.Icon("ui/flag", 200), pop).Add(new Canvas { Camera = camera }));
        });
        pop.SetActive(false);
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        Game.Step();
        FrameRenderer.Draw(window.Canvas, 540, 960);
        // A snapshot keeps its pixels when the surface is drawn on again, so this remains the
        // earlier frame.
        using var before = window.Snapshot();

        FrameRenderer.DrawBeneathNextFrame(pop, 1, 0.8f);
        Game.Step();
        FrameRenderer.Draw(window.Canvas, 540, 960);

        Assert.All(fresh, sprite => Assert.Single(sprite.Rasters));
        // Being drawn beneath must leave the popup as it was: still inactive and at full scale,
        // ready to be opened normally.
        Assert.False(pop.ActiveSelf);
        Assert.Equal(Vector2.One, pop.Object.LocalScale);
        using var after = window.Snapshot();
        // Exact equality, as the frame's own content has to cover the popup completely.
        Assert.Equal(before.PeekPixels().GetPixelSpan().ToArray(), after.PeekPixels().GetPixelSpan().ToArray());
    }

    [Theory]
    [InlineData("cars/car-1", 1)]
    [InlineData("cars/car-1", 0.35f)]
    [InlineData("rivals/box-cat", 0.7f)]
    public void ARigsAtlasHoldsEachPieceApartAsItsOwnRasterWouldLook(string name, float scale)
    {
        var pieces = RigData.Load(name).Pieces;
        using var atlas = RigAtlas.Make(pieces, scale, gpu: null)!;
        using var all = SKBitmap.FromImage(atlas.Image);
        var taken = new List<SKRect>();
        for (int i = 0; i < pieces.Length; i++)
        {
            // Places runs parallel to the pieces, so a piece without a sprite is skipped but still
            // uses up its index.
            if (pieces[i].Sprite is not { } sprite)
                continue;
            var place = atlas.Places[i];
            Assert.True(place.Left >= 0 && place.Top >= 0 && place.Right <= all.Width && place.Bottom <= all.Height);
            // Rectangles that only share an edge do not count as intersecting, so neighbours may
            // touch.
            Assert.DoesNotContain(taken, other => other.IntersectsWith(place));
            taken.Add(place);

            using var own = SKBitmap.FromImage(sprite.Raster(scale));
            Assert.Equal((own.Width, own.Height), ((int)place.Width, (int)place.Height));
            using var cut = new SKBitmap();
            // The subset shares the atlas bitmap's pixels instead of copying them, so that bitmap
            // has to outlive it.
            Assert.True(all.ExtractSubset(cut, SKRectI.Round(place)));
            int apart = 0;
            for (int y = 0; y < own.Height; y++)
                for (int x = 0; x < own.Width; x++)
                    apart += Math.Abs(own.GetPixel(x, y).Alpha - cut.GetPixel(x, y).Alpha) > 8 ? 1 : 0;
            // Compares alpha only and allows one pixel in 500: 20 for a piece of 100 by 100. The
            // division is whole, so a piece under 500 pixels may have none.
            Assert.True(apart <= own.Width * own.Height / 500, $"{pieces[i].Name}: {apart} pixels differ");
        }
        Assert.NotEmpty(taken);
    }

    [Fact]
    public void LinkedTablesAreSharedUntilTheyAreUnloaded()
    {
        UseTables(("trailer", """{ "laps": 2 }"""), ("car", """{ "laps": 1, "towing": "trailer" }"""));
        var trailer = Assets.Load<Table>("trailer");
        Assert.Same(trailer, Assets.Load<Table>("car").towing!.Value);

        // Changing the loaded object marks it: reading 2 again after the unload proves that the
        // table came from its file anew.
        trailer.laps = 9;
        Assets.Unload(trailer);
        Assert.Equal(2, Assets.Load<Table>("trailer").laps);
    }

    /// <summary>
    /// Four ways to fail: an unknown key, a value of the wrong type, a rule broken in OnLoaded, and
    /// a link to a table that does not exist.
    /// </summary>
    [Theory]
    [InlineData("""{ "lapz": 1 }""", "lapz")]
    [InlineData("""{ "laps": "many" }""", "laps")]
    [InlineData("""{ "laps": 0 }""", "laps must be positive")]
    [InlineData("""{ "laps": 1, "towing": "nothing" }""", "data/nothing.json")]
    public void ABadTableNamesItsFileAndEntry(string json, string entry)
    {
        UseTables(("car", json));

        // Load itself must throw, even for the bad link, whose Value is never asked for here.
        string message = Assert.Throws<AssetException>(() => Assets.Load<Table>("car")).Message;

        // The message starts with the table being loaded also when the missing file is the one it
        // links to.
        Assert.StartsWith("content/data/car.json", message);
        Assert.Contains(entry, message);
    }

    [Fact]
    public void DamagedPreferencesAreSetAsideInsteadOfOverwritten()
    {
        string file = Path.Combine(Game.DataFolder, "preferences.json");
        // Cut off in mid-string, as a write that was interrupted would leave it.
        File.WriteAllText(file, "{ \"half");

        Prefs.SetFloat("pitch", 1.5f);
        Game.Restart();

        // Both halves matter: the new value outlives the restart, and the damaged text is kept
        // unchanged beside it.
        Assert.Equal((1.5f, "{ \"half"), (Prefs.GetFloat("pitch"), File.ReadAllText(file + ".damaged")));
    }

    /// <summary>
    /// Writes the given tables as a content folder inside the test's data folder. It must run
    /// before Assets.Load, which then reads from there.
    /// </summary>
    void UseTables(params (string Name, string Json)[] tables)
    {
        var content = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "content"));
        foreach (var (name, json) in tables)
            File.WriteAllText(Path.Combine(content.CreateSubdirectory("data").FullName, name + ".json"), json);
        // The loop is not kept: constructing it is what makes its host's content folder the one
        // that Assets reads.
        _ = new GameLoop(new Host { ContentFolder = content.FullName, DataFolder = Game.DataFolder, TempFolder = Game.DataFolder });
    }

    public sealed class Table : Asset
    {
        public int laps;
        /// <summary>
        /// Null when the JSON names no table to tow.
        /// </summary>
        public AssetLink<Table>? towing;

        /// <summary>
        /// Zero is also what laps holds when the JSON leaves it out, so such a table is refused
        /// too.
        /// </summary>
        protected override void OnLoaded() => Require(laps > 0, "laps must be positive");
    }
}
