namespace Velkball.Gameplay;

/// <summary>The seventeen skill ratings, numbered as the attribute orders and the ratings tables count them.</summary>
public enum Skill
{
    Speed,
    TackleBreaking,
    Fumbling,
    Catching,
    Blocking,
    ThrowingAccuracy,
    ThrowingPower,
    KickingAccuracy,
    KickingPower,
    BlockBreaking,
    Tackling,
    Fitness,
    Awareness,
    Coverage,
    HitPower,
    Endurance,
    Agility,
}
