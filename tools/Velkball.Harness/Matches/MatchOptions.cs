namespace Velkball.Harness;

/// <summary>What the menus would have chosen.</summary>
public sealed record MatchOptions(QuickMatchType Mode = QuickMatchType.PlayerVsAI)
{
    public const int Easy = 10;
    public const int Pro = 7;
    public const int Expert = 1;

    public static MatchOptions Spectated { get; } = new(QuickMatchType.AIVsAI);
    public static MatchOptions Coached { get; } = new(QuickMatchType.CoachMode);
    public static MatchOptions TwoPlayers { get; } = new(QuickMatchType.PlayerVsPlayer);

    public int UserClub { get; init; }
    public int OtherClub { get; init; } = 1;
    public bool UserIsHome { get; init; } = true;
    public int Difficulty { get; init; } = Pro;
    public int QuarterLength { get; init; }
    public int Stadium { get; init; }
    public int Weather { get; init; }
    public int TimeOfDay { get; init; }
    public int Wind { get; init; }

    /// <summary>Off unless asked for, since its panels stop the play.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Computer against computer, with clubs that change from seed to seed.</summary>
    public static MatchOptions Fixture(int seed)
    {
        const int Clubs = TeamAssetManager.NUMBER_OF_BASE_TEAMS;
        var draw = new RandomStream(seed);
        var user = draw.Range(0, Clubs);
        return Spectated with
        {
            UserClub = user,
            OtherClub = (user + draw.Range(1, Clubs)) % Clubs,
            UserIsHome = draw.Range(0, 2) == 0,
        };
    }

    public void Apply()
    {
        PersistentData.gameType = GameType.QuickMatch;
        PersistentData.quickMatchType = Mode;
        PersistentData.homeTeamIndex = UserClub;
        PersistentData.awayTeamIndex = OtherClub;
        PersistentData.userIsHome = UserIsHome;
        PersistentData.difficulty = Difficulty;
        PersistentData.quarterLength = QuarterLength;
        PersistentData.weather = Weather;
        PersistentData.timeOfDay = TimeOfDay;
        PersistentData.windType = Wind;
        PersistentData.stadiumSet = ResourceStore.LoadAll<StadiumSet>(StadiumSet.Folder)[Stadium];
        // Without a logo the match fetches both clubs itself.
        PersistentData.awayLogo_large = null;
        if (!Tutorial)
            Preferences.SetInt("disableTutorial", 1);
    }
}
