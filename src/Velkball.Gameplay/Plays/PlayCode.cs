namespace Velkball.Gameplay;

/// <summary>
/// The kinds of offensive play, as the catalogue's rows and the animator number them. The order is not that of
/// <see cref="PlayType"/>; <see cref="PlayKinds.CodeOf"/> pairs each kind with its code, and the kind of a code is read
/// back from there.
/// </summary>
public static class PlayCode
{
    public const int Run = 1;
    public const int Pass = 2;
    public const int FieldGoal = 3;
    public const int Punt = 4;
    public const int Kickoff = 5;
}
