/*
 * Draws one skill row and sells the skill. Init binds the row to a Pair and its GeneratorView and
 * must run before the other instance methods, which read both. The generator works out the
 * SkillState from level and gold; Show draws it and remembers it, so OnCoinChanged redraws only on
 * a change. UnlockSkill has the generator unlock the skill, spends the returned cost and then has
 * GeneratorUIMgr refresh the revealed rows.
 */
namespace Zelvoran.Economy;

/// <summary>One skill in a generator's popup, with the button that buys it.</summary>
public sealed class GeneratorSkillView : SkillRow
{
    public GoldButton upgrade = null!;

    Generator.Pair pair = null!;
    GeneratorView generatorView = null!;
    SkillState skillState;

    /// <summary>Chinese has no spaces to wrap at, so the line breaks in place of the character that follows the placeholder.</summary>
    public static string BreakAfterPlaceholder(string text)
    {
        // IndexOf gives -1 without a placeholder, so end is 0 and the text is returned unchanged.
        // "{X} ab" has end 3: the character at index 3 is dropped and the result is "{X}", a line
        // break, "ab".
        int end = text.IndexOf('}') + 1;
        return end == 0 || end + 1 >= text.Length ? text : $"{text[..end]}\n{text[(end + 1)..]}";
    }

    public void Init(Number coin, GeneratorView genView, Generator.Pair pair)
    {
        generatorView = genView;
        this.pair = pair;
        // A null from LockFor, for an icon whose name starts with no known colour, keeps the lock
        // sprite already set.
        portrait.lockImage.Sprite = IconColour.LockFor(pair.skill.icon) ?? portrait.lockImage.Sprite;
        ChangeLanguage();
        Show(genView.generator.GetSkillState(pair, coin));
    }

    public void OnCoinChanged(Number coin)
    {
        var state = generatorView.generator.GetSkillState(pair, coin);
        if (state != skillState)
            Show(state);
    }

    public void ChangeLanguage()
    {
        nameText.Value = pair.skill.name;
        descriptionText.Value = pair.skill.description;
        string needed = Localizer.Get("GTAB.UNL_LV_X");
        // The break has to go in before "{X}" is replaced below, because it is found by the
        // closing brace.
        if (Localizer.Instance.CurrentLanguage == Localizer.Language.Chinese)
            needed = BreakAfterPlaceholder(needed);
        unlockText.Value = needed.Replace("{X}", $"{pair.level}");
    }

    public void UnlockSkill()
    {
        var generator = generatorView.generator;
        if (generator.GetSkillState(pair, Settings.GetCoins()) != SkillState.BUYABLE)
        {
            SoundManager.Instance.PlaySoundButtonTap();
            return;
        }

        // The argument is evaluated first, so the skill is already in force when the coins are
        // spent.
        Settings.SpendCoins(generator.UnlockSkill(pair.skill));
        GeneratorUIMgr.instance.OnUpgradeInforChanged();
        Show(SkillState.UNLOCKED);
        SoundManager.Instance.PlaySoundUpgradeGenerator();
    }

    void Show(SkillState state)
    {
        skillState = state;
        ShowState(pair.skill.icon, state);
        upgrade.SetActive(state is SkillState.AVAILABLE or SkillState.BUYABLE);
        upgrade.Show(pair.skill.Cost.FormattedString, state == SkillState.BUYABLE);
    }
}
