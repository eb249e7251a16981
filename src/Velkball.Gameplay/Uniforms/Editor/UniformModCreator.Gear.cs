/*
 * Dresses the model in the accessories and the helmet finish that the toggles choose.
 * ShowAccessories runs each frame and passes on the current swatch colours, so the toggle methods
 * for sleeves, bands and wraps only settle which of them exclude each other. The helmet finish is
 * not part of that: it is set when one of its toggles changes and after a team's uniform is put
 * on.
 */
namespace Velkball.Gameplay;

public sealed partial class UniformModCreator
{
    private const float VisorAlpha = 0.9f;

    public Toggle armSleevesTog = null!;
    public Toggle armBandTog = null!;
    public Toggle wristWrapTog = null!;
    public Toggle visorTog = null!;
    public Toggle chromeHelmetTog = null!;
    public Toggle matteHelmetTog = null!;

    private bool playerHidden;

    // Sleeves cover the whole arm, while bands and wraps can be worn together.
    public void ToggleArmSleeves() => Displace(armSleevesTog, armBandTog, wristWrapTog);

    public void ToggleArmBands() => Displace(armBandTog, armSleevesTog);

    public void ToggleWristWraps() => Displace(wristWrapTog, armSleevesTog);

    public void ToggleVisor() => uniformManager.ShowHelmetVisor(Worn(visorTog, ColorEditor.Visor, VisorAlpha));

    public void ToggleChromeHelmet()
    {
        Displace(chromeHelmetTog, matteHelmetTog);
        ShowHelmetFinish();
    }

    public void ToggleMatteHelmet()
    {
        Displace(matteHelmetTog, chromeHelmetTog);
        ShowHelmetFinish();
    }

    private static void Displace(Toggle chosen, params ReadOnlySpan<Toggle> rivals)
    {
        // Switching the chosen one on turns its rivals off; switching it off leaves them as they
        // were. A rival turned off this way therefore never changes the chosen one, even if its
        // own handler runs.
        foreach (var rival in rivals)
            rival.IsOn &= !chosen.IsOn;
    }

    // Stronger than in a match, since the studio has less for a helmet to mirror.
    private void ShowHelmetFinish()
    {
        var shell = uniformManager.playerRenderer.Materials[UniformManager.helmetMatIndex];
        (shell.Chrome, shell.Gloss) =
            chromeHelmetTog.IsOn ? (1f, 0.9f)
            : matteHelmetTog.IsOn ? (0f, 0f)
            : (0.5f, 0.5f);
    }

    private void ShowAccessories()
    {
        uniformManager.ShowArmSleeves(Worn(armSleevesTog, ColorEditor.Sleeves));
        uniformManager.ShowArmBands(Worn(armBandTog, ColorEditor.ArmBands));
        uniformManager.ShowWristWraps(Worn(wristWrapTog, ColorEditor.WristWraps));
        ToggleVisor();
    }

    /// <summary>
    /// An accessory that is off is passed as a clear colour. For one that is on, alpha replaces the
    /// swatch's own, so the visor is shown at 0.9.
    /// </summary>
    private Color Worn(Toggle accessory, ColorEditor color, float alpha = 1) =>
        accessory.IsOn ? ColorOf(color).WithAlpha(alpha) : Color.Clear;

    private void ToggleBody()
    {
        playerHidden = !playerHidden;
        uniformManager.TintSkin(playerHidden ? Color.Clear : Color.White);
    }
}
