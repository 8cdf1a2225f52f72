namespace Zelvoran.Rewards;

/// <summary>A timed power-up that a pinata can start, or give a new time left.</summary>
public interface IPowerUpCanFeed
{
    /// <summary>The full length of a run, in seconds.</summary>
    float Duration { get; }

    float TimeRemaining { get; }

    /// <summary>The description with "{X}" left open for a duration.</summary>
    string DescriptionMissingDuration { get; }

    bool ActiveFromPinata { get; set; }

    /// <summary>Starts a free run of that length. A running one has its time left replaced, not added to.</summary>
    void FeedTo(float duration);
}
