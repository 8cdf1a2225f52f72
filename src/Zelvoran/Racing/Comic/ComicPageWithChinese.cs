namespace Zelvoran.Racing;

/// <summary>A page that every other language skips.</summary>
public sealed class ComicPageWithChinese : ComicPage
{
    public override void Show()
    {
        if (Localizer.Instance.CurrentLanguage == Localizer.Language.Chinese)
        {
            base.Show();
            return;
        }
        Hide();
        InvokeOnDonePageEvent();
    }
}
