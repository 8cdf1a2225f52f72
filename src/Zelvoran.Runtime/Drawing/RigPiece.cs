using System.Xml.Linq;
using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>One top-level group of a rig's drawing.</summary>
sealed class RigPiece
{
    Lazy<Sprite?>? sprite;
    string? skin, firstSkin;

    public string Name { get; private init; } = "root";

    /// <summary>The parent's index; the root has none.</summary>
    public int Parent { get; private set; } = -1;

    /// <summary>In drawing units, y up.</summary>
    public Vector2 Pivot { get; private init; }

    public float RestOpacity { get; private init; } = 1;

    /// <summary>On the root: the shared clip file that the rig names.</summary>
    public string? ClipFile { get; private init; }

    /// <summary>Null for a named point.</summary>
    public Sprite? Sprite => sprite?.Value;

    public static RigPiece[] ReadAll(string file, Rect bounds)
    {
        XElement svg = SvgFile.Read(file);
        var groups = svg.Elements().Where(element => element.Name.LocalName == "g").ToList();
        var shared = svg.Elements().Except(groups).ToList();
        string? firstSkin = groups.Select(group => (string?)group.Attribute("data-skin")).FirstOrDefault(name => name != null);
        RigPiece[] pieces = [new() { ClipFile = (string?)svg.Attribute("data-clips") }, .. groups.Select(Read)];
        for (int i = 1; i < pieces.Length; i++)
        {
            string parent = (string?)groups[i - 1].Attribute("data-parent") ?? "root";
            pieces[i].Parent = Array.FindIndex(pieces, piece => piece.Name == parent);
            if (pieces[i].Parent < 0)
                throw new AssetException(file, $"the parent \"{parent}\" of \"{pieces[i].Name}\" is missing");
        }
        return pieces;

        RigPiece Read(XElement group)
        {
            var piece = new RigPiece
            {
                Name = (string?)group.Attribute("id") ?? "",
                Pivot = SvgFile.Numbers((string?)group.Attribute("data-pivot")) is [var x, var y] ? new Vector2(x, -y) : default,
                RestOpacity = (float?)group.Attribute("opacity") ?? 1,
                skin = (string?)group.Attribute("data-skin"),
                firstSkin = firstSkin,
            };
            group.SetAttributeValue("opacity", null);
            if (group.HasElements)
                piece.sprite = new(() => Cut(piece.Name, new XElement(svg.Name, svg.Attributes(), shared, group), bounds));
            return piece;
        }
    }

    /// <summary>A rig that was given no skin wears its first.</summary>
    public bool IsWornIn(string? wanted) => skin == null || skin == (wanted ?? firstSkin);

    // A hidden piece may lie outside the rest bounds, so the area is generous and then trimmed.
    static Sprite? Cut(string name, XElement svg, Rect bounds)
    {
        var picture = SvgFile.Record(svg, bounds.Shrink(-1000));
        SKRect drawn = picture.CullRect;
        return drawn.IsEmpty ? null : new Sprite(name, new Rect(drawn.Left, -drawn.Bottom, drawn.Width, drawn.Height).Shrink(-2), () => picture);
    }
}
