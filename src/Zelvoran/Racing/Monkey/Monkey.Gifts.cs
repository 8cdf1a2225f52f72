/*
 * Chooses what a tapped monkey gives and carries it out. SetupGift picks a table, draws by weight
 * into currentGift and falls back to gold or gems; UseGift then acts on the gift's type. Plain
 * gold, gems and two of the boosters take effect at once, while the rest become popup data whose
 * callBack holds the reward. That callback runs from MonkeyPopupData.Pay, after the video has
 * switched the popup to Collect.
 */
using System.Globalization;

namespace Zelvoran.Racing;

// Drawing a gift and giving it.
public sealed partial class Monkey
{
    static HUD1 Hud => Globals.hud;
    /// <summary>
    /// Looked up at each use, so a callback that runs later works with the race current at that
    /// moment.
    /// </summary>
    static Race Race => Race.current;

    /// <summary>Draws from the free table or the video table, leaving out boosters that cannot run now.</summary>
    public void SetupGift()
    {
        // With a video ready, chance decides between the tables. Without one, the old monkey draws
        // from the free table and the new one from the video table.
        bool free = VideoReady ? Chance.Value < data.freeVideoGiftProbality : !newMonkey;
        var table = free ? data.nonVideoGifts : data.videoGifts;
        bool heads = Chance.Range(0, 2) == 0;
        // Stands in when Draw returns null. It matches the chosen table, so a free draw falls back
        // to a gift without a video.
        var fallback = GetGiftByType(free ? heads ? GiftType.Gem : GiftType.MultiplyAward : heads ? GiftType.VideoGem : GiftType.VideoMultiplyAward);
        currentGift = Draw(table) ?? fallback;
    }

    /// <summary>
    /// Walks the running total of the weights until it passes x. With weights 50, 30 and 20 and x =
    /// 60, the first total, 50, is too low and the second, 80, picks the second gift. A gift of
    /// weight 0 is never picked, and null comes back when no candidate is left or all weigh 0.
    /// </summary>
    static GiftData? Draw(GiftData[] table)
    {
        // Gifts without a booster stay in. The weights of those left out are missing from the
        // total below, so the others' chances grow in proportion.
        var candidates = Array.FindAll(table, gift => gift.booster == null || BoosterManager.Instance.BoosterAvailable(gift.booster));
        if (candidates.Length == 0)
            return null;
        float x = Chance.Range(0, candidates.Sum(gift => gift.percent));
        float sum = 0;
        foreach (var gift in candidates)
        {
            sum += gift.percent;
            if (x < sum)
                return gift;
        }

        Log.Error("Gift Monkey thieu/");
        return null;
    }

    public void UseGift(GiftData gift)
    {
        switch (gift.type)
        {
            case GiftType.MultiplyAward:
                Number gold = Race.BonusCoinByTrackBonus(gift.value);
                Globals.notificationView?.MonkeyBonusGold(gold);
                Report(AchievementEvent.RECEIVE_MONKEY_GIFT, 1);
                Report(AchievementEvent.OPEN_GIFT, 0);
                break;
            case GiftType.Gem:
                Number gems = gift.value;
                GemViewManager.instance.CollectFromMousePosition(gems, () => Globals.notificationView?.MonkeyBonusGem(gems));
                Report(AchievementEvent.RECEIVE_MONKEY_GIFT, 1);
                break;
            // The guard covers both types: a gift with no booster bound matches no case and starts
            // nothing.
            case GiftType.IncreaseTapCritical or GiftType.AutoTap when gift.booster != null:
                Report(AchievementEvent.OPEN_GIFT, 0);
                StartBooster(gift.booster);
                Report(AchievementEvent.RECEIVE_MONKEY_GIFT, 1);
                break;
            // Both types go through the popup, so the booster starts only once its video has been
            // watched and the gift collected.
            case GiftType.IncreaseTapDistance or GiftType.VideoBoostAward when gift.booster != null:
                OfferBooster(gift, gift.booster);
                break;
            case GiftType.VideoMultiplyAward:
                OfferGold(gift);
                break;
            case GiftType.VideoGem:
                OfferGems(gift);
                break;
        }

        // Counts the call whatever the case, so a video gift counts when it is offered, not when
        // it is collected.
        PreslessData.Instance.TotalMonkeyGifts += 1;
    }

    static Number Policy => Formular.Instance.Policy.Value;

    void OfferGold(GiftData gift)
    {
        // Worked out once, so the popup, the payment and the notice share one amount. The scaled
        // multiple is rounded up: 2.5 with a policy of 1.5 gives 3.75, hence 4.
        Number golds = Race.GetBonusCoinByTrackBonus((gift.value * Policy).Ceil());
        var offer = new MonkeyGoldPopupData
        {
            icon = gift.sprite,
            backgroundIcon = gift.background,
            golds = golds,
            callBack = () =>
            {
                Race.SimulateBonusCoinByTrackBonus(golds);
                Report(AchievementEvent.OPEN_GIFT, 0);
                Report(AchievementEvent.RECEIVE_MONKEY_GIFT, 1);
                Globals.notificationView?.MonkeyBonusGold(golds);
            },
        };
        Hud.Show(Hud.monkeyPopup, true, offer, dismissCurrent: true, pauseCurrent: true);
    }

    void OfferGems(GiftData gift)
    {
        // Rounded down, unlike the gold multiple: 3.75 gives 3 gems.
        Number gems = (gift.value * Policy).Floor();
        var offer = new MonkeyGemPopupData
        {
            icon = gift.sprite,
            backgroundIcon = gift.background,
            gems = gems,
            callBack = () =>
            {
                GemViewManager.instance.CollectFromMousePosition(gems, () => Globals.notificationView?.MonkeyBonusGem(gems));
                Report(AchievementEvent.OPEN_GIFT, 0);
                Report(AchievementEvent.RECEIVE_MONKEY_GIFT, 1);
            },
        };
        Hud.Show(Hud.monkeyPopup, true, offer, dismissCurrent: true, pauseCurrent: true);
    }

    static void OfferBooster(GiftData gift, AbstractActiveSkill booster)
    {
        // A booster without a reference skill has no level to borrow, so no popup opens.
        if (booster is not IBooster { ReferenceSkill: { } reference } borrowed)
            return;
        // A locked skill lends its first level, and an unlocked one never less than that.
        int level = reference.Unlocked ? reference.Upgrader.CurrentLevel : 1;
        // Comes before the popup data is filled, which reads the booster's value and duration.
        borrowed.ApplyParams(reference.GetUpgradeData(Math.Max(1, level)));

        // A value of 0.125 becomes "12.5" and 0.5 becomes "50", with a point in every language.
        string percent = (booster.Value.Value * 100).ToString("0.##", CultureInfo.InvariantCulture);
        var offer = new MonkeyBoostPopupData
        {
            icon = booster.icon,
            backgroundIcon = booster.background,
            name = booster.Name,
            description = booster.description.Replace("{X}", percent, StringComparison.Ordinal),
            duration = booster.Duration,
            adType = booster switch
            {
                Rage => Mediation.VideoHandler.Type.LuckyMonkey_SkillRoad,
                Nitrous => Mediation.VideoHandler.Type.LuckyMonkey_SkillLucky,
                CoinRain => Mediation.VideoHandler.Type.LuckyMonkey_SkillGold,
                GhostRider => Mediation.VideoHandler.Type.LuckyMonkey_SkillGhost,
                _ => Mediation.VideoHandler.Type.MONKEY_BOOST,
            },
            callBack = () =>
            {
                Report(AchievementEvent.OPEN_GIFT, 0);
                StartBooster(booster);
                Report(AchievementEvent.RECEIVE_MONKEY_GIFT, 1);
            },
        };
        Hud.ShowMonkeyPopup(offer);
    }

    /// <summary>A booster that refuses to start gives nothing, but its notice still tells of the attempt.</summary>
    static void StartBooster(AbstractActiveSkill booster)
    {
        BoosterManager.Instance.Activate(booster);
        Globals.notificationView?.MonkeyBonuSkill(booster);
    }

    static void Report(AchievementEvent happening, Number amount) => AchievementSystem.Instance.TriggerEvent(happening, amount);
}
