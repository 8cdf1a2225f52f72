/*
 * Builds the off-screen studio: a camera, a canvas tied to it, four hidden share layouts and one
 * hidden car photo. Build makes the camera and its watch first, because the capture components
 * refer to them. It then wires the layouts into CameraCapturePic and passes that, with the car
 * photo, to CaptureManager, which the caller receives through the out parameter. Each layout
 * method creates its component, lets the out arguments fill the views, and attaches it to the
 * finished frame with Carrying.
 */
namespace Zelvoran.Services;

/// <summary>
/// The share pictures' layouts, on a canvas that only an off-screen camera sees. Each layout is as large as the picture it makes, and
/// the backdrops share one shape so that every picture has the same frame.
/// </summary>
static class ShareStudioLayout
{
    /// <summary>
    /// The photo measures two thirds of the frame both ways, 760 / 1140 and 500 / 750, so the two
    /// share one aspect ratio.
    /// </summary>
    private const float Width = 1140, Height = 750, PhotoWidth = 760, PhotoHeight = 500, NameWidth = 900;

    public static SceneObject Build(out CaptureManager capture)
    {
        var camera = new SceneObject("Share camera").Add(new Camera { OffScreen = true, Depth = -10, CullingMask = 0, Background = Theme.PaleBlue });
        var canvas = new SceneObject("Share canvas").Add(new Canvas { Camera = camera, ReceivesTouch = false });
        var watch = camera.Object.Add(new CameraWatchRect { cam = camera, rectCanvas = canvas.Object });
        var pic = new CameraCapturePic
        {
            myCam = watch,
            storeShareCar = Car(),
            storeShareCard = Cards(),
            storeSharePrestige = Prestige(),
            storeDirect = Direct(),
        };
        var car = Photo(watch);
        canvas.Object.With(pic.storeShareCar, pic.storeShareCard, pic.storeSharePrestige, pic.storeDirect, car);
        // A lambda cannot capture an out parameter, so the manager needs this local for the Do
        // call below.
        var manager = new CaptureManager { picCam = pic, carCam = car };
        capture = manager;
        return new SceneObject("Share studio", camera, canvas).Add(pic).Object.Do(studio => studio.Add(manager));
    }

    /// <summary>
    /// With PreserveAspect off, the backdrop stretches over the full 1140 by 750 even if its art
    /// has another ratio, so no edge stays bare. The frame starts hidden, and StoreShare.Show
    /// activates it.
    /// </summary>
    private static SceneObject Frame(string backdrop, params ReadOnlySpan<Node?> content) =>
        Kit.Area([Kit.Picture(backdrop).Fill().Do(art => art.PreserveAspect = false), .. content]).Sized(Width, Height).Pinned(Anchor.Center).Hidden();

    private static Image Logo() => Kit.Picture("splash/logo").Sized(420, 130).Pinned(Anchor.TopLeft, 240, -90);

    private static StoreShareCar Car()
    {
        var layout = new StoreShareCar();
        Frame("share/road",
                Logo(),
                Kit.Picture(null).Sized(700, 420).Pinned(Anchor.Center, 0, -40).As(out layout.imageView),
                Kit.Slab(Tone.Gold, 40).As(out var plate),
                Kit.Outlined(null, 64).Sized(NameWidth, 80).Pinned(Anchor.Bottom, 0, 136).As(out layout.textView))
            .Carrying(layout);
        // The filter is added and set up once Sized has given the text its 900 by 80, and before
        // the first UpdateUI.
        var name = layout.textView.Object.Add<MyContentSizeFilter>();
        name.SetupOriginalSize();
        var fill = plate.Object.Add(new FillContentSize { padding = new Insets(48, 10, 48, 26), targets = [layout.textView.Object] });
        // UpdateUI runs elem before fcs, so the plate is wrapped round the name after the name has
        // been fitted.
        layout.udui = layout.Object.Add(new TextStoreBgNameCar { elem = name, fcs = fill });
        return layout;
    }

    private static StoreShareFullCard Cards()
    {
        var layout = new StoreShareFullCard();
        // StoreShareFullCard.Setup fills each slot by index, so with four slots its caller must
        // bring four sprites or more.
        var slots = new Image[4];
        var fan = Kit.Area().Sized(900, 460).Pinned(Anchor.Center, 0, -50);
        // Spreads the cards evenly round the centre: i = 0 to 3 gives x = -300, -100, 100, 300 and
        // turns of 12, 4, -4, -12. The middle two are also offset by 30, which makes the arc of
        // the fan.
        for (int i = 0; i < slots.Length; i++)
            fan.AddChild(Kit.Picture(null).Sized(240, 330).Pinned(Anchor.Center, (i - 1.5f) * 200, i is 1 or 2 ? 30 : 0).Turned((1.5f - i) * 8)
                .As(out slots[i]));
        layout.imagesView = slots;
        return Frame("share/felt", Logo(), fan, Kit.Rays(360, Theme.Gold.WithAlpha(0.35f)).Pinned(Anchor.Center, 0, -50).Sorted(-1))
            .Carrying(layout);
    }

    private static StoreSharePrestige Prestige()
    {
        var layout = new StoreSharePrestige();
        return Frame("share/space",
                Logo(),
                Kit.Picture(null).Sized(560, 370).Pinned(Anchor.Center, -170, -60).As(out layout.imageView),
                Kit.Column(18,
                        Kit.Outlined(null, 72, Theme.Gold).As(out layout.levelView),
                        Kit.Row(12, Kit.Icon("ui/milk", 96), Kit.Outlined(null, 68).As(out layout.beerView)))
                    .Wide(400).Pinned(Anchor.Center, 330, -60))
            .Carrying(layout);
    }

    private static StoreDirect Direct()
    {
        var layout = new StoreDirect();
        return Frame("share/road", Kit.Picture(null).Sized(900, 600).Pinned(Anchor.Center).As(out layout.imageView)).Carrying(layout);
    }

    /// <summary>The car on its own, as the prestige remembers it.</summary>
    private static CaptureCar Photo(CameraWatchRect watch)
    {
        var car = new CaptureCar { myCamera = watch };
        return Kit.Area(Kit.Picture("share/road").Fill().Do(art => art.PreserveAspect = false), Kit.Picture(null).Sized(600, 380).Pinned(Anchor.Center).As(out car.photo))
            .Sized(PhotoWidth, PhotoHeight).Pinned(Anchor.Center).Hidden().Carrying(car);
    }
}
