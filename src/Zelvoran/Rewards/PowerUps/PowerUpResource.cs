/*
 * Loads the power-up and sponsor card table as one asset, checks it and wakes its entries. Load
 * fetches the asset, attaches the auto pilot and then calls Init, which wakes the auto pilot first
 * and so needs it in place. OnLoaded holds the rules the data must meet, and a new kind of entry
 * may need a rule there.
 */
using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>The table of power-ups and sponsor cards. It also carries the auto pilot, which has a table of its own.</summary>
public sealed class PowerUpResource : Asset
{
    public const string PATH = "PowerUpResource";

    [JsonIgnore] public AutoPilot autoPilot = null!;
    public AbstractPowerUp[] powerUps = [];
    public SuperPower[] superPowers = [];

    /// <summary>Takes the place of the listed x2 gold when the remote configuration asks for it.</summary>
    public PowerUpX2Gold powerupX2GoldNew = null!;

    public static PowerUpResource Load(string path)
    {
        var resource = Assets.Load<PowerUpResource>(path);
        resource.autoPilot = AutoPilot.Load();
        resource.Init();
        return resource;
    }

    public static void UnloadResources(PowerUpResource? resource)
    {
        Assets.Unload(resource?.autoPilot);
        Assets.Unload(resource);
    }

    public void Init()
    {
        autoPilot.Wakeup();
        // The replacement x2 gold stands outside the list, so it is appended here to be awake too
        // if it gets chosen.
        foreach (var powerUp in powerUps.Append(powerupX2GoldNew))
            powerUp.Wakeup();
        foreach (var card in superPowers)
            card.Wakeup();
    }

    protected override void OnLoaded()
    {
        RequireKind<PowerUpSuperSpeed>();
        RequireKind<PowerUpX2FortuneTruck>();
        RequireKind<PowerUpHoldRacing>();
        RequireKind<PowerUpX2Gold>();
        Require(powerupX2GoldNew != null, "powerupX2GoldNew is missing");

        AbstractPowerUp[] all = [.. powerUps, powerupX2GoldNew!];
        // Power-ups and cards share one set of ids: an id used by one of each counts as two and is
        // refused.
        foreach (var (id, uses) in all.Select(powerUp => powerUp.id).Concat(superPowers.Select(card => card.id)).CountBy(id => id))
            Require(id != "" && uses == 1, $"the id \"{id}\" is empty or used twice");
        foreach (var powerUp in all)
        {
            Require(powerUp is { icon: not null, backGround: not null, nameKey: not null, descriptionKey: not null },
                $"{powerUp.id}: needs both pictures and both texts");
            // The pattern describes what is refused: 0 and 86400 fail, 1 and 86399 pass, and a
            // power-up without a duration passes.
            Require(powerUp is not TimedPowerUp { duration: < 1 or >= 86400 }, $"{powerUp.id}: must last from a second to under a day");
            // 7200 passes, while 5400 leaves 1800 and fails.
            Require(powerUp is not PowerUpSuperSpeed speed || speed.duration % 3600 == 0, $"{powerUp.id}: its text tells whole hours");
        }

        foreach (var type in Enum.GetValues<SuperPower.Type>())
            Require(superPowers.Any(card => card.type == type), $"there is no {type} sponsor");
        foreach (var card in superPowers)
        {
            Require(card is { icon: not null, sign: not null, nameKey: not null, maxLevel: > 0 },
                $"{card.id}: needs a portrait, a signature, a name and a level");
            // The count comes from the number behind the type, 0 giving one power and 1 giving
            // two, so renumbering the enum changes this rule.
            Require(card.powers.Length == (int)card.type + 1, $"{card.id}: silver sponsors have one power and gold ones two");
        }
    }

    void RequireKind<T>() => Require(powerUps.OfType<T>().Any(), $"the list needs a {typeof(T).Name}");
}
