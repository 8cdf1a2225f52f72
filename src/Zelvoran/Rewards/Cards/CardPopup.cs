/*
 * Plays the tap sound on Show and on the close button, and offers helpers that put a finished text
 * in place of {X}. An override of either method has to call the base to keep the sound.
 */
namespace Zelvoran.Rewards;

/// <summary>A popup that opens and closes with the button sound.</summary>
public abstract class CardPopup : MonoFrame
{
    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        SoundManager.instance.PlaySoundButtonTap();
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    protected static string LevelText(string level) => Localizer.Get("CTAB.LV_X").Replace("{X}", level);

    protected static string BonusText(string bonus) => Localizer.Get("GENSBE.THIS_GEN_MPS").Replace("{X}", bonus);
}
