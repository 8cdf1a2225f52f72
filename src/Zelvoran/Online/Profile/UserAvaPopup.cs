using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Online;

/// <summary>Lets the player pick a face. Its data is the image that receives the choice.</summary>
public sealed class UserAvaPopup : OnlineFrame
{
    public Text avaDesc = null!;

    /// <summary>The tick that marks each avatar's button while it is chosen.</summary>
    public Dictionary<Tournament.Avatar, SceneObject> marks = [];

    private Image? targetImage;
    private Tournament.Avatar? selected;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        targetImage = data as Image;
        Select(null);
    }

    public void Select(Tournament.Avatar? avatar)
    {
        selected = avatar;
        avaDesc.Value = Localizer.Get(avatar?.desc ?? TOUR_AVA_DESC);
        foreach (var (candidate, mark) in marks)
            mark.SetActive(candidate == avatar);
    }

    public void OKPressed()
    {
        if (selected != null)
            targetImage?.Sprite = selected.sprite;
        OnCloseButtonClicked();
    }
}
