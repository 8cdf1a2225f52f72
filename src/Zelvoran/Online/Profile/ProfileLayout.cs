/*
 * Builds the widget trees of the profile popup, the avatar chooser and the player strip. While a
 * tree is built, As and the out parameters store its widgets in the fields of the popup or strip,
 * whose code fills them later. Handlers are attached here too, so a tap leads straight to that
 * object's methods.
 */
using static Zelvoran.UI._Keys.MainSceneKeys;
using static Zelvoran.UI._Keys.SettingKeys;
using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Online;

internal static class ProfileLayout
{
    /// <summary>
    /// The popup gets no title key because its title depends on the mode; PopulizeGUI writes it
    /// through the title field, which is set once the popup exists.
    /// </summary>
    public static UserProfilePopup Profile() => OnlineKit.Popup<UserProfilePopup>(null, popup =>
    {
        // These parts are made ahead of the tree because each is used twice: placed in the layout,
        // and listed in whileViewing or whileEditing so that PopulizeGUI can switch them.
        var pencil = Kit.Icon("online/pencil", 64).Pinned(Anchor.BottomRight, -14, 14).Object;
        var identity = Kit.Column(12,
            Kit.Title(null, 52).Verbatim().Left().As(out popup.nameText),
            Kit.Row(16, Kit.Picture(null).Sized(84, 58).As(out popup.flag), Kit.Label().Left().Grow().As(out popup.countryText))).Grow();
        var fields = Kit.Column(16, Kit.Field("UI.RACER_NAME").As(out popup.nameField), Countries().As(out popup.countryDropdown)).Grow();
        var counters = Kit.Column(14,
            OnlineKit.Fact("online/tournament", TOUR_PROFILE_TOUR_JOINED, out popup.tournamentsJoined),
            OnlineKit.Fact("online/crown", TOUR_PROFILE_TOP_RANK, out popup.highestRank),
            OnlineKit.Fact("ui/flag", TOUR_PROFILE_TOP_STAGE, out popup.highestStage),
            OnlineKit.Fact("ui/tab-artifact", TOUR_PROFILE_MAGIC_TOOLS, out popup.magicToolsCollected)).InWell(28);
        var save = Kit.Button(CLOUD_SAVE, Tone.Buy, popup.OnSaveClicked).Object;
        (popup.whileViewing, popup.whileEditing) = ([identity, counters], [pencil, fields, save]);

        return Kit.Column(28,
            Kit.Row(28, Portrait(220, out popup.avatar).With(pencil).Clickable(popup.OnAvaClicked).As(out popup.avatarButton), identity, fields),
            popup.invalidNameNoti = Kit.Title(TOUR_PROFILE_NAME_INVALID, 36, Theme.Red).Object,
            counters,
            save,
            popup.editPlayer = OnlineKit.Button("online/pencil", "UI.EDIT", Tone.Info, popup.OnEditClicked).Object,
            popup.reportBtn = Kit.Button("UI.REPORT", Tone.Danger, popup.OnReportClicked).Object);
    }).Do(popup => popup.title = Kit.TitleOf(popup));

    public static UserAvaPopup AvatarChooser() => OnlineKit.Popup<UserAvaPopup>("UI.CHOOSE_AVATAR", popup => Kit.Column(28,
        Kit.Grid(4, new Vector2(184), 20, [.. Tournament.Avatars.Instance.ChoosableAvatars.Select(avatar => AvatarButton(popup, avatar))]),
        Kit.Stack(Kit.Paragraph(color: Theme.Ink).As(out popup.avaDesc)).InWell().Tall(150),
        Kit.Button(BT_OK, Tone.Buy, popup.OKPressed)));

    public static PlayerProfileUpdate Strip()
    {
        var strip = new PlayerProfileUpdate();
        return Kit.Row(14,
            Portrait(96, out strip.avatar),
            Kit.Column(0,
                Kit.Title(null, 38).Verbatim().Left().As(out strip.nameText),
                Kit.Row(10, Kit.Picture(null).Sized(48, 33).As(out strip.flag), Kit.Label(null, 28, Theme.Muted).Left().Grow().As(out strip.country))).Grow(),
            Kit.IconButton("online/pencil", Tone.Info, strip.OnEditClicked, 88)).Carrying(strip);
    }

    /// <summary>
    /// The face takes 0.9 of the frame and stands on its lower edge: a frame of 220 holds a face of
    /// 198.
    /// </summary>
    private static SceneObject Portrait(float size, out Image face) =>
        Kit.Area(Kit.Box(Theme.PaleBlue, size / 6, 6).Fill(), Kit.Icon(null, size * 0.9f).At(Anchor.Bottom).As(out face)).Sized(size);

    /// <summary>
    /// Registers the tick under its avatar, because Select walks popup.marks to show one tick and
    /// hide the rest.
    /// </summary>
    private static RippleButton AvatarButton(UserAvaPopup popup, Tournament.Avatar avatar) =>
        Portrait(184, out var face).Do(_ => face.Sprite = avatar.sprite)
            .With(popup.marks[avatar] = Kit.Icon("ui/check", 84).Pinned(Anchor.BottomRight, -22, 22).Object)
            .Named(avatar.name).Clickable(() => popup.Select(avatar));

    /// <summary>
    /// Options follow the order of the countries array, and CountriesInfo requires each id to equal
    /// its position. The dropdown's value can therefore be used as a country id, as
    /// UserProfilePopup does.
    /// </summary>
    private static Dropdown Countries()
    {
        var countries = CountriesInfo.Instance.Countries;
        var dropdown = Kit.Dropdown([.. countries.Select(country => country.name)]);
        var chosen = AddFlag(dropdown.Object, countries[0]);
        dropdown.Changed += index => chosen.Sprite = countries[index].sprite;
        dropdown.Opened += list =>
        {
            // Rows and countries are paired by position, so the third button gets the third
            // country's flag.
            var options = list.FindAllInChildren<RippleButton>();
            foreach (var (option, country) in options.Zip(countries))
                AddFlag(option.Object, country);
            // Scrolls to the current choice, which could otherwise lie outside the visible part of
            // a long list.
            list.FindInChildren<ScrollView>()!.Reveal(options[dropdown.Value]);
        };
        return dropdown;
    }

    /// <summary>Puts a flag between a row's background and its text.</summary>
    private static Image AddFlag(SceneObject row, CountriesInfo.Country country) =>
        row.AddChild(Kit.Picture(null).Sized(84, 50)).Do(flag => (flag.Sprite, flag.Object.SiblingIndex) = (country.sprite, 1));
}
