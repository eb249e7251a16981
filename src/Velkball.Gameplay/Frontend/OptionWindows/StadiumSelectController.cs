/*
 * Runs the set-up window that previews a stadium. The current stadium is kept by
 * StadiumSetDatabase and not here, so each change steps the database and then has the picture,
 * name and capacity drawn again.
 */
namespace Velkball.Gameplay;

public sealed class StadiumSelectController : GameSetupOptionBase<StadiumSelectController>
{
    public Image stadiumSelectIcon = null!;
    public Entity stadiumSelectActInd = null!;
    public Label stadiumSelectText = null!;
    public Image stadiumPreview = null!;
    public Label stadiumName = null!;
    public Label stadiumCapacity = null!;

    protected override SetupTab? Tab => new(Entity, stadiumSelectIcon, stadiumSelectActInd, stadiumSelectText);

    public void Show() => instance.ShowStadiumSelectWindow();

    // This window's arrows run against the order of the list.
    public void SelectNextOption() => instance.SelectPrevStadium();

    public void SelectPreviousOption() => instance.SelectNextStadium();

    public void ShowStadiumSelectWindow() => ShowWindow();

    /// <summary>
    /// Recolours the tab without opening or closing the window.
    /// </summary>
    public void SetColor(Color color) => Tab?.SetColor(color);

    public void SelectStadium() => SetupChoices.SelectStadium(stadiumPreview, stadiumName, stadiumCapacity);

    public void SelectNextStadium() => SelectAfter(StadiumSetDatabase.SetNextStadium);

    public void SelectPrevStadium() => SelectAfter(StadiumSetDatabase.SetPrevStadium);

    /// <summary>
    /// Refreshes the preview on enabling, since the window keeps no stadium of its own.
    /// </summary>
    protected override void OnEnable() => SelectStadium();

    /// <summary>
    /// The step must come first, or the preview would show the stadium just left.
    /// </summary>
    private void SelectAfter(Action step)
    {
        step();
        SelectStadium();
    }
}
