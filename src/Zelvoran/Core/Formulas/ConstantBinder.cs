/*
 * Looks up a member of Constants by the name in fieldName and shows it between prefix and suffix.
 * The text is a snapshot: a later change of the value appears after the next Bind.
 */
using System.Globalization;

namespace Zelvoran.Core;

/// <summary>Writes one of the <see cref="Constants"/> into the text of its object each time it is enabled.</summary>
public sealed class ConstantBinder : Component
{
    public string fieldName = "";
    public string prefix = "";
    public string suffix = "";

    public void Bind()
    {
        if (Find<Text>() is not { } text || fieldName.Length == 0)
        {
            Log.Error("Either text or fieldName is null");
            return;
        }

        if (ReflectionUtils.FindMember(typeof(Constants), fieldName, ReflectionUtils.All) is not { } constant)
        {
            Log.Info($"No field found {fieldName}");
            return;
        }

        object? value = ReflectionUtils.Read(constant, null);
        if (value == null)
            Log.Error($"No value found {fieldName}");
        // Invariant culture keeps the decimal point in each language. A null value leaves just
        // prefix and suffix.
        text.Value = string.Create(CultureInfo.InvariantCulture, $"{prefix}{value}{suffix}");
    }

    protected override void OnEnable() => Bind();
}
