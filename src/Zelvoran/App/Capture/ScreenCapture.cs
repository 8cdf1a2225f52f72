namespace Zelvoran.App;

/// <summary>A picture of the whole screen, written beside the saves. Nothing in the game takes one; it is kept for the tools.</summary>
public static class ScreenCapture
{
    private static byte[]? texture;
    private static bool fileNotSaved;
    private static bool initialised;

    /// <summary>The picture is made on first use and kept for the rest of the run.</summary>
    public static void LazyInitRenderTexture() => initialised = true;

    public static void Capture()
    {
        if (!initialised)
            LazyInitRenderTexture();
        texture = FrameRenderer.Png(Screen.Width, Screen.Height);
        fileNotSaved = true;
    }

    /// <summary>Writes the last capture once, into the folder of the saves, which exists already. The path is filled in even when nothing is written.</summary>
    public static bool Save(string filename, out string imagePath)
    {
        imagePath = FileUtils.GetDocumentPath(filename);
        if (texture == null || !fileNotSaved)
            return false;
        fileNotSaved = false;
        try
        {
            AtomicFile.Write(imagePath, texture);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Exception " + e.Message);
            return false;
        }
    }
}
