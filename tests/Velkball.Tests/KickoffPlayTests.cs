/*
 * Plays single kickoffs, received or kicked by player one, and checks who ends up with the ball
 * and where. EachKickoffEndsAsTheRulesSay switches on a Person, sets the kick up through Receive,
 * KickOff or KickOnside, plays it out, and in most cases hands the outcome to ExpectBall. The
 * onside cases with a staged touch first hold everybody still and then let StageTouch lay the ball
 * at a player's feet, so the result does not hang on the chase. Match.ballOn counts from the side
 * in possession, so spots that pass to the receivers go through Gridiron.TurnAround first.
 */
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

/// <summary>Kickoffs received and kicked by a person at the keyboard, who does not always do what the kick asks.</summary>
public class KickoffPlayTests
{
    /// <summary>
    /// Each value selects one case of the switch below. The switch has no default, so a new value
    /// needs its own case as well as an InlineData row, or its test would check nothing.
    /// </summary>
    public enum Person
    {
        RunsAwayWithW,
        LeavesReturnerStill,
        KicksOutShort,
        KicksOutDeep,
        KicksOnsideAndTouchesItShort,
        KicksOnsideAndRecoversItPastTen,
        KicksOnsideThatIsMuffedAndRecovers,
        KicksOnsideIntoAStrongWind,
        KicksOnsideThatIsMuffedWhileEveryoneRuns,
    }

    /// <summary>Field units beyond the kickoff line at which the staged onside kicks are touched: 7 and 12 yards.</summary>
    private const float ShortOfTen = 3.4f;
    /// <summary>
    /// At about 0.48 units to the yard, ten yards come to some 4.8 units, so 3.4 lies before that
    /// mark and 5.8 beyond it.
    /// </summary>
    private const float PastTen = 5.8f;

    [Theory]
    [InlineData(Person.RunsAwayWithW, 1)]
    [InlineData(Person.RunsAwayWithW, 2)]
    [InlineData(Person.LeavesReturnerStill, 1)]
    [InlineData(Person.KicksOutShort, 1)]
    [InlineData(Person.KicksOutDeep, 1)]
    [InlineData(Person.KicksOnsideAndTouchesItShort, 1)]
    [InlineData(Person.KicksOnsideAndRecoversItPastTen, 1)]
    [InlineData(Person.KicksOnsideThatIsMuffedAndRecovers, 1)]
    [InlineData(Person.KicksOnsideIntoAStrongWind, 1)]
    [InlineData(Person.KicksOnsideThatIsMuffedWhileEveryoneRuns, 7)]
    [InlineData(Person.KicksOnsideThatIsMuffedWhileEveryoneRuns, 56)]
    public void EachKickoffEndsAsTheRulesSay(Person person, long seed)
    {
        switch (person)
        {
            // The braces around each case are required: C# does not allow a using declaration
            // directly in a switch section. They also dispose the match as the case ends.
            case Person.RunsAwayWithW:
            {
                using var game = Receive(seed).Hold(Key.W).RunToCleanUp();
                ExpectBall(userHasIt: true, on: Gridiron.TouchbackSpot, "a kick that he ran away from is a touchback");
                break;
            }
            case Person.LeavesReturnerStill:
            {
                using var game = Receive(seed).RunUntil(() => Players.Carrier is not null);
                Assert.True(Players.Carrier == Side.User.Players[Slot.Returner], "the ball comes down on the returner");
                game.RunToCleanUp();
                Assert.True(Game.IsPlayerOneOnOffense(), Describe());
                // The length of the return is left open; he only has to be stopped in his own
                // half.
                Assert.InRange(Match.ballOn, Gridiron.OwnGoalLine, Gridiron.Midfield);
                break;
            }
            case Person.KicksOutShort or Person.KicksOutDeep:
            {
                var deep = person == Person.KicksOutDeep;
                using var game = KickOff(seed, "Play 1", aim: 1, power: deep ? 95 : 10).RunToWhistle();
                var outAt = Gridiron.TurnAround(Ball.Z);
                // The comparison binds before the equality, so this reads deep == (outAt <
                // KickoffSpot): the strong kick must go out nearer the receivers' goal than their
                // kickoff spot, the weak one must not.
                Assert.True(deep == outAt < Gridiron.KickoffSpot, $"the kick went out at the receivers' {outAt:0.0}");
                game.RunToCleanUp();
                // The receivers get the better spot. After the deep kick outAt is the smaller
                // number, so KickoffSpot counts; after the short one outAt itself does.
                ExpectBall(
                    userHasIt: false,
                    on: Math.Max(outAt, Gridiron.KickoffSpot),
                    "their 35 or the spot, the better"
                );
                break;
            }
            case Person.KicksOnsideAndTouchesItShort:
            {
                using var game = StageTouch(KickOnside(seed), Side.User.Players[2], ShortOfTen).RunToCleanUp();
                // The receivers take over, so the spot is turned round to count from their goal.
                // In the next case the kickers keep the ball and the spot stays as it is.
                var spot = Gridiron.TurnAround(Gridiron.KickoffSpot + ShortOfTen);
                ExpectBall(userHasIt: false, on: spot, "a kick touched too soon is the receivers' at the spot");
                break;
            }
            case Person.KicksOnsideAndRecoversItPastTen:
            {
                using var game = StageTouch(KickOnside(seed), Side.User.Players[2], PastTen).RunToCleanUp();
                ExpectBall(
                    userHasIt: true,
                    on: Gridiron.KickoffSpot + PastTen,
                    "a kick past ten yards is anybody's",
                    held: true
                );
                Assert.Equal(1, Match.down);
                break;
            }
            case Person.KicksOnsideThatIsMuffedAndRecovers:
            {
                using var game = KickOnside(seed);
                // Zeros replace the random rolls just for this staged touch, which makes the
                // receiver drop the ball. Dice.Seed then brings back seeded rolls for the rest of
                // the play.
                Dice.Source = new ScriptedDice([.. Enumerable.Repeat(0f, 40)]);
                StageTouch(game, Side.Comp.Players[Slot.Returner], ShortOfTen);
                Dice.Seed(seed);
                Assert.True(Players.Carrier is null && Match.KickTouchedByReceivers, "the receiver muffs it");
                var muffedAt = Ball.Z;
                // StageTouch adds KickoffSpot to the depth, so it is subtracted here to lay the
                // ball at the same Z again. KickTouchedByReceivers is already true, so the wait
                // inside StageTouch has nothing left to wait for, and RunToCleanUp plays out the
                // recovery.
                StageTouch(game, Side.User.Players[2], Ball.Z - Gridiron.KickoffSpot).RunToCleanUp();
                ExpectBall(userHasIt: true, on: muffedAt, "a muffed kick is anybody's", held: true);
                break;
            }
            // The power follows from the seed and stays between 20 and 80: seed 7 gives 20 + 49 =
            // 69, and seed 56 gives 20 + 392 % 61 = 46. Changing the formula would change which
            // kicks these seeds produce.
            case Person.KicksOnsideThatIsMuffedWhileEveryoneRuns:
            {
                // On these seeds a receiver reaches the kick first and drops it, and a kicker falls on it.
                using var game = KickOff(seed, "ONSIDE KICK", aim: 0, power: 20 + seed * 7 % 61);
                var recoveredAt = KickoffTallyTests.RunToWhistleWatchingTheLooseBall(game);
                Assert.True(Match.KickTouchedByReceivers, "the receivers touched it");
                var recoverer = Players.Carrier;
                Assert.True(recoverer is { onOffense: true }, "a kicker has it at the whistle");
                // Stored at the whistle because he runs on; the distance to where he stands when
                // checkForEnd is set is his run-out.
                var atWhistle = recoverer.trans.Position;
                game.RunUntil(() => Match.checkForEnd);
                var ranOn = Vector3.Distance(atWhistle.Flat(), recoverer.trans.Position.Flat());
                Assert.True(ranOn < MostRunOn, $"he stops once the whistle blows, not after {ranOn:0.00}");
                ExpectBall(
                    userHasIt: true,
                    on: recoveredAt,
                    "a muffed kick is dead where the kickers fall on it",
                    held: true
                );
                Assert.InRange(Match.ballOn - recoveredAt, -KickoffTallyTests.HalfAYard, KickoffTallyTests.HalfAYard);
                Assert.Equal(1, Match.down);
                break;
            }
            case Person.KicksOnsideIntoAStrongWind:
            {
                using var game = GameDriver.InMatch(seed, new MatchOptions { Wind = 2 });
                // Has to be set between creating the match and kicking, which is why this case
                // does not use KickOff: that helper creates its own match and kicks at once. The
                // negative Z blows against the kick.
                Match.windSpeed = new Vector3(0, 0, -7);
                game.Click("KICK OFF").Click("ONSIDE KICK").RunUntilSnapIsAllowed().Press(Key.Space);
                game.RunUntil(Game.BS_IsKick);
                var landing = Players.passDestination;
                Assert.True(landing.Z > Gridiron.KickoffSpot + 2, $"the wind holds it up, no more: {landing}");
                Assert.True(Math.Abs(landing.X) < Gridiron.Sideline, $"and it comes down on the field: {landing}");
                game.RunToCleanUp();
                Assert.True(Score == (0, 0), Describe());
                break;
            }
        }
    }

    private static (int, int) Score => (Side.User.Stats.score, Side.Comp.Stats.score);

    /// <summary>A ball in a hand moves with the animation; one that lies dead does not.</summary>
    private const float HeldSpotTolerance = 0.4f;
    private const float DeadSpotTolerance = 0.05f;

    /// <summary>A sprinting man needs about two yards to pull up.</summary>
    private const float MostRunOn = 1.5f;

    /// <summary>
    /// Call it once the play has been cleaned up, with the spot counted from the side expected to
    /// have the ball. Every caller also expects no score. A ball recovered in a hand may be 0.4
    /// off, any other just 0.05.
    /// </summary>
    private static void ExpectBall(bool userHasIt, float on, string rule, bool held = false)
    {
        Assert.True(Score == (0, 0), $"nobody scores: {Describe()}");
        Assert.True(Game.IsPlayerOneOnOffense() == userHasIt, $"{rule}: {Describe()}");
        var tolerance = held ? HeldSpotTolerance : DeadSpotTolerance;
        Assert.True(Math.Abs(Match.ballOn - on) < tolerance, $"{rule}, on {on:0.0}: {Describe()}");
    }

    private static string Describe() =>
        $"{(Game.IsPlayerOneOnOffense() ? "player one" : "the computer")} has the ball on {Match.ballOn:0.0}, "
        + $"down {Match.down}, score {Score}";

    /// <summary>Player one receives the opening kickoff, and the ball has just left the kicker's foot.</summary>
    private static GameDriver Receive(long seed) =>
        GameDriver.InMatch(seed).Click("RECEIVE").Click("Play 2").RunUntil(Game.BS_IsKick);

    /// <summary>Player one kicks off, steering the arrow to this side and stopping the bar near this power.</summary>
    private static GameDriver KickOff(long seed, string play, float aim, float power)
    {
        var game = GameDriver.InMatch(seed).Click("KICK OFF").Click(play).RunUntilSnapIsAllowed();
        var meter = Match.kickScript;
        // The arrow is steered to one side only, and an aim of 0 leaves it untouched. It comes
        // before the power because steering takes frames in which the bar moves on.
        if (aim > 0)
            game.Hold(Key.D).RunUntil(() => meter.GetKickDirection() >= aim).Release(Key.D);
        // First waits for the top of the bar, then for a reading less than 6 from the target: 50
        // is stopped between 44 and 56, while 95 is met as soon as the top is reached.
        game.RunUntil(() => meter.GetKickPower() > 95).RunUntil(() => Math.Abs(meter.GetKickPower() - power) < 6);
        return game.Press(Key.Space).RunUntil(Game.BS_IsKick);
    }

    /// <summary>An onside kick, with everybody held where he stands so that only the staged touches count.</summary>
    private static GameDriver KickOnside(long seed)
    {
        var game = KickOff(seed, "ONSIDE KICK", aim: 0, power: 50);
        foreach (var player in Side.User.Players.Concat(Side.Comp.Players))
            player.anim.MovesRoot = false;
        // With collisions off, nobody can touch the ball before the staged moment. StageTouch
        // turns them on again, so it has to follow.
        Match.ballScript.rigidbd.DetectCollisions = false;
        return game;
    }

    /// <summary>Lays the ball this far beyond the kickoff line and puts this player on it.</summary>
    private static GameDriver StageTouch(GameDriver game, PlayerAI player, float depth)
    {
        var ball = Match.ballScript;
        // The order matters: the flight is stopped first, then ball and player are moved to the
        // same spot, and only then do collisions return, so that the first contact is the staged
        // one.
        ball.Halt();
        ball.trans.Position = new Vector3(0, 0.1f, Gridiron.KickoffSpot + depth);
        player.trans.Position = new Vector3(0, 0, Gridiron.KickoffSpot + depth);
        ball.rigidbd.DetectCollisions = true;
        // Ends at the whistle or at a touch by the receivers, with a limit of 30.
        return game.RunUntil(() => Game.IsPlayOver() || Match.KickTouchedByReceivers, 30);
    }
}
