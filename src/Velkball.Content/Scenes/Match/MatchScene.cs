namespace Velkball.Content;

/// <summary>The scene in which a match is played. The stadium is a scene of its own, loaded around this one.</summary>
public static class MatchScene
{
    public static void Mount() => Scenes.Register(SceneNames.Match, Build);

    /// <summary>What lasts from one match to the next.</summary>
    public static void BuildServices()
    {
        new Entity("Persistent Data").Add<PersistentData>();
        new Entity("Game").Add<Game>();
        new Entity("Achievements").Add<Gameplay.AchievementManager>();
    }

    // Objects wake and start in this order. The controller fetches the clubs and seats the crowd, so it comes after
    // the voices that it primes, and before everything that wears the clubs' colours.
    private static void Build()
    {
        AthleteTemplate.PrepareClips();
        if (Pictures.Device is not null)
            AthleteTemplate.WarmUp();

        SoundScenery.BuildMatchAudio();
        var rules = new Entity("Rules");
        var screens = MatchScreens.Build();
        var squads = Squads.Build();

        rules.Add(
            new MatchManager
            {
                kickScript = screens.KickMeter,
                cameraScript = screens.CameraMovement,
                playsSelection = screens.PlayCall,
                playsSelectionP2 = screens.PlayCallP2,
                ballScript = squads.Ball,
                ballAnim = squads.BallAnimator,
                hash = squads.Hash,
                layerMask = Physics.GroundMask,
            }
        );
        rules.Add<PlayManager>();
        rules.Add<TimeManager>();
        rules.Add<TimeoutManager>();
        rules.Add<MatchStatsManager>();
        rules.Add<PenaltyManager>();
        rules.Add<GamePlayAnalyticsManager>();

        new Entity("Field Logos").Add(
            new FieldLogos { endZone = StadiumMaterials.EndZone, midfield = StadiumMaterials.Midfield }
        );
        BuildFieldObjects();
        BuildSurroundings();
        Curtains.Fader();
    }

    private static void BuildFieldObjects() =>
        new Entity("Field Objects").Add(
            new FieldObjectsManager
            {
                tee = TurfMarkers.Tee(),
                lineOfScrimmage = TurfMarkers.LineOfScrimmage(),
                firstDownLine = TurfMarkers.FirstDownLine(),
                passCircleGO = TurfMarkers.PassingCircle(),
                field = StadiumMaterials.Field,
                jumbotron = StadiumMaterials.Jumbotron,
                crowdGraphic = StadiumMaterials.Crowd,
                cheerleaderGraphic = StadiumMaterials.Cheerleader,
            }
        );

    private static void BuildSurroundings() =>
        new Entity("Surroundings").Add(
            new MatchSetUpManager
            {
                dayClearSky1 = Skies.DayClear,
                dayOvercastSky = Skies.DayOvercast,
                nightClearSky = Skies.NightClear,
                nightOvercastSky = Skies.NightOvercast,
                rainFX = WeatherEffects.Rain(),
                snowFX = WeatherEffects.Snow(),
            }
        );
}
