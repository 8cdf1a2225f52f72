namespace Zelvoran.Economy;

/// <summary>An authoring aid: gives generators the tile and the lock of the colour that their icon's name starts with.</summary>
public sealed class FixGeneratorIcon : Component
{
    public List<Generator> generators = [];

    public void Apply()
    {
        foreach (var generator in generators)
        {
            if (IconColour.Of(generator.icon) is not { } colour)
            {
                Log.Info("Not found for " + generator.name);
                continue;
            }

            generator.backgroundIcon = Sprite.Load($"generators/{colour}-tile");
            generator.lockIcon = Sprite.Load($"generators/{colour}-lock");
        }
    }
}
