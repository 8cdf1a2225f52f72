/*
 * Names the text keys of the card category as constants, which _Keys.Card collects by reflection.
 * The first underscore of a name stands where the key has its dot, so CARDSHOP_SHOP is
 * CARDSHOP.SHOP.
 */
namespace Zelvoran.UI;

public static partial class _Keys
{
    public static class CardKeys
    {
        public const string CARDTAB_CARD = "CARDTAB.CARD";
        public const string CARDTAB_CARDS = "CARDTAB.CARDS";
        public const string CARDTAB_UNL = "CARDTAB.UNL";
        public const string CARDTAB_MORE_CARD = "CARDTAB.MORE_CARD";
        public const string CARDTAB_UPGR_CARD = "CARDTAB.UPGR_CARD";
        public const string CARDTAB_CARD_TXT = "CARDTAB.CARD_TXT";
        public const string CARDSHOP_SHOP = "CARDSHOP.SHOP";
        public const string CARDSHOP_DEAL = "CARDSHOP.DEAL";
        public const string CARDSHOP_MSG_NO_INTERNET = "CARDSHOP.MSG_NO_INTERNET";
        /// <summary>
        /// The second part of the key starts with a digit, which the name allows only because
        /// CARDSHOP_ comes before it.
        /// </summary>
        public const string CARDSHOP_5CARDS = "CARDSHOP.5CARDS";
        public const string CARDITEM_INFO = "CARDITEM.INFO";
        public const string CARDITEM_UNK_VALUE = "CARDITEM.UNK_VALUE";
        public const string CARDPACK_CARD = "CARDPACK.CARD";
        public const string CARDPACK_UNL_CARD = "CARDPACK.UNL_CARD";
        public const string CARDPACK_OUT_OF_STOCK = "CARDPACK.OUT_OF_STOCK";
    }
}
