/*
 * Handles the difficulty, quarter length and fatigue rows. Each selection is clamped and drawn by
 * Show, then passed to a setter in SetupChoices, which changes PersistentData and, in season mode,
 * also stores the index with the franchise. Activate sends the recalled options through these same
 * methods, so opening the screen applies them just as a click would.
 */
using static Velkball.Gameplay.SetupChoices;

namespace Velkball.Gameplay;

public sealed partial class GameSetupManager
{
    public Entity offDifficultyActInd = null!,
        defDifficultyActInd = null!,
        quarterLengthActInd = null!,
        playerFatigueActInd = null!;
    public Label offDifficultyValue = null!,
        defDifficultyValue = null!,
        quarterLengthValue = null!,
        playerFatigueValue = null!;
    public string[] offDifficultyText = [],
        defDifficultyText = [],
        quarterLengthText = [],
        playerFatigueText = [];

    /// <summary>
    /// Both difficulty rows share one index. DefaultIndex is 1, so the rows begin on their second
    /// option.
    /// </summary>
    private int difficultyIndex = DefaultIndex,
        quarterLengthIndex = DefaultIndex,
        playerFatigueIndex = DefaultIndex;

    public void SelectOffDifficulty(int index) => SelectDifficulty(index);

    public void SelectDefDifficulty(int index) => SelectDifficulty(index);

    /// <summary>
    /// The inner assignment runs first, so the setter receives the clamped index: in a row of four
    /// texts, 9 is kept and stored as 3.
    /// </summary>
    public void SelectQuarterLength(int index) =>
        SetQuarterLength(quarterLengthIndex = Show(index, quarterLengthValue, quarterLengthText));

    /// <summary>
    /// Option 0 turns fatigue off and any other turns it on.
    /// </summary>
    public void SelectPlayerFatigue(int index) =>
        SetFatigue(playerFatigueIndex = Show(index, playerFatigueValue, playerFatigueText));

    /// <summary>
    /// The step is checked against this row's own texts but moves both rows, so the two difficulty
    /// lists should be equally long.
    /// </summary>
    public void SelectNextOffDifficulty() => StepTo(difficultyIndex + 1, offDifficultyText, SelectDifficulty);

    public void SelectPrevOffDifficulty() => StepTo(difficultyIndex - 1, offDifficultyText, SelectDifficulty);

    public void SelectNextDefDifficulty() => StepTo(difficultyIndex + 1, defDifficultyText, SelectDifficulty);

    public void SelectPrevDefDifficulty() => StepTo(difficultyIndex - 1, defDifficultyText, SelectDifficulty);

    public void SelectNextQuarterLength() => StepTo(quarterLengthIndex + 1, quarterLengthText, SelectQuarterLength);

    public void SelectPrevQuarterLength() => StepTo(quarterLengthIndex - 1, quarterLengthText, SelectQuarterLength);

    public void SelectNextPlayerFatigue() => StepTo(playerFatigueIndex + 1, playerFatigueText, SelectPlayerFatigue);

    public void SelectPrevPlayerFatigue() => StepTo(playerFatigueIndex - 1, playerFatigueText, SelectPlayerFatigue);

    /// <summary>
    /// The match plays one level for both sides of the ball, so the two rows move together and both stored entries
    /// keep what they show.
    /// </summary>
    private void SelectDifficulty(int index)
    {
        // The offensive row does the clamping, and its result drives everything below.
        difficultyIndex = Show(index, offDifficultyValue, offDifficultyText);
        Show(difficultyIndex, defDifficultyValue, defDifficultyText);
        // Both setters also write the shared PersistentData.difficulty. With one index they agree:
        // index 2 gives 4 for offence, defence and the shared value.
        SetOffDifficulty(difficultyIndex);
        SetDefDifficulty(difficultyIndex);
    }

    public void HideAllDifficultyOptions() => Pages.HideAll(offDifficultyActInd, defDifficultyActInd);

    public void ShowOffDifficulty() => Pages.Mark(offDifficultyActInd, HideAllDifficultyOptions);

    public void ShowDefDifficulty() => Pages.Mark(defDifficultyActInd, HideAllDifficultyOptions);

    public void HideAllRules() => Pages.HideAll(quarterLengthActInd, playerFatigueActInd);

    public void ShowQuarterLength() => Pages.Mark(quarterLengthActInd, HideAllRules);

    public void ShowPlayerFatigue() => Pages.Mark(playerFatigueActInd, HideAllRules);
}
