/*
 * Paints a name and a number on a copy of the team's blank jersey and puts it on the model.
 * ApplyJersey chooses the text, CreateJersey has the shared UniformWriter draw it, and the font,
 * outline and typing handlers end by calling ApplyJersey. RefreshTextures must set blankJersey
 * first, or the lettering goes on plain white. While a random toggle is on, each repaint draws a
 * new sample.
 */
using static Velkball.Gameplay.ColorEditor;

namespace Velkball.Gameplay;

public sealed partial class UniformModCreator
{
    private const int HighestNumber = 99;

    // csharpier-ignore
    private static readonly string[] sampleNames =
    [
        "TARBEK", "VOLSTRANE", "BRIXHOLT", "ORTAVI", "BRUSEN", "HALVERDIN", "QUENTARO",
        "DROSKE", "FALLOWBY", "CORVELLE", "PELLIGAST", "WYNDOLF", "GARROVEN",
    ];

    public Toggle letterOutlineTog = null!;
    public Toggle numOuterOutlineTog = null!;
    public Toggle numInnerOutlineTog = null!;
    public Toggle sleeveNumbersTog = null!;
    public Toggle shoulderNumbersTog = null!;
    public Toggle randomName = null!;
    public Toggle randomNumber = null!;
    public InputField inputName = null!;
    public InputField inputNumber = null!;

    private Texture? blankJersey;
    private FontType numberFont;
    private FontType letterFont;

    /// <summary>
    /// The order is fill, outer, inner. The inner toggle is tested first because it needs all three
    /// colours; the outer alone gives two, and neither gives one.
    /// </summary>
    private Color[] NumberColors =>
        numInnerOutlineTog.IsOn ? [ColorOf(NumberFill), ColorOf(NumberOuterOutline), ColorOf(NumberInnerOutline)]
        : numOuterOutlineTog.IsOn ? [ColorOf(NumberFill), ColorOf(NumberOuterOutline)]
        : [ColorOf(NumberFill)];

    private Color[] NameColors =>
        letterOutlineTog.IsOn ? [ColorOf(NameFill), ColorOf(NameOutline)] : [ColorOf(NameFill)];

    public void ApplyJersey()
    {
        // Text that is no whole number, such as an empty field, falls back to a random number from
        // 1 to 99. A typed 0 parses and is kept.
        if (randomNumber.IsOn || !int.TryParse(inputNumber.Text, out var number))
            number = Dice.Range(1, HighestNumber + 1);
        var name = randomName.IsOn ? sampleNames[Dice.Range(0, sampleNames.Length)] : inputName.Text;
        uniformManager.SetJerseyTexture(CreateJersey(name, number));
    }

    public void SetNumberFont(int index)
    {
        // The index is cast straight to FontType, so the font list must keep the enum's order: 2
        // is Sleek.
        numberFont = (FontType)index;
        ApplyJersey();
    }

    public void SetLetterFont(int index)
    {
        letterFont = (FontType)index;
        ApplyJersey();
    }

    // The inner outline lies inside the outer one, and cannot be had without it.
    public void ToggleNumOuterOutline()
    {
        // Outer off forces inner off, while outer on leaves inner alone. ToggleNumInnerOutline
        // does the reverse, so inner on forces outer on.
        numInnerOutlineTog.IsOn &= numOuterOutlineTog.IsOn;
        ApplyJersey();
    }

    public void ToggleNumInnerOutline()
    {
        numOuterOutlineTog.IsOn |= numInnerOutlineTog.IsOn;
        ApplyJersey();
    }

    // These two go into the uniform's file, but no jersey shows them.
    public void ToggleSleeveNumbers() => ApplyJersey();

    public void ToggleShoulderNumbers() => ApplyJersey();

    public void UnrandomName() => FollowTyping(inputName, randomName);

    public void UnrandomNumber() => FollowTyping(inputNumber, randomNumber);

    public void RandomizeName() => inputName.Text = "";

    public void RandomizeNumber() => inputNumber.Text = "";

    private void FollowTyping(InputField typed, Toggle random)
    {
        // Emptying the field turns the random choice back on, and any text turns it off.
        random.IsOn = typed.Text == "";
        ApplyJersey();
    }

    private Texture CreateJersey(string playerName, int jerseyNumber)
    {
        var writer = AssetManager.instance.uniformAssetManager.uniformWriter;
        // Painting on a copy keeps blankJersey bare; otherwise each repaint would add its
        // lettering to the last. The writer must hold the texture, at its full size, before the
        // two Write calls, which are not given one.
        var jersey = writer.jerseyTexture = blankJersey?.Copy() ?? Texture.Solid(Color.White);
        jersey.Resize(UniformWriter.jerseyTextureSize, UniformWriter.jerseyTextureSize);
        writer.WriteNumbers(jerseyNumber, numberFont, NumberColors);
        writer.WriteLetters(playerName, letterFont, NameColors);
        return jersey;
    }
}
