/*
 * Turns the driver's Stepped events into one PlayRecord per play. Watch opens a record on the
 * first step that finds a play active, refreshes it on later steps, and hands it to Finish once
 * the match sets checkForEnd. Finish adds the result, stores the record and raises PlayEnded. The
 * hash runs on from play to play, so two runs compare only if their scorers watched the same
 * stretch. Dispose detaches the scorer from the driver.
 */
namespace Velkball.Harness;

/// <summary>Sits beside the match in the loaded scene and writes down every play.</summary>
public sealed class Scorer : IDisposable
{
    private const ulong FnvOffset = 14695981039346656037;
    private const ulong FnvPrime = 1099511628211;

    private readonly GameDriver game;
    private readonly List<PlayRecord> plays = [];
    private PlayRecord? current;
    private ulong fingerprint = FnvOffset;

    public Scorer(GameDriver game)
    {
        this.game = game;
        game.Stepped += Watch;
    }

    public event Action<PlayRecord>? PlayEnded;

    public IReadOnlyList<PlayRecord> Plays => plays;

    /// <summary>Digests where all 22 stood after every play, so that it shows the smallest divergence of two runs.</summary>
    public string Hash => $"{fingerprint:x16}";

    public void Dispose() => game.Stepped -= Watch;

    private void Watch()
    {
        var match = MatchManager.instance;
        if (Game.IsPlayActive())
            current ??= Begin(match);
        if (current is null)
            return;
        // The clean-up may already have set the next play up, so most facts are those of the frame before.
        if (match.checkForEnd)
            Finish(current, match);
        else
            Follow(current, match);
    }

    private static PlayRecord Begin(MatchManager match) =>
        new(
            PlayManager.instance.savedOffPlay!,
            PlayManager.instance.savedDefPlay!,
            Side.Offense,
            TimeManager.quarter,
            match.down,
            match.ballOn,
            match.runningPat
        )
        {
            Flipped = PlayerAI.flipVal < 0,
        };

    private void Follow(PlayRecord play, MatchManager match)
    {
        var carrier = PlayersManager.instance.Carrier;
        play.Frames = match.playTimer;
        // Must come before the next line: play.Turnover still holds the previous step's value, so
        // this catches the step on which the turnover appears. If no fumble has occurred by then
        // it counts as an interception, and a later fumble cannot undo it.
        play.Intercepted |= match.turnover && !match.fumbleOccured && !play.Turnover;
        play.Turnover = match.turnover;
        play.Fumbled = match.fumbleOccured;
        play.Released = Game.BallIsThrown();
        play.Held = carrier is not null;
        play.ReachedRunner |= play.Held && carrier == PlayManager.instance.handOffTarget;
        play.Probe.Follow(play);
        // Runs on each step between the play's end and checkForEnd, so the number of those steps
        // shapes the hash too.
        if (Game.IsPlayOver())
            DigestPositions();
    }

    private void Finish(PlayRecord play, MatchManager match)
    {
        play.End = PlayManager.instance.playEndType;
        // Held, Turnover and Fumbled date from the last Follow. A kick, turnover, fumble or loose
        // ball leaves Yards at 0.
        if (play is { Held: true, Turnover: false, Fumbled: false } && !play.Kind.IsKick())
        {
            var scored = play.End == PlayEndType.Touchdown;
            play.Yards = scored ? Gridiron.ToWholeYards(Gridiron.GoalLine - play.Line) : match.lastPlayYardsGained;
        }
        Digest(match.ballOn);
        plays.Add(play);
        current = null;
        // By now the record is in Plays and current is empty, so the next active step opens a new
        // one.
        PlayEnded?.Invoke(play);
    }

    private void DigestPositions()
    {
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            var gap = Side.User.Players[slot].trans.Position - Side.Comp.Players[slot].trans.Position;
            Digest(gap.X);
            Digest(gap.Z);
        }
    }

    /// <summary>
    /// Mixes in the raw bits, so order matters and even 0 and -0 differ.
    /// </summary>
    private void Digest(float value) => fingerprint = (fingerprint ^ BitConverter.SingleToUInt32Bits(value)) * FnvPrime;
}
