namespace Zelvoran.Economy;

// TODO: a stand-in without behaviour.
static class GeneratorEntrance
{
    public static void Play(Generator generator, bool fromUserClick) { }
    public static void CelebrateLevel(Generator generator) { }
}
