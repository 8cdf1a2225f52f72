using System.Globalization;
using System.Text;

namespace Zelvoran.Core;

/// <summary>Fills the {name} placeholders of its texts with the fields or properties of a data object.</summary>
public sealed class DataBinder : Component
{
    public Text[] texts = [];

    // The texts with placeholders, and each one's text as first written.
    private List<Text>? bound;
    private readonly List<string> templates = [];

    private List<Text> Bound
    {
        get
        {
            if (bound == null)
            {
                bound = [];
                foreach (var text in texts)
                {
                    if (NextPlaceHolder(text.Value, 0) is not null)
                    {
                        bound.Add(text);
                        templates.Add(text.Value);
                    }
                }
            }
            return bound;
        }
    }

    public void FindAndPopulateTexts() => texts = [.. FindAllInChildren<Text>()];

    /// <summary>A placeholder for which the data has no value stays as written.</summary>
    public void Bind(object? data)
    {
        if (data == null)
        {
            Log.Error("Data is null");
            return;
        }

        for (int i = 0; i < Bound.Count; i++)
            Bound[i].Value = Fill(templates[i], data);
    }

    private static string Fill(string template, object data)
    {
        var filled = new StringBuilder(template.Length);
        int from = 0;
        while (NextPlaceHolder(template, from) is (int start, int end))
        {
            filled.Append(template, from, start - from);
            string name = template[(start + 1)..end];
            filled.Append(ValueOf(data, name) ?? template[start..(end + 1)]);
            from = end + 1;
        }
        return filled.Append(template, from, template.Length - from).ToString();
    }

    // The braces of the next "{name}" from a position on: an opening brace and the first closing one after it.
    private static (int Start, int End)? NextPlaceHolder(string text, int from)
    {
        int start = text.IndexOf('{', from);
        int end = start < 0 ? -1 : text.IndexOf('}', start + 1);
        return end < 0 ? null : (start, end);
    }

    protected override void OnCreate() => _ = Bound;

    private static string? ValueOf(object data, string name) =>
        ReflectionUtils.Read(ReflectionUtils.FindMember(data.GetType(), name, ReflectionUtils.AllInstance), data) is { } value
            ? Convert.ToString(value, CultureInfo.InvariantCulture)
            : null;
}
