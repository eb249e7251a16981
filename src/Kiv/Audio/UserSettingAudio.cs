/*
 * Holds a master, an effect and a music level, and hands players the product of the master and
 * their own. Each level's setter goes through Change, which stores it, passes it to the user data
 * and broadcasts a notification, so that players can read the product again. The levels stand at 0
 * until they are loaded or set.
 */
namespace Kiv;

/// <summary>The framework's three volume levels. They are not clamped, and are saved only on request.</summary>
public sealed class UserSettingAudio : SingletonBehaviour<UserSettingAudio>
{
    private const float volumeDefault = 1;
    private const string MasterKey = "volumeMaster";
    private const string SfxKey = "volumeSfx";
    private const string MusicKey = "volumeMusic";

    public static float computedSFXVolume => instance._computedSFXVolume;

    public static float computedMusicVolume => instance._computedMusicVolume;

    /// <summary>Where the levels are kept: unless another is set, the store on the same entity.</summary>
    public UserData userData
    {
        get => field = field.Alive() ?? Get<UserData>() ?? Entity.Add<UserPrefsData>();
        set;
    }

    public float volume
    {
        get;
        set => Change(ref field, value, MasterKey, NotificationIDs.volumeChange);
    }

    public float sfxVolume
    {
        get;
        set => Change(ref field, value, SfxKey, NotificationIDs.sfxVolumeChange);
    }

    public float musicVolume
    {
        get;
        set => Change(ref field, value, MusicKey, NotificationIDs.musicVolumeChange);
    }

    public float _computedSFXVolume => sfxVolume * volume;

    public float _computedMusicVolume => musicVolume * volume;

    public static void Load() => instance._Load();

    public static void Save() => instance._Save();

    public void _Load()
    {
        // Loading uses the setters, so a level that differs from the present one is also written
        // back and broadcast.
        volume = userData.GetFloat(MasterKey, volumeDefault);
        sfxVolume = userData.GetFloat(SfxKey, volumeDefault);
        musicVolume = userData.GetFloat(MusicKey, volumeDefault);
    }

    public void _Save() => userData.Save();

    private void Change(ref float level, float value, string key, string notification)
    {
        if (Math.NearlyEqual(level, value, 0.000001))
            return;

        // The level is set before the broadcast because listeners read it back at once: a master
        // of 0.5 and a music level of 0.8 give 0.4.
        level = value;
        userData.SetFloat(key, value);
        NotificationCenter.Broadcast(notification);
    }
}
