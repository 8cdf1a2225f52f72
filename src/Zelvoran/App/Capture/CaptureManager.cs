namespace Zelvoran.App;

/// <summary>
/// Draws share pictures off screen. A capture is kept in memory as PNG bytes, written to the capture folder once, and as a sprite
/// made from the same pixels, so that a file that cannot be written never stops the game: the picture is shown all the same.
/// </summary>
public sealed class CaptureManager : Component
{
    public const string FolderName = "CapturedImages";

    public static CaptureManager? instance;
    private static bool firstLoad = true;
    private static byte[]? texture;
    private static Sprite? picture;
    private static bool fileNotSaved;

    public CaptureCar carCam = null!;
    public CameraCapturePic picCam = null!;

    // The captures taken away from the frames, and those of them handed over.
    private long taken, handedOver;

    public static string FolderPath => Path.Combine(FileUtils.GetTemporaryDirectory(), FolderName);

    /// <summary>The picture of the last capture, or null before the first.</summary>
    public static Sprite? LastPicture => picture;

    /// <summary>Empties the capture folder; the files of an earlier run are of no use.</summary>
    public static void DeleteCaptureImage()
    {
        try
        {
            if (Directory.Exists(FolderPath))
                Directory.Delete(FolderPath, recursive: true);
        }
        catch (IOException e)
        {
            Log.Warning("Exception " + e.Message);
        }
    }

    /// <summary>Renders one camera at a size in pixels. The surface it draws on is freed at once; the picture and its PNG bytes stay.</summary>
    public static void CaptureForCamera(Camera targetCamera, int width, int height)
    {
        (texture, picture) = FrameRenderer.Capture(Math.Max(1, width), Math.Max(1, height), targetCamera);
        fileNotSaved = true;
    }

    /// <summary>Renders every camera of the scene in turn into one picture of the screen's size.</summary>
    public static void Capture()
    {
        (texture, picture) = FrameRenderer.Capture(Screen.Width, Screen.Height);
        fileNotSaved = true;
    }

    /// <summary>Writes the last capture once. The path is filled in even when nothing is written.</summary>
    public static bool Save(string filename, out string imagePath)
    {
        imagePath = Path.Combine(FolderPath, filename);
        if (texture == null || !fileNotSaved)
            return false;
        fileNotSaved = false;
        return Write(imagePath, texture);
    }

    static bool Write(string imagePath, byte[] png)
    {
        try
        {
            Directory.CreateDirectory(FolderPath);
            File.WriteAllBytes(imagePath, png);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Exception " + e.Message);
            return false;
        }
    }

    /// <summary>Null when the file is missing or holds no picture.</summary>
    public static Sprite? LoadSpriteFromPath(string path) => FileUtils.FileToTexture(path);

    /// <summary>Captures a camera and saves it under a name: the picture, and the file's path or an empty one when it was not written.</summary>
    public static (Sprite? Picture, string Path) CaptureAndSave(Camera camera, Vector2 size, string fileName)
    {
        CaptureForCamera(camera, (int)size.X, (int)size.Y);
        bool saved = Save(fileName, out string path);
        return (LastPicture, saved ? path : "");
    }

    /// <summary>
    /// Notes what a camera shows now and hands over its picture and the file's path, or an empty one when it was not written, in a
    /// later frame: the picture is filled in and made into PNG away from the frames, so that the game goes on moving meanwhile.
    /// Captures are handed over in the order they were taken, so that the later of two shares under one name is the one kept.
    /// Nothing is handed over if this manager is gone by then, or if the picture could not be made, which is logged.
    /// </summary>
    public void CaptureAndSaveLater(Camera camera, Vector2 size, string fileName, Action<Sprite?, string> done)
    {
        var capture = FrameRenderer.CaptureLater(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y), camera);
        StartRoutine(HandOver(capture, taken++, fileName, done));
    }

    private IEnumerator HandOver(Task<(byte[] Png, Sprite Picture)> capture, long turn, string fileName, Action<Sprite?, string> done)
    {
        do
            yield return null;
        while (!capture.IsCompleted || handedOver != turn);
        handedOver++;
        if (!capture.IsCompletedSuccessfully)
        {
            Log.Exception(capture.Exception!.InnerException ?? capture.Exception);
            yield break;
        }
        picture = capture.Result.Picture;
        string path = Path.Combine(FolderPath, fileName);
        done(picture, Write(path, capture.Result.Png) ? path : "");
    }

    protected override void OnCreate()
    {
        instance = this;
        if (!firstLoad)
            return;
        firstLoad = false;
        DeleteCaptureImage();
    }
}
