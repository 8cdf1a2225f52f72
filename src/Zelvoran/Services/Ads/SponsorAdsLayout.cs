namespace Zelvoran.Services;

static class SponsorAdsLayout
{
    /// <summary>The controller stays active, so that the ads reach the overlay while it is hidden.</summary>
    public static SponsorAdController Build()
    {
        var overlay = Kit.Area(
                // Darker than a popup's dimmer: the break can come over an open popup, whose words would show through the line.
                Kit.Box(Theme.Ink.WithAlpha(0.9f), 0).Fill().Blocking(),
                Kit.Column(30,
                        Kit.Spotlight(620, Kit.Picture("ads/sponsor-break").Sized(600, 520).Pulsing(0.04f, 0.9f)),
                        Kit.Outlined("UI.SPONSOR_BREAK", 60).Wrapped().Stretched())
                    .Wide(900).Pinned(Anchor.Center, 0, 80))
            .Fill().Hidden().Carrying(new SponsorAdsPopup());
        return Kit.Area(overlay).Fill().Carrying(new SponsorAdController { content = overlay });
    }
}
