namespace Zelvoran.Services;

/// <summary>The desktop's share chooser: it shows what would be posted, the picture, and where its file was saved, if it was.</summary>
public sealed class ShareSheet : Component
{
    public Image picture = null!;
    public Text message = null!;
    public Text savedAt = null!;

    private Node? previousOwner;

    public static ShareSheet? Instance => Scenes.Find<ShareSheet>(includeInactive: true);

    public bool IsShowing => Object.ActiveSelf;

    /// <summary>A sheet shows, over everything.</summary>
    public static bool Covering { get; private set; }

    public void Open(string text, string imagePath, Sprite? image)
    {
        message.Value = text;
        picture.Sprite = File.Exists(imagePath) ? FileUtils.FileToTexture(imagePath) ?? image : image;
        picture.Object.SetActive(picture.Sprite != null);
        bool saved = imagePath != "" && File.Exists(imagePath);
        savedAt.Object.SetActive(saved);
        if (saved)
            savedAt.Value = Localizer.Get("UI.SIM_SHARE_SAVED").Replace("{0}", imagePath);
        if (!Object.ActiveSelf)
            (previousOwner, Input.BackKeyOwner) = (Input.BackKeyOwner, Object);
        Object.SetActive(true);
    }

    public void Close()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Object.SetActive(false);
        if (Input.BackKeyOwner == Object)
            Input.BackKeyOwner = previousOwner;
        previousOwner = null;
    }

    protected override void OnEnable() => Covering = true;

    protected override void OnDisable() => Covering = false;

    // It lies over everything, so Escape closes it even when something under it has taken the back key since.
    protected override void Update()
    {
        if (Input.KeyReleased(Key.Escape))
            Close();
    }
}
