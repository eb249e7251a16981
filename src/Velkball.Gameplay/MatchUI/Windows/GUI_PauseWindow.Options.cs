/*
 * Keeps sound, announcer volume, aim sensitivity and pass system in step between the controls, the
 * match and Preferences. The toggle and slider methods carry a change to the stored value, and
 * RestoreSettings and SetUpForPads bring stored values back. ShowOptions swaps the main pause page
 * for this one and shows the aim and pass rows of one person at a time.
 */
namespace Velkball.Gameplay;

// The options page. Each setting is read once, when the match starts, and stored as soon as it changes.
public sealed partial class GUI_PauseWindow
{
    /// <summary>
    /// These strings are the names under which choices are saved, so changing one makes the game
    /// overlook what a person stored before.
    /// </summary>
    private const string SoundKey = "SoundOn";
    private const string AnnouncerKey = "AnnouncerVol";
    private const string ButtonPassingKeyP1 = "ButtonPassingP1";
    private const string ButtonPassingKeyP2 = "ButtonPassingP2";
    private const string AimKeyP1 = "AimSlider";
    private const string AimKeyP2 = "AimSliderP2";
    private const float DefaultAnnouncerVolume = 0.7f;

    public Entity optionsWindow = null!;
    public Entity sensitivityGOP1 = null!;
    public Entity sensitivityGOP2 = null!;
    public Entity passTypeGOP1 = null!;
    public Entity passTypeGOP2 = null!;
    public Label sensitivityTextP1 = null!;
    public Label sensitivityTextP2 = null!;
    public Label passingTextP1 = null!;
    public Label passingTextP2 = null!;
    public Slider announcerSlider = null!;
    public Slider sensitivitySliderP1 = null!;
    public Slider sensitivitySliderP2 = null!;
    public Slider cameraHeightSlider = null!;
    public Slider cameraZoomSlider = null!;
    public Toggle soundToggle = null!;
    public Toggle aimedToggleP1 = null!;
    public Toggle aimedToggleP2 = null!;
    public Toggle iconToggleP1 = null!;
    public Toggle iconToggleP2 = null!;
    public Control backButton = null!;

    private static AudioSource Commentary => AudioManager.self.commentary.GetAudioSource();

    public void ShowOptions()
    {
        mainPauseWindow.SetActive(false);
        optionsWindow.SetActive(true);
        // With a controller in use, the rows belong to whoever opened the menu; otherwise they are
        // player one's.
        ShowSettingsOf(ControllerManagerGame.usingController ? gui.menuPlayer : Player.One);
        // Works only after the page is switched on, as the delayed selection skips an inactive
        // control.
        gui.SelectSoon(soundToggle);
    }

    public void HideOptions()
    {
        ShowMainPauseWindow();
        gui.SelectSoon(pw_firstBtnSelected);
    }

    public void ToggleSound()
    {
        // The state is read from the toggle, so a caller such as RestoreSettings must set the
        // toggle first.
        var on = MatchManager.instance.soundOn = soundToggle.IsOn;
        Preferences.SetInt(SoundKey, on ? 1 : 0);

        // A stadium that has not loaded yet looks at the setting itself when it starts.
        if (!StadiumManager.Exists())
            return;
        if (on)
            StadiumManager.instance.audioSrc.Play();
        else
            StadiumManager.instance.audioSrc.Stop();
    }

    public void SetPassingTypeP1(bool buttonPassing)
    {
        MatchManager.instance.buttonPassing = buttonPassing;
        Preferences.SetInt(ButtonPassingKeyP1, buttonPassing ? 1 : 0);
    }

    public void SetPassingTypeP2(bool buttonPassing)
    {
        MatchManager.instance.buttonPassingP2 = buttonPassing;
        Preferences.SetInt(ButtonPassingKeyP2, buttonPassing ? 1 : 0);
    }

    /// <summary>
    /// The assignment yields the slider's value, so one number goes to both the audio source and
    /// the store: a slider at 0.4 plays and saves 0.4.
    /// </summary>
    public void ChangeAnnouncerLevel() => Preferences.SetFloat(AnnouncerKey, Commentary.Volume = announcerSlider.Value);

    public void ChangeSensitivityP1() => Preferences.SetFloat(AimKeyP1, sensitivitySliderP1.Value);

    public void ChangeSensitivityP2() => Preferences.SetFloat(AimKeyP2, sensitivitySliderP2.Value);

    /// <summary>Restores each pad's aim sensitivity, and says whose settings are whose when two people play.</summary>
    public void SetUpForPads()
    {
        // The slider's present value serves as the default, so with nothing stored it stays where
        // it is.
        sensitivitySliderP1.Value = Preferences.GetFloat(AimKeyP1, sensitivitySliderP1.Value);
        sensitivitySliderP2.Value = Preferences.GetFloat(AimKeyP2, sensitivitySliderP2.Value);

        var twoPeople = Game.IsPlayerVsPlayer();
        sensitivityTextP1.Text = twoPeople ? "P1 AIM SENSITIVITY" : "AIM SENSITIVITY";
        passingTextP1.Text = twoPeople ? "P1 PASS SYSTEM" : "PASS SYSTEM";
        sensitivityTextP2.Text = "P2 AIM SENSITIVITY";
        passingTextP2.Text = "P2 PASS SYSTEM";
    }

    private void RestoreSettings()
    {
        // With nothing stored the sound counts as on. This branch sets only the flag and leaves
        // soundToggle alone, so it relies on the toggle starting switched on.
        if (Preferences.GetInt(SoundKey, 1) != 0)
            MatchManager.instance.soundOn = true;
        else
        {
            soundToggle.IsOn = false;
            // Going through the handler also stops a stadium that is already playing; it merely
            // stores the same 0 again.
            ToggleSound();
        }

        announcerSlider.Value = Commentary.Volume = Preferences.GetFloat(AnnouncerKey, DefaultAnnouncerVolume);
        RestorePassSystem(ButtonPassingKeyP1, SetPassingTypeP1, aimedToggleP1, iconToggleP1);
        RestorePassSystem(ButtonPassingKeyP2, SetPassingTypeP2, aimedToggleP2, iconToggleP2);
        ShowSettingsOf(Player.One);
    }

    /// <summary>
    /// Only a stored 1 changes anything: button passing goes on, the aimed toggle off and the icon
    /// toggle on. For 0 or no entry the method leaves early, so the match flag and both toggles
    /// must already start out as aimed passing.
    /// </summary>
    private static void RestorePassSystem(string key, Action<bool> setButtonPassing, Toggle aimed, Toggle icons)
    {
        if (Preferences.GetInt(key, 0) != 1)
            return;
        setButtonPassing(true);
        aimed.IsOn = false;
        icons.IsOn = true;
    }

    /// <summary>
    /// Both pairs of rows are set on each call, so those of the person shown before do not linger
    /// when the owner changes.
    /// </summary>
    private void ShowSettingsOf(Player owner)
    {
        sensitivityGOP1.SetActive(owner == Player.One);
        passTypeGOP1.SetActive(owner == Player.One);
        sensitivityGOP2.SetActive(owner == Player.Two);
        passTypeGOP2.SetActive(owner == Player.Two);
    }
}
