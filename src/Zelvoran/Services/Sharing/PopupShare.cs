/*
 * Shows a sprite with a caption, and on a tap of its button passes the message, the file path and
 * the sprite to the tweet call. SetupUI has to run first, because it stores the data that
 * TellYourFriend reads. The nested data classes look up and compose their texts while they are
 * constructed, so the language in force at that moment decides the wording. The popup itself reads
 * just the four base fields, whichever occasion it shows.
 */
using System.Globalization;

namespace Zelvoran.Services;

/// <summary>Offers to share a moment of pride: it shows the picture and a line, and its button hands the message and the file on.</summary>
public sealed class PopupShare : MonoFrame
{
    private const float PictureBox = 760;

    public float delayShareCar = 3;
    public float delayShareFullGenerator = 3;
    public float delayShareFullCard = 10;
    public float delayShareFullArtifact = 3;
    public float delaySharePrestige = 3;
    public Sprite? fullGeneratorSprite;
    public Sprite? fullMagicToolSprite;
    public Image image = null!;
    public Text description = null!;
    public PopupShareData? data;

    public void SetupUI(PopupShareData shareData)
    {
        data = shareData;
        image.Sprite = shareData.image;
        if (shareData.image is { } sprite)
        {
            // The smaller ratio wins, so the whole sprite fits a box of 760 by 501.6 with its
            // proportions kept. A sprite of 1140 by 750 gives min(0.667, 0.669), hence 760 by 500;
            // a smaller one is enlarged. With no sprite the image keeps its former size.
            float scale = MathF.Min(PictureBox / sprite.Size.X, PictureBox * 0.66f / sprite.Size.Y);
            image.Object.Width = sprite.Size.X * scale;
            image.Object.Height = sprite.Size.Y * scale;
        }
        description.Value = shareData.description;
    }

    public void TellYourFriend()
    {
        // Without SetupUI there is nothing to share, and the tap ends here, before the sound.
        if (data == null)
            return;
        SoundManager.Instance.PlaySoundButtonTap();
        Twitter.Tweet(Twitter.ServiceType.Twitter, data.message, data.url, 0.5f, 0, data.image);
        Logger.Debug(data.url);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    /// <summary>What the popup shows and what it shares: the picture's file is empty when there is none.</summary>
    public class PopupShareData(Sprite? image, string description, string message, string url)
    {
        public readonly Sprite? image = image;
        public readonly string description = description;
        public readonly string message = message;
        public readonly string url = url;

        /// <summary>
        /// Static, so that derived classes can call it in their base constructor arguments, where
        /// no instance member is available.
        /// </summary>
        protected static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);
    }

    public sealed class PopupShareNewCarData(Sprite? sprite, CarData data, string path)
        : PopupShareData(sprite, Localizer.Get("SSM.NEW_RIDE_IG"), ShareMessage.Compose("SSM.NEW_RIDE"), path)
    {
        public readonly CarData data = data;
    }

    public sealed class PopupSharePrestige(Sprite? image, PrestigeParams data, string path)
        : PopupShareData(image, Localizer.Get("SSM.PRESTIGE_IG"), ShareMessage.Compose("SSM.PRESTIGE", Plain(data.oldLevel)), path)
    {
        public readonly PrestigeParams data = data;
    }

    /// <summary>
    /// The level goes in twice: as plain digits in the popup's own line, and through Ordinals, with
    /// the current language code, in the shared message.
    /// </summary>
    public sealed class PopupShareFullCard(Sprite? image, int level, string path)
        : PopupShareData(image, Localizer.Get("SSM.FULL_CARD_IG").Replace("{X}", Plain(level)), ShareMessage.Compose("SSM.FULL_CARD", Ordinals.Of(level, Localizer.Instance.CurrentCode)), path)
    {
        public readonly int level = level;
    }

    /// <summary>
    /// Has no picture file, so the path is empty and the sprite alone carries the picture.
    /// </summary>
    public sealed class PopupShareFullGenerator(Sprite? sprite)
        : PopupShareData(sprite, Localizer.Get("SSM.FULL_GENERATOR_IG"), ShareMessage.Compose("SSM.FULL_GENERATOR"), "");

    public sealed class PopupShareFullMagicTools(Sprite? sprite)
        : PopupShareData(sprite, Localizer.Get("SSM.FULL_MAGIC_IG"), ShareMessage.Compose("SSM.FULL_MAGIC"), "");
}
