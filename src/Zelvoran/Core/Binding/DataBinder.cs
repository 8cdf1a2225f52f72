using System.Globalization;
using System.Text.RegularExpressions;

namespace Zelvoran.Core;

/// <summary>Fills the {name} placeholders of its texts with the fields or properties of a data object.</summary>
public sealed partial class DataBinder : Component
{
    public Text[] texts = [];

    private (Text Text, string Template)[]? templates;

    private (Text Text, string Template)[] Templates =>
        templates ??= [.. texts.Where(text => PlaceHolder().IsMatch(text.Value)).Select(text => (text, text.Value))];

    public void FindAndPopulateTexts() => texts = [.. FindAllInChildren<Text>()];

    /// <summary>A placeholder for which the data has no value stays as written.</summary>
    public void Bind(object? data)
    {
        if (data == null)
        {
            Log.Error("Data is null");
            return;
        }

        foreach (var (text, template) in Templates)
            text.Value = PlaceHolder().Replace(template, match => ValueOf(data, match.Groups[1].Value) ?? match.Value);
    }

    protected override void OnCreate() => _ = Templates;

    private static string? ValueOf(object data, string name) =>
        ReflectionUtils.Read(ReflectionUtils.FindMember(data.GetType(), name, ReflectionUtils.AllInstance), data) is { } value
            ? Convert.ToString(value, CultureInfo.InvariantCulture)
            : null;

    [GeneratedRegex("{([^}]*)}")]
    private static partial Regex PlaceHolder();
}
