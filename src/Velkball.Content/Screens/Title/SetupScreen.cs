/*
 * Builds the game set-up screen: a bar of tabs, the crests of the two clubs, and one page for each
 * tab. The work after that is done by GameSetupManager, whose fields are filled here through out
 * arguments and whose methods serve as callbacks for the tabs, steppers and NEXT buttons. The
 * pages are created hidden and nothing here reveals them, so one of the manager's Show...Window
 * methods has to. NEXT leads from stadium to weather, difficulty, rules and comparison, where
 * START calls the title's StartMatch.
 */
using SkiaSharp;
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class SetupScreen
{
    /// <summary>
    /// Shared by the page content and the stadium preview, so that the picture fills its page from
    /// top to bottom. Change it here rather than in either place.
    /// </summary>
    public const float PageHeight = 424;

    /// <summary>
    /// Offense and defense are given this very array, so writing to an element through one field
    /// would change the other as well.
    /// </summary>
    private static readonly string[] Difficulties = ["EASY", "PRO", "HARD", "EXPERT"];

    /// <summary>
    /// The order of the pages lives in two places: the row of tabs, and the method given to each
    /// NEXT button. A new page needs a tab, a Page call, and a change to the NEXT button of the
    /// page before it.
    /// </summary>
    public static Widget Build(TitleScreenScript title, GameSetupManager s) =>
        Frame(
                Title("GAME SET-UP"),
                Tabs(
                    TabOf(
                        "STADIUM",
                        Icons.Stadium,
                        s.ShowStadiumSelectWindow,
                        out s.stadiumSelectIcon,
                        out s.stadiumSelectActInd,
                        out s.stadiumSelectText
                    ),
                    TabOf(
                        "WEATHER",
                        Icons.Cloud,
                        s.ShowWeatherSelectWindow,
                        out s.weatherSelectIcon,
                        out s.weatherSelectActInd,
                        out s.weatherSelectText
                    ),
                    TabOf(
                        "DIFFICULTY",
                        Icons.Gauge,
                        s.ShowDifficultySelectWindow,
                        out s.difficultySelectIcon,
                        out s.difficultySelectActInd,
                        out s.difficultySelectText
                    ),
                    TabOf(
                        "RULES",
                        Icons.Stopwatch,
                        s.ShowRulesSelectWindow,
                        out s.rulesSelectIcon,
                        out s.rulesSelectActInd,
                        out s.rulesSelectText
                    ),
                    TabOf(
                        "COMPARISON",
                        null,
                        s.ShowTeamComparisonWindow,
                        out _,
                        out s.teamComparisonActInd,
                        out s.teamComparisonText
                    )
                ),
                Fixture(s).At(Anchor.TopRight, y: 124),
                Page(Stadium(s), MainButton("NEXT", s.ShowWeatherSelectWindow)).As(out s.stadiumSelectWindow),
                Page(Weather(s), MainButton("NEXT", s.ShowDifficultySelectWindow)).As(out s.weatherSelectWindow),
                Page(Difficulty(s), MainButton("NEXT", s.ShowRulesSelectWindow)).As(out s.difficultySelectWindow),
                Page(Rules(s), MainButton("NEXT", s.ShowTeamComparisonWindow)).As(out s.rulesSelectWindow),
                Page(ComparisonPage.Build(s), MainButton("START", title.StartMatch).Focused())
                    .As(out s.teamComparisonWindow)
            )
            .PadsByCode();

    /// <summary>
    /// Creates a tab and hands out the parts that the manager keeps: its icon, its indicator and
    /// its caption. The parts are looked up in the finished tab, so Tab has to run first.
    /// </summary>
    private static Button TabOf(
        string name,
        SKPath? shape,
        Action open,
        out Image? icon,
        out Entity indicator,
        out Label text
    )
    {
        // The search passes over images that carry no icon. With a null shape, as for COMPARISON,
        // it finds no match and icon is null, which is why that call discards it.
        var tab = Tab(name, open, shape);
        (icon, indicator, text) = (
            tab.Entity.GetAllInChildren<Image>().Find(image => image.Icon is not null),
            tab.Indicator(),
            tab.Caption()
        );
        return tab;
    }

    // The screen opens for the host and the visitor, and names them as the match-up does: the visitor at the host.
    private static Widget Fixture(GameSetupManager s) =>
        Row(
            Crest(out s.compTeamBackground, out s.compTeamLogo),
            Title("AT").Points(26).Tinted(Theme.Accent),
            Crest(out s.userTeamBackground, out s.userTeamLogo)
        );

    /// <summary>
    /// The logo sits inside its plate, yet both are handed out, so the manager can color the plate
    /// and change the picture independently. The plate is what goes into the layout.
    /// </summary>
    private static Image Crest(out Image background, out Image logo) =>
        Plate(Theme.Raised).Slanted().Sized(128, 72).As(out background).With(Picture(60, 60).As(out logo));

    /// <summary>
    /// Puts the content at the top and its onward button at the bottom right, in a hidden layer
    /// that the caller stores as the window of a tab.
    /// </summary>
    private static Widget Page(Widget content, Button onward)
    {
        // Links the steppers to the page's NEXT or START button. Buttons are left out, so a
        // stepper's own arrows keep their behavior. The search walks the tree as it stands, so the
        // content must be complete before it comes here; a stepper added later would have no
        // Onward.
        foreach (
            var stepper in content.Entity.GetAllInChildren<Control>().Where(control => control is not Engine.Button)
        )
            stepper.Onward = onward;
        return Layer(
                "Page",
                content.Along(Anchor.Top, PageHeight).Enters(x: 24),
                onward.Width(240).At(Anchor.BottomRight)
            )
            .Hidden();
    }

    /// <summary>
    /// The name, capacity and preview start blank and are stored for the manager to fill. The
    /// stepper takes the focus itself, because this page does not go through Rows, which does that
    /// for the others.
    /// </summary>
    private static Widget Stadium(GameSetupManager s) =>
        Row(
                Picture(754, PageHeight).Set(preview => preview.Fit = PictureFit.Cover).As(out s.stadiumPreview),
                Panel(
                        Spacer(),
                        Icon(Icons.Stadium, 72).Tinted(Theme.Accent),
                        Space(Theme.Unit),
                        Stepper(
                                "stadium",
                                Title().Points(36).As(out s.stadiumName),
                                s.SelectPrevStadium,
                                s.SelectNextStadium
                            )
                            .Height(72)
                            .Focused(),
                        Heading().Centered().Tinted(Theme.Muted).As(out s.stadiumCapacity),
                        Spacer()
                    )
                    .Grow()
            )
            .Gap(16)
            .Stretched();

    /// <summary>
    /// Words and pictures are handed over as parallel arrays, so a new kind of weather needs an
    /// entry at the same place in both. SNOW, at index 2, belongs with the third weather picture.
    /// </summary>
    private static Widget Weather(GameSetupManager s)
    {
        (s.weatherTypeText, s.weatherTypeSprite) = (["CLEAR", "RAIN", "SNOW", "OVERCAST"], ConditionPictures.Weather);
        (s.timeOfDayText, s.timeOfDaySprite) = (["DAY", "NIGHT"], ConditionPictures.TimesOfDay);
        (s.windTypeText, s.windTypeSprite) = (["NONE", "LIGHT", "STRONG"], ConditionPictures.Winds);
        return Rows(
            Option(
                Scene(out s.weatherTypeImage),
                "WEATHER",
                "What the sky has in store",
                (s.ShowWeatherType, s.SelectPrevWeather, s.SelectNextWeather),
                out s.weatherTypeActInd,
                out s.weatherTypeValue
            ),
            Option(
                Scene(out s.timeOfDayImage),
                "TIME OF DAY",
                "In the sun, or under the lights",
                (s.ShowTimeOfDay, s.SelectPrevTimeOfDay, s.SelectNextTimeOfDay),
                out s.timeOfDayActInd,
                out s.timeOfDayValue
            ),
            Option(
                Scene(out s.windTypeImage),
                "WIND",
                "It carries kicks off their line",
                (s.ShowWindType, s.SelectPrevWind, s.SelectNextWind),
                out s.windTypeActInd,
                out s.windTypeValue
            )
        );
    }

    private static Widget Difficulty(GameSetupManager s)
    {
        // One assignment fills both fields with the same four names, so the two steppers offer the
        // same levels in the same order.
        s.offDifficultyText = s.defDifficultyText = Difficulties;
        return Rows(
            Option(
                Emblem(Icons.Football),
                "OFFENSE",
                "How hard the computer attacks",
                (s.ShowOffDifficulty, s.SelectPrevOffDifficulty, s.SelectNextOffDifficulty),
                out s.offDifficultyActInd,
                out s.offDifficultyValue
            ),
            Option(
                Emblem(Icons.Shield),
                "DEFENSE",
                "How hard the computer defends",
                (s.ShowDefDifficulty, s.SelectPrevDefDifficulty, s.SelectNextDefDifficulty),
                out s.defDifficultyActInd,
                out s.defDifficultyValue
            )
        );
    }

    /// <summary>
    /// These settings have words but no changing pictures, so their rows show fixed emblems, and
    /// the manager gets lists of text alone. PLAYER FATIGUE runs from OFF at index 0 to ON at index
    /// 1.
    /// </summary>
    private static Widget Rules(GameSetupManager s)
    {
        (s.quarterLengthText, s.playerFatigueText) = (
            ["3 MINUTES", "5 MINUTES", "10 MINUTES", "15 MINUTES"],
            ["OFF", "ON"]
        );
        return Rows(
            Option(
                Emblem(Icons.Hourglass),
                "QUARTER LENGTH",
                "On the game clock",
                (s.ShowQuarterLength, s.SelectPrevQuarterLength, s.SelectNextQuarterLength),
                out s.quarterLengthActInd,
                out s.quarterLengthValue
            ),
            Option(
                Emblem(Icons.Heartbeat),
                "PLAYER FATIGUE",
                "Tired legs late in the game",
                (s.ShowPlayerFatigue, s.SelectPrevPlayerFatigue, s.SelectNextPlayerFatigue),
                out s.playerFatigueActInd,
                out s.playerFatigueValue
            )
        );
    }

    /// <summary>
    /// Expects at least one row, and a control inside the first: an empty list would fail on
    /// rows[0], and a row without a control on the call to Focused. For rows made by Option, the
    /// control found is the stepper.
    /// </summary>
    private static Widget Rows(params Widget[] rows)
    {
        rows[0].Entity.GetInChildren<Control>()!.Focused();
        return Column(rows);
    }

    private static Image Scene(out Image picture) =>
        Picture(ConditionPictures.Width, ConditionPictures.Height).As(out picture);

    /// <summary>
    /// Has the size of a condition picture, so rows with an emblem line up just like rows with a
    /// scene.
    /// </summary>
    private static Image Emblem(SKPath icon) =>
        Plate(Theme.Raised, 6)
            .Sized(ConditionPictures.Width, ConditionPictures.Height)
            .With(Icon(icon, 72).Tinted(Theme.Accent));

    /// <summary>
    /// Lays out one setting: picture, name with a line of help, and stepper. The three actions
    /// travel as one tuple: Focus runs when the stepper is selected, Previous and Next when its
    /// value is stepped. The value label starts blank, and the marker, an accent outline, starts
    /// hidden; both go out to the manager, which has to fill the one and show the other.
    /// </summary>
    private static Widget Option(
        Widget picture,
        string name,
        string text,
        (Action Focus, Action Previous, Action Next) on,
        out Entity marker,
        out Label value
    )
    {
        var stepper = Stepper(name, Title().Points(30).As(out value), on.Previous, on.Next).Sized(340, 64);
        // The stepper takes just the two stepping actions, so the focus action is attached
        // separately. Without this line the manager would not learn which row is selected.
        stepper.Selected += on.Focus;
        return Row(
                picture,
                Column(Title(name).Points(34), Text(text).Tinted(Theme.Muted)).Gap(0).Grow(),
                stepper,
                Layer("Marker").Bordered(Theme.Accent, 2).Hidden().As(out marker)
            )
            .Gap(24)
            .Pad(new Insets(12, 12, 36, 12))
            .Backed(Theme.Panel);
    }
}
