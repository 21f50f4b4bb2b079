namespace Orvane.Services;

/// <summary>A platform's player accounts, achievements and scores. Answers come later, on the main thread; an error text is null on success.</summary>
public interface IGameServices
{
    bool IsAvailable { get; }

    bool IsAuthenticated => Player is not null;

    GamePlayer? Player { get; }

    /// <summary>Signs in the player of an earlier run. Without one it asks who is playing, or fails if it has to be silent.</summary>
    void Authenticate(bool silently, Action<bool, string?> done);

    void SignOut(Action<bool, string?> done);

    void LoadPlayers(IEnumerable<string> ids, Action<IReadOnlyList<GamePlayer>, string?> done);

    void LoadPicture(string playerId, Action<PixelTexture?, string?> done);

    /// <summary>Answers the percentage, 0 to 100, by achievement.</summary>
    void LoadAchievements(Action<IReadOnlyDictionary<string, double>, string?> done);

    void ReportProgress(string achievement, double percentage, Action<bool, string?> done);

    void ReportScore(string leaderboard, long score, Action<bool, string?> done);
}

/// <summary>A player of the game services.</summary>
public sealed record GamePlayer(string Id, string Name)
{
    /// <summary>Held to what a name may show, as another program may have written it to the accounts.</summary>
    public string Name { get; init; } = DisplayNames.Shown(Name);

    /// <summary>The platform's signature of the player, where it gives one; a backend that speaks to other players' devices needs it.</summary>
    public GameCenterProof? Proof { get; init; }
}

/// <summary>The fields of the iOS game services' identity signature, as the platform hands them out.</summary>
public sealed record GameCenterProof(string PublicKeyUrl, string Salt, string Signature, string Timestamp);
