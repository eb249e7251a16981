/*
 * Lets the player step through the kinds of wind, showing each as a text and a picture and writing
 * its index to PersistentData. Its marker is one of three in the weather window, and
 * WeatherSelectController clears them all before this one is lit.
 */
namespace Velkball.Gameplay;

/// <summary>The weather window's row for the wind.</summary>
public sealed class WindSelectController : GameSetupOptionBase<WindSelectController>
{
    public Entity windTypeActInd = null!;
    public Image windTypeImage = null!;
    public Label windTypeValue = null!;
    public Sprite[] windTypeSprite = [];
    public string[] windTypeText = [];

    private int windTypeIndex;

    public static void HideOption() => instance._HideOption();

    public void Show() => instance.ShowWindType();

    public void SelectNextWindOption() => instance.SelectNextWind();

    public void SelectPreviousWindOption() => instance.SelectPrevWind();

    public void _HideOption() => windTypeActInd.SetActive(false);

    public void ShowWindType() => Pages.Mark(windTypeActInd, WeatherSelectController.HideWeatherOptionWindows);

    /// <summary>
    /// The field and PersistentData take the same index from Show, and the arrows count on from
    /// that field.
    /// </summary>
    public void SelectWindType(int index) =>
        PersistentData.windType = windTypeIndex = SetupChoices.Show(
            index,
            windTypeValue,
            windTypeText,
            windTypeImage,
            windTypeSprite
        );

    public void SelectNextWind() => SetupChoices.StepTo(windTypeIndex + 1, windTypeText, SelectWindType);

    public void SelectPrevWind() => SetupChoices.StepTo(windTypeIndex - 1, windTypeText, SelectWindType);

    /// <summary>
    /// Enabling the row selects entry 0, which replaces the wind chosen earlier.
    /// </summary>
    protected override void OnEnable() => SelectWindType(0);
}
