/*
 * Pairs generator types with icons in a loaded asset; GeneratorUIMgr hands the list to each tier
 * it builds.
 */
namespace Zelvoran.Economy;

/// <summary>The icon of each generator type.</summary>
public sealed class GeneratorTypeConfig : Asset
{
    public const string PATH = "UIView/Generator/GeneratorTypeConfig";

    public List<Entry> generatorTypes = [];

    public static GeneratorTypeConfig Instance => Assets.Load<GeneratorTypeConfig>(PATH);

    public sealed class Entry
    {
        public Generator.Type type;
        public Sprite? icon;
    }
}
