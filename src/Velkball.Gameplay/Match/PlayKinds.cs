namespace Velkball.Gameplay;

/// <summary>
/// What the rest of the game asks of each kind of play. Every answer names every kind, with no case for the others,
/// so that a new kind fails to build until each question here has its answer, and then wherever else the compiler
/// points.
/// </summary>
public static class PlayKinds
{
    /// <summary>The kind that a catalogue row's code stands for. A code of no kind is refused, never played as another.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No kind has <paramref name="code"/>.</exception>
    public static PlayType OfCode(int code) =>
        code switch
        {
            PlayCode.Run => PlayType.Run,
            PlayCode.Pass => PlayType.Pass,
            PlayCode.FieldGoal => PlayType.FG,
            PlayCode.Punt => PlayType.Punt,
            PlayCode.Kickoff => PlayType.Kickoff,
            _ => throw new ArgumentOutOfRangeException(nameof(code), code, "No kind of play has this code."),
        };

    /// <summary>
    /// Whether the ball is kicked: the kicker lines up to take it, the kick meter runs for a person, the other side
    /// answers with its kick defence, and the diagrams draw the kick's flight.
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

    /// <summary>The slot that lines up to take the ball: the kicker on a kick, else the play's own carrier or receiver.</summary>
    public static int TakerOf(this PlayType kind, int designed) => kind.IsKick() ? Slot.Kicker : designed;
}
