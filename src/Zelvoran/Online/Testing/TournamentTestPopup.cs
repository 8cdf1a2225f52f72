namespace Zelvoran.Online;

/// <summary>A developer's list of hand-driven players.</summary>
public sealed class TournamentTestPopup : OnlineFrame
{
    public Func<StubAccount, PlayerController> playerPrefab = null!;
    public SceneObject container = null!;

    /// <summary>The driver of the self-racing players, which is made at first need and outlives the scene.</summary>
    public static TournamentTestServer Server => Scenes.Find<TournamentTestServer>() ?? Scenes.Keep(SceneObject.Create<TournamentTestServer>());

    public void AddPlayer() => AddRow(new StubAccount(StubAccount.Enlist(StubAccount.PopupList)) { Name = "Default", Country = "Default" });

    public void Hide() => Dismiss(true);

    protected override void OnCreate()
    {
        foreach (string number in StubAccount.Numbers(StubAccount.PopupList))
            AddRow(new StubAccount(number));
    }

    private void AddRow(StubAccount stub) => container.AddChild(playerPrefab(stub));
}
