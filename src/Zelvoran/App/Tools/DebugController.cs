using System.Globalization;

namespace Zelvoran.App;

/// <summary>The developer's wallet board: typed amounts of coins and gems are added or spent on the spot; text that is no number does nothing.</summary>
public sealed class DebugController : Component
{
    public InputField goldField = null!;
    public InputField gemField = null!;
    public SceneObject debugBoard = null!;

    public void AddGold()
    {
        if (Gold(out double coins))
            Settings.AddCoins(coins);
    }

    public void SpendGold()
    {
        if (Gold(out double coins))
            Settings.SpendCoins(coins);
    }

    public void AddGem()
    {
        if (Gems(out long gems))
            PreslessData.Instance.AddGems(gems);
    }

    public void SpendGem()
    {
        if (Gems(out long gems))
            PreslessData.Instance.SpendGems(gems);
    }

    public void OpenBoard() => debugBoard.SetActive(true);

    public void CloseBoard() => debugBoard.SetActive(false);

    private bool Gold(out double coins) =>
        double.TryParse(goldField.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out coins) && double.IsFinite(coins);

    private bool Gems(out long gems) => long.TryParse(gemField.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out gems);
}
