/*
 * Lists the kinds of play call, with None as the default.
 */
namespace Velkball.Gameplay;

public enum PlayDirection
{
    None,
    InsideRun,
    OutsideRun,
    Option,
    WRScreen,
    InsideScreen,
}
