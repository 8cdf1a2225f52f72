/*
 * Checks the texts, pictures and files that sharing produces, from ordinals to the share popup and
 * the sheet behind its button. A capture is taken first and written afterwards, and a written
 * capture cannot be written again. The picture camera hands over its result through a callback
 * some frames later, so tests step the game or wait for the popup before looking. Several tests
 * make writing fail on purpose: the picture must then still show, without a file path.
 */
namespace Zelvoran.Tests;

public sealed class SharingTests : ShellTest
{
    /// <summary>
    /// The last digit picks the ending, except that numbers ending in 11, 12 or 13 take "th": 21
    /// gives 21st, but 111 gives 111th.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(111, "111th")]
    [InlineData(113, "113th")]
    public void OrdinalsTakeTheirEnglishEndings(int number, string ordinal) => Assert.Equal(ordinal, Ordinals.Of(number));

    [Theory]
    [InlineData("de", 21, "21.")]
    [InlineData("fr", 1, "1er")]
    [InlineData("fr", 21, "21e")]
    [InlineData("es", 21, "21.ª")]
    [InlineData("pt", 21, "21ª")]
    [InlineData("ru", 21, "21-й")]
    [InlineData("ja", 21, "21回目")]
    [InlineData("zh", 21, "第21")]
    [InlineData("en", 21, "21st")]
    public void EachLanguageWritesItsOwnOrdinal(string language, int number, string ordinal) => Assert.Equal(ordinal, Ordinals.Of(number, language));

    [Fact]
    public void AScreenCaptureIsWrittenOnceBesideTheSaves()
    {
        Launch();
        ScreenCapture.Capture();
        Assert.True(ScreenCapture.Save("Screen.png", out string path));
        Assert.Equal(Path.Combine(Game.DataFolder, "Screen.png"), path);
        Assert.Equal(1080, Sprite.Decode("Screen", File.ReadAllBytes(path))!.Size.X);
        // The first save used up the capture, so there is nothing left to write.
        Assert.False(ScreenCapture.Save("Screen.png", out _));
    }

    [Fact]
    public void ANewCarOffersItsPictureAndTheSheetShowsWhereItIsSaved()
    {
        Launch();
        Globals.hud2.ShowPopupShareNewCar(CarDataManager.Instance.Cars[1]);
        var share = Game.WaitFor<PopupShare>(5);
        var data = Assert.IsType<PopupShare.PopupShareNewCarData>(share.data);
        Assert.True(File.Exists(data.url));
        Assert.Equal(Path.Combine(CaptureManager.FolderPath, "ShareCarImage.png"), data.url);
        Assert.Equal(new Vector2(1140, 750), data.image!.Size);

        Game.Click(Localizer.Get("SSM.TELL_BUTTON"));
        var sheet = Game.Find<ShareSheet>();
        Assert.Equal(data.message, sheet.message.Value);
        Assert.Contains(data.url, sheet.savedAt.Value);
        // Escape closes the sheet alone and leaves the popup beneath it open.
        Game.Escape();
        Assert.False(sheet.IsShowing);
        Assert.True(share.Object.ActiveSelf);
    }

    [Theory]
    [InlineData("Zip")]
    [InlineData("The Extraordinarily Long Limousine of the Grand Duchess")]
    public void TheCarsNameFitsItsWidthAndItsPlateWrapsRoundIt(string name)
    {
        Launch();
        var pic = CaptureManager.instance!.picCam;
        pic.CaptureShareCar(CarDataManager.Instance.Cars[1].image, name, "Name.png", (_, _) => { });
        var text = pic.storeShareCar.textView.Object;
        var plate = pic.storeShareCar.udui.fcs.Object;
        Assert.InRange(text.Size.X, 1, 900);
        // The name's natural width exceeds 900 only for the long one, while the text's actual size
        // stays within 900 for both, so the long name has been made to fit.
        Assert.Equal(name.Length > 20, ((IContent)pic.storeShareCar.textView).MeasureWidth() > 900);
        Rect words = text.WorldRect, back = plate.WorldRect;
        // The plate must stick out beyond the words on all four sides.
        Assert.True(back.X < words.X && back.Right > words.Right && back.Y < words.Y && back.Top > words.Top, $"{back} round {words}");
    }

    [Fact]
    public void ACaptureThatCannotBeWrittenStillShowsItsPictureAndSharesNoFile()
    {
        Launch();
        // A file where the folder should be makes every write fail.
        CaptureManager.DeleteCaptureImage();
        File.WriteAllText(CaptureManager.FolderPath, "");

        Globals.hud2.ShowPopupShareFullCard(CardManager.Instance.GetImageCardNeightbours(CardManager.Instance.Cards[0], 4), 21);
        var share = Game.WaitFor<PopupShare>(15);
        var data = Assert.IsType<PopupShare.PopupShareFullCard>(share.data);
        Assert.NotNull(share.image.Sprite);
        // An empty path marks that no file was written, and the sheet then hides its line about
        // where the picture is saved.
        Assert.Equal("", data.url);
        Assert.Contains("21st", data.message);
        Assert.Contains(Localizer.Get("SSM.FULL_CARD_IG").Replace("{X}", "21"), Game.Texts);

        Game.Click(Localizer.Get("SSM.TELL_BUTTON"));
        var sheet = Game.Find<ShareSheet>();
        Assert.NotNull(sheet.picture.Sprite);
        Assert.False(sheet.savedAt.Object.ActiveSelf);
    }

    [Fact]
    public void TheGaragesShareButtonSharesTheCarAlsoWhenItsFileCannotBeWritten()
    {
        Launch();
        Hud.ShowCarInfor();
        Settle();
        Game.Click(Localizer.Get("CARINFO.SHARE"));
        var sheet = Game.Find<ShareSheet>();
        Assert.Contains(FileUtils.GetTemporaryPath("share.png"), sheet.savedAt.Value);
        sheet.Close();

        // A folder in the file's place makes the write fail.
        File.Delete(FileUtils.GetTemporaryPath("share.png"));
        Directory.CreateDirectory(FileUtils.GetTemporaryPath("share.png"));
        Game.Click(Localizer.Get("CARINFO.SHARE"));
        Assert.True(sheet.IsShowing);
        // With no file to show, the sheet falls back on the car's own picture.
        Assert.Same(CarDataManager.Instance.ActiveCar.image, sheet.picture.Sprite);
        Assert.False(sheet.savedAt.Object.ActiveSelf);
    }

    [Fact]
    public void ACaptureShowsItsLayoutAsItWasWhenTakenAndIsHandedOverFramesLater()
    {
        Launch();
        var pic = CaptureManager.instance!.picCam;
        var cars = CarDataManager.Instance.Cars;
        var paths = new List<string>();
        pic.CaptureShareCar(cars[1].image, cars[1].name, "First.png", (_, path) => paths.Add(path));
        // Written at once from the layout as filled for the first car, this file is the reference
        // for the comparison below.
        string same = CaptureManager.CaptureAndSave(pic.myCam.cam, pic.storeShareCar.Size, "Same.png").Path;
        // The second fills the same layout before the first's pixels are made.
        pic.CaptureShareCar(cars[2].image, cars[2].name, "Second.png", (_, path) => paths.Add(path));
        // Neither callback runs inside its capture call; both come within the next two frames, in
        // the order of the captures.
        Assert.Empty(paths);
        Game.Step(2);

        Assert.Equal([Path.Combine(CaptureManager.FolderPath, "First.png"), Path.Combine(CaptureManager.FolderPath, "Second.png")], paths);
        Assert.Equal(File.ReadAllBytes(same), File.ReadAllBytes(paths[0]));
        // Guards against a comparison that would pass if both cars gave the same picture.
        Assert.NotEqual(File.ReadAllBytes(same), File.ReadAllBytes(paths[1]));
    }

    [Fact]
    public void ACaptureIsWrittenOnce()
    {
        Launch();
        var camera = CaptureManager.instance!.picCam.myCam.cam;
        CaptureManager.CaptureForCamera(camera, 64, 32);
        Assert.True(CaptureManager.Save("Once.png", out string first));
        Assert.False(CaptureManager.Save("Once.png", out string second));
        // The path is given even when nothing is written.
        Assert.Equal(first, second);
    }

    [Fact]
    public void APrestigeSharesTheCarAsItWasBeforeTheReset()
    {
        Launch();
        // Taken before the prestige is announced. The same object must still be the last capture
        // at the end, which shows that no new photo replaced it.
        var photo = CaptureManager.instance!.carCam.Capture();
        Settings.AskShareSocial = false;
        Globals.hud2.ShowPopupSharePrestige(new PrestigeParams(1, 500, 1, 42, CarDataManager.Instance.ActiveCar.id));
        // As long as the wait for the popup further down, so its absence here comes from the
        // setting and not from too short a wait.
        Game.Run(5);
        Assert.False(Game.IsShowing<PopupShare>());

        Settings.AskShareSocial = true;
        Globals.hud2.ShowPopupSharePrestige(new PrestigeParams(1, 500, 1, 42, CarDataManager.Instance.ActiveCar.id));
        var share = Game.WaitFor<PopupShare>(5);
        Assert.Same(photo, CaptureManager.instance.carCam.LastCapture);
        Assert.Contains("42", share.data!.message);
        Assert.Equal(Localizer.Get("PRES.STAGE").Replace("{X}", "42"), CaptureManager.instance.picCam.storeSharePrestige.levelView.Value);
    }
}
