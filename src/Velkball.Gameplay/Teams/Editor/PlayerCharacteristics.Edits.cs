/*
 * Keeps track of which fields of a player were edited. The set holds each field once and sorts by
 * the order of the enum, so the list comes out in that order and not in the order of the edits.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayerCharacteristics
{
    private readonly SortedSet<EditedFields> edited = [];

    // csharpier-ignore
    public enum EditedFields
    {
        SKIN, FEET, INCHES, POS, VISOR, SLEEVES, BANDS, WRAPS, PORTRAIT, FIRSTNAME, LASTNAME, NUMBER, Weight,
        SPEED, TLK_BRK, FUMBLE, CATCH, BLKING, THR_ACC, KCK_PWR, KCK_ACC, BLK_BRK, TACKLE, THR_PWR, FITNESS, AWARE,
        AGIL, COVER, HIT_PWR, ENDUR, AGE, POTENTIAL, YRS_CONTRACT, SALARY,
    }

    public void setAsEdited(string stat)
    {
        // The match is by exact name, so "WEIGHT" or "3" is passed over, although Parse would
        // accept the number.
        if (Enum.IsDefined(typeof(EditedFields), stat))
            edited.Add(Enum.Parse<EditedFields>(stat));
    }

    public List<string> getEditedFields() => [.. edited.Select(name => name.ToString())];

    public void setUnedited() => edited.Clear();
}
