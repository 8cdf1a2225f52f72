/*
 * Turns game happenings into NoticeData records and hands them to AddNotice in the other half of
 * the class, which updates a matching notice or queues a new one. Gold and gem operations go
 * through AddGold and AddGems, while milk, skills, generators and the piñata build their records
 * directly. Texts are passed as delegates rather than strings, so they are looked up when read and
 * can follow a change of language. Notices of amounts get a fresh id on each call, but those about
 * a skill, generator or power-up reuse a stable one.
 */
using System.Globalization;

namespace Zelvoran.Goals;

// One operation for each kind of notice.
public sealed partial class NotificationView
{
    public Sprite? goldsIcon, goldsBackground;
    public Sprite? gemsIcon, gemsBackground;
    public Sprite? milkIcon, milkBackground;
    public float timeAliveGold = 10;
    public float timeAliveGem = 10;
    public float timeAliveGenerator = 10;
    public float timeAliveMilk = 10;
    /// <summary>
    /// Used by both MonkeyBonuSkill and PinataBonus, so a change here alters the lifetime of both.
    /// </summary>
    public float timeAliveSkill = 10;

    /// <summary>
    /// A type without a case of its own gives an empty header rather than an exception.
    /// </summary>
    public static string GetBonusMilkHeader(MilkType type) => type switch
    {
        MilkType.FromPrestige => Localizer.Get("NOTI.MILK_PRESTIGE"),
        MilkType.FromChest => Localizer.Get("NOTI.MILK_CHEST"),
        MilkType.FromSpin => Localizer.Get("NOTI.MILK_SPIN"),
        MilkType.FromResetMagicTool => Localizer.Get("NOTI.MILK_RESET_MAGIC_TOOL"),
        _ => "",
    };

    public void MonkeyBonusGold(Number golds, Condition? aliveCondition = null, CallBack? callBack = null) =>
        AddGold("NOTI.MB_GOLD", golds, aliveCondition, callBack);

    public void OfflineCoin(Number golds, Condition? aliveCondition = null, CallBack? callBack = null) =>
        AddGold("NOTI.OFF_EARN", golds, aliveCondition, callBack);

    public void MonkeyBonusGem(Number gems, Condition? aliveCondition = null, CallBack? callBack = null) =>
        AddGems("NOTI.MB_GEM", gems, Amount("NOTI.REC_GEM", gems), aliveCondition, callBack);

    public void SuperPowerBonusGem(Number gems, Condition? aliveCondition = null, CallBack? callBack = null) =>
        AddGems("SPONSORS_MAX_BONUS_GEM", gems, Amount("NOTI.REC_GEM", gems), aliveCondition, callBack);

    public void PinataGemBonus(Number gems, Condition? aliveCondition = null, CallBack? callBack = null) =>
        AddGems("NOTI.PINATA_GEM", gems, Amount("NOTI.REC_GEM", gems), aliveCondition, callBack);

    public void FreeGem(Number gems, Condition? aliveCondition = null, CallBack? callBack = null) =>
        AddGems("NOTI.FREE_GEM", gems, Amount("NOTI.REC_GEM", gems), aliveCondition, callBack);

    /// <summary>
    /// Differs from the bonus gem notices in its details: it uses the reward text and writes the
    /// count in plain digits instead of Number's formatted form.
    /// </summary>
    public void TrophiesCollectGem(long gems, Condition? aliveCondition = null, CallBack? callBack = null) =>
        AddGems("NOTI.TROP_GEM", gems, PlainAmount("NOTI.RWD_GEM", gems), aliveCondition, callBack);

    public void ShopCollectGem(long gems) => AddGems("NOTI.SHOP_GEM", gems, PlainAmount("NOTI.REC_GEM", gems), null, null);

    public void CollectMilks(Number milks, MilkType milkType)
    {
        // Zero or negative milk adds no notice. The gold and gem operations have no such check, so
        // their callers decide whether an amount is worth showing.
        if (milks <= 0)
            return;
        AddNotice(new NoticeData(FreshId(), NoticeData.Style.Others, new(milkIcon, milks, false, milkBackground),
            new(() => GetBonusMilkHeader(milkType), Amount("NOTI.MILK_DESCRIPTION", milks), timeAliveMilk)));
    }

    /// <summary>
    /// The skill's own id is passed instead of a fresh one, so repeated calls for one skill carry
    /// the same id.
    /// </summary>
    public void MonkeyBonuSkill(AbstractActiveSkill skill, Condition? aliveCondition = null, CallBack? callBack = null) =>
        AddNotice(new NoticeData(skill.id, NoticeData.Style.Others, new(skill.icon, false, skill.background),
            new(Title("NOTI.MB_SKILL"), () => $"{skill.Name}: {skill.Description}", timeAliveSkill), aliveCondition, callBack));

    /// <summary>Adds nothing: a booster that starts has its own gauge, and the monkey announces its gifts itself.</summary>
    public void ActiveSkill(AbstractActiveSkill skill, Condition? aliveCondition = null, CallBack? callBack = null)
    {
    }

    /// <summary>
    /// The id is built from the index, so generator 3 gives "Generator3" on each call. The name
    /// serves as the title and the localized text as the details, the reverse of what the skill
    /// notice does with its fixed title.
    /// </summary>
    public void GeneratorPassiveSkill(Generator generator, Condition? aliveCondition = null, CallBack? callBack = null) =>
        AddNotice(new NoticeData($"Generator{generator.Index}", NoticeData.Style.Others, new(generator.icon, false, generator.backgroundIcon),
            new(() => generator.name, Title("NOTI.NEW_SKILL"), timeAliveGenerator), aliveCondition, callBack));

    public void PinataBonus(IPowerUpCanFeed pinataPowerup, float duration, Condition? aliveCondition = null, CallBack? callBack = null)
    {
        // The argument must also derive from AbstractPowerUp, which supplies the id and the
        // pictures. Any other implementation of the interface fails on this cast.
        var powerUp = (AbstractPowerUp)pinataPowerup;
        // Runs on each read, so the description is fetched anew while the duration stays as
        // passed. The invariant culture writes 2.5 with a point, whatever the device's region.
        string Details() => pinataPowerup.DescriptionMissingDuration.Replace("{X}", duration.ToString(CultureInfo.InvariantCulture));
        AddNotice(new NoticeData(powerUp.id, NoticeData.Style.Others, new(powerUp.icon, false, powerUp.backGround),
            new(Title("NOTI.PINATA_BONUS"), Details, timeAliveSkill), aliveCondition, callBack));
    }

    /// <summary>
    /// A new GUID per call, as 32 hexadecimal digits, keeps two equal amounts from sharing an id.
    /// </summary>
    private static string FreshId() => Guid.NewGuid().ToString("N");

    private static StringDynamic Title(string key) => () => Localizer.Get(key);

    /// <summary>
    /// Both the lookup and the formatting happen when the delegate is called. A text without the
    /// {X} mark comes back unchanged.
    /// </summary>
    private static StringDynamic Amount(string key, Number amount) => () => Localizer.Get(key).Replace("{X}", amount.FormattedString);

    /// <summary>
    /// Takes a long to write the digits in full: 1500 becomes "1500", without group separators.
    /// </summary>
    private static StringDynamic PlainAmount(string key, long amount) =>
        () => Localizer.Get(key).Replace("{X}", amount.ToString(CultureInfo.InvariantCulture));

    private void AddGold(string titleKey, Number golds, Condition? aliveCondition, CallBack? callBack) =>
        AddNotice(new NoticeData(FreshId(), NoticeData.Style.Golds, new(goldsIcon, golds, false, goldsBackground),
            new(Title(titleKey), Amount("NOTI.REC_GOLD", golds), timeAliveGold), aliveCondition, callBack));

    /// <summary>
    /// The details come in ready made because callers differ in both the text key and the way the
    /// amount is written.
    /// </summary>
    private void AddGems(string titleKey, Number gems, StringDynamic details, Condition? aliveCondition, CallBack? callBack) =>
        AddNotice(new NoticeData(FreshId(), NoticeData.Style.Gems, new(gemsIcon, gems, false, gemsBackground),
            new(Title(titleKey), details, timeAliveGem), aliveCondition, callBack));
}
