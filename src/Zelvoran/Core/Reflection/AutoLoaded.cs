using System.Reflection;

namespace Zelvoran.Core;

/// <summary>Marks a field that can be filled with the live components of its type: an array with all of them, a single field with the first.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutoLoaded(Type? type = null) : Attribute
{
    public void Bind(object owner, FieldInfo field)
    {
        var wanted = type ?? field.FieldType.GetElementType() ?? field.FieldType;
        Component[] live = [.. Scenes.FindAll<Component>(includeInactive: false).Where(wanted.IsInstanceOfType)];
        if (field.FieldType.IsArray)
        {
            var all = Array.CreateInstanceFromArrayType(field.FieldType, live.Length);
            live.CopyTo(all, 0);
            field.SetValue(owner, all);
            return;
        }

        Log.Info($"Found {live.FirstOrDefault()}");
        field.SetValue(owner, live.FirstOrDefault());
    }
}
