/*
 * Fills one reusable popup with the data of whichever card is passed to Show, and closes it on a
 * press. Show picks the art and level colour by the card's type, then pairs each of its powers
 * with a row of current and next benefits. LateUpdate watches the pointer from the following frame
 * on.
 */
namespace Zelvoran.Rewards;

/// <summary>A sponsor's contract: its benefits now and at the next level. A press anywhere closes it.</summary>
public sealed class ContractPopup : MonoFrame
{
    public Image contractBG = null!;
    public Image ribbon = null!;
    public Image paper = null!;
    public Image paperClip = null!;
    public Image frame = null!;
    public Image icon = null!;
    public Image sign = null!;
    public Text level = null!;
    public Text name = null!;
    public Text[] currentBenifits = [];
    public Text[] nextBenifits = [];
    public SceneObject nextContract = null!;

    /// <summary>By <see cref="SuperPower.Type"/>.</summary>
    public Color[] levelColors = [];

    /// <summary>
    /// Keeps the press that opened the popup from closing it again in the same frame.
    /// </summary>
    long shownInFrame;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        shownInFrame = Time.Frame;
        // The data must be a SuperPower: another type fails at this cast, and null at the first
        // use of the card.
        var card = (SuperPower)data!;
        foreach (var (image, part) in new[] { (contractBG, "board"), (ribbon, "ribbon"), (paper, "paper"), (paperClip, "clip"), (frame, "frame") })
            image.Sprite = SponsorLayout.Art(part, card.type);
        (icon.Sprite, sign.Sprite, name.Value) = (card.icon, card.sign, card.Name);
        (level.Value, level.Color) = (Localizer.Get("CONTRACT.LEVEL").Replace("{X}", $"{card.Level}"), levelColors[(int)card.type]);

        // A card at its maximum has no next level to describe.
        nextContract.SetActive(!card.MaxUpgraded);
        for (int i = 0; i < currentBenifits.Length; i++)
        {
            // Gives null past the last power, so a card with one power hides the second row. Both
            // text arrays share this index and need the same length.
            var power = card.powers.ElementAtOrDefault(i);
            currentBenifits[i].SetActive(power != null);
            nextBenifits[i].SetActive(power != null);
            if (power != null)
                (currentBenifits[i].Value, nextBenifits[i].Value) = (power.Description, power.NextLevelDescription);
        }
    }

    protected override void LateUpdate()
    {
        if (!Input.PointerPressed || Time.Frame == shownInFrame)
            return;
        SoundManager.instance.PlaySoundButtonTap();
        OnCloseButtonClicked();
    }
}
