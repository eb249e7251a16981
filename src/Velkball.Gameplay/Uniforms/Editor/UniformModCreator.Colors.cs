namespace Velkball.Gameplay;

public sealed partial class UniformModCreator
{
    public ColorPicker colorSelector = null!;
    public Entity colorWindow = null!;

    /// <summary>Each swatch holds its colour as well as showing it.</summary>
    public Dictionary<ColorEditor, Image> swatches = [];

    private ColorEditor editingColor;

    public void ShowColorSelector(ColorEditor color)
    {
        editingColor = color;
        colorSelector.Color = ColorOf(color);
        colorWindow.SetActive(true);
    }

    /// <summary>Gear takes the colour at once. The jersey waits until it is next painted.</summary>
    public void UpdateColor()
    {
        swatches[editingColor].Color = colorSelector.Color;
        if (editingColor == ColorEditor.Background)
            cam.Background = colorSelector.Color;
    }

    public void CloseColorSelector() => colorWindow.SetActive(false);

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
