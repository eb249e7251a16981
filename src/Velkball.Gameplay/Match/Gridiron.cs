namespace Velkball.Gameplay;

/// <summary>
/// The field's measurements. The offence always attacks from z 0 towards <see cref="GoalLine"/>, so a change of
/// possession turns the spot around instead of turning the players.
/// </summary>
public static class Gridiron
{
    public const float OwnGoalLine = 0f;
    public const float Midfield = 24f;
    public const float GoalLine = 48f;
    public const float EndZoneDepth = 4.8f;
    public const float EndLine = GoalLine + EndZoneDepth;
    public const float Sideline = 12.8f;
    public const float HashMark = 1.7f;
    public const float TenYards = 4.8f;

    public const float GoalPosts = 53f;
    public const float OwnGoalPosts = -5f;
    public const float Upright = 1.56f;
    public const float Crossbar = 1.6f;

    public const float KickoffSpot = 16.8f;
    public const float SafetyKickSpot = 12f;
    public const float TouchbackSpot = 9.6f;

    /// <summary>Where a touchback is spotted before the change of possession turns it around.</summary>
    public const float FarTouchbackSpot = 38.4f;
    public const float KickedTrySpot = 40.8f;
    public const float TwoPointTrySpot = 47f;

    private const float YardsToMidfield = 50f;

    public static float ToYards(float units) => units / Midfield * YardsToMidfield;

    public static int ToWholeYards(float units) => Maths.RoundToInt(ToYards(units));

    /// <summary>The same spot as the other side sees it.</summary>
    public static float TurnAround(float z) => GoalLine - z;

    public static bool IsOutOfBounds(float x) => Math.Abs(x) > Sideline;
}
