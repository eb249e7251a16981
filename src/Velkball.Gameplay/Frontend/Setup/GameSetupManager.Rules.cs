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

    private int offDifficultyIndex = DefaultIndex,
        defDifficultyIndex = DefaultIndex,
        quarterLengthIndex = DefaultIndex,
        playerFatigueIndex = DefaultIndex;

    public void SelectOffDifficulty(int index) =>
        SetOffDifficulty(offDifficultyIndex = Show(index, offDifficultyValue, offDifficultyText));

    public void SelectDefDifficulty(int index) =>
        SetDefDifficulty(defDifficultyIndex = Show(index, defDifficultyValue, defDifficultyText));

    public void SelectQuarterLength(int index) =>
        SetQuarterLength(quarterLengthIndex = Show(index, quarterLengthValue, quarterLengthText));

    public void SelectPlayerFatigue(int index) =>
        SetFatigue(playerFatigueIndex = Show(index, playerFatigueValue, playerFatigueText));

    public void SelectNextOffDifficulty() => StepTo(offDifficultyIndex + 1, offDifficultyText, SelectOffDifficulty);

    public void SelectPrevOffDifficulty() => StepTo(offDifficultyIndex - 1, offDifficultyText, SelectOffDifficulty);

    public void SelectNextDefDifficulty() => StepTo(defDifficultyIndex + 1, defDifficultyText, SelectDefDifficulty);

    public void SelectPrevDefDifficulty() => StepTo(defDifficultyIndex - 1, defDifficultyText, SelectDefDifficulty);

    public void SelectNextQuarterLength() => StepTo(quarterLengthIndex + 1, quarterLengthText, SelectQuarterLength);

    public void SelectPrevQuarterLength() => StepTo(quarterLengthIndex - 1, quarterLengthText, SelectQuarterLength);

    public void SelectNextPlayerFatigue() => StepTo(playerFatigueIndex + 1, playerFatigueText, SelectPlayerFatigue);

    public void SelectPrevPlayerFatigue() => StepTo(playerFatigueIndex - 1, playerFatigueText, SelectPlayerFatigue);

    public void HideAllDifficultyOptions() => Pages.HideAll(offDifficultyActInd, defDifficultyActInd);

    public void ShowOffDifficulty() => Pages.Mark(offDifficultyActInd, HideAllDifficultyOptions);

    public void ShowDefDifficulty() => Pages.Mark(defDifficultyActInd, HideAllDifficultyOptions);

    public void HideAllRules() => Pages.HideAll(quarterLengthActInd, playerFatigueActInd);

    public void ShowQuarterLength() => Pages.Mark(quarterLengthActInd, HideAllRules);

    public void ShowPlayerFatigue() => Pages.Mark(playerFatigueActInd, HideAllRules);
}
