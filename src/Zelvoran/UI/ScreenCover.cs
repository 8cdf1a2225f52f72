namespace Zelvoran.UI;

/// <summary>
/// What stands over the whole race screen for a while: a popup over the dimmed screen, the share sheet, the guide speaking over its dim,
/// a cut scene's cover or splash, the sponsor break from its overlay to the end of its ad (or another simulated ad or store sheet), the
/// intro comic and the consent frames.
/// Whatever is meant to be seen on the race screen waits for these.
/// </summary>
public static class ScreenCover
{
    public static bool PopupShowing =>
        Globals.hud is { IsDestroyed: false, Current: not null } || Globals.hud2 is { IsDestroyed: false, Current: not null } || ShareSheet.Covering;

    /// <summary>The sponsor overlay, and the ad that follows it.</summary>
    public static bool SponsorBreak => SponsorAdController.Instance is { content.Object.ActiveSelf: true } || MockCanvas.Covering;

    public static bool GuideDimming => TutorialManager.instance is { IsDestroyed: false, jimTut.bgImage.ActiveInHierarchy: true };

    public static bool CutScene => CutSceneManager.instance is { IsDestroyed: false, Covering: true };

    public static bool Comic => ComicBook.Instance is { IsDestroyed: false, Showing: true };

    public static bool Consent => PolicyController.Instance is { IsDestroyed: false, IsShowing: true };

    public static bool Covered => PopupShowing || SponsorBreak || GuideDimming || CutScene || Comic || Consent;
}
