/*
 * Names the tabs by which PlayerStats picks columns, figures and starters.
 */
namespace Velkball.Gameplay;

public enum StatCategory
{
    Passing,
    Rushing,
    Receiving,
    Defense,
}
