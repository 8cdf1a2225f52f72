/*
 * Loads drawings from asset bytes as XML and records chosen areas of them as pictures. Reading
 * goes through Open, which turns malformed XML or numbers into an AssetException carrying the
 * file's name. Record works on an element already loaded and takes its area in the y-up space that
 * BoundsOf produces.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zelvoran.Runtime;

/// <summary>Reads drawings. Bounds are y up; pictures keep the file's own coordinates.</summary>
static class SvgFile
{
    public static XElement Read(string file) => Open(file, XElement.Load);

    /// <summary>Reads no further than the root element.</summary>
    public static Rect ReadBounds(string file) => Open(file, reader =>
    {
        reader.MoveToContent();
        return BoundsOf(file, reader.GetAttribute("viewBox"));
    });

    /// <summary>
    /// Flips the y axis: a viewBox of "0 10 100 50" gives y = -60 and height 50, so the top is at
    /// -10. Anything but four numbers with positive width and height is rejected.
    /// </summary>
    public static Rect BoundsOf(string file, string? viewBox) => Numbers(viewBox) is [var x, var y, > 0 and var width, > 0 and var height]
        ? new Rect(x, -y - height, width, height)
        : throw new AssetException(file, "it needs a viewBox");

    public static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(part => float.Parse(part, CultureInfo.InvariantCulture))];

    /// <summary>Records what lies inside the area. The picture's cull rectangle shrinks to what was drawn.</summary>
    public static SKPicture Record(XElement svg, Rect area)
    {
        // Overwrites attributes on the caller's own element, which keeps them after the call.
        svg.SetAttributeValue("viewBox", string.Create(CultureInfo.InvariantCulture, $"{area.X} {-area.Top} {area.Width} {area.Height}"));
        svg.SetAttributeValue("width", area.Width);
        svg.SetAttributeValue("height", area.Height);
        using var parsed = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(area.X, -area.Top, area.Width, area.Height), useRTree: true);
        canvas.Save();
        // The new viewBox puts the area's corner at the origin, so this moves the drawing back to
        // the file's own coordinates.
        canvas.Translate(area.X, -area.Top);
        parsed.FromSvg(svg.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        canvas.Restore();
        return recorder.EndRecording();
    }

    static T Open<T>(string file, Func<System.Xml.XmlReader, T> read)
    {
        try
        {
            using var reader = System.Xml.XmlReader.Create(new MemoryStream(Assets.ReadBytes(file)));
            return read(reader);
        }
        catch (Exception e) when (e is System.Xml.XmlException or FormatException)
        {
            throw new AssetException(file, e.Message, e);
        }
    }
}
