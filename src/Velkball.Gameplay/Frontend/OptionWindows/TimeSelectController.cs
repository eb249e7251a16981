/*
 * Lets the player step through the times of day, showing each as a text and a picture and writing
 * its index to PersistentData. The row shares its window with the weather and wind rows, so
 * marking it first clears all three markers through WeatherSelectController.
 */
namespace Velkball.Gameplay;

/// <summary>The weather window's row for the time of day.</summary>
public sealed class TimeSelectController : GameSetupOptionBase<TimeSelectController>
{
    public Entity timeOfDayActInd = null!;
    public Image timeOfDayImage = null!;
    public Label timeOfDayValue = null!;
    public Sprite[] timeOfDaySprite = [];
    public string[] timeOfDayText = [];

    private int timeOfDayIndex;

    public static void HideOption() => instance._HideOption();

    public void Show() => instance.ShowTimeOfDay();

    public void SelectNextTimeOption() => instance.SelectNextTimeOfDay();

    public void SelectPreviousTimeOption() => instance.SelectPrevTimeOfDay();

    public void _HideOption() => timeOfDayActInd.SetActive(false);

    public void ShowTimeOfDay() => Pages.Mark(timeOfDayActInd, WeatherSelectController.HideWeatherOptionWindows);

    /// <summary>
    /// The index that Show returns goes to both the field and PersistentData, so the next step
    /// starts from the stored choice.
    /// </summary>
    public void SelectTimeOfDay(int index) =>
        PersistentData.timeOfDay = timeOfDayIndex = SetupChoices.Show(
            index,
            timeOfDayValue,
            timeOfDayText,
            timeOfDayImage,
            timeOfDaySprite
        );

    public void SelectNextTimeOfDay() => SetupChoices.StepTo(timeOfDayIndex + 1, timeOfDayText, SelectTimeOfDay);

    public void SelectPrevTimeOfDay() => SetupChoices.StepTo(timeOfDayIndex - 1, timeOfDayText, SelectTimeOfDay);

    /// <summary>
    /// Enabling the row puts the choice back to the first entry, also in PersistentData.
    /// </summary>
    protected override void OnEnable() => SelectTimeOfDay(0);
}
