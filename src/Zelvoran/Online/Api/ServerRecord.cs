namespace Zelvoran.Online;

/// <summary>A record that is kept for long, so a missing value or one of the wrong kind reads as the default instead of failing.</summary>
public abstract class ServerRecord : MapBasedData
{
    protected ServerRecord(Dictionary<string, object?>? map) : base(map)
    {
    }

    protected ServerRecord(string? token) : base(token)
    {
    }

    public override string ToString() => Api.Dump(data);

    protected string? Text(string key) => data.GetValueOrDefault(key) as string;

    protected int Count(string key) => (int)Seconds(key);

    protected double Seconds(string key) => data.GetValueOrDefault(key) switch
    {
        long whole => whole,
        double real => real,
        _ => 0,
    };
}
