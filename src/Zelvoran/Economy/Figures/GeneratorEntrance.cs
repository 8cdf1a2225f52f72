/*
 * Decides how a generator appears in the race and how it celebrates new levels. Without a user
 * click it appears at once; after a click GeneratorFlyView first flies its icon there and then
 * calls Appear. Both methods return quietly when there is no living VisualContainer, even for the
 * driver.
 */
namespace Zelvoran.Economy;

/// <summary>Brings a generator into the race scene: behind the wheel for the driver, beside the track for the others.</summary>
static class GeneratorEntrance
{
    public static void Play(Generator generator, bool fromUserClick)
    {
        if (VisualContainer.instance is not { IsDestroyed: false } figures)
            return;

        // Shared by both ways in, so the flight ends in the same state as a direct appearance.
        void Appear()
        {
            if (generator.visualInfo.player)
                Globals.conner.ShowPlayer(fromUserClick);
            else
                figures.ShowVisual(generator.visualInfo, generator.Index, fromUserClick);
        }

        if (!fromUserClick)
        {
            Appear();
            return;
        }

        // Both targets are converted to the space of the interface, where the icon flies.
        var target = generator.visualInfo.player
            ? Globals.cameraExchange.MainToUI(Globals.conner.GetCarAnimation().GetCharSeatParticlePos())
            : figures.GetParticlePosition(generator.Index);
        GeneratorFlyView.instance.StartAnimation(generator, GeneratorUIMgr.instance.GetAvatarGeneratorPosition(generator), target, Appear);
    }

    public static void CelebrateLevel(Generator generator)
    {
        if (VisualContainer.instance is not { IsDestroyed: false } figures)
            return;

        // Generator 1 gets no sparkle in the crowd. The driver check below is separate, so a
        // generator can pass both.
        if (generator.id != 1)
            figures.UpgradeVisual(generator.Index);
        if (generator.visualInfo.player)
            Globals.conner.GetCarAnimation().PlayAnimUpgradeCarPlayer();
    }
}
