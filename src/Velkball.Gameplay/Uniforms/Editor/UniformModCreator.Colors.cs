/*
 * Holds the editor's colours in the swatches, which the gear, the lettering and the saved design
 * read through ColorOf. One picker window serves them all: a Set method notes which colour is
 * being edited and loads the picker from its swatch, and UpdateColor writes the picker's colour
 * back to that swatch. ResetColors gives the swatches their first colours in OnStart, before
 * SetTeam paints the first jersey from them.
 */
namespace Velkball.Gameplay;

public sealed partial class UniformModCreator
{
    public ColorPicker colorSelector = null!;
    public Entity colorWindow = null!;

    /// <summary>Each swatch holds its colour as well as showing it.</summary>
    public Dictionary<ColorEditor, Image> swatches = [];

    private ColorEditor editingColor;

    public void SetLetterFill() => ShowColorSelector(ColorEditor.NameFill);

    public void SetLetterOutline() => ShowColorSelector(ColorEditor.NameOutline);

    public void SetNumberFill() => ShowColorSelector(ColorEditor.NumberFill);

    public void SetNumberOuterOutline() => ShowColorSelector(ColorEditor.NumberOuterOutline);

    public void SetNumberInnerOutline() => ShowColorSelector(ColorEditor.NumberInnerOutline);

    public void SetSleeveColor() => ShowColorSelector(ColorEditor.Sleeves);

    public void SetArmBandsColor() => ShowColorSelector(ColorEditor.ArmBands);

    public void SetWristWrapsColor() => ShowColorSelector(ColorEditor.WristWraps);

    public void SetVisorColor() => ShowColorSelector(ColorEditor.Visor);

    public void SetBackgroundColor() => ShowColorSelector(ColorEditor.Background);

    /// <summary>Gear takes the colour at once. The jersey waits until it is next painted.</summary>
    public void UpdateColor()
    {
        swatches[editingColor].Color = colorSelector.Color;
        if (editingColor == ColorEditor.Background)
            cam.Background = colorSelector.Color;
    }

    public void CloseColorSelector() => colorWindow.SetActive(false);

    private void ShowColorSelector(ColorEditor color)
    {
        // Noted before the picker's colour is set, so that an UpdateColor called in answer to that
        // would write to the new swatch and not to the last one edited.
        editingColor = color;
        colorSelector.Color = ColorOf(color);
        colorWindow.SetActive(true);
    }

    /// <summary>
    /// Throws if the colour has no entry, so swatches must hold one for each ColorEditor value.
    /// </summary>
    private Color ColorOf(ColorEditor color) => swatches[color].Color;

    private void ResetColors()
    {
        foreach (var (color, swatch) in swatches)
            swatch.Color = color switch
            {
                ColorEditor.NameFill or ColorEditor.NumberFill => Color.Black,
                ColorEditor.Background => cam.Background,
                _ => Color.White,
            };
    }
}
