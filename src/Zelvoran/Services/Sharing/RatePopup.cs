namespace Zelvoran.Services;

/// <summary>Asks for a rating in the store. Rating marks the player as having rated and reports five stars, whatever the stars show.</summary>
public sealed class RatePopup : MonoFrame
{
    public const int Stars = 5;

    public Star[] stars = [];

    public void Rate()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Dismiss(false);
        Settings.Rated = true;
        StoreUtils.OpenStore(Constants.APP_ID);
        ServerHandler.Rate(Stars);
        Analytics.OnRate(Stars);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        StartRoutine(LightStars());
    }

    /// <summary>The stars light one after another, as a hint of what the button gives.</summary>
    private IEnumerator LightStars()
    {
        foreach (var star in stars)
            star.Hide();
        foreach (var star in stars)
        {
            yield return Wait.Seconds(0.12f);
            star.Show();
        }
    }
}
