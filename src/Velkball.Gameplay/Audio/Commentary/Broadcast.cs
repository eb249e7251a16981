namespace Velkball.Gameplay;

/// <summary>What everybody on the broadcast knows, in the terms that they talk in.</summary>
internal static class Broadcast
{
    /// <summary>The most points that one drive can make up.</summary>
    public const int OnePossession = 8;

    /// <summary>From this many on, sacks and drops are talked about as a pattern.</summary>
    public const int TooMany = 5;

    private const int Rain = 1;
    private const int Snow = 2;
    private const int StrongWind = 2;

    public static bool IsRaining => PersistentData.weather == Rain;
    public static bool IsSnowing => PersistentData.weather == Snow;
    public static bool IsWindy => PersistentData.windType == StrongWind;

    public static bool WasPassThrown => Game.IsPass() && Game.BallIsThrown();

    public static int Roll() => Dice.Range(0, 100);
}
