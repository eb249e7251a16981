/*
 * Plays through a series of matches and photographs the windows that open on the way. Take runs
 * the scenarios in turn, and each has its own driver, disposed when its method ends, so none
 * relies on the state another left. Within a scenario the order is binding: the steps act on one
 * running game, and a picture shows what the clicks and keys before it brought up. Most scenarios
 * start through Begin, and their pictures go through Add, which prefixes the name with "match-".
 */
namespace Velkball.Harness;

/// <summary>Every window of a match, reached as a person would reach it.</summary>
public sealed class MatchWindowShots() : ShotSet("windows")
{
    private const float OwnForty = 19.2f;

    public override void Take(Album album)
    {
        Kickoff(album);
        KickReturn(album);
        Offense(album);
        Defense(album);
        Punt(album);
        Try(album);
        GoalLineStand(album);
        Menus(album);
        Intervals(album);
        TwoPads(album);
    }

    private static void Kickoff(Album album)
    {
        using var game = Begin(album, GameDriver.InMatch(options: new() { Wind = 2 }));
        Add(album, "matchup", game.RunSeconds(1));
        Add(album, "kickoff-plays", game.Click("KICK OFF"));
        Add(album, "kick-meter", game.Click("KICKOFF MID").RunSeconds(3));
    }

    private static void KickReturn(Album album)
    {
        using var game = Begin(
            album,
            GameDriver.InMatch(
                options: new()
                {
                    UserClub = 20,
                    OtherClub = 12,
                    UserIsHome = false,
                    TimeOfDay = 1,
                }
            )
        );
        Add(album, "return-plays", game.Click("RECEIVE"));
        Add(album, "awaiting-kick", game.Click("Play 2").RunSeconds(2));
        // W goes down once time is frozen and stays down while the picture is taken, so the runner
        // is steered throughout. The next statement has to release it, or it would still be held
        // in the pass play.
        Add(album, "return", game.RunUntil(() => TimeHolds.IsFrozen).Hold(Key.W).RunSeconds(2));

        // The BUTTONS option is chosen between plays, after the return has been cleaned up, so
        // that it is in force before the pass below is called.
        game.Release(Key.W).RunToCleanUp().Press(Key.Escape).Click("OPTIONS").Click("BUTTONS").Press(Key.Escape);
        Add(album, "button-passing", game.CallPass().RunUntilSnapIsAllowed().Press(Key.Space).RunSeconds(1.2f));
    }

    private static void Offense(Album album)
    {
        using var game = Begin(album, GameDriver.InMatch(options: new() { Tutorial = true }).WithBall(OwnForty));
        Add(album, "formations", game.Hover("SHOTGUN"));
        Add(album, "plays", game.Click("SHOTGUN"));
        Add(album, "plays-flipped", game.Click("Next page").Click("FLIP").Hover("Play 2"));
        Add(album, "pre-snap", game.CallPass().RunSeconds(3));
        Add(album, "play-art", game.Hold(Key.LeftShift).RunSeconds(3));
        Add(album, "hot-route-pick", game.Release(Key.LeftShift).Click("HOT ROUTE"));
        Add(album, "hot-route-menu", game.Press(Key.Digit1));
        // Digit5 answers the menu that Digit1 opened, and Space then snaps. The wait ends when the
        // tutorial's button turns up, and that button must be clicked before the pass can be
        // shown.
        Add(album, "tutorial-passing", game.Press(Key.Digit5).Press(Key.Space).WaitFor("GOT IT"));
        Add(album, "passing", game.Click("GOT IT").RunSeconds(0.5f));
        // The target is a fraction of the screen, so it keeps its relative place at any size: 1280
        // by 720 gives (896, 446.4). The play is then run out to leave the field ready for the
        // next call.
        game.ClickAt(Screen.Size * new Vector2(0.7f, 0.62f)).RunToCleanUp().RunFrames(5);
        // Placing the ball again makes the run start from the same spot, whatever the pass gained
        // or lost.
        game.WithBall(OwnForty).CallRun().RunSeconds(2);
        Add(album, "popup", game);
        Add(album, "audible", game.Click("AUDIBLE"));
        game.Click("BACK");
        Add(album, "tutorial-running", game.Press(Key.Space).WaitFor("GOT IT"));
        Add(album, "running", game.Click("GOT IT").Hold(Key.W).RunSeconds(1.2f));
    }

    private static void Defense(Album album)
    {
        using var game = Begin(
            album,
            GameDriver.InMatch(options: new() { Tutorial = true }).WithBall(OwnForty, userHasBall: false)
        );
        Add(album, "defense-formations", game);
        Add(album, "defense-plays", game.Click("4-3"));
        Add(album, "tutorial-defense", game.Click("Play 2"));
        Add(album, "defense-pre-snap", game.Click("GOT IT"));
        Add(album, "defense-shift", game.Click("SHIFT"));
        Add(album, "defense-groups", game.Click("BACK").Click("HOT ROUTE"));
        // Shift stays held through this picture. The next step releases it before Digit1 is
        // pressed.
        Add(album, "defense-pick", game.Press(Key.Digit2).Hold(Key.LeftShift).RunSeconds(3));
        Add(album, "defense-assignments", game.Release(Key.LeftShift).Press(Key.Digit1));
        Add(album, "timeout", game.Press(Key.Escape).Press(Key.T));
        Add(album, "defense-special", game.RunSeconds(2).Click("SPECIAL TEAMS"));
    }

    /// <summary>Player one punts: the strip while the punter holds the snap, and the list after the change of hands.</summary>
    private static void Punt(Album album)
    {
        using var game = Begin(album, GameDriver.InMatch().WithBall(OwnForty, down: 4));
        game.Click("SPECIAL TEAMS").Click("PUNT RIGHT").RunUntilSnapIsAllowed().Press(Key.Space).RunToSnap();
        // For a while after the snap nobody carries the ball, so the picture waits until there is
        // a carrier.
        Add(album, "punt-snapped", game.RunUntil(() => PlayersManager.instance.Carrier is not null));
        game.RunToCleanUp().RunSeconds(1);
        Add(album, "after-punt-defense", game.Click("4-3").Click("Play 1").RunToSnap().RunToCleanUp().RunSeconds(1));
    }

    private static void Try(Album album)
    {
        using var game = Begin(album, GameDriver.InMatch().WithBall(Gridiron.GoalLine - 0.5f));
        // The counter merely limits the attempts to four; the extra-point state ends the loop
        // sooner. A score on the second dive stops it when down reaches 3.
        for (var down = 1; down <= 4 && !Game.IsRunningPAT(); down++)
        {
            game.Call("GOAL LINE", "DIVE").RunUntilSnapIsAllowed().Press(Key.Space).Hold(Key.W);
            // W is released at the whistle so that it does not carry into the next snap. The
            // playbook must be visible and at rest before another call, or the click on SPECIAL
            // TEAMS, can find its buttons.
            game.RunUntil(Game.IsPlayOver).Release(Key.W).RunToCleanUp().RunUntil(Game.IsPlaybookVisible).Settle();
        }
        // BACK is not sure to be on offer here, so it is clicked only when it can be.
        if (game.CanClick("BACK"))
            game.Click("BACK");
        Add(album, "try-special-teams", game.Click("SPECIAL TEAMS"));
    }

    /// <summary>First and goal at the one: the offence's formation has to be seen over the play-call panel.</summary>
    private static void GoalLineStand(Album album)
    {
        // One yard in field units. It serves as both the distance from the goal line and the
        // distance to go, so the line to gain falls exactly on the goal line.
        const float OneYard = Gridiron.TenYards / 10;
        using var game = Begin(album, GameDriver.InMatch());
        game.WithBall(Gridiron.GoalLine - OneYard, toGo: OneYard, userHasBall: false);
        Add(album, "defense-goal-line", game.RunSeconds(1));
    }

    private static void Menus(Album album)
    {
        using var game = Begin(album, GameDriver.InMatch().WithBall(OwnForty));
        Add(album, "pause", game.Press(Key.Escape));
        Add(album, "quit-match", game.Click("QUIT MATCH"));
        Add(album, "options", game.Press(Key.Escape).Click("OPTIONS"));
        game.Press(Key.Escape).Press(Key.Escape).Click("CONTROLS");
        // Pages count from 1 to match the picture names. NEXT follows the picture, also on the
        // last page, so three screens mean three pictures and three clicks.
        for (var page = 1; page <= GUIManager.self.pauseWindow.layoutScreens.Length; page++)
        {
            Add(album, $"controls-{page}", game);
            game.Click("NEXT");
        }
        Add(album, "substitutions", game.Click("BACK").Click("SUBSTITUTIONS"));
        Add(album, "substitutions-bench", game.Click("Starter 6").Click("Next substitute"));
    }

    private static void Intervals(Album album)
    {
        // No play is called in this method: the fixture runs by itself. One match supplies all the
        // pictures, so they have to be taken in the order in which its time passes.
        using var game = GameDriver.InMatch(options: MatchOptions.Fixture(seed: 3)).Click("START GAME");
        // Limits each wait separately, not the three together.
        const int MostFrames = 200_000;
        Add(
            album,
            "spectating",
            game.RunUntil(() => MatchStatsManager.instance.currentDrivePlays > 2, MostFrames)
                .RunToCleanUp()
                .RunSeconds(2)
        );
        Add(album, "game-statistics", game.Press(Key.G));
        // The second G closes the statistics opened for the picture above. Halftime is recognised
        // by its button becoming active.
        game.Press(Key.G).RunUntil(() => GUIManager.self.gsw_halftimeButton.IsActive, MostFrames);
        Add(album, "halftime", game);
        Add(album, "final", game.RunUntil(() => MatchManager.instance.gameIsOver, MostFrames));
        Add(album, "player-statistics", game.Press(Key.P));
        Add(album, "player-statistics-defense", game.Click("DEFENSE"));
    }

    private static void TwoPads(Album album)
    {
        using var game = Begin(album, GameDriver.InMatch(options: MatchOptions.TwoPlayers));
        var (first, second) = (game.Pair(), game.Pair());
        game.WithBall(OwnForty).RunSeconds(0.5f);
        Add(album, "two-players", game.Press(first, PadControl.South));
        // Both pads make their choice before time runs on, so the picture shows the two sides
        // lined up.
        game.Press(first, PadControl.West).Press(second, PadControl.West);
        Add(album, "two-players-pre-snap", game.RunSeconds(3));
    }

    /// <summary>Waits for the curtain to lift.</summary>
    private static GameDriver Begin(Album album, GameDriver game) => album.Frame(game).RunSeconds(2);

    /// <summary>Lets whatever has just opened finish sliding in.</summary>
    private static void Add(Album album, string name, GameDriver game) =>
        album.Add($"match-{name}", game.RunSeconds(0.25f));
}
