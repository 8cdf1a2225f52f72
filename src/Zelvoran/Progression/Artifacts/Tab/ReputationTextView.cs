namespace Zelvoran.Progression;

/// <summary>Shows the player's milk balance on its text.</summary>
public sealed class ReputationTextView : Component
{
    protected override void OnCreate()
    {
        this.Listen(EventName.REPUTATION_CHANGED, Refresh);
        this.Listen(EventName.NUMBER_UNIT_CHANGED, Refresh);
    }

    // The board hides this while its tab is shut, and it hears nothing then.
    protected override void OnEnable() => Refresh();

    void Refresh() => Get<Text>().Value = PreslessData.Instance.Reputation.ToString();
}
