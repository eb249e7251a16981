namespace Velkball.Gameplay;

/// <summary>How a kick is struck, and where that brings it down.</summary>
/// <param name="Angle">Degrees above the ground.</param>
/// <param name="X">Where across the field it is aimed.</param>
/// <param name="Lowness">Degrees by which it was struck too low, which costs distance.</param>
internal readonly record struct Kick(float Angle, float X, float Power, float Lowness)
{
    private const float ComputerAngle = 60;
    private const float BestAngle = 45;
    private const float LowestPunt = 30;
    private const float FieldGoalSpread = 10;
    private const float OpenFieldSpread = 16;
    private const float SpreadLostPerDegree = 0.4f;
    private const float ChipShotRange = 38;
    private const float CoffinCornerRange = 20;
    private const float CoffinCorner = 11;
    private const float CoffinCornerMiss = 2;
    private const float CoffinCornerEasePerUnit = 4;
    private const float ChipShotUnitsPerPower = 1.5f;
    private const int WeakestComputerSwing = 90;
    private const int HardestComputerSwing = 98;
    private const float FieldGoalMiss = 2.4f;
    private const float LevelsPerUnitMissed = 20;
    private const float OpenFieldMiss = 8;

    private const float PowerLostPerDegree = 2;
    private const float LengthLostPerDegree = 0.3f;
    private const float KickoffPowerPerUnit = 3;
    private const float ShortestKickoff = 17;
    private const float PowerPerUnit = 3.75f;
    private const float ShortestKick = 12;

    // An onside kick is a squib: it dribbles a few units forward and wide of the tee, further the harder it is struck.
    private const float OnsidePowerPerUnitWide = 20;
    private const float OnsideLeastWide = 1;
    private const float OnsideLeastForward = 3;
    private const float OnsidePowerPerUnitForward = 40;

    private const float MostDriftPerLength = 1 / 3f;

    private static MatchManager Match => MatchManager.instance;

    public static Kick FromMeter(float angle, float direction, float power, int kickingPower)
    {
        if (Game.PlayKind.IsKickedFromHand())
            angle = Math.Max(angle, LowestPunt);
        var lowness = Math.Max(0, BestAngle - angle);
        var spread = (Game.IsFG() ? FieldGoalSpread : OpenFieldSpread) - lowness * SpreadLostPerDegree;
        // The swing on the meter counts twice as much as the kicker's own leg.
        return new Kick(angle, spread * direction + Match.ballOnHash, (kickingPower + 2 * power) / 3, lowness);
    }

    public static Kick ByComputer(int kickingPower)
    {
        var line = Match.ballOn;
        var swing = Dice.Range(WeakestComputerSwing - Match.userDifficulty, HardestComputerSwing + 1);
        var power = (kickingPower + swing) / 2f;
        if (line > ChipShotRange)
            power -= Maths.RoundToInt(line / ChipShotUnitsPerPower);
        var x = Aside(Game.IsFG() ? FieldGoalMiss + Match.userDifficulty / LevelsPerUnitMissed : OpenFieldMiss);
        if (Game.IsNotFG() && line > CoffinCornerRange)
        {
            x = Aside(CoffinCornerMiss) + (Dice.Range(0, 2) == 1 ? -CoffinCorner : CoffinCorner);
            power -=
                (line - CoffinCornerRange) * CoffinCornerEasePerUnit + Dice.Range(-Match.difficulty, Match.difficulty);
        }
        return new Kick(ComputerAngle, x, power, 0);

        static float Aside(float most) => Dice.Range(-most, most);
    }

    /// <summary>Where it lands on a still day.</summary>
    public Vector3 Landing()
    {
        if (Game.IsOnsidesKick())
            return new Vector3(
                Power / OnsidePowerPerUnitWide + OnsideLeastWide,
                0,
                Match.ballOn + OnsideLeastForward + Power / OnsidePowerPerUnitForward
            );
        var power = Power - Lowness * PowerLostPerDegree;
        var length = Game.IsKickoff()
            ? Math.Max(power / KickoffPowerPerUnit, ShortestKickoff) // field units; 35 to about 69 yards
            : Math.Max(power / PowerPerUnit, ShortestKick); // field units; a punt or kick goes 25 to about 55 yards
        return new Vector3(X, 0, Match.ballOn + length - Lowness * LengthLostPerDegree);
    }

    /// <summary>
    /// How far the wind carries a kick struck from <paramref name="from"/> towards <paramref name="landing"/>: less and
    /// less as the kicker nears the posts, and never more than a third of the kick's own length, so that it bends a
    /// short kick a little and cannot blow it back past the tee.
    /// </summary>
    public static Vector3 Drift(Vector3 landing, Vector3 from)
    {
        var push = Match.windSpeed * (1 - MathF.Pow(Match.ballOn / Gridiron.GoalLine, 3));
        var length = Vector2.Distance(new Vector2(landing.X, landing.Z), new Vector2(from.X, from.Z));
        var most = length * MostDriftPerLength;
        var strength = push.Length();
        return strength > most ? push * (most / strength) : push;
    }
}
