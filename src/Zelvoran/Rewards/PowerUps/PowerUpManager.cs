namespace Zelvoran.Rewards;

/// <summary>Loads, resumes, saves and draws the power-ups. It also holds the sponsor cards and carries the auto pilot.</summary>
public sealed partial class PowerUpManager
{
    static PowerUpManager? instance;

    readonly PowerUpResource resource;
    readonly IPersistentDataStorage storage;

    /// <summary>Every definition, both kinds of x2 gold included.</summary>
    readonly AbstractPowerUp[] powerUps;

    public PowerUpManager(PowerUpResource resource, IPersistentDataStorage storage)
    {
        (this.resource, this.storage) = (resource, storage);
        powerUps = [.. resource.powerUps, resource.powerupX2GoldNew];
        PowerUps = Array.FindAll(powerUps, powerUp => powerUp is not PowerUpX2Gold);
        X2Gold = RemoteConfigHandler.Instance.UseX2GoldReduceDuration ? resource.powerupX2GoldNew : First<PowerUpX2Gold>();
        SilverSuperPowers = Array.FindAll(SuperPowers, card => card.type == SuperPower.Type.Silver);
        GoldSuperPowers = Array.FindAll(SuperPowers, card => card.type == SuperPower.Type.Golden);
        silver = new SponsorSet(SuperPower.Type.Silver, SilverSuperPowers);
        gold = new SponsorSet(SuperPower.Type.Golden, GoldSuperPowers);

        Array.ForEach(powerUps, Bind);
        LoadSponsors();
        Bind(AutoPilot);
    }

    /// <summary>Null before start-up and while the game scene is being replaced.</summary>
    public static PowerUpManager Instance => instance!;

    /// <summary>The ones that are sold and given away: all but x2 gold, which only a video starts.</summary>
    public AbstractPowerUp[] PowerUps { get; }

    public PowerUpX2Gold X2Gold { get; }

    /// <summary>Super speed, which is what the pinata's speed gift feeds.</summary>
    public PowerUpSuperSpeed DoubleAllMps => First<PowerUpSuperSpeed>();

    public PowerUpX2FortuneTruck X2FortuneTruck => First<PowerUpX2FortuneTruck>();
    public PowerUpHoldRacing HoldRacing => First<PowerUpHoldRacing>();
    public AutoPilot AutoPilot => resource.autoPilot;

    AbstractPowerUp[] GiftPool => Array.FindAll(PowerUps, powerUp => powerUp is not PowerUpSkillRefresh);

    public static void InitInstance()
    {
        if (instance != null)
            Logger.Error("Instance already existed");
        else
            instance = new PowerUpManager(PowerUpResource.Load(PowerUpResource.PATH), PreslessData.Instance);
    }

    public static void UnloadInstance()
    {
        if (instance == null)
            Logger.Error("instance is NULL");
        else
            PowerUpResource.UnloadResources(instance.resource);
        ReleaseInstance();
    }

    public static void Prestige() => UnloadInstance();

    public static void ChangeCar(CarData car) => UnloadInstance();

    public static void ReleaseInstance() => instance = null;

    public AbstractPowerUp? GetPowerUp(string id) => Array.Find(PowerUps, powerUp => powerUp.id == id);

    public void Save()
    {
        storage.Store(AutoPilot);
        foreach (var powerUp in powerUps)
            storage.Store(powerUp);
        foreach (var card in SuperPowers)
            storage.Store(card);
    }

    /// <summary>The answer to a clock that was set back.</summary>
    public void PenaltyPowerUps()
    {
        foreach (var powerUp in powerUps)
            powerUp.PenaltyForTimeCheat();
    }

    public void OnApplicationPause() => AutoPilot.OnApplicationPause();

    /// <summary>Draws one and grants it.</summary>
    public AbstractPowerUp RandomPowerUpDailyGift()
    {
        var powerUp = Chance.Pick(PowerUps);
        powerUp.Own++;
        return powerUp;
    }

    /// <summary>Draws one and grants nothing.</summary>
    public AbstractPowerUp RandomPowerUpHourlyGift() => Chance.Pick(GiftPool);

    /// <summary>Draws with repeats and grants nothing.</summary>
    public AbstractPowerUp[] RandomPowerUps(int count) => Draw(count, RandomPowerUpHourlyGift);

    static T[] Draw<T>(int count, Func<T> one) => [.. Enumerable.Range(0, Math.Max(0, count)).Select(_ => one())];

    T First<T>() => powerUps.OfType<T>().First();

    void Bind(IDataPersistent owner)
    {
        if (storage.GetData(owner.Key) is { } record)
            owner.BindPersistentData(record);
    }
}
