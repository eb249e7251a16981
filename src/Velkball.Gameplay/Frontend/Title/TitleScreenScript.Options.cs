/*
 * Connects the controls of the options section with the stored preferences and the running game.
 * Changes to the music and the picture quality are both stored and applied at once, the
 * base-resources toggle is only stored, and the screen size goes through Screen.SetMode.
 * ShowStoredOptions works the other way and fills the controls, while StartMusic does the same for
 * the volume slider.
 */
namespace Velkball.Gameplay;

public sealed partial class TitleScreenScript
{
    public const string MusicVolumeKey = "MenuMusicVol";

    public Dropdown opt_resolutions = null!;
    public Dropdown opt_quality = null!;
    public Slider opt_musicLevel = null!;
    public Toggle fullScreenToggle = null!;
    public Toggle useBaseResources = null!;

    private static BackgroundMusicManager Music => BackgroundMusicManager.instance;

    public void ToggleMusic()
    {
        PersistentData.musicOn = !PersistentData.musicOn;
        Preferences.SetInt(BackgroundMusicManager.SwitchKey, PersistentData.musicOn ? 1 : 0);
        FollowMusicSwitch();
    }

    public void ChangeMusicVolume()
    {
        Preferences.SetFloat(MusicVolumeKey, opt_musicLevel.Value);
        Music.defaultVolume = opt_musicLevel.Value;
    }

    public void ChangeGraphicsQuality()
    {
        Preferences.SetInt(PictureQuality.Key, opt_quality.Value);
        PictureQuality.Level = (Quality)opt_quality.Value;
    }

    public void SetUseBaseResources() =>
        Preferences.SetInt(AssetManager.UseBaseResourcesKey, useBaseResources.IsOn ? 1 : 0);

    public void ChangeDisplayMonitor()
    {
        SelectResolution();
        SetResolutionOptions();
    }

    private static string Describe(Resolution size) => $"{size.Width}x{size.Height}";

    private static void FollowMusicSwitch()
    {
        // Music that is already playing is left alone, so a repeated call does not send it back to
        // the first track.
        if (!PersistentData.musicOn)
            Music.Stop();
        else if (!Music.IsPlaying())
            Music.StartWithFirst();
    }

    private void StartMusic()
    {
        if (Preferences.HasKey(MusicVolumeKey))
            Music.defaultVolume = Preferences.GetFloat(MusicVolumeKey);
        // With no stored volume, the slider shows the manager's own defaultVolume.
        opt_musicLevel.Value = Music.defaultVolume;
        FollowMusicSwitch();
    }

    private void ShowStoredOptions()
    {
        fullScreenToggle.IsOn = Preferences.GetInt(Screen.FullScreenKey) != 0;
        useBaseResources.IsOn = AssetManager.UseBaseResources();
        SetQualityLevel();
        SetResolutionOptions();
    }

    private void SetQualityLevel() => opt_quality.Value = Preferences.GetInt(PictureQuality.Key);

    private void SetResolutionOptions()
    {
        // Full screen takes the desktop's size, so there the list keeps the size that the window will go back to.
        var current = Screen.IsFullScreen ? Screen.StoredMode.Size : new Resolution(Screen.Width, Screen.Height);
        opt_resolutions.SetOptions(Screen.Resolutions.Select(Describe));
        // A size that is listed twice selects its last entry. One that is not listed gives -1, and
        // then only the caption below shows it.
        var listed = Screen.Resolutions.ToList().LastIndexOf(current);
        if (listed >= 0)
            opt_resolutions.Value = listed;
        // SelectResolution compares this caption with the dropdown's Text to tell a listed size
        // from one of the window's own, so both methods depend on the format that Describe gives.
        opt_resolutions.Caption.Text = Describe(current);
    }

    private void SelectResolution()
    {
        // A window dragged to a size of its own keeps it until another is picked from the list.
        var isListed = opt_resolutions.Caption.Text == opt_resolutions.Text;
        // The options are built from Screen.Resolutions in order, so the dropdown's value is also
        // an index into it.
        var size = isListed ? Screen.Resolutions[opt_resolutions.Value] : new Resolution(Screen.Width, Screen.Height);
        Screen.SetMode(size.Width, size.Height, fullScreenToggle.IsOn);
    }
}
