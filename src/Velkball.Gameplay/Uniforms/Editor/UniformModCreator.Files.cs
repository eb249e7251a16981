/*
 * Saves the design as a uniform of the chosen team and deletes saved ones, reporting through
 * labels in the windows. SaveUniformSet either writes at once or asks before replacing a uniform,
 * and both ways end in WriteUniformToFile. That gathers toggles, fonts and swatches into a
 * UniformConfig, has UniformFiling store it, and reloads the set. A deletion reloads the set too,
 * so the list of names follows what is on disk.
 */
using static Velkball.Gameplay.ColorEditor;

namespace Velkball.Gameplay;

public sealed partial class UniformModCreator
{
    public const string NoUniformSet = "NO MOD CLUB WITH UNIFORMS IS OPEN";

    private const float SavedNoticeSeconds = 0.2f;

    public Entity saveUniformWindow = null!;
    public Entity confirmOverrideWindow = null!;
    public Entity deleteUniformWindow = null!;
    public Dropdown savedUniformSelect = null!;
    public InputField uniformNameInput = null!;
    public Label statusText = null!;
    public Label confirmOverrideText = null!;
    public Label warningText = null!;
    public Label delUniformText = null!;

    /// <summary>
    /// Worked out anew at each use, so ConfirmOverride saves under what the field holds at that
    /// moment. " road " gives "ROAD", and blanks alone give "".
    /// </summary>
    private string TypedName => uniformNameInput.Text.Trim().ToUpperInvariant();

    public void ShowUniformSaveWindow()
    {
        // Filled before the name is cleared, so that the field ends up empty even if resetting the
        // choice calls SelectSavedUniform.
        SetUniformDropdown();
        uniformNameInput.Text = statusText.Text = "";
        saveUniformWindow.SetActive(true);
    }

    public void HideUniformSaveWindow() => saveUniformWindow.SetActive(false);

    public void SelectSavedUniform() => uniformNameInput.Text = savedUniformSelect.Text.Trim();

    public void SaveUniformSet()
    {
        // Tested first because WriteUniformToFile relies on there being a set. The empty name is
        // ruled out next, before any question about files.
        if (uniformSet is null)
            statusText.Text = NoUniformSet;
        else if (TypedName == "")
            statusText.Text = "ENTER A UNIFORM NAME";
        else if (UniformAssetManager.SaveUniformSet_IsFilenameAvailable(currentTeamIndex, TypedName))
            WriteUniformToFile(TypedName);
        else
            ShowOverrideConfirmation(TypedName);
    }

    public void ConfirmOverride()
    {
        HideOverrideConfirmation();
        WriteUniformToFile(TypedName);
    }

    public void HideOverrideConfirmation() => confirmOverrideWindow.SetActive(false);

    public void ShowUniformDeleteWindow()
    {
        (warningText.Text, delUniformText.Text) = ("", savedUniformSelect.Text);
        deleteUniformWindow.SetActive(true);
    }

    public void HideUniformDeleteWindow() => deleteUniformWindow.SetActive(false);

    public void DeleteUniform()
    {
        // The empty string is the blank first option, so it means that nothing is chosen.
        // DeleteUniform is reached only with a set loaded and a name that is neither blank, Home
        // nor Away; if it fails, the window stays open with the warning.
        var name = savedUniformSelect.Text;
        if (uniformSet is null)
            warningText.Text = NoUniformSet;
        else if (name == "")
            warningText.Text = "CHOOSE A SAVED UNIFORM FIRST.";
        else if (name is UniformSet.Home or UniformSet.Away)
            warningText.Text = "YOU CANNOT DELETE HOME OR AWAY UNIFORMS.";
        else if (!UniformAssetManager.DeleteUniform(currentTeamIndex, name))
            warningText.Text = "UNIFORM COULD NOT BE DELETED.";
        else
            ForgetDeletedUniform();
    }

    private void ForgetDeletedUniform()
    {
        // Must come before the dropdown is filled, since the options are the names in the reloaded
        // set.
        ReloadUniformSet();
        SetUniformDropdown();
        HideUniformDeleteWindow();
    }

    private void SetUniformDropdown()
    {
        // The blank option takes index 0, so with two uniforms the first sits at index 1. Without
        // a set the blank is the only option.
        savedUniformSelect.SetOptions(["", .. uniformSet?.uniformNames ?? []]);
        savedUniformSelect.Value = 0;
        savedUniformSelect.Caption.Text = "SELECT UNIFORM";
    }

    private void ShowOverrideConfirmation(string fileName)
    {
        confirmOverrideText.Text = $"OVERRIDE   {fileName}   UNIFORM?";
        confirmOverrideWindow.SetActive(true);
    }

    /// <summary>After a failure the window stays open, so that the design is not lost.</summary>
    private void WriteUniformToFile(string newFilename)
    {
        // Taken once, so that the design remembered below is the very one handed to Save.
        var design = ToConfig();
        statusText.Text = UniformFiling.Save(uniformSet!, newFilename, design);
        // Done after a failure as well, because Save may have written a new jersey before the
        // uniform itself failed.
        ReloadUniformSet();
        if (statusText.Text != UniformModManager.Saved)
            return;
        // ShowConfirmExitWindow compares this with the current design, and leaves without asking
        // while they are equal.
        savedDesign = design;
        StartRoutine(DelayedSaveWindowHide());
    }

    private IEnumerator<Wait> DelayedSaveWindowHide()
    {
        yield return Wait.Seconds(SavedNoticeSeconds);
        HideUniformSaveWindow();
    }

    // The menus take their sets from the same cache, and would not see the change until the next run.
    private void ReloadUniformSet()
    {
        // Cleared first, or LoadUniformSet would copy the old set out of the cache again.
        Factory.ClearUniformSets();
        LoadUniformSet();
    }

    private UniformConfig ToConfig()
    {
        // Fonts are stored as the number of their FontType in text, so Sleek becomes "2". An
        // option that is switched off is stored as UniformConfig.None; a helmet is "1" for chrome,
        // "2" for matte and None for neither.
        return new()
        {
            NumberFontIndex = $"{(int)numberFont}",
            NumberFillColor = Rgb(NumberFill),
            NumberOutline1Color = IfOn(numOuterOutlineTog, Rgb(NumberOuterOutline)),
            NumberOutline2Color = IfOn(numInnerOutlineTog, Rgb(NumberInnerOutline)),
            LetterFontIndex = $"{(int)letterFont}",
            LetterFillColor = Rgb(NameFill),
            LetterOutlineColor = IfOn(letterOutlineTog, Rgb(NameOutline)),
            VisorColor = Rgb(Visor),
            ArmSleeveColor = Rgb(Sleeves),
            ArmBandColor = Rgb(ArmBands),
            WristWrapsColor = Rgb(WristWraps),
            HasSleeveNumber = IfOn(sleeveNumbersTog, "Y"),
            HasShoulderNumber = IfOn(shoulderNumbersTog, "Y"),
            HelmetType = chromeHelmetTog.IsOn ? "1" : IfOn(matteHelmetTog, "2"),
        };

        string Rgb(ColorEditor color) => AssetManager.ConvertColorToRGB(ColorOf(color));

        static string IfOn(Toggle toggle, string value) => toggle.IsOn ? value : UniformConfig.None;
    }
}
