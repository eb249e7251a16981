/*
 * Runs the set-up window in which offensive and defensive difficulty are chosen. Each has a
 * marker, a label and a list of texts, and one marker at a time is lit through Pages.Mark. The
 * public operations forward to the current instance, whose select methods show the new text,
 * remember its index for the next step and hand it to SetupChoices.
 */
namespace Velkball.Gameplay;

public sealed class DifficultySelectController : GameSetupOptionBase<DifficultySelectController>
{
    public Image difficultySelectIcon = null!;
    public Entity difficultySelectActInd = null!;
    public Label difficultySelectText = null!;
    public Entity offDifficultyActInd = null!,
        defDifficultyActInd = null!;
    public Label offDifficultyValue = null!,
        defDifficultyValue = null!;
    public string[] offDifficultyText = [],
        defDifficultyText = [];

    /// <summary>
    /// The position from which the next and previous steps count. Both start at the shared default,
    /// and only the select methods below move them.
    /// </summary>
    private int offDifficultyIndex = SetupChoices.DefaultIndex;
    private int defDifficultyIndex = SetupChoices.DefaultIndex;

    public static bool isOffensiveDifficultyActive => instance.offDifficultyActInd.IsActive;

    public static bool isDefensiveDifficultyActive => instance.defDifficultyActInd.IsActive;

    /// <summary>
    /// Built afresh from the fields on every read, so it holds no state of its own.
    /// </summary>
    protected override SetupTab? Tab => new(Entity, difficultySelectIcon, difficultySelectActInd, difficultySelectText);

    public void Show() => instance.ShowDifficultySelectWindow();

    public void ShowOffensiveDifficulty() => instance.ShowOffDifficulty();

    public void ShowDefensiveDifficulty() => instance.ShowDefDifficulty();

    public void SelectOffDifficulty(int index) => instance._SelectOffDifficulty(index);

    public void SelectDefDifficulty(int index) => instance._SelectDefDifficulty(index);

    public void SelectNextOffensiveDifficultyOption() => instance.SelectNextOffDifficulty();

    public void SelectPreviousOffensiveDifficultyOption() => instance.SelectPrevOffDifficulty();

    public void SelectNextDeffensiveDifficultyOption() => instance.SelectNextDefDifficulty();

    public void SelectPreviousDeffensiveDifficultyOption() => instance.SelectPrevDefDifficulty();

    /// <summary>
    /// The window opens first, which broadcasts the hiding of the other windows, and then the
    /// offensive row is marked, so the window starts there whichever row was marked last.
    /// </summary>
    public void ShowDifficultySelectWindow()
    {
        ShowWindow();
        ShowOffDifficulty();
    }

    public void HideAllDifficultyOptions() => Pages.HideAll(offDifficultyActInd, defDifficultyActInd);

    /// <summary>
    /// Mark hides both markers before it lights this one, which is what keeps the two from being
    /// lit together.
    /// </summary>
    public void ShowOffDifficulty() => Pages.Mark(offDifficultyActInd, HideAllDifficultyOptions);

    public void ShowDefDifficulty() => Pages.Mark(defDifficultyActInd, HideAllDifficultyOptions);

    /// <summary>
    /// The index that SetupChoices.Show returns is what gets remembered and passed on, while the
    /// log line carries the index that was asked for.
    /// </summary>
    public void _SelectOffDifficulty(int index)
    {
        SetupChoices.SetOffDifficulty(
            offDifficultyIndex = SetupChoices.Show(index, offDifficultyValue, offDifficultyText)
        );
        if (Game.IsSeasonMode())
            Log.Info($"Saving OFF Diffulty {index}");
    }

    public void _SelectDefDifficulty(int index) =>
        SetupChoices.SetDefDifficulty(
            defDifficultyIndex = SetupChoices.Show(index, defDifficultyValue, defDifficultyText)
        );

    /// <summary>
    /// Only proposes the neighbouring index. No bounds are checked here: StepTo gets the texts
    /// along with the index, and calls the select method given to it.
    /// </summary>
    public void SelectNextOffDifficulty() =>
        SetupChoices.StepTo(offDifficultyIndex + 1, offDifficultyText, _SelectOffDifficulty);

    public void SelectPrevOffDifficulty() =>
        SetupChoices.StepTo(offDifficultyIndex - 1, offDifficultyText, _SelectOffDifficulty);

    public void SelectNextDefDifficulty() =>
        SetupChoices.StepTo(defDifficultyIndex + 1, defDifficultyText, _SelectDefDifficulty);

    public void SelectPrevDefDifficulty() =>
        SetupChoices.StepTo(defDifficultyIndex - 1, defDifficultyText, _SelectDefDifficulty);
}
