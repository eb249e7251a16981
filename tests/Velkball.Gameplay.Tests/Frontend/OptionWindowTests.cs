/*
 * Builds the stadium, weather and difficulty windows on a screen of their own and checks their
 * tabs, arrows, focus markers and stored values. The constructor calls BuildWindows, which hands
 * the widgets to the controllers through their public fields; the tests then click by name and
 * read PersistentData, Preferences and the controllers' static flags. Time and wind have
 * controllers of their own but sit inside the weather window, so the three open and reset
 * together.
 */
using static Velkball.Content.Kit;

namespace Velkball.Gameplay.Tests;

/// <summary>The self-contained option windows, which the desktop's title does not use.</summary>
public sealed class OptionWindowTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom and before the constructor's body, so the services
    /// are up before the controllers are created and the windows are built. Keep this field first.
    /// </summary>
    private readonly GameDriver game = GameDriver.WithServices();
    /// <summary>
    /// The two colours must differ, because a test tells an inactive tab by the grey of its
    /// caption.
    /// </summary>
    private readonly StadiumSelectController stadium = new() { activeColor = Color.White, inactiveColor = Color.Gray };
    /// <summary>
    /// A choice is kept as an index into these texts, 0 to 3 here, and the pictures are expected in
    /// the same order.
    /// </summary>
    private readonly WeatherSelectController weather = new()
    {
        weatherTypeText = ["CLEAR", "RAIN", "SNOW", "OVERCAST"],
        weatherTypeSprite = ConditionPictures.Weather,
    };
    /// <summary>
    /// With two entries a single step reaches the end, which the test of the arrows relies on.
    /// </summary>
    private readonly TimeSelectController time = new()
    {
        timeOfDayText = ["DAY", "NIGHT"],
        timeOfDaySprite = ConditionPictures.TimesOfDay,
    };
    private readonly WindSelectController wind = new()
    {
        windTypeText = ["NONE", "LIGHT", "STRONG"],
        windTypeSprite = ConditionPictures.Winds,
    };
    private readonly DifficultySelectController level = new()
    {
        offDifficultyText = ["EASY", "PRO", "HARD", "EXPERT"],
        defDifficultyText = ["EASY", "PRO", "HARD", "EXPERT"],
    };

    /// <summary>
    /// xUnit creates a new instance for each test case, so every case gets its own driver and
    /// freshly built windows, and Dispose ends that driver.
    /// </summary>
    public OptionWindowTests() => World.Build(BuildWindows);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneWindowShowsAtATimeAndTheStadiumArrowsRunBackwards()
    {
        game.Click("STADIUM").Click("Next stadium");
        // One step forward from the first stadium must land on the last one in the folder's list,
        // which shows both that the arrows run backwards and that they wrap round.
        Assert.Same(ResourceStore.LoadAll<StadiumSet>(StadiumSet.Folder).Last(), PersistentData.stadiumSet);

        game.Click("WEATHER");
        Assert.Equal(
            (false, true, false),
            (StadiumSelectController.isActive, WeatherSelectController.isActive, DifficultySelectController.isActive)
        );
        // Opening another window has to turn the stadium's caption to the inactive colour, not
        // just hide its rows.
        Assert.Equal(Color.Gray, stadium.stadiumSelectText.Color);
    }

    [Fact]
    public void WeatherRowsStopAtTheirEndsShareOneFocusAndResetWhenReopened()
    {
        // Sky goes from 0 to 1, and time goes from 0 to 1, which is its last index.
        game.Click("WEATHER").Click("Next sky").Click("Next time");
        Assert.False(game.CanClick("Next time"), "night is the last time of day, so its arrow is out of use");
        Assert.False(game.CanClick("Previous wind"), "no wind is the first, so its arrow is out of use");
        // Clicking the row itself, not an arrow, moves the focus and leaves the value alone, so
        // wind stays at 0 in the next check.
        game.Click("wind");
        Assert.Equal((1, 1, 0), (PersistentData.weather, PersistentData.timeOfDay, PersistentData.windType));
        // Sky, time and wind belong to three controllers, yet one marker at most may show, so
        // taking the focus in one has to clear it in the other two.
        Assert.Equal(
            (false, false, true),
            (weather.weatherTypeActInd.IsActive, time.timeOfDayActInd.IsActive, wind.windTypeActInd.IsActive)
        );

        // Leaving by another tab and coming back puts sky and time at 0 again, although both had
        // been moved to 1.
        game.Click("STADIUM").Click("WEATHER");
        Assert.Equal((0, 0), (PersistentData.weather, PersistentData.timeOfDay));
    }

    [Theory]
    [InlineData(GameType.QuickMatch, false)]
    [InlineData(GameType.SeasonMode, true)]
    public void OnlyAFranchiseStoresTheDifficulty(GameType type, bool isStored)
    {
        (PersistentData.gameType, PersistentData.saveSlot) = (type, "1");

        // The last click lands on the defense row itself. It changes no value but gives that row
        // the focus, which the final assertion reads.
        game.Click("DIFFICULTY").Click("Previous defense").Click("Next offense").Click("defense");

        // The general difficulty has to follow the offense, 4, and not the defense, 10, although
        // the defense was the row touched last.
        Assert.Equal(
            (4, 10, 4),
            (PersistentData.offDifficulty, PersistentData.defDifficulty, PersistentData.difficulty)
        );
        // Slot "1" gives the key its "s1-" prefix. A quick match with the same slot set must leave
        // no such key behind.
        Assert.Equal(isStored, Preferences.HasKey("s1-OffDifficulty"));
        Assert.True(DifficultySelectController.isDefensiveDifficultyActive);
    }

    /// <summary>
    /// Creates a tab and hands out the parts that its controller recolours or switches. The icon is
    /// taken as the second image among the tab's children, so a change in the order in which Tab
    /// builds its images would silently pick another one.
    /// </summary>
    private static Widget TabFor(string name, Action show, out Image icon, out Entity indicator, out Label text)
    {
        var tab = Tab(name, show, Icons.Star);
        (icon, indicator, text) = (tab.Entity.GetAllInChildren<Image>()[1], tab.Indicator(), tab.Caption());
        return tab;
    }

    /// <summary>
    /// A row with two arrows, a value label and a marker layer for the focus. The arrows call
    /// previous and next, while selecting the row calls show; that is how a click on the bare name
    /// moves the focus without changing the value.
    /// </summary>
    private static Widget Option(
        string name,
        Action show,
        Action previous,
        Action next,
        out Entity marker,
        out Label value
    ) =>
        Stepper(name, Heading().As(out value), previous, next)
            .With(Layer("Marker").As(out marker))
            .Set(row => row.Selected += show);

    /// <summary>
    /// Puts the rows in a column and lets that column carry the controller, so the controller lives
    /// on the same entity as the rows it governs.
    /// </summary>
    private static Widget Hosting(Component window, params Widget[] rows) => Column(rows).Carrying(window);

    /// <summary>
    /// Runs inside World.Build. Each widget is stored in its controller's field by an out argument
    /// as it is created, and the controllers' methods are passed as the click handlers, so the
    /// controllers must exist already. The time and wind columns are nested in the weather column
    /// and so appear and vanish with it. The names given to the rows, such as "sky" or "defense",
    /// are what the tests click, also in the form "Next sky", so renaming a row breaks the tests
    /// that use it.
    /// </summary>
    private void BuildWindows() =>
        Overlay(
            "Option windows",
            0,
            Tabs(
                    TabFor(
                        "STADIUM",
                        stadium.Show,
                        out stadium.stadiumSelectIcon,
                        out stadium.stadiumSelectActInd,
                        out stadium.stadiumSelectText
                    ),
                    TabFor(
                        "WEATHER",
                        weather.Show,
                        out weather.weatherSelectIcon,
                        out weather.weatherSelectActInd,
                        out weather.weatherSelectText
                    ),
                    TabFor(
                        "DIFFICULTY",
                        level.Show,
                        out level.difficultySelectIcon,
                        out level.difficultySelectActInd,
                        out level.difficultySelectText
                    )
                )
                .At(Anchor.Top),
            Hosting(
                stadium,
                Picture(80, 40).As(out stadium.stadiumPreview),
                Stepper(
                    "stadium",
                    Heading().As(out stadium.stadiumName),
                    stadium.SelectPreviousOption,
                    stadium.SelectNextOption
                ),
                Heading().As(out stadium.stadiumCapacity)
            ),
            Hosting(
                weather,
                Row(
                    Picture(80, 40).As(out weather.weatherTypeImage),
                    Picture(80, 40).As(out time.timeOfDayImage),
                    Picture(80, 40).As(out wind.windTypeImage)
                ),
                Option(
                    "sky",
                    weather.ShowWeatherType,
                    weather.SelectPreviousWeatherOption,
                    weather.SelectNextWeatherOption,
                    out weather.weatherTypeActInd,
                    out weather.weatherTypeValue
                ),
                Hosting(
                    time,
                    Option(
                        "time",
                        time.Show,
                        time.SelectPreviousTimeOption,
                        time.SelectNextTimeOption,
                        out time.timeOfDayActInd,
                        out time.timeOfDayValue
                    )
                ),
                Hosting(
                    wind,
                    Option(
                        "wind",
                        wind.Show,
                        wind.SelectPreviousWindOption,
                        wind.SelectNextWindOption,
                        out wind.windTypeActInd,
                        out wind.windTypeValue
                    )
                )
            ),
            Hosting(
                level,
                Option(
                    "offense",
                    level.ShowOffensiveDifficulty,
                    level.SelectPreviousOffensiveDifficultyOption,
                    level.SelectNextOffensiveDifficultyOption,
                    out level.offDifficultyActInd,
                    out level.offDifficultyValue
                ),
                Option(
                    "defense",
                    level.ShowDefensiveDifficulty,
                    level.SelectPreviousDeffensiveDifficultyOption,
                    level.SelectNextDeffensiveDifficultyOption,
                    out level.defDifficultyActInd,
                    out level.defDifficultyValue
                )
            )
        );
}
