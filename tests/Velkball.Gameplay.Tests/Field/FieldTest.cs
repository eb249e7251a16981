namespace Velkball.Gameplay.Tests;

/// <summary>Lines chosen plays up in the real match scene, with player one's side attacking from midfield.</summary>
public abstract class FieldTest : IDisposable
{
    protected const float Line = 24;
    protected const int Back = 6;
    protected const int TightEnd = 7;
    protected const int SplitEnd = 8;

    private GameDriver? driver;

    protected GameDriver game => driver!;
    protected static MatchManager Match => MatchManager.instance;
    protected static PlayersManager Players => PlayersManager.instance;
    protected static BallScript Ball => Match.ballScript;
    protected static Plays Book => Plays.self;
    protected static List<PlayerAI> Offense => Players.Offense;
    protected static List<PlayerAI> Defense => Players.Defense;
    protected static PlayerAI Quarterback => Players.Quarterback;

    public void Dispose()
    {
        driver?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected GameDriver Open(MatchOptions? options = null, bool userHasBall = true) =>
        driver = GameDriver.InMatch(1, options ?? MatchOptions.Spectated).WithBall(Line, userHasBall: userHasBall);

    protected GameDriver LineUp(PlayDataOff offense, PlayDataDef? defense = null, bool flip = false) =>
        game.WithPlays(offense, defense ?? Book.dime_baseMan, flip);

    /// <summary>Runs until the snap has reached its man.</summary>
    protected GameDriver Snap()
    {
        game.RunUntil(Game.AllowSnap);
        Match.SnapBallWithButton();
        return game.RunUntil(Game.BallHolderIsNotNull);
    }

    /// <summary>Has the next draws come out as given.</summary>
    protected static void Roll(params float[] draws) => Dice.Source = new ScriptedDice(draws);

    /// <summary>Strings a side out along the far end line, where it is in nobody's way.</summary>
    protected static void SendAway(List<PlayerAI> side)
    {
        for (var slot = 0; slot < Slot.Count; slot++)
            side[slot].Spot = new Vector3(slot - 5, 0, 52);
    }

    /// <summary>Has a fresh, sure tackler hit the carrier from straight ahead.</summary>
    protected static PlayerAI Tackle(PlayerAI tackler, bool fumble = false)
    {
        var carrier = Players.Carrier!;
        tackler.DisengageBlock();
        tackler.AllowRotation();
        tackler.Spot = carrier.Spot + carrier.trans.Forward * 0.5f;
        Assert.True(tackler.CheckForBeginTackle());
        (carrier.tackleBreaking, carrier.fumbling) = (0, fumble ? 50 : 0);
        float[] hit = carrier.IsStanding ? [TackleType.HeadOn] : [99, TackleType.HeadOn];
        Roll([.. hit, fumble ? 1 : 0]);
        Assert.True(tackler.CheckForApplyTackle());
        return carrier;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not near {expected}");
}
