/*
 * Draws one racer's row and opens a profile when it is tapped. The table reuses cells, so LoadData
 * must set everything that differs between racers, including switching the crown and label off
 * again. It also keeps the score and whether it is the player's own, which OnClicked reads later.
 */
using System.Globalization;

namespace Zelvoran.Online;

/// <summary>One racer on the board. A tap opens their profile.</summary>
public sealed class TournamentLeaderboardCell : TableViewCell
{
    public const string ReuseIdentifier = "Score";

    private static readonly Color bgColorTop = new(0.982f, 0.753f, 0.4f);
    private static readonly Color bgColor1 = new(0.957f, 0.694f, 0.541f);
    private static readonly Color bgColor2 = new(0.957f, 0.634f, 0.491f);
    private static readonly Color bgColorMe = new(0.992f, 0.957f, 0.792f);
    private static readonly Color originalTextColor = new(0.71f, 0.247f, 0.133f);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// bgColorMe or it would copy an unset colour.
    /// </summary>
    private static readonly Color meTopTextColor = bgColorMe;
    private static readonly Color avaHolderColor = new(0.843f, 0.542f, 0.377f);
    private static readonly Color topAvaHolderColor = new(0.929f, 0.384f, 0.157f);

    public Image background = null!;
    public Image avatarHolder = null!;
    public Image avatar = null!;
    public Image crown = null!;
    public Image countryFlag = null!;
    public Text rank = null!;
    public Text racerName = null!;
    public Text levelDisplay = null!;
    public Text stage = null!;

    private LeaderboardData.Score? currentScore;
    private bool isCurrentPlayer;

    public void LoadData(LeaderboardData? leaderboard, LeaderboardData.Score? score, bool odd, float newHeight, bool isTopLeaderboard)
    {
        // Stored before the null test, so that a reused cell without a score does not open the
        // previous racer's profile.
        currentScore = score;
        if (score == null)
        {
            Log.Error("NULL SCORE IN TABLE!!");
            return;
        }

        bool leads = score.Rank == 1;
        isCurrentPlayer = leaderboard?.IsMine(score) ?? false;
        Object.Height = newHeight;
        // First place outranks the own row, which outranks the stripes. A leading player therefore
        // has bgColorTop behind them, and just the text colour marks the row as theirs.
        background.Color = leads ? bgColorTop : isCurrentPlayer ? bgColorMe : odd ? bgColor1 : bgColor2;
        avatarHolder.Color = leads ? topAvaHolderColor : avaHolderColor;
        stage.Color = levelDisplay.Color = racerName.Color = rank.Color = leads && isCurrentPlayer ? meTopTextColor : originalTextColor;

        rank.Value = score.Rank.ToString(CultureInfo.InvariantCulture);
        avatar.Sprite = Tournament.Avatars.Instance[score.Avatar].sprite;
        countryFlag.Sprite = CountriesInfo.Instance.Of(score).sprite;
        racerName.Value = score.DisplayName;
        stage.Value = score.Level.ToString(CultureInfo.InvariantCulture);
        // The label needs both the first row and rank 1, while the crown needs rank 1 alone. Two
        // racers sharing rank 1 both get a crown, but one label.
        levelDisplay.SetActive(isTopLeaderboard && leads);
        crown.SetActive(leads);
    }

    public void OnClicked()
    {
        // For the player's own row null is passed in place of the score.
        if (currentScore != null)
            Globals.hud.ShowUserProfilePopup(new object?[] { false, isCurrentPlayer ? null : currentScore });
    }
}
