namespace Zelvoran.Progression;

/// <summary>Shows the player's milk balance on its text.</summary>
public sealed class ReputationTextView : Component
{
    protected override void Start()
    {
        this.Listen(EventName.REPUTATION_CHANGED, Refresh);
        this.Listen(EventName.NUMBER_UNIT_CHANGED, Refresh);
        Refresh();
    }

    void Refresh() => Get<Text>().Value = PreslessData.Instance.Reputation.ToString();
}
