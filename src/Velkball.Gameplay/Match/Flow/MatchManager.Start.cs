/*
 * Sets the match up and takes it down. OnCreate makes sure the clubs are loaded, turns the saved
 * settings into level, quarter length and wind, and readies the camera and kick meter; OnStart
 * dresses the scene with crowd, playbooks, clock and ball. OnDestroy stops the sequences that
 * would outlive the scene and shows the cursor again.
 */
namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    private const int ShortQuarterSeconds = 180;
    private const int SecondsPerQuarterSetting = 300;

    private static readonly Vector3 UpperPlaybookPlace = new(0, 385, 0);
    private static readonly Vector3 LowerPlaybookPlace = new(0, -35, 0);

    /// <summary>The strongest wind across and along the field, by the wind setting.</summary>
    private static readonly (float Across, float Along)[] WindLimits = [(0, 0), (7, 4), (13, 7)];

    protected override void OnCreate()
    {
        SetupGameFromGameScene();
        difficulty = PersistentData.difficulty;
        // Whole-number division maps the levels 1, 4, 7 and 10 to 1, 2, 3 and 4 when the computer
        // plays itself.
        userDifficulty = Game.IsHumanMatch() ? difficulty : difficulty / 3 + 1;
        var setting = PersistentData.quarterLength;
        // Setting 0 gives 180 seconds, 1 gives 300 and 2 gives 600.
        gameLength = setting == 0 ? ShortQuarterSeconds : setting * SecondsPerQuarterSetting;
        SetWindValue();

        cameraScript.init();
        cameraScript.SetCameraType(Game.IsHumanMatch() ? CameraType.Normal : CameraType.Coach);
        cameraScript.SetNewCamPos();
        kickScript.Init();
    }

    protected override void OnStart()
    {
        PlayerPortraitManager.self.ClearTeamPlayerPortraits();
        var stadium = PersistentData.stadiumSet;
        cameraScript.SetCameraPanPath(stadium.panPathPoints, stadium.panPathAngles);
        cameraScript.BeginIntroPan();
        SeatCrowd(stadium);
        DressPlaybooks();

        defaultClock = $"{TimeManager.MinutesLeft}:00";
        Windows.clockTxt.Text = defaultClock;
        Windows.formationInd.SetActive(false);
        ballScript.trans.Position = new Vector3(ballOnHash, 0, ballOn + 0.5f);

        if (Game.IsHumanMatch())
            mobileControllerManager.EnableOnScreenControls();
        // The controls are enabled but kept hidden; ClosePreSnapWindows shows them at the snap and
        // EndPlay hides them again.
        ShowTouchControls(false);
    }

    protected override void OnDestroy()
    {
        // These run on the scheduler, which outlives the scene.
        livePlay?.Stop();
        playOverSequence?.Stop();
        TimeHolds.DropAll();
        Screen.CursorVisible = true;
    }

    /// <summary>Fetches the clubs for a match that was started without the menus.</summary>
    public void SetupGameFromGameScene()
    {
        // A loaded away logo is taken as the sign that the clubs are there already, and nothing is
        // fetched again.
        if (PersistentData.awayLogo_large is not null)
            return;
        PersistentData.LoadClubs();
        PersistentData.instance.userUniform = Kit(PersistentData.homeTeamIndex, Side.User);
        PersistentData.instance.compUniform = Kit(PersistentData.awayTeamIndex, Side.Comp);
        Commentary.ForceLoadAudioPaths();

        static UniformSet Kit(int club, Side side)
        {
            var uniforms = new UniformSet(club);
            uniforms.LockInUniformPieces(club, side.IsHome ? UniformSet.Home : UniformSet.Away);
            return uniforms;
        }
    }

    /// <summary>The coin toss when nobody is there to call it.</summary>
    public void StartAIVsAIGame()
    {
        getBallAtHalf = Dice.Range(0, 2) == 1;
        // The side that receives after half time kicks off now, so true shows the kickoff plays
        // and false the return plays.
        if (getBallAtHalf)
            playManager.ShowKickoffPlays();
        else
            playManager.ShowKickReturnPlays();
    }

    /// <summary>
    /// Setting 1 draws from -7 to 7 across and -4 to 4 along, setting 2 from -13 to 13 and -7 to 7.
    /// A setting outside the table leaves windSpeed as it was. The arrow is refreshed in each case.
    /// </summary>
    public void SetWindValue()
    {
        var setting = PersistentData.windType;
        if (setting == 0)
        {
            windSpeed = Vector3.Zero;
        }
        else if (setting > 0 && setting < WindLimits.Length)
        {
            var (across, along) = WindLimits[setting];
            windSpeed = new Vector3(Dice.Range(-across, across), 0, Dice.Range(-along, along));
        }
        SpinWindArrow();
    }

    public void SpinWindArrow() => kickScript.SetWind();

    private static void SeatCrowd(StadiumSet stadium)
    {
        FanManager.levelOneFloor = stadium.levelOneFloor;
        FanManager.levelTwoFloor = stadium.levelTwoFloor;
        FanManager.scaleSize = stadium.fanScaleSize;
        var assets = AssetManager.instance.teamAssetManager;
        // The two kinds of crowd are tested apart, so a stadium can load both or neither; only the
        // flat one depends on the host club.
        if (stadium.uses2DFans)
            PersistentData.crowdGraphic = assets.LoadCrowdGraphic(PersistentData.HostIndex);
        if (stadium.uses3DFans)
            PersistentData.fanTextures = [.. ResourceStore.LoadAll<Texture>("Shared Fan Textures")];
    }

    /// <summary>
    /// Only a match between two people needs the second playbook. Both screens are then placed, one
    /// high and one low, to share the display; otherwise the first keeps its place.
    /// </summary>
    private void DressPlaybooks()
    {
        DressPlaybook(Side.User);
        if (Game.IsNotPlayerVsPlayer())
            return;
        playsSelection.trans.LocalPosition = UpperPlaybookPlace;
        playsSelectionP2.trans.LocalPosition = LowerPlaybookPlace;
        DressPlaybook(Side.Comp);
    }

    private static void DressPlaybook(Side side)
    {
        var screen = side.Playbook;
        screen.teamLogo.Sprite = side.IsHome ? PersistentData.homeLogo_small : PersistentData.awayLogo_small;
        screen.teamBackground.Color = side.IsHome
            ? PersistentData.homeBackgroundColor
            : PersistentData.awayBackgroundColor;
    }
}
