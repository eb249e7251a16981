/*
 * Names the four quarters and the two moments of a quarter that can be reported.
 */
namespace Velkball.Gameplay;

public enum Quarter
{
    First,
    Second,
    Third,
    Fourth,
}

public enum QuarterState
{
    Start,
    End,
}
