using System.Xml;
using System.Xml.Linq;

namespace Zelvoran.Online;

/// <summary>The countries that a player can race for. The first stands in for any that is not found.</summary>
public sealed class CountriesInfo : Asset
{
    public const string PATH = "CountriesInfo";

    public Country[] countries = [];

    public static CountriesInfo Instance => Assets.Load<CountriesInfo>(PATH);

    public Country[] Countries => countries;

    /// <summary>The code in the answer of a geolocation service, or null. The answer is outside input, so a DTD is refused.</summary>
    public static string? CodeIn(byte[] xml)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            return XDocument.Load(reader).Descendants("countryCode").FirstOrDefault()?.Value;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    public Country Of(PlayerProfile profile) => GetCountryByCode(profile.Country, defaultToFirst: true)!;

    public Country? GetCountryByID(int id, bool defaultToFirst) => First(country => country.id == id, defaultToFirst);

    public Country? GetCountryByName(string? name, bool defaultToFirst) =>
        First(country => country.name.Equals(name, StringComparison.OrdinalIgnoreCase), defaultToFirst);

    public Country? GetCountryByCode(string? code, bool defaultToFirst) =>
        First(country => country.code.Equals(code, StringComparison.OrdinalIgnoreCase), defaultToFirst);

    protected override void OnLoaded()
    {
        Require(countries.Length > 0, "there is no country to fall back on");
        foreach (var (index, country) in countries.Index())
            Require(country.id == index, $"the id of {country.name} is not its position");
    }

    private Country? First(Predicate<Country> match, bool defaultToFirst) => Array.Find(countries, match) ?? (defaultToFirst ? countries[0] : null);

    public sealed class Country
    {
        public int id;
        public string code = "";
        public string name = "";
        public Sprite sprite = null!;
    }
}
