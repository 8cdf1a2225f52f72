/*
 * Shows the own profile or a leaderboard row, and lets the player edit the own one. Show unpacks
 * its data and PopulizeGUI fills the widgets for viewing or editing. Edits live only in the name
 * field, the dropdown and the avatar image until UpdateInfo collects them and sends them through
 * ServerHandler. After the answer the popup shows itself again in viewing mode, if it is still the
 * current one.
 */
using System.Globalization;
using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Online;

/// <summary>Shows a profile, or edits the player's own. Its data is a bool (edit), another player's row, or an array of both.</summary>
public sealed class UserProfilePopup : OnlineFrame
{
    private const int ShortestName = 6;
    private const int LongestName = 25;
    private const float NoteSeconds = 2;

    public Text title = null!;
    public Image avatar = null!;
    public RippleButton avatarButton = null!;
    public InputField nameField = null!;
    public Dropdown countryDropdown = null!;
    public Text nameText = null!;
    public Image flag = null!;
    public Text countryText = null!;
    public SceneObject invalidNameNoti = null!;
    public SceneObject editPlayer = null!;
    public SceneObject reportBtn = null!;
    public SceneObject[] whileEditing = [];
    public SceneObject[] whileViewing = [];
    public Text tournamentsJoined = null!;
    public Text highestRank = null!;
    public Text highestStage = null!;
    public Text magicToolsCollected = null!;

    private Routine? note;

    private static int OwnMagicTools => ArtifactManager.Instance.UnlockedArtifacts.Count;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        PopulizeGUI(GetObjectFromData<bool>(data, 0), GetObjectFromData<LeaderboardData.Score>(data, 1));
    }

    /// <summary>
    /// Passes the image itself; the chooser puts the new sprite into it, and nothing is stored
    /// until the player saves.
    /// </summary>
    public void OnAvaClicked() => TapOpen(Hud.userAvaPopup, avatar);

    public void OnEditClicked()
    {
        Tap();
        Show(true, animated: true);
    }

    /// <summary>Reports go through the feedback form.</summary>
    public void OnReportClicked() => TapOpen(Hud.feedbackPopup);

    public void OnSaveClicked()
    {
        Tap();
        // Both ends count: lengths 6 and 25 pass, while 5 and 26 bring up the note.
        if (nameField.Value.Length is >= ShortestName and <= LongestName)
        {
            UpdateInfo();
            return;
        }

        // An earlier note's routine would hide the new note too soon: after a second press at 1.5
        // seconds, it would vanish 0.5 seconds later.
        StopRoutine(note);
        note = StartRoutine(ShowInvalidNameNoti());
    }

    protected override void OnDisable() => invalidNameNoti.SetActive(false);

    /// <summary>
    /// Data that is not an array is tested against the wanted type whatever the index. A lone true
    /// gives editing and no row; a lone Score gives viewing and that row. In an array the position
    /// decides, and a missing or differently typed element gives the default.
    /// </summary>
    private static T? GetObjectFromData<T>(object? data, int index) =>
        (data is object?[] parts ? parts.ElementAtOrDefault(index) : data) is T wanted ? wanted : default;

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void PopulizeGUI(bool editing, LeaderboardData.Score? row)
    {
        // No row means the player's own profile; the same test later chooses between the edit and
        // report buttons.
        var profile = row ?? (PlayerProfile)ServerHandler.Token;
        var country = CountriesInfo.Instance.Of(profile);
        title.Value = Localizer.Get(editing ? TOUR_TITLE_EDIT_PROFILE : TOUR_TITLE_PROFILE);
        avatar.Sprite = Tournament.Avatars.Instance[profile.Avatar].sprite;
        avatarButton.interactable = editing;
        nameField.Value = nameText.Value = profile.DisplayName;
        (countryDropdown.Value, flag.Sprite, countryText.Value) = (country.id, country.sprite, country.name);

        Array.ForEach(whileEditing, part => part.SetActive(editing));
        Array.ForEach(whileViewing, part => part.SetActive(!editing));
        invalidNameNoti.SetActive(false);
        reportBtn.SetActive(row != null);
        editPlayer.SetActive(row == null && !editing);

        tournamentsJoined.Value = Decimal(profile.TournamentsJoined);
        highestRank.Value = profile.TournamentTopRank == 0 ? "N/A" : Decimal(profile.TournamentTopRank);
        // The own stage and tool count come from the progress on this device, not from the token's
        // copy.
        highestStage.Value = Decimal(row?.TopStage ?? PreslessData.Instance.TopLevel);
        magicToolsCollected.Value = Decimal(row?.MagicTools ?? OwnMagicTools);

        // A stored country is not replaced by a guess.
        if (row == null && editing && string.IsNullOrEmpty(profile.Country))
            RequestCountryCode();
    }

    /// <summary>Suggests the system's region, and then what the geolocation service says if one is configured.</summary>
    private void RequestCountryCode()
    {
        Suggest(Application.SystemRegion?.TwoLetterISORegionName);
        if (Deployment.Current.geolocationUrl == "")
            return;

        // Remembered so that a late reply cannot undo a choice: if 5 was suggested and the player
        // has since picked 9, the reply is dropped.
        int suggested = countryDropdown.Value;
        Api.Download(Deployment.Current.geolocationUrl.TrimEnd('/') + "/xml/", reply =>
        {
            if (reply.NetworkError != null)
                Log.Info(reply.NetworkError);
            else if (!IsDestroyed && countryDropdown.Value == suggested && CountriesInfo.CodeIn(reply.Bytes!) is { } code)
                Suggest(code);
        });

        // An unknown or null code selects the first country.
        void Suggest(string? code) => countryDropdown.Value = CountriesInfo.Instance.GetCountryByCode(code, defaultToFirst: true)!.id;
    }

    private void UpdateInfo()
    {
        SetBusy(true);
        string country = CountriesInfo.Instance.GetCountryByID(countryDropdown.Value, defaultToFirst: true)!.code;
        // The image holds only a sprite, so the name to send is found by searching the catalogue
        // for it.
        string face = Tournament.Avatars.Instance[avatar.Sprite].name;
        ServerHandler.UpdateInfo(nameField.Value, country, face, PreslessData.Instance.TopLevel, OwnMagicTools, code =>
        {
            Log.Info($"Update Info Finished: Error = {code}");
            // Answered stands first because it must end the wait even when another popup is now on
            // top.
            if (Answered() && Hud.Current == this)
                Show(false, animated: true);
        });
    }

    private IEnumerator ShowInvalidNameNoti()
    {
        invalidNameNoti.SetActive(true);
        yield return Wait.Seconds(NoteSeconds);
        invalidNameNoti.SetActive(false);
    }
}
