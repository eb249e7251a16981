namespace Velkball.Gameplay;

/// <summary>
/// What each kind of play decides, and the only place that says so. Every question names every kind, with no case
/// for the others, so that a new kind fails to build until each question here has its answer, and then wherever else
/// the compiler points. Rules ask these questions, or the <see cref="Game"/> predicates that answer from them, rather
/// than comparing kinds themselves.
/// </summary>
public static class PlayKinds
{
    private static readonly PlayType[] All = Enum.GetValues<PlayType>();

    /// <summary>The number that the catalogue's rows and the animator use for a kind; not its place in the enumeration.</summary>
    public static int CodeOf(this PlayType kind) =>
        kind switch
        {
            PlayType.Run => PlayCode.Run,
            PlayType.Pass => PlayCode.Pass,
            PlayType.FG => PlayCode.FieldGoal,
            PlayType.Punt => PlayCode.Punt,
            PlayType.Kickoff => PlayCode.Kickoff,
        };

    /// <summary>The kind that a catalogue row's code stands for. A code of no kind is refused, never played as another.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No kind has <paramref name="code"/>.</exception>
    public static PlayType OfCode(int code)
    {
        foreach (var kind in All)
        {
            if (kind.CodeOf() == code)
                return kind;
        }
        throw new ArgumentOutOfRangeException(nameof(code), code, "No kind of play has this code.");
    }

    /// <summary>
    /// Whether the ball is kicked: the kicker lines up to take it, the kick meter runs for a person, the other side
    /// answers with its kick defence, and the diagrams draw the kick's flight. The others are plays from scrimmage,
    /// which make up a drive, start with the quarterback's cadence and are called from the offence's pages.
    /// </summary>
    public static bool IsKick(this PlayType kind) =>
        kind switch
        {
            PlayType.Run or PlayType.Pass => false,
            PlayType.FG or PlayType.Punt or PlayType.Kickoff => true,
        };

    /// <summary>Whether the ball is snapped at the line of scrimmage; a kickoff is kicked from the tee.</summary>
    public static bool IsSnapped(this PlayType kind) =>
        kind switch
        {
            PlayType.Run or PlayType.Pass or PlayType.FG or PlayType.Punt => true,
            PlayType.Kickoff => false,
        };

    /// <summary>What starts the clock: the snap, or the receivers' first touch of a kick from the tee.</summary>
    public static ClockStart ClockStartsOn(this PlayType kind) =>
        kind switch
        {
            PlayType.Run or PlayType.Pass or PlayType.FG or PlayType.Punt => ClockStart.Snap,
            PlayType.Kickoff => ClockStart.KickoffFielded,
        };

    /// <summary>
    /// Whether the ball is kicked off the ground, from the tee or the holder's hand: until it goes, the kicker is the
    /// man to watch, and nobody blocks.
    /// </summary>
    public static bool IsPlaceKick(this PlayType kind) =>
        kind switch
        {
            PlayType.Run or PlayType.Pass or PlayType.Punt => false,
            PlayType.FG or PlayType.Kickoff => true,
        };

    /// <summary>
    /// Whether the ball is kicked away to the other side: it changes hands at the whistle, the receivers field and
    /// return it, and blocks are short while the coverage runs down.
    /// </summary>
    public static bool IsKickedAway(this PlayType kind) =>
        kind switch
        {
            PlayType.Run or PlayType.Pass or PlayType.FG => false,
            PlayType.Punt or PlayType.Kickoff => true,
        };

    /// <summary>
    /// Whether the snap goes to the kicker himself, who kicks the ball out of his own hands: he holds it to kick, not to
    /// run, it leaves his hands rather than a holder's or a tee, and it never flies flatter than his lowest kick.
    /// </summary>
    public static bool IsKickedFromHand(this PlayType kind) =>
        kind switch
        {
            PlayType.Run or PlayType.Pass or PlayType.FG or PlayType.Kickoff => false,
            PlayType.Punt => true,
        };

    /// <summary>
    /// Whether the kicking side may only down the kick: it is dead where one of them first touches it past the line
    /// and once it reaches the end zone, so the coverage runs to the ball and the receivers field it short of their
    /// goal. A kick from the tee is anybody's once it has gone far enough.
    /// </summary>
    public static bool IsDownedByKickers(this PlayType kind) =>
        kind switch
        {
            PlayType.Run or PlayType.Pass or PlayType.FG or PlayType.Kickoff => false,
            PlayType.Punt => true,
        };

    /// <summary>
    /// Whether the call is refused while a try after a touchdown stands: a punt would hand over the ball on a down that
    /// can only score. The kickoff that follows the try is called while it still stands, so it is never refused.
    /// </summary>
    public static bool IsRefusedOnTry(this PlayType kind) =>
        kind switch
        {
            PlayType.Run or PlayType.Pass or PlayType.FG or PlayType.Kickoff => false,
            PlayType.Punt => true,
        };

    /// <summary>Whether the kick is at the posts, for points, from a holder.</summary>
    public static bool AimsAtPosts(this PlayType kind) =>
        kind switch
        {
            PlayType.Run or PlayType.Pass or PlayType.Punt or PlayType.Kickoff => false,
            PlayType.FG => true,
        };

    /// <summary>
    /// Whether the quarterback drops back to throw: receivers run routes, linemen protect, a pass may be aimed, and
    /// a quarterback brought down behind the line is sacked.
    /// </summary>
    public static bool IsDropBack(this PlayType kind) =>
        kind switch
        {
            PlayType.Pass => true,
            PlayType.Run or PlayType.FG or PlayType.Punt or PlayType.Kickoff => false,
        };

    /// <summary>Whether the quarterback hands or pitches the ball to a runner.</summary>
    public static bool IsHandOff(this PlayType kind) =>
        kind switch
        {
            PlayType.Run => true,
            PlayType.Pass or PlayType.FG or PlayType.Punt or PlayType.Kickoff => false,
        };

    /// <summary>
    /// Whether the play is booked as a rush, to the drive and to the man who carried it; a pass that was never thrown
    /// is booked by where its carrier ended instead.
    /// </summary>
    public static bool IsRush(this PlayType kind) =>
        kind switch
        {
            PlayType.Run => true,
            PlayType.Pass or PlayType.FG or PlayType.Punt or PlayType.Kickoff => false,
        };

    /// <summary>The slot that lines up to take the ball: the kicker on a kick, else the play's own carrier or receiver.</summary>
    public static int TakerOf(this PlayType kind, int designed) => kind.IsKick() ? Slot.Kicker : designed;
}
