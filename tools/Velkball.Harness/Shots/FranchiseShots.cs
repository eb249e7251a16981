/*
 * Plays two franchises through the menus and pictures their screens on the way. Slot 2 first runs
 * through a season, slot 1 is then begun and carried from week one to the end of its own, and slot
 * 2 is opened again for the progression, draft and roster cuts that follow its finished season.
 * GeneralManager moves the season on between pictures while the clicks here move between screens,
 * so each relies on the screen that the other leaves showing.
 */
namespace Velkball.Harness;

internal sealed class FranchiseShots() : ShotSet("franchise")
{
    private const int ChampionsRating = 92;

    public override void Take(Album album)
    {
        using var game = GameDriver.InMainMenu();
        var manager = new GeneralManager(game);
        album.Frame(game).Click("FRANCHISE").Click("Slot 2").Click("Previous club").Click("CONFIRM").RunUntilHub();
        manager.FinishSeason();
        Add("missed-playoffs", game);

        Add(
            "new",
            game.Press(Key.Escape)
                .Click("FRANCHISE")
                .Click("Slot 1")
                .Click("Next club")
                .Click("Next club")
                .Click("Next club")
        );
        game.Click("CONFIRM").RunUntilHub();
        Add("week-one-leaders", game.Click("LEAGUE LEADERS"));
        Add("week-one-leaders-popup", game.Click("Category"));
        // Two presses: the first closes the category popup, the second leaves the league leaders.
        game.Press(Key.Escape).Press(Key.Escape);
        manager.SimulateUntil(11);
        Add("slots", game.Press(Key.Escape).Click("FRANCHISE"));
        Add("delete", game.Click("Delete slot 2"));
        // Escape backs out of the deletion, since slot 2 is needed again for the draft.
        Add("home", game.Press(Key.Escape).OpenSlot());
        Add("match-type", game.Click(GeneralManager.Hub.matchType));
        Add("uniform-choice", game.Click("COACH").Click("PLAY WEEK").RunUntilIdle());
        Add("season-stats", game.Press(Key.Escape).Click("SEASON STATS").Click("POINTS"));
        Add("league-schedule", game.Press(Key.Escape).Click("SCHEDULE"));
        Add("team-schedule", game.Click("TEAM SCHEDULE"));
        Add("leaders", game.Press(Key.Escape).Click("LEAGUE LEADERS"));
        Add("leaders-rushing", game.Click("RUSHING"));
        Add("leaders-popup", game.Click("Category"));
        Add("player-stats", game.Press(Key.Escape).Press(Key.Escape).Click("PLAYER STATS").Click("DEFENSE"));
        Add("substitutions", game.Press(Key.Escape).Click("SUBSTITUTIONS"));

        game.Press(Key.Escape);
        // The rating has to change before the weeks are simulated if it is to count in their
        // results.
        manager.RateClub(ChampionsRating).SimulateUntil(SeasonCalendar.SecondPlayoffWeek);
        Add("playoffs", game);
        manager.FinishSeason();
        Add("season-over", game);
        Add("record-book", game.Click("FRANCHISE STATS"));

        game.Press(Key.Escape).Press(Key.Escape).Click("FRANCHISE").OpenSlot(2);
        Add("progression", game.Click("PLAYER PROGRESSION").Click("OL"));
        Add("draft", game.Press(Key.Escape).Click("DRAFT").Click("WR"));
        Add("draft-confirmation", game.Click("Player", 2));
        game.Press(Key.Escape).Press(Key.Escape);
        manager.FinishDraft();
        Add(
            "cuts",
            game.Click("FINALIZE ROSTER")
                .Click("DEFENSE")
                .Click("Player", 5)
                .Press(game.Pair(), PadControl.RightBumper)
                .Click("Player", 4)
                .Click("Player", 2)
        );

        // Settles the game before each picture and prefixes the name; the clicks in the argument
        // have already run by then.
        void Add(string name, GameDriver shown) => album.Add($"franchise-{name}", shown.Settle());
    }
}
