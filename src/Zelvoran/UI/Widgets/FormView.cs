namespace Zelvoran.UI;

/// <summary>A text with the template that its callers fill: "{x}" and "{y}" mark the places.</summary>
public sealed class FormView : Component
{
    public string form = "{x}";

    public string text { get => Get<Text>().Value; set => Get<Text>().Value = value; }
}
