/*
 * Builds the unlock popup and the animator that reveals its details. Build binds the nodes to the
 * popup's fields and passes the CanvasGroup around name and bonuses to Reveal, which defines the
 * three states as poses of alpha and scale. UnlockCarPopup owns the state names and the length of
 * Show, and plays the states.
 */
namespace Zelvoran.Economy;

public static class UnlockCarPopupLayout
{
    public static UnlockCarPopup Build() => Kit.Popup<UnlockCarPopup>("UI.NEW_CAR", width: 990, body: popup => Kit.Column(20,
        Kit.Area(
            Kit.Rays(600, Theme.Gold.WithAlpha(0.55f)),
            Kit.Box(Theme.Ink.WithAlpha(0.2f), 20).Sized(600, 40).Pinned(Anchor.Bottom, 0, 86),
            SceneObject.Create<Rig>(SceneObject.Create<Rig>().As(out popup.driver).Do(DressDriver))
                .Pinned(Anchor.Bottom, 0, 86).Scaled(1.7f).As(out popup.avatar).Do(car => car.FillColor = Theme.Indigo),
            BubblePopLayout.Build(700).Pinned(Anchor.Center).As(out popup.bubblePop)).Tall(600),
        Kit.Stack(
            Kit.Title("CARINFO.GET_MSG", 52).As(out popup.labelReady),
            Kit.Column(16,
                Kit.Title(null, 64, Theme.Of(Tone.Violet).Lip).As(out popup.newCarName),
                CarInfoLayout.Bonuses(out popup.activeBonus, out popup.inactiveBonus)).Add<CanvasGroup>().As(out var details)).Tall(324),
        Kit.Row(0,
            Kit.Button("CARINFO.GETIT", Tone.Buy, popup.GetNewCar).Wide(520).Object.As(out popup.getCarButton),
            Kit.Button("CARINFO.GOGO", Tone.Buy, popup.Close).Wide(520).Object.As(out popup.gogoButton)).Tall(Theme.ButtonHeight))
        .Do(body => popup.unlockCarAnim = body.Add(Reveal(details))));

    /// <summary>
    /// Uses the same fill colour as the car, so the two form one silhouette while the popup holds
    /// their FillAlpha at 1.
    /// </summary>
    static void DressDriver(Rig driver) => (driver.Data, driver.FillColor) = (RigData.Load("cars/driver"), Theme.Indigo);

    static Animator Reveal(CanvasGroup details)
    {
        void Pose(float t)
        {
            details.Alpha = t;
            // OutBack rises above 1 before it settles, and a clamped lerp would cut off that
            // overshoot. The scale runs from 0.6 to 1.
            details.Scaled(Maths.LerpUnclamped(0.6f, 1, Ease.OutBack(t)));
        }

        var animator = new Animator();
        // Ready and Finish have no duration and ignore the time, so they set their pose outright.
        animator.State(UnlockCarPopup.ReadyState, 0, _ => Pose(0));
        animator.State(UnlockCarPopup.ShowState, UnlockCarPopup.ShowSeconds, Pose);
        animator.State(UnlockCarPopup.FinishState, 0, _ => Pose(1));
        return animator;
    }
}
