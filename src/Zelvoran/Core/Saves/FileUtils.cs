namespace Zelvoran.Core;

/// <summary>Where the game's files live.</summary>
public static class FileUtils
{
    public static string GetDocumentDirectory() => Application.DataFolder;
    public static string GetDocumentPath(string filename) => Path.Combine(GetDocumentDirectory(), filename);
    public static string GetTemporaryDirectory() => Application.TempFolder;
    public static string GetTemporaryPath(string filename) => Path.Combine(GetTemporaryDirectory(), filename);

    /// <summary>Null when the file is missing or holds no picture.</summary>
    public static Sprite? FileToTexture(string path) => File.Exists(path) ? Sprite.Decode(Path.GetFileName(path), File.ReadAllBytes(path)) : null;

    public static byte[] GetSpriteBytes(Sprite sprite) => sprite.ToPng();

    public static void SpriteToFile(Sprite sprite, string filePath) => AtomicFile.Write(filePath, GetSpriteBytes(sprite));

    /// <summary>Copies to the end of the source, and refuses one that yields more than <paramref name="limit"/> bytes.</summary>
    public static void CopyStream(Stream src, Stream dst, long limit = long.MaxValue)
    {
        byte[] buffer = new byte[32768];
        for (int count; (count = src.Read(buffer)) > 0;)
        {
            if ((limit -= count) < 0)
                throw new InvalidDataException("The stream is too long");
            dst.Write(buffer, 0, count);
        }
    }
}
