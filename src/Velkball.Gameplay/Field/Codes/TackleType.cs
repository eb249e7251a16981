/*
 * Puts both roles of a tackle on one scale, so a sign test tells tackler from victim, with None
 * between them at 0. The victims' numbers have gaps, such as 1 then 3, so don't loop over them.
 */
namespace Velkball.Gameplay;

/// <summary>Values of <see cref="PlayerAI.tackleType"/>: negative on a tackler, positive on his victim.</summary>
public static class TackleType
{
    public const int FrontWrapLast = -5;
    public const int Chase = -4;
    public const int FrontWrap = -3;
    public const int DiveFromRight = -2;
    public const int DiveFromLeft = -1;
    public const int None = 0;
    public const int HitFromLeft = 1;
    public const int HitFromRight = 3;
    public const int CutFromLeft = 5;
    public const int CutFromRight = 6;
    public const int HitFromBehind = 7;
    public const int HeadOn = 9;
    public const int HeadOnHigh = 10;
    public const int HitFrontLeft = 11;
    public const int HitFrontRight = 12;
}
