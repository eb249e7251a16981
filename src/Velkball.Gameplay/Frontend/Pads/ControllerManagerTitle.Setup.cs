/*
 * Lets player one's pad work the match set-up. The triggers turn the tabs, and the left stick acts
 * on whichever row has its marker lit, as listed in SetupRows. On the team comparison tab, which
 * has no row in that table, the confirm button starts the match.
 */
namespace Velkball.Gameplay;

public sealed partial class ControllerManagerTitle
{
    private GameSetupManager Setup => main.gameSetup;

    /// <summary>
    /// Built on first use and then kept, so the set-up screen must be in place by then and must not
    /// be exchanged later. Left and Right change a row's value, Up and Down mark a neighbouring
    /// row. The stadium window has a single row, so the window itself serves as the marker.
    /// </summary>
    private SetupRow[] SetupRows =>
        field ??= [
            new(Setup.stadiumSelectWindow, Setup.SelectPrevStadium, Setup.SelectNextStadium),
            new(Setup.weatherTypeActInd, Setup.SelectPrevWeather, Setup.SelectNextWeather, Down: Setup.ShowTimeOfDay),
            new(
                Setup.timeOfDayActInd,
                Setup.SelectPrevTimeOfDay,
                Setup.SelectNextTimeOfDay,
                Setup.ShowWeatherType,
                Setup.ShowWindType
            ),
            new(Setup.windTypeActInd, Setup.SelectPrevWind, Setup.SelectNextWind, Up: Setup.ShowTimeOfDay),
            new(
                Setup.offDifficultyActInd,
                Setup.SelectPrevOffDifficulty,
                Setup.SelectNextOffDifficulty,
                Down: Setup.ShowDefDifficulty
            ),
            new(
                Setup.defDifficultyActInd,
                Setup.SelectPrevDefDifficulty,
                Setup.SelectNextDefDifficulty,
                Up: Setup.ShowOffDifficulty
            ),
            new(
                Setup.quarterLengthActInd,
                Setup.SelectPrevQuarterLength,
                Setup.SelectNextQuarterLength,
                Down: Setup.ShowPlayerFatigue
            ),
            new(
                Setup.playerFatigueActInd,
                Setup.SelectPrevPlayerFatigue,
                Setup.SelectNextPlayerFatigue,
                Up: Setup.ShowQuarterLength
            ),
        ];

    private void HandleGameSetup()
    {
        if (!allowMove)
            return;
        // The tab turns before the rows are searched, so a stick pushed in the same frame already
        // acts on the new tab.
        if (TriggerStep() is not 0 and var step)
            TurnSetupTab(step);
        // No row is found on the rules tab unless one of its markers is lit, and the stick then
        // does nothing.
        if (Array.Find(SetupRows, static row => row.Marker.IsActive) is { } focused)
            HandleSetupRow(focused);
        if (Setup.teamComparisonWindow.IsActive && Users.Action1WasPressed(Player.One))
            main.StartMatch();
    }

    /// <summary>
    /// The order here is the order of the tabs: from the weather, 1 opens the difficulty and -1 the
    /// stadium. From the stadium, -1 leads nowhere.
    /// </summary>
    private void TurnSetupTab(int step) =>
        TurnPage(
            step,
            (Setup.stadiumSelectWindow, Setup.ShowStadiumSelectWindow),
            (Setup.weatherSelectWindow, Setup.ShowWeatherSelectWindow),
            (Setup.difficultySelectWindow, Setup.ShowDifficultySelectWindow),
            (Setup.rulesSelectWindow, Setup.ShowRulesSelectWindow),
            (Setup.teamComparisonWindow, Setup.ShowTeamComparisonWindow)
        );

    private void HandleSetupRow(SetupRow row)
    {
        var horizontal = StickStep(Users.LeftStickX(Player.One));
        var vertical = StickStep(Users.LeftStickY(Player.One));
        if (horizontal != 0)
            Step(Player.One, horizontal > 0 ? row.Right : row.Left);
        // A row without a neighbour in that direction holds null, which Step ignores without
        // locking the stick. A diagonal push can change the value and the row in one frame.
        if (vertical != 0)
            Step(Player.One, vertical > 0 ? row.Up : row.Down);
    }

    /// <summary>What the stick does while a row's marker is shown.</summary>
    private sealed record SetupRow(Entity Marker, Action Left, Action Right, Action? Up = null, Action? Down = null);
}
