/*
 * The car level decides whether the entry is open: CheckCarPrestige keeps the answer in
 * canshowPopup and sets the button, the picture and the hint from it. While the item is enabled,
 * UPGRADE_CAR events bring new levels and language changes rewrite the hint. OnEnable only
 * subscribes and refreshes nothing.
 */
using System.Globalization;

namespace Zelvoran.Progression;

/// <summary>The prestige entry of the cars tab. It opens the prestige panel once the car has reached its level.</summary>
public sealed class PrestigeItem : Component
{
    public static int availableLevel = 275;

    public RippleButton prestigeRipple = null!;
    public Image prestigeImage = null!;
    public Text availableAt = null!;

    bool canshowPopup;

    public bool CanShowPopup => canshowPopup;

    public void CheckCarPrestige(int carLevel)
    {
        // The limit itself counts: at 275, a car of level 275 opens the entry and one of 274 does
        // not.
        canshowPopup = carLevel >= availableLevel;
        prestigeRipple.interactable = canshowPopup;
        prestigeImage.Color = canshowPopup ? Color.White : Color.White.WithAlpha(0.45f);
        availableAt.SetActive(!canshowPopup);
    }

    public void CheckPrestige(string key, object? data)
    {
        // A payload that is not an int is ignored and leaves the state as it was.
        if (data is int level)
            CheckCarPrestige(level);
    }

    public void UpdateText() =>
        availableAt.Value = Localizer.Get("CTAB.CAR_LV_AVAIL").Replace("{X}", availableLevel.ToString(CultureInfo.InvariantCulture));

    public void OnLanguageChanged(string key, object? data) => UpdateText();

    public void OpenPanel() => Globals.hud.ShowPrestigePanel(CanShowPopup);

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventName.UPGRADE_CAR, CheckPrestige);
        EventDispatcher.Instance.AddListener(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventName.UPGRADE_CAR, CheckPrestige);
        EventDispatcher.Instance.RemoveListener(Localizer.ON_LANGUAGE_CHANGED, OnLanguageChanged);
    }
}
