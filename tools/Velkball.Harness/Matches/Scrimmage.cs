namespace Velkball.Harness;

/// <summary>Runs chosen plays one after another, each from a fresh spot, with the computer playing both sides.</summary>
public sealed class Scrimmage(int seed) : IDisposable
{
    private const int SecondsOnClock = 170;

    private int played;

    public GameDriver Game { get; } = GameDriver.InMatch(seed, MatchOptions.Fixture(seed));

    /// <summary>Every play that a person can call with the ball, and the formation that lists it.</summary>
    public static IEnumerable<(FormationData Formation, PlayDataOff Play)> OffensivePlays =>
        Plays
            .self.offPlaybookP1.Concat([Plays.self.specialOffPlays, Plays.self.kickoffPlays])
            .SelectMany(formation => formation.plays.Select(play => (formation, (PlayDataOff)play)));

    /// <summary>Lines the play up against the next defence in turn. The computer snaps it a few seconds later.</summary>
    public void LineUp(PlayDataOff play, bool flip)
    {
        var defenses = Plays.self.defPlaybookP1.SelectMany(formation => formation.plays).ToList();
        var match = MatchManager.instance;
        match.runningPat = false;
        TimeManager.StopClock(ClockStop.SetUp);
        match.ballOnHash = 0;
        Game.WithScore(0, 0)
            .WithClock(quarter: 1, SecondsOnClock)
            .WithBall(SpotFor(play), userHasBall: played % 2 == 0)
            .WithPlays(play, (PlayDataDef)defenses[played++ % defenses.Count], flip);
    }

    public PlayRecord Run(PlayDataOff play, bool flip)
    {
        LineUp(play, flip);
        using var scorer = new Scorer(Game);
        Game.RunToSnap().RunToWhistle().RunToCleanUp();
        return scorer.Plays[0];
    }

    public void Dispose() => Game.Dispose();

    private static float SpotFor(PlayDataOff play) => play.Kind == PlayType.FG ? 36 : Gridiron.KickoffSpot;
}
