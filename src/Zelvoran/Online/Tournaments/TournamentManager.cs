/*
 * Sends most calls through Request, which admits one at a time of each State, and on to Send,
 * which passes the answer to a handler and then to the caller's callback; score reports go to Send
 * directly. The handlers store results in CachedTournament and Leaderboard, whose setters dispatch
 * change events. Setting the tournament also saves it and renews the boost. Init restores the
 * saved tournament and ties the boost to clock updates. A successful reward claim clears both,
 * fetches anew and grants a prize drawn from TournamentPrize.
 */
namespace Zelvoran.Online;

/// <summary>Keeps the current tournament and its leaderboard, talks to the server about them, and grants the prize.</summary>
public static class TournamentManager
{
    /// <summary>
    /// One bit for each State that is waiting for an answer. Request sets it, and the settle action
    /// it gives to Send clears it.
    /// </summary>
    public static BitState states;

    private const string CacheKey = "__CACHED_TOURNAMENT__";

    private static TournamentInfo? cachedTournament;

    /// <summary>
    /// The numeric value of each member is its bit position in states, so two members must not
    /// share a value.
    /// </summary>
    public enum State
    {
        TournamentFetch,
        TournamentJoin,
        TournamentLeaderboard,
        TournamentClaimReward,
        TournamentLeave,
    }

    public static AccessToken Token => ServerHandler.Token;
    public static string CachedTournamentString { get => Prefs.GetString(CacheKey); set => Prefs.SetString(CacheKey, value); }
    public static long LastLeaderboardUpdateTime { get; set; }

    /// <summary>Set when a join has failed, until the player has been told. The run was given up for it.</summary>
    public static bool JoinFailed { get; set; }

    /// <summary>The tournament, provided the clock can tell its phase.</summary>
    public static TournamentInfo? TimedTournament => TimeController.HasValidTime ? cachedTournament : null;

    public static TournamentInfo? CachedTournament
    {
        get => cachedTournament;
        set
        {
            // A record without an ID is stored as null, so readers need only a null test. The
            // boost is renewed before the event goes out, so listeners already find it in its new
            // state.
            cachedTournament = value is { IsValid: true } ? value : null;
            CachedTournamentString = cachedTournament?.Base64String ?? "";
            ApplyTournamentBoost();
            EventDispatcher.Instance.Dispatch(EventName.TOURNAMENT_UPDATED);
        }
    }

    public static LeaderboardData? Leaderboard
    {
        get;
        set
        {
            field = value;
            EventDispatcher.Instance.Dispatch(EventName.TOURNAMENT_LEADERBOARD_UPDATED);
        }
    }

    public static bool IsBusy(State state) => states.IsSet((int)state);

    public static void Init()
    {
        // Sets the field rather than the property, so nothing is saved again, no event is sent and
        // no boost is applied yet; the boost follows with the clock update.
        if (new TournamentInfo(CachedTournamentString) is { IsValid: true } stored)
            cachedTournament = stored;

        // While the clock is being set no boost is in force, so one that arrives just then must be applied afterwards.
        EventDispatcher.Instance.AddListener(TimeController.UPDATED, static (_, _) => ApplyTournamentBoost());
    }

    public static void ApplyTournamentBoost()
    {
        // The old boost is taken out whatever comes next, so this can be called repeatedly without
        // stacking factors. Remaining is -1 without a valid clock, which leaves the boost off
        // until the time is known.
        TournamentBoost.DeactivateAll();
        if (cachedTournament is { Joined: true, Remaining: > 0 })
            TournamentBoost.Apply(cachedTournament.Boost);
    }

    public static void OnUserLoggedIn()
    {
        Log.Info("New use logged in, fetch new leaderboard");
        // The previous user's tournament and leaderboard are dropped before the requests go out,
        // so they are not shown while the answers are pending. The two fetches have separate
        // states and can run side by side.
        CachedTournament = null;
        Leaderboard = null;
        GetCurrentTournament();
        GetTournamentLeaderboard();
    }

    public static void GetCurrentTournament(Action<ErrorCode, TournamentGetCurrentResponse?>? callback = null) =>
        Request(State.TournamentFetch, done => Api.GetCurrentTournament(Token.TokenString, done), TakeTournament, callback);

    public static void JoinTournament(int level, int magicTools, int currentLevel, Action<ErrorCode, TournamentJoinResponse?>? callback = null)
    {
        Request<TournamentJoinResponse>(State.TournamentJoin,
            done => Api.JoinTournament(Token.TokenString, level, magicTools, currentLevel, done), OnAnswer, (code, response) =>
            {
                // Runs for every outcome, including a join turned down because one is in progress
                // or the user is not logged in, so those count as failed joins too. A later
                // success resets it.
                JoinFailed = code != ErrorCode.NoError;
                callback?.Invoke(code, response);
            });

        void OnAnswer(TournamentJoinResponse response)
        {
            // Comes before the result test because ErrorNoTournament must also reach the cache and
            // clear it. The token's values change only when the join succeeded.
            TakeTournament(response);
            if (response.Result != ErrorCode.NoError)
                return;
            (Token.MagicTools, Token.TopStage) = (magicTools, level);
            Analytics.LogEvent("JOIN_TOURNAMENT");
        }
    }

    /// <summary>After a successful leave the callback hears how the following fetch went.</summary>
    public static void LeaveTournament(int level, Action<ErrorCode, ServerResponse?>? callback = null) =>
        Request<ServerResponse>(State.TournamentLeave, done => Api.LeaveTournament(Token.TokenString, level, done), null, (code, response) =>
        {
            if (code != ErrorCode.NoError)
            {
                callback?.Invoke(code, response);
                return;
            }

            Leaderboard = null;
            // The leave is already settled here, and the fetch has its own state. The callback is
            // handed on to that fetch rather than called here, so it is answered once, after the
            // tournament has been refreshed.
            GetCurrentTournament(callback);
            Analytics.LogEvent("LEAVE_TOURNAMENT");
        });

    public static void UpdateTournamentScore(int level, bool fetchLeaderboard = false, Action<ErrorCode>? callback = null)
    {
        // Scores are sent only for a joined tournament that is not past its end. When refused, the
        // callback gets ErrorUserNotLoggedIn for an invalid token and ErrorNoTournamentFetched
        // otherwise, even if a tournament is cached but not joined.
        if (!Token.Valid || cachedTournament is not { Joined: true, ShouldClaimReward: false })
        {
            callback?.Invoke(Token.Valid ? ErrorCode.ErrorNoTournamentFetched : ErrorCode.ErrorUserNotLoggedIn);
            return;
        }

        // Not guarded by a busy flag: several reports may be in flight.
        Send<TournamentUpdateScoreResponse>(
            done => Api.UpdateTournamentScore(Token.TokenString, level, fetchLeaderboard, done),
            response =>
            {
                // Errors are passed on as well, so that ErrorNoJoinedTournament can clear the
                // leaderboard. A success without a leaderboard is held back, as TakeLeaderboard
                // would replace the current one with its contents.
                if (response.Result != ErrorCode.NoError || (fetchLeaderboard && response.HasLeaderboard))
                    TakeLeaderboard(response);
            },
            (code, _) => callback?.Invoke(code));
    }

    public static void GetTournamentLeaderboard(Action<ErrorCode>? callback = null) => Request<TournamentGetLeaderboardResponse>(
        State.TournamentLeaderboard,
        done => Api.GetTournamentLeaderboard(Token.TokenString, done),
        response =>
        {
            // The time is set before TakeLeaderboard dispatches its event, so listeners read the
            // new value. A failed fetch leaves the old time.
            if (response.Result == ErrorCode.NoError)
                LastLeaderboardUpdateTime = TimeUtils.CurrentTicks;
            TakeLeaderboard(response);
        },
        (code, _) => callback?.Invoke(code));

    /// <summary>The stage and rank that the server answers with decide the prize, not those that are sent.</summary>
    public static void ClaimTournamentReward(int level, int rank, Action<ErrorCode, int>? callback = null) => Request<TournamentClaimRewardResponse>(
        State.TournamentClaimReward,
        done => Api.ClaimTournamentReward(Token.TokenString, level, rank, done),
        TakeReward,
        (code, response) => callback?.Invoke(code, response?.Rank ?? 0));

    /// <summary>
    /// Grants everything in the prize without checking for an earlier grant, so it must be called
    /// once for each prize.
    /// </summary>
    public static void ClaimRewardPrize(TournamentPrize.Prize prize)
    {
        if (prize.gems > 0)
            PreslessData.Instance.CollectGems(prize.gems);
        if (prize.spins > 0)
            HourlyGift.Instance.ChipCount += prize.spins;
        foreach (var card in prize.cards)
            CardManager.Instance.CollectCard(card);
        if (prize.sponsors.Length > 0)
            PowerUpManager.Instance.CollectSuperPowers(prize.sponsors);
        foreach (var powerUp in prize.powerUps)
            powerUp.Own++;
        // The lucky draws happen here and are written back into the prize, which has to be done
        // before the gift popup's data is built from it.
        if (prize.luckyCards > 0)
            prize.LuckyCards = [.. CardManager.Instance.CollectLuckyCard(prize.luckyCards)];
        if (prize.luckySponsors > 0)
            prize.LuckySponsors = [.. PowerUpManager.Instance.CollectLuckySponsors(prize.luckySponsors, prize.goldSponsorChance)];

        // The server hands a prize out once only, so it is saved at once rather than at the next autosave.
        Bootstrap.SaveData();
        Globals.hud2.ShowGiftCollectorPopup(GiftItemDataFactory.TournamentGiftData(prize));
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.FINISH_TOURNAMENT_TIME, 1);
    }

    private static void TakeTournament(TournamentGetCurrentResponse response)
    {
        // Only a definite answer touches the cache: a tournament replaces it and ErrorNoTournament
        // empties it. After another error, the cached tournament and its boost stay in place.
        if (response.Result is ErrorCode.NoError or ErrorCode.ErrorNoTournament)
            CachedTournament = response.IsSuccess ? TournamentInfo.From(response) : null;
    }

    private static void TakeLeaderboard(ServerResponse response)
    {
        // Follows the same rule as TakeTournament: success replaces the leaderboard,
        // ErrorNoJoinedTournament clears it, and other errors leave it.
        if (response.Result is ErrorCode.NoError or ErrorCode.ErrorNoJoinedTournament)
            Leaderboard = response.IsSuccess ? new LeaderboardData(response.ResultMap) : null;
    }

    private static void TakeReward(TournamentClaimRewardResponse response)
    {
        if (response.Result != ErrorCode.NoError)
            return;
        // Clearing the tournament also removes its boost and its saved copy, so the finished
        // tournament no longer asks for a claim. The fetch for the next one starts before the
        // prize is granted.
        Leaderboard = null;
        CachedTournament = null;
        GetCurrentTournament();

        Log.Info($"Claiming reward: joined level {response.JoinedLevel}, rank {response.Rank}");
        // If no bracket covers the rank, PrizeForRank logs it and nothing is granted.
        if (TournamentPrize.Instance.GetLeague(response.JoinedLevel)?.PrizeForRank(response.Rank) is { } bracket)
            ClaimRewardPrize(bracket.Generate());
        Analytics.LogEvent("FINISH_TOURNAMENT");
    }

    /// <summary>Sends one request of a kind at a time. The kind is busy from the sending until the answer, or until the sending fails.</summary>
    internal static void Request<T>(State state, Action<Action<T>> send, Action<T>? handle, Action<ErrorCode, T?>? callback) where T : ServerResponse
    {
        // A refused request is never sent: the callback hears at once, with a null response, and
        // the running request is left alone. Busy takes precedence over an invalid token.
        if (IsBusy(state) || !Token.Valid)
        {
            callback?.Invoke(IsBusy(state) ? ErrorCode.ErrorActionInProgress : ErrorCode.ErrorUserNotLoggedIn, null);
            return;
        }

        // Set before sending, because an answer that arrives during the send clears the bit;
        // setting it afterwards would leave the state busy for good.
        states.Set((int)state);
        Send(send, handle, callback, () => states.Clear((int)state));
    }

    /// <summary>Answers the callback exactly once, even when the sending or the handling fails.</summary>
    internal static void Send<T>(Action<Action<T>> send, Action<T>? handle, Action<ErrorCode, T?>? callback, Action? settle = null)
        where T : ServerResponse
    {
        // Tells a failed send from a failed handler. If the answer comes during the send and its
        // handler throws, the filter on the catch lets the exception through, so the callback is
        // not called a second time with ErrorUnknown.
        bool answered = false;
        try
        {
            send(response =>
            {
                answered = true;
                // Settling comes before the handler and the callback, so either may start another
                // request of the same kind without being told that one is in progress.
                settle?.Invoke();
                try
                {
                    handle?.Invoke(response);
                }
                finally
                {
                    // In a finally block so that the caller still gets its answer when the handler
                    // throws; the exception then carries on.
                    callback?.Invoke(response.Result, response);
                }
            });
        }
        catch (Exception e) when (!answered)
        {
            // No answer has come, so the state is released here; otherwise later requests of this
            // kind would be refused as busy.
            settle?.Invoke();
            Log.Error($"Cannot send a tournament request: {e.Message} {e.StackTrace}");
            callback?.Invoke(ErrorCode.ErrorUnknown, null);
        }
    }
}
