/*
 * Builds the table of files that a fuzz case can damage, pairing each path under the user folder
 * with a delegate that loads it and answers whether it was taken. DamageBench damages the file,
 * runs the delegate and counts a false as refused. Some loaders judge by what the game returns,
 * others by whether a RefusalWatch held open around the calls has seen one of its phrases.
 * Exceptions are let through, since the bench catches and reports them. The loaders work on the
 * game's shared singletons, so the game must be set up first.
 */
namespace Velkball.Harness;

/// <summary>Every kind of file of the game, each loaded as the game loads it.</summary>
public static class DamageKinds
{
    /// <summary>
    /// Ends in a slash so that file names can be appended directly; DamageBench trims it before
    /// moving the folder.
    /// </summary>
    public const string Club = TeamFiles.Root + SampleMod.Folder + "/";
    /// <summary>
    /// The number here goes with the 1 that LoadDraftClass asks for, so the two change together.
    /// </summary>
    public const string DraftClass = "Draft Class 1.txt";
    /// <summary>
    /// Club indices start at zero, so the count of base teams is the index of the first mod club.
    /// </summary>
    public const int ModTeam = TeamAssetManager.NUMBER_OF_BASE_TEAMS;

    private const string Mods = "Mods/";

    // csharpier-ignore
    public static readonly string[] Pictures =
    [
        "small_logo.png", "large_logo.png", "endzone.png", "midfield.png", "cheerleader.jpg",
        "Crowd Textures/2D/crowd.png",
    ];

    /// <summary>
    /// Looked up at each use, because the delegates outlive the game restarts between cases.
    /// </summary>
    private static SavedGameManager Saves => SavedGameManager.self;

    private static TeamAssetManager Assets => AssetManager.instance.teamAssetManager;

    /// <summary>The kinds, in the order in which cases take turns. The last stands for the names of the mod folder.</summary>
    public static DamageKind[] All(string slot) =>
        [
            Save("FranchiseData", slot, () => Saves.LoadFranchiseData()),
            Save("DepthChart", slot, LoadDepthChart),
            Save("TeamRosters", slot, () => Saves.LoadTeamRosters()),
            Save("TeamSeasonStats", slot, () => Saves.LoadTeamSeasonStats()),
            Save("PlayerStats", slot, () => Saves.LoadPlayerStats()),
            new("preferences", "preferences.json", IsText: true, LoadPreferences),
            new("roster", Mods + Club + "roster.txt", IsText: true, LoadRoster),
            new("draft class", Mods + "Drafts/" + DraftClass, IsText: true, LoadDraftClass),
            new("team name", Mods + Club + "team name.txt", IsText: true, LoadTeamName),
            new("team colours", Mods + Club + "team colors.txt", IsText: true, LoadTeamColors),
            new("uniform", Mods + Club + "Uniforms/HOME.txt", IsText: true, LoadUniforms),
            new("pictures", Mods + Club, IsText: false, () => true),
            new("names", "", IsText: false, LoadNames),
        ];

    /// <summary>A mod picture, loaded by whichever loader the game uses for it.</summary>
    public static bool LoadPicture(string name) =>
        name switch
        {
            "small_logo.png" => Assets.LoadLogoSprite(ModTeam, TeamGraphicType.SMALL_LOGO) is not null,
            "large_logo.png" => Assets.LoadLogoSprite(ModTeam, TeamGraphicType.LARGE_LOGO) is not null,
            "endzone.png" => Assets.LoadTeamGraphic(ModTeam, TeamGraphicType.ENDZONE) is not null,
            "midfield.png" => Assets.LoadTeamGraphic(ModTeam, TeamGraphicType.MIDFIELD) is not null,
            "cheerleader.jpg" => Assets.LoadCheerleaderUniforms(ModTeam) is not null,
            "Crowd Textures/2D/crowd.png" => Assets.LoadCrowdGraphic(ModTeam) is not null,
            _ => UniformAssetManager.LoadUniformTexture(
                ModTeam,
                UniformPiece.Jerseys,
                Path.GetFileNameWithoutExtension(name)
            )
                is not null,
        };

    /// <summary>
    /// Record "DepthChart" in slot "1" gives "DepthChart1.dat"; IsSave makes PlayOn open that slot.
    /// </summary>
    private static DamageKind Save(string record, string slot, Func<bool> load) =>
        new(record, record + slot + ".dat", IsText: false, load, IsSave: true);

    private static bool LoadDepthChart()
    {
        using var refusals = new RefusalWatch("could not be loaded");
        Saves.LoadDepthChart();
        return !refusals.Seen;
    }

    private static bool LoadPreferences()
    {
        using var refusals = new RefusalWatch("cannot be read");
        // Discarding comes first, as the read below could otherwise answer from values already
        // held instead of the damaged file.
        Preferences.Discard();
        Preferences.GetInt("UseBaseResources");
        return !refusals.Seen;
    }

    /// <summary>
    /// The grid goes through the attributes, rating and player conversion only to bring out
    /// exceptions and warnings; HasRoster alone decides the answer.
    /// </summary>
    private static bool LoadRoster()
    {
        var grid = Assets.LoadTeamRoster(ModTeam, TeamRosterType.ROSTER);
        new TeamAttributes(grid.GetLength(0)).SetAttributes(grid);
        Assets.LoadTeamRating(ModTeam);
        PlayerTeamHandler.convertFrom2DArray(grid);
        return Assets.HasRoster(ModTeam, TeamRosterType.ROSTER);
    }

    private static bool LoadDraftClass()
    {
        var text = Assets.mods.LoadDraftClassText(1);
        var grid = RosterReader.ReadPlayers(text, TeamAssetManager.NUMBER_OF_PLAYERS_IN_DRAFT);
        var pool = new TeamAttributes(grid.GetLength(0));
        pool.SetAttributes(grid);
        // The ratings are thrown away; computing each one shows whether damaged attributes break
        // it.
        for (var slot = 0; slot < pool.playersOnRoster; slot++)
            pool.GetOverall(slot);
        // A text without lines counts as refused, but only after it has passed through the reader
        // and the pool.
        return text.Lines.Length > 0;
    }

    /// <summary>
    /// One valid field of the three is enough, yet the array makes all three load before any is
    /// judged.
    /// </summary>
    private static bool LoadTeamName() =>
        new[] { Assets.LoadTeamCity(ModTeam), Assets.LoadTeamName(ModTeam), Assets.LoadTeamAbbrev(ModTeam) }.Any(name =>
            name != "INVALID"
        );

    /// <summary>
    /// Never answers a refusal, so bad colours show only as warnings or exceptions.
    /// </summary>
    private static bool LoadTeamColors()
    {
        Assets.LoadTeamColor(ModTeam, TeamColor.BACKGROUND);
        Assets.LoadTeamColor(ModTeam, TeamColor.ALT);
        return true;
    }

    /// <summary>Every uniform of the club, with every value that a match asks of it.</summary>
    private static bool LoadUniforms()
    {
        var uniforms = UniformAssetManager.ReadUniforms(ModTeam);
        foreach (var (_, config) in uniforms)
        {
            config.GetLetterFontType();
            config.GetFillColor();
            config.GetLetterFillColor();
            config.GetHelmetVisorColor();
            config.GetArmSleevesColor();
        }
        // Only HOME.txt is damaged, so its presence decides, whatever other uniforms were read.
        return uniforms.Exists(uniform => uniform.Name == UniformSet.Home);
    }

    /// <summary>The mod folder listed afresh, and each club's names, uniforms and pieces read.</summary>
    private static bool LoadNames()
    {
        using var refusals = new RefusalWatch("left out", "is not listed", "was not read");
        // Runs inside the watch and before the count, so that the loop sees the changed folder and
        // refusals during listing are noticed.
        ModManager.self.Init();
        for (var club = 0; club < ModManager.self.getCountOfTeamFolders(); club++)
        {
            Assets.LoadTeamCity(ModTeam + club);
            UniformAssetManager.GetNamesOfUniforms(ModTeam + club);
            UniformAssetManager.GetNamesOfUniformPieces(ModTeam + club, UniformPiece.Jerseys);
        }
        ModManager.self.getCountOfDraftClasses();
        return !refusals.Seen;
    }
}
