/*
 * Runs the weather window and its first row, the type of weather. It also clears the markers for
 * the whole window: the time and wind rows are classes of their own, which call back here before
 * they light theirs. The chosen index is written to PersistentData as soon as it is shown.
 */
namespace Velkball.Gameplay;

public sealed class WeatherSelectController : GameSetupOptionBase<WeatherSelectController>
{
    public Image weatherSelectIcon = null!;
    public Entity weatherSelectActInd = null!;
    public Label weatherSelectText = null!;
    public Entity weatherTypeActInd = null!;
    public Image weatherTypeImage = null!;
    public Label weatherTypeValue = null!;
    public Sprite[] weatherTypeSprite = [];
    public string[] weatherTypeText = [];

    private int weatherTypeIndex;

    protected override SetupTab? Tab => new(Entity, weatherSelectIcon, weatherSelectActInd, weatherSelectText);

    public static void HideWeatherOptionWindows() => instance.HideAllWeatherSelectOptions();

    public void Show() => instance.ShowWeatherSelectWindow();

    public void SelectNextWeatherOption() => instance.SelectNextWeather();

    public void SelectPreviousWeatherOption() => instance.SelectPrevWeather();

    /// <summary>
    /// Opening the window always marks the weather row, even if the time or wind row was marked
    /// before.
    /// </summary>
    public void ShowWeatherSelectWindow()
    {
        ShowWindow();
        ShowWeatherType();
    }

    public void ShowWeatherType() => Pages.Mark(weatherTypeActInd, HideAllWeatherSelectOptions);

    /// <summary>
    /// Reaches the other two rows through their static methods, so their instances must exist
    /// whenever any row of this window is marked. A new row has to be added here, or its marker
    /// would stay lit beside another.
    /// </summary>
    public void HideAllWeatherSelectOptions()
    {
        weatherTypeActInd.SetActive(false);
        TimeSelectController.HideOption();
        WindSelectController.HideOption();
    }

    public void SelectWeatherType(int index) =>
        PersistentData.weather = weatherTypeIndex = SetupChoices.Show(
            index,
            weatherTypeValue,
            weatherTypeText,
            weatherTypeImage,
            weatherTypeSprite
        );

    public void SelectNextWeather() => SetupChoices.StepTo(weatherTypeIndex + 1, weatherTypeText, SelectWeatherType);

    public void SelectPrevWeather() => SetupChoices.StepTo(weatherTypeIndex - 1, weatherTypeText, SelectWeatherType);

    /// <summary>
    /// Enabling the window selects entry 0 again and overwrites the weather in PersistentData.
    /// </summary>
    protected override void OnEnable() => SelectWeatherType(0);
}
