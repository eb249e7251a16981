namespace Velkball.Gameplay;

/// <summary>Values of the animator's "RunnerAction": a carrier's moves and a rusher's ways off a block.</summary>
public static class RunnerAction
{
    public const int None = 0;
    public const int CutLeft = 1;
    public const int CutRight = 2;
    public const int Spin = 3;
    public const int Dive = 4;
    public const int SwimRight = 5;
    public const int RipRight = 6;
    public const int RipLeft = 7;
    public const int SwimLeft = 8;
    public const int Leap = 9;

    public static float Seconds(int action) =>
        action switch
        {
            Spin => 0.5f,
            Dive => 1.6f,
            Leap => 0.9f,
            _ => 0.2f,
        };
}
