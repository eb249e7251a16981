/*
 * Handles the stadium and the three rows of playing conditions. A Select method sends its index
 * through Show, which clamps it and draws the option, and then keeps the result both in
 * PersistentData for the match and in a private field for the next step. The Next and Prev methods
 * go through StepTo, which drops a step past either end. The stadium has no index here, because
 * StadiumSetDatabase keeps the current place.
 */
using static Velkball.Gameplay.SetupChoices;

namespace Velkball.Gameplay;

public sealed partial class GameSetupManager
{
    public Image stadiumPreview = null!;
    public Label stadiumName = null!,
        stadiumCapacity = null!;

    public Entity weatherTypeActInd = null!,
        timeOfDayActInd = null!,
        windTypeActInd = null!;
    public Image weatherTypeImage = null!,
        timeOfDayImage = null!,
        windTypeImage = null!;
    public Label weatherTypeValue = null!,
        timeOfDayValue = null!,
        windTypeValue = null!;
    /// <summary>
    /// Sprites run parallel to the texts below. Show clamps to the number of texts, so a row needs
    /// at least as many sprites as texts.
    /// </summary>
    public Sprite[] weatherTypeSprite = [],
        timeOfDaySprite = [],
        windTypeSprite = [];
    public string[] weatherTypeText = [],
        timeOfDayText = [],
        windTypeText = [];

    /// <summary>
    /// Init puts all three on option 0. Activate does not touch them, so it leaves earlier choices
    /// standing.
    /// </summary>
    private int weatherTypeIndex,
        timeOfDayIndex,
        windTypeIndex;

    public void SelectStadium() => SetupChoices.SelectStadium(stadiumPreview, stadiumName, stadiumCapacity);

    public void SelectNextStadium()
    {
        // The database has to move first, since SelectStadium shows whichever stadium is current
        // there.
        StadiumSetDatabase.SetNextStadium();
        SelectStadium();
    }

    public void SelectPrevStadium()
    {
        StadiumSetDatabase.SetPrevStadium();
        SelectStadium();
    }

    /// <summary>
    /// The assignments run from right to left, so the field and the match both get the clamped
    /// index: with three texts, 5 is stored as 2.
    /// </summary>
    public void SelectWeatherType(int index) =>
        PersistentData.weather = weatherTypeIndex = Show(
            index,
            weatherTypeValue,
            weatherTypeText,
            weatherTypeImage,
            weatherTypeSprite
        );

    public void SelectTimeOfDay(int index) =>
        PersistentData.timeOfDay = timeOfDayIndex = Show(
            index,
            timeOfDayValue,
            timeOfDayText,
            timeOfDayImage,
            timeOfDaySprite
        );

    public void SelectWindType(int index) =>
        PersistentData.windType = windTypeIndex = Show(
            index,
            windTypeValue,
            windTypeText,
            windTypeImage,
            windTypeSprite
        );

    public void SelectNextWeather() => StepTo(weatherTypeIndex + 1, weatherTypeText, SelectWeatherType);

    /// <summary>
    /// On option 0 this asks for -1, which StepTo ignores, so nothing is redrawn or stored.
    /// </summary>
    public void SelectPrevWeather() => StepTo(weatherTypeIndex - 1, weatherTypeText, SelectWeatherType);

    public void SelectNextTimeOfDay() => StepTo(timeOfDayIndex + 1, timeOfDayText, SelectTimeOfDay);

    public void SelectPrevTimeOfDay() => StepTo(timeOfDayIndex - 1, timeOfDayText, SelectTimeOfDay);

    public void SelectNextWind() => StepTo(windTypeIndex + 1, windTypeText, SelectWindType);

    public void SelectPrevWind() => StepTo(windTypeIndex - 1, windTypeText, SelectWindType);

    public void ShowWeatherType() => Pages.Mark(weatherTypeActInd, HideAllWeatherSelectOptions);

    public void ShowTimeOfDay() => Pages.Mark(timeOfDayActInd, HideAllWeatherSelectOptions);

    public void ShowWindType() => Pages.Mark(windTypeActInd, HideAllWeatherSelectOptions);

    public void HideAllWeatherSelectOptions() => Pages.HideAll(weatherTypeActInd, timeOfDayActInd, windTypeActInd);
}
