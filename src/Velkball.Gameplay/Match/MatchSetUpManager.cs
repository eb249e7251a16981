/*
 * Brings in the stadium scene on start and dresses it once it is there. OnStart takes the scene
 * name from PersistentData, SetSkybox picks day or night, and LoadStadium loads the scene and
 * starts a routine that waits for it, sets the weather and fades the screen in.
 */
namespace Velkball.Gameplay;

/// <summary>Loads the chosen stadium around the match, and sets its sky and weather.</summary>
public sealed class MatchSetUpManager : SingletonBehaviour<MatchSetUpManager>
{
    private const int Day = 0;
    private const int Night = 1;

    public Sky dayClearSky1 = null!;
    public Sky dayOvercastSky = null!;
    public Sky nightClearSky = null!;
    public Sky nightOvercastSky = null!;
    public Entity rainFX = null!;
    public Entity snowFX = null!;

    private string dayScene = "";
    private string nightScene = "";

    private enum Weather
    {
        Clear,
        Rain,
        Snow,
        Overcast,
    }

    /// <summary>
    /// Any time of day other than 0 or 1 loads no stadium, and so starts no fade-in either.
    /// </summary>
    public void SetSkybox()
    {
        if (PersistentData.timeOfDay == Day)
            LoadDay();
        else if (PersistentData.timeOfDay == Night)
            LoadNight();
    }

    public void LoadDay() => LoadStadium(dayScene);

    public void LoadNight() => LoadStadium(nightScene);

    protected override void OnStart()
    {
        dayScene = nightScene = PersistentData.stadiumSet.sceneName;
        SetSkybox();
    }

    private void LoadStadium(string sceneName)
    {
        Scenes.LoadAdditive(sceneName);
        StartRoutine(SetSceneAsActive(sceneName));
    }

    private IEnumerator<Wait> SetSceneAsActive(string sceneName)
    {
        yield return Wait.EndOfFrame;
        // Tries again each frame until the scene can be made active; the weather and the fade-in
        // wait for that.
        while (!Scenes.SetActive(Scenes.Find(sceneName)))
            yield return Wait.Frame;
        SetWeather((Weather)PersistentData.weather);
        ScreenFader.self.FadeIn();
    }

    private void SetWeather(Weather weather)
    {
        // A stored number outside 0 to 3 leaves sky, effects and fog as they are.
        if (!Enum.IsDefined(weather))
            return;
        var (clear, overcast) =
            PersistentData.timeOfDay == Night ? (nightClearSky, nightOvercastSky) : (dayClearSky1, dayOvercastSky);
        // Rain and snow share the overcast sky: weather 1 at night gives nightOvercastSky, then
        // rainFX and fog.
        Atmosphere.Active.Sky = weather == Weather.Clear ? clear : overcast;
        if (weather is not (Weather.Rain or Weather.Snow))
            return;
        (weather == Weather.Rain ? rainFX : snowFX).SetActive(true);
        Atmosphere.Active.Fog = true;
    }
}
