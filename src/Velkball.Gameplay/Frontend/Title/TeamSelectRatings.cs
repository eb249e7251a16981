/*
 * Turns each club's rating into a number and a row of lit dots, through one Show method that
 * serves both sides.
 */
namespace Velkball.Gameplay;

/// <summary>Shows the two clubs' ratings as rows of dots, for a card layout that wants them.</summary>
public sealed class TeamSelectRatings : Component
{
    private const int RatingWithNoDot = 69;
    private const float PointsPerDot = 5;

    public List<Image> homeRating = [];
    public List<Image> awayRating = [];
    public Label homeValue = null!;
    public Label awayValue = null!;

    /// <summary>
    /// Rounds down: 73 gives 0 dots, 74 gives 1 and 84 gives 3. Ratings below 69 come out negative,
    /// which lights none.
    /// </summary>
    public static int ConvertToDots(short rating) => Maths.FloorToInt((short)(rating - RatingWithNoDot) / PointsPerDot);

    public void SetHomeRating(short rating) => Show(rating, homeRating, homeValue);

    public void SetAwayRating(short rating) => Show(rating, awayRating, awayValue);

    private static void Show(short rating, List<Image> dots, Label number)
    {
        foreach (var (index, dot) in dots.Index())
            dot.Enabled = index < ConvertToDots(rating);
        number.Text = $"{rating}";
    }
}
