/*
 * Builds the garage popup's tree and binds its nodes, through out arguments, to the fields that
 * CarInfo, CarImage and CarBonusGroup write to later. Build assembles the popup and, as a last
 * step, supplies the factories for posters and small dots and the picture for undiscovered cars.
 * Bonuses is public because the unlock popup lays out the same pair of groups.
 */
namespace Zelvoran.Economy;

public static class CarInfoLayout
{
    const float PosterWidth = 900;
    /// <summary>
    /// PosterWidth is a float, so nothing is truncated: 900 * 450 / 860 is about 470.9, the
    /// proportions of an 860 by 450 picture.
    /// </summary>
    const float PosterHeight = PosterWidth * 450 / 860;

    /// <summary>
    /// The area that receives the posters also carries a MouseDrag bound to this popup, so dragging
    /// goes through the same Next and Previous as the arrows. The large dot is placed in its row
    /// here, because LoadCars counts it when adding small ones.
    /// </summary>
    public static CarInfo Build() => Kit.Popup<CarInfo>("CARINFO.CAR_CARINFO", width: 990, body: popup => Kit.Column(20,
        Kit.Area(
            Kit.Area().Fill().Blocking().Add<RectMask>().Add(new MouseDrag { carInfo = popup }).Object.As(out popup.pictures),
            Kit.IconButton("ui/arrow-left", Tone.Info, popup.Previous, 96).Pinned(Anchor.Left, 16).Object.As(out popup.previous),
            Kit.IconButton("ui/arrow-right", Tone.Info, popup.Next, 96).Pinned(Anchor.Right, -16).Object.As(out popup.next)).Sized(PosterWidth, PosterHeight),
        Kit.Row(14, Kit.Box(Theme.Violet, 17, 5).Sized(34).Object.As(out popup.circleLarge)).As(out popup.circleParrent),
        Kit.Paragraph(null, 34).Left().Tall(110).As(out popup.description),
        Bonuses(out popup.activeBonus, out popup.inactiveBonus),
        Kit.Row(24,
            Kit.Button(Tone.Info, popup.ShareCar, Kit.Icon("ui/share", 56), Kit.Outlined("CARINFO.SHARE", 42)).Wide(320).Object.As(out popup.shareButton),
            Kit.Button(Tone.Buy, popup.UpgradeCar, Kit.Outlined(null, Theme.ButtonSize).As(out popup.changeCarInfor)).Wide(500).Object.As(out popup.changeCar),
            Kit.Row(12, Kit.Icon("ui/check", 60), Kit.Title("CARINFO.ACTIVATED", 42)).Wide(500).As(out popup.activatedLabel),
            Kit.Title(null, 44, Theme.Of(Tone.Video).Lip).As(out popup.unlockInfor)).Tall(Theme.ButtonHeight)))
        .Do(popup =>
        {
            // CarInfo.Init instantiates this once per car, so it must be set before Init runs.
            popup.carImagePrefab = new(Poster);
            popup.circleMiniPrefab = new(() => Kit.Box(Theme.Grey, 10).Sized(20).Object);
            popup.undiscoverCarImage = Sprite.Load("cars/poster-unknown");
        });

    /// <summary>A car's bonuses while it is driven, beside those while it is parked.</summary>
    public static SceneObject Bonuses(out CarBonusGroup driven, out CarBonusGroup parked) => Kit.Grid(2, new Vector2(440, 220), 20,
        Bonus("CARINFO.ACT_BONUS", whileDriven: true).As(out driven),
        Bonus("CARINFO.INACT_BONUS", whileDriven: false).As(out parked));

    static CarBonusGroup Bonus(string titleKey, bool whileDriven)
    {
        var group = new CarBonusGroup { whileDriven = whileDriven };
        // The out arguments fill the group's texts and fade before Carrying attaches it, so the
        // group is complete by then.
        return Kit.Column(4, Kit.Title(titleKey, 36), BonusLine("ui/speed", out group.speed), BonusLine("ui/coin", out group.gold)).InWell(16)
            .Add<CanvasGroup>().As(out group.fade).Carrying(group);
    }

    static SceneObject BonusLine(string icon, out Text text) =>
        Kit.Row(12, Kit.Icon(icon, 46), Kit.Paragraph(null, 30, Theme.Ink).Left().Grow().Tall(66).As(out text));

    static CarImage Poster()
    {
        // A new CarImage is needed per call, as each poster keeps its own position. The travel of
        // 920 leaves a gap of 20 between a poster in place and one moved out.
        var poster = new CarImage { travel = PosterWidth + 20 };
        return Kit.Area(
            Kit.Picture(null).Fill().As(out poster.picture),
            Kit.Row(0, Kit.Outlined(null, 38).As(out poster.nameAndLevel)).Padded(new Insets(24, 6)).Backed(Kit.Box(Theme.Indigo, 26, 5))
                .At(Anchor.TopLeft, 20, -20).As(out poster.labelImage),
            Kit.Outlined("CARINFO.UNDISCO", 44).Tall(70).Across(1, -20).As(out poster.undiscovered)).Sized(PosterWidth, PosterHeight).Carrying(poster);
    }
}
