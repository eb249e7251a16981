namespace Velkball.Gameplay;

// Down and distance, and whether the ball changed hands in the play. The chains, the clean-up, the carriers and the
// kicks all change them, and only through these operations.
public sealed partial class MatchManager
{
    /// <summary>First down, with the mark at the line to gain, in field units.</summary>
    public void StartSeries(float lineToGain)
    {
        down = 1;
        firstDown = lineToGain;
    }

    /// <summary>Counts the play just over as a down, and gives back the down that it was.</summary>
    public int NextDown() => down++;

    /// <summary>Places a drill or a test at a down of the series under way.</summary>
    public void SetDown(int number) => down = number;

    /// <summary>The defence has the ball: an interception, a recovered fumble or a fielded kick.</summary>
    public void DeclareTurnover() => (turnover, regained) = (true, false);

    /// <summary>
    /// The side that snapped the ball has recovered it from the side that took it off them. The ball never changed
    /// hands for the series, but it did in the play, so a new series is theirs wherever it ends.
    /// </summary>
    public void RegainBall() => (turnover, regained) = (false, true);

    /// <summary>A new play begins with the ball in the offence's hands.</summary>
    public void ClearTurnover() => (turnover, regained) = (false, false);
}
