/*
 * Serves both as the trial and as each game copy that the trial starts. With --child it runs as
 * one copy through TwiceChild; without it, it runs a TwiceTrial that reports after its rounds. The
 * seed and the choice about the lock go down either path, and the verdict comes from the last
 * round reported.
 */
using System.CommandLine;

namespace Velkball.Harness;

public sealed class TwiceVerb()
    : Verb(
        "twice",
        "Starts two copies of the game on one user folder, one pairing a round and the pairings in turn, kills them at "
            + "random moments, and reopens every slot. The pairings: "
            + string.Join(", ", TwiceTrial.PairingNames)
            + "."
    )
{
    /// <summary>
    /// The default is twice the number of pairings, so taking them in turn covers each one two
    /// times.
    /// </summary>
    private readonly Option<int> rounds = Number(
        "--rounds",
        $"How many rounds, each of two copies on a folder in the next pairing; {TwiceTrial.PairingNames.Length} try every pairing once.",
        2 * TwiceTrial.PairingNames.Length
    );
    private readonly Option<int> jobs = Number("--jobs", "How many rounds run side by side.", 2);

    // What the trial gives each of its copies.
    private readonly Option<string> child = new("--child") { Hidden = true };
    private readonly Option<TwiceChild.Role> role = new("--role") { Hidden = true };
    private readonly Option<int> slot = new("--slot") { Hidden = true };
    private readonly Option<int> weeks = new("--weeks") { Hidden = true };
    private readonly Option<int> killAt = new("--kill-at") { Hidden = true };

    /// <summary>Copies that do not take the folder's lock, as the game did before it had one.</summary>
    private readonly Option<bool> withoutLock = new("--without-lock") { Hidden = true };

    /// <summary>
    /// The hidden options must be listed too, since the command knows only those given here. Hiding
    /// them just keeps them out of the help.
    /// </summary>
    protected override IEnumerable<Option> Options =>
        [Seed, rounds, jobs, child, role, slot, weeks, killAt, withoutLock];

    /// <summary>
    /// Keeps --data off this verb's command line and leaves the driver's DataFolder null.
    /// </summary>
    protected override bool PlaysInOneFolder => false;

    protected override bool Run(ParseResult arguments)
    {
        var seed = arguments.GetValue(Seed);
        var takesLock = !arguments.GetValue(withoutLock);
        // The presence of --child alone decides the role. It has to be tested before a trial is
        // made, or each copy would begin a trial of its own.
        if (arguments.GetValue(child) is { } folder)
            return TwiceChild.Run(
                folder,
                arguments.GetValue(role),
                arguments.GetValue(slot),
                arguments.GetValue(weeks),
                seed,
                arguments.GetValue(killAt),
                takesLock
            );

        using var trial = new TwiceTrial(seed, arguments.GetValue(jobs), takesLock, Progress);
        // Gives the verdict something to read before the first report; the callback replaces it.
        var last = new TwiceTrial.Round(0, "", 0, 0, 0, 0);
        trial.Run(
            Math.Max(arguments.GetValue(rounds), 1),
            round =>
            {
                last = round;
                Report(
                    new
                    {
                        rounds = round.Rounds,
                        pairing = round.Pairing,
                        refused = round.Refused,
                        saved = round.Saved,
                        lost = round.Lost,
                        mixed = round.Mixed,
                    }
                );
            }
        );
        // Only lost or mixed saves fail the verb. Refused and saved are reported but do not count
        // against it.
        return last is { Lost: 0, Mixed: 0 };
    }
}
