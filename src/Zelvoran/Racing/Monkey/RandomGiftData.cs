namespace Zelvoran.Racing;

/// <summary>One monkey's timing and its two gift tables: gifts given at once and gifts that need a video.</summary>
public sealed class RandomGiftData
{
    public int levelRequired = 11;

    /// <summary>Kept from the table's first version; nothing reads it.</summary>
    public IntRange showVideoAfterXTimeShow;

    public FloatRange showAfter;
    public FloatRange deltaTimeShow;

    /// <summary>Seconds the monkey waits for a tap once it is fully in view.</summary>
    public float timeOnScreen;

    /// <summary>When a video is ready, the chance that the gift comes from the free table all the same.</summary>
    public float freeVideoGiftProbality;

    public GiftData[] nonVideoGifts = [];
    public GiftData[] videoGifts = [];

    public IEnumerable<GiftData> AllGifts => nonVideoGifts.Concat(videoGifts);

    /// <summary>The first entry of the type, free table first.</summary>
    public GiftData? Find(GiftType type) => AllGifts.FirstOrDefault(gift => gift.type == type);

    /// <summary>Why the table cannot be used, or null.</summary>
    public string? Problem()
    {
        foreach (var type in Enum.GetValues<GiftType>())
        {
            if (Find(type) == null)
                return $"has no {type} gift";
        }
        foreach (var gift in AllGifts)
        {
            if (gift.percent < 0 || gift.sprite == null)
                return $"its {gift.type} gift needs a picture and a weight of at least 0";
            if (gift.IsBooster && AllGifts.Count(other => other.type == gift.type) > 1)
                return $"lists the {gift.type} booster twice";
        }
        if (showAfter.min > showAfter.max || deltaTimeShow.min > deltaTimeShow.max || deltaTimeShow.min <= 0)
            return "needs ranges whose least is at most their most, and a positive pause between visits";
        if (timeOnScreen < 0 || timeOnScreen >= 86400)
            return "waits on screen from 0 s to under a day";
        return null;
    }
}
