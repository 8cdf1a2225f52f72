/*
 * Shows its panel only when the current language is Chinese.
 */
namespace Zelvoran.Racing;

public sealed class ComicPagePartWithChinese : ComicPagePartWithCondition
{
    public override bool Condition => Localizer.Instance.CurrentLanguage == Localizer.Language.Chinese;
}
