/*
 * Collects the string constants of a category class on request. The category properties pass a
 * nested class to GetKeys, which reads its fields by reflection and keeps the array in keyMap.
 */
namespace Zelvoran.UI;

/// <summary>The catalogue of text keys, one nested class for each category.</summary>
public static partial class _Keys
{
    public const string MS_TOTAL_MPS = "MS.TOTAL_MPS";
    public const string MS_TAP_DISTANCE = "MS.TAP_DISTANCE";
    /// <summary>
    /// The key is shorter than the name: MS.GEN_MPS, not MS.GENERATOR_MPS.
    /// </summary>
    public const string MS_GENERATOR_MPS = "MS.GEN_MPS";
    public const string MS_LAP = "MS.LAP";
    public const string MS_BOSS_RACE = "MS.BOSS_RACE";
    public const string MS_LEAVE_RACE = "MS.LEAVE_RACE";

    private static readonly Dictionary<Type, string[]> keyMap = [];

    public static string[] Main => GetKeys(typeof(MainSceneKeys));
    public static string[] Setting => GetKeys(typeof(SettingKeys));
    public static string[] Trophy => GetKeys(typeof(TrophyKeys));
    public static string[] Magic => GetKeys(typeof(MagicKeys));
    public static string[] Card => GetKeys(typeof(CardKeys));
    public static string[] PowerUp => GetKeys(typeof(PowerUpKeys));
    public static string[] Tutorial => GetKeys(typeof(TutorialKeys));
    public static string[] Car => GetKeys(typeof(CarKeys));
    public static string[] Generator => GetKeys(typeof(GeneratorKeys));
    public static string[] Contract => GetKeys(typeof(ContractKeys));
    public static string[] Tournament => GetKeys(typeof(TournamentKeys));
    public static string[] Keys => Car;

    public static string[] GetKeys(Type t)
    {
        // The first call for a type fills the cache and later calls return the same array, so a
        // caller that writes to it changes what others get.
        if (!keyMap.TryGetValue(t, out string[]? keys))
            keyMap[t] = keys = ReflectionUtils.GetStaticStringFieldValues(t);
        return keys;
    }
}
