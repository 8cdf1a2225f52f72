/*
 * Keeps an exponent, not an amount: the buttons move it, Store saves it under a key for this row's
 * currency and refreshes the label, and Add pays out ten to that power.
 */
namespace Zelvoran.App;

/// <summary>A row of the test menu that hands out a power of ten of one currency; the power is remembered.</summary>
public sealed class MoneyTestMenu : Component
{
    public enum MoneyType { GOLD, GEM, REPUTATION }

    public const string KeyPrefix = "_TEST_MENU_MONEY_OPPENENT_";

    /// <summary>
    /// Indexed by MoneyType, so the order must match the enum: gold moves by six powers, gems and
    /// reputation by one.
    /// </summary>
    public static readonly int[] Steps = [6, 1, 1];

    public Text moneyText = null!;
    public MoneyType type;
    public Number money;
    public int opponent = 6;

    private string Key => KeyPrefix + type;

    public void UpdateText()
    {
        money = Math.Pow(10, opponent);
        moneyText.Value = money.FormattedString;
    }

    public void Increase() => Store(opponent + Steps[(int)type]);

    /// <summary>
    /// Stops at power 0, which still hands out 1; gold at power 4 goes to 0, not -2.
    /// </summary>
    public void Decrease() => Store(Math.Max(0, opponent - Steps[(int)type]));

    public void Add()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Number amount = Math.Pow(10, opponent);
        switch (type)
        {
            case MoneyType.GOLD:
                Settings.AddCoins(amount);
                break;
            case MoneyType.GEM:
                // A long ends near 9.2 × 10^18, so power 18 still fits and from 19 on the largest
                // long is given.
                PreslessData.Instance.AddGems(opponent >= 19 ? long.MaxValue : (long)amount.Value);
                break;
            default:
                PreslessData.Instance.AddReputation(amount);
                BeerViewManager.instance.CollectFromMousePosition(amount);
                break;
        }
    }

    protected override void Start()
    {
        // With nothing saved the row starts at power 1, whatever the field held before.
        opponent = Prefs.GetInt(Key, 1);
        UpdateText();
    }

    private void Store(int value)
    {
        opponent = value;
        Prefs.SetInt(Key, opponent);
        UpdateText();
    }
}
