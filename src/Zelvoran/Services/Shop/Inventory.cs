/*
 * Holds the catalogue of paid products in static arrays and finds them by id. Each ProductInfo
 * starts with a built-in dollar price; once its metadata is set, the localized properties answer
 * from that instead, so views read the same properties before and after. The instances are shared,
 * so metadata set on one shows wherever that product is read.
 */
using System.Globalization;

namespace Zelvoran.Services;

/// <summary>The products that are sold for money.</summary>
public static class Inventory
{
    public const string PACKAGE_GEMS_1 = "package_gems_1";
    public const string PACKAGE_GEMS_2 = "package_gems_2";
    public const string PACKAGE_GEMS_3 = "package_gems_3";
    public const string PACKAGE_GEMS_4 = "package_gems_4";
    public const string PACKAGE_GEMS_5 = "package_gems_5";
    public const string PACKAGE_GEMS_6 = "package_gems_6";
    public const string STARTER_PACK = "starter_pack";
    public const string DUMMY_PACK = "starter_pack_2";
    public const string BuiltInCurrency = "USD";

    /// <summary>
    /// Must stay in ascending order of bonus, because BuyGems.PackFor takes the first pack that
    /// exceeds the cost. A cost of 600 skips the pack of 600 and gives 1300; from 16000 on no pack
    /// exceeds it, and the last id is the fallback.
    /// </summary>
    public static readonly ProductInfo[] GemPacks =
    [
        new(PACKAGE_GEMS_1, 200, 1.99m, "GEM.GEM_PILE", "shop/gem-handful"),
        new(PACKAGE_GEMS_2, 600, 4.99m, "GEM.GEM_BAG", "shop/gem-pouch"),
        new(PACKAGE_GEMS_3, 1300, 9.99m, "GEM.GEM_SACK", "shop/gem-sack"),
        new(PACKAGE_GEMS_4, 3500, 24.99m, "GEM.GEM_BOX", "shop/gem-box"),
        new(PACKAGE_GEMS_5, 7400, 49.99m, "GEM.GEM_CHEST", "shop/gem-chest"),
        new(PACKAGE_GEMS_6, 16000, 99.99m, "GEM.GEM_TRUCK", "shop/gem-truck"),
    ];

    /// <summary>
    /// The bonus is 0 here; Market reads the gems of this offer from GameConfig.
    /// </summary>
    public static readonly ProductInfo StarterPack = new(STARTER_PACK, 0, 2.99m, "GEM.STARTER_PACK", "shop/starter-pack");

    /// <summary>Never sold: its price is shown as what the starter pack is worth.</summary>
    public static readonly ProductInfo DummyPack = new(DUMMY_PACK, 0, 14.99m, "GEM.STARTER_PACK", "shop/starter-pack");

    /// <summary>
    /// Static fields initialise from top to bottom, so this has to stay below the three fields it
    /// reads.
    /// </summary>
    public static readonly ProductInfo[] Products = [.. GemPacks, StarterPack, DummyPack];
    public static readonly string[] GemPackIds = [.. GemPacks.Select(pack => pack.id)];

    public static bool IsGemPackage(string id) => GemPackIds.Contains(id);

    /// <summary>
    /// Null for the starter and dummy packs, which only GetProduct finds.
    /// </summary>
    public static ProductInfo? GetGemPack(string id) => Array.Find(GemPacks, pack => pack.id == id);

    public static ProductInfo? GetProduct(string id) => Array.Find(Products, product => product.id == id);

    /// <summary>
    /// The id must be in Products; the result is not checked, and an unknown id throws.
    /// </summary>
    public static int Bonus(string id) => GetProduct(id)!.bonus;

    public static decimal Price(string id) => GetProduct(id)!.price;

    public sealed class ProductInfo(string id, int bonus, decimal price, string descriptionKey, string picture)
    {
        public readonly string id = id;

        /// <summary>The gems that it grants.</summary>
        public readonly int bonus = bonus;

        /// <summary>In dollars; shown until the store has told its own price.</summary>
        public readonly decimal price = price;

        public readonly string descriptionKey = descriptionKey;
        /// <summary>
        /// Null until the store's data is set; the three properties below then fall back to the
        /// built-in price and USD.
        /// </summary>
        public ProductMetadata? metadata;

        public Sprite Picture => Sprite.Load(picture);
        public string Description => Localizer.Get(descriptionKey);
        /// <summary>
        /// The invariant culture keeps the point, so 1.99 reads "$1.99" even where the decimal sign
        /// is a comma.
        /// </summary>
        public string BuiltInPriceString => "$" + price.ToString(CultureInfo.InvariantCulture);
        public decimal LocalizedPrice => metadata?.LocalizedPrice ?? price;
        public string LocalizedPriceString => metadata?.LocalizedPriceString ?? BuiltInPriceString;
        public string CurrencyCode => metadata?.IsoCurrencyCode ?? BuiltInCurrency;
    }
}
