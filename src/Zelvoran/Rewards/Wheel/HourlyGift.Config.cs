namespace Zelvoran.Rewards;

public sealed partial class HourlyGift
{
    public enum GiftType { GEM, GOLD, CARD, POWERUP, MILK, SPIN }

    /// <summary>Where a gift came from, which decides what closing its popup does.</summary>
    public enum TypeFromBonus { FromSpin, FromDailyNormal, FromDailyBonus }

    public sealed class Config : Asset
    {
        /// <summary>Seconds between two free chips.</summary>
        public SecuredFloat duration = 14400;
        public int levelRequired = 30;

        /// <summary>The wheel's segments, clockwise from the pointer.</summary>
        public GiftInfo[] gifts = [];
        public GiftInfo[] bonusGifts = [];

        public void WakeUp()
        {
            for (int i = 0; i < gifts.Length; i++)
                gifts[i].id = i;
        }

        protected override void OnLoaded()
        {
            Require(duration.Value > 0, "duration must be positive");
            foreach (var gift in gifts.Concat(bonusGifts))
                Require(gift.weight >= 0, $"\"{gift.name}\" has a negative weight");
            Require(gifts.Any(gift => gift is { weight: > 0, type: not GiftType.MILK }), "gifts needs a positive weight on something but milk");
            Require(bonusGifts.Any(gift => gift.weight > 0), "bonusGifts needs a positive weight");
            foreach (var gift in bonusGifts)
                Require(gift.type is GiftType.GEM or GiftType.GOLD or GiftType.POWERUP, $"\"{gift.name}\" cannot be a bonus gift");
            WakeUp();
        }
    }

    public sealed class GiftInfo
    {
        /// <summary>The position on the wheel.</summary>
        public int id;
        public string name = "";
        public GiftType type;
        public float weight;

        /// <summary>Gems, cards or chips; for gold a multiple of the lap's gold, for milk of what a prestige would give.</summary>
        public Number Value = 0;
        public SpriteInfor[] sprites = [];
        public TypeFromBonus fromType;

        internal Card[] randomCards = [];
        internal AbstractPowerUp? randomPowerUp;

        /// <summary>The amount that was worked out at the draw.</summary>
        public Number RealValue { get; set; } = 0;

        internal GiftInfo Copy() => (GiftInfo)MemberwiseClone();
    }

    public sealed class SpriteInfor(Sprite icon, Sprite? bg = null)
    {
        public readonly Sprite icon = icon;
        public readonly Sprite? bg = bg;
    }
}
