/*
 * Sorts playbook pages by side and kind; each FormationData carries one value.
 */
namespace Velkball.Gameplay;

public enum FormationType
{
    Offense,
    Defense,
    OffSpecial,
    DefSpecial,
    KickBlock,
    PuntReturn,
    Kickoff,
    KickReturn,
    KickReturnOnside,
}
