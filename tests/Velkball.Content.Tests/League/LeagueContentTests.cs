/*
 * Checks the content that the asset managers serve for 32 clubs: rosters, ratings, draft classes,
 * pictures and uniforms, and also the glyph masks of the fonts. The tests reach it through the
 * static asset manager, so the driver field has to be set up first, which happens before each test
 * body runs. Rosters and draft classes arrive as text grids, which Load turns into attributes.
 * Dispose adds a check to each test: the game must not have logged a line.
 */
namespace Velkball.Content.Tests;

public sealed class LeagueContentTests : IDisposable
{
    private readonly GameDriver game = GameDriver.WithServices();

    private static TeamAssetManager Assets => AssetManager.instance.teamAssetManager;

    private static IEnumerable<int> Teams => Enumerable.Range(0, 32);

    public void Dispose()
    {
        // The lines are fetched while the driver still exists, and asserted on last, so that a
        // failure cannot keep the driver from being disposed.
        var lines = game.Lines;
        game.Dispose();
        Assert.Empty(lines);
    }

    [Fact]
    public void EveryRosterFitsTheDepthChartAndItsOwnRatings() =>
        Assert.All(
            Teams,
            team =>
            {
                var roster = Load(Assets.LoadTeamRoster(team, TeamRosterType.ROSTER));
                Assert.Equal(TeamResourcesManager.UPPERCASE_BASE_TEAM_FOLDERS[team], AssetManager.GetTeamCity(team));
                // The first 30 slots are a fixed depth chart, one position for each slot; the
                // slots after them are free in position.
                Assert.Equal(
                    "QB RB RB WR WR WR WR WR TE OL OL OL OL OL DL DL DL DL LB LB LB LB DB DB DB DB DB DB K P",
                    string.Join(' ', roster.position[..30])
                );
                // A number worn twice in a roster of 53 would bring the count down to 52.
                Assert.Equal(53, roster.number.Distinct().Count());
                Assert.All(roster.fullName, name => Assert.Matches("^[A-Z'-]+ [A-Z'-]+$", name));
                // The 30 slots of the depth chart must rate 62 to 95, the 23 behind them 50 to 70,
                // so a reserve may overlap only the weakest of the first 30.
                Assert.All(
                    Enumerable.Range(0, 53),
                    slot => Assert.InRange(roster.GetOverall(slot), slot < 30 ? 62 : 50, slot < 30 ? 95 : 70)
                );
                Assert.InRange(roster.catching[RosterSlots.PuntReturner], 75, 99);

                // The rating the manager gives must equal one worked out afresh from the original
                // roster, and its first number must lie within 2 of the club's own overall.
                Assert.Equal(
                    new PlayerTeamHandler(team, TeamRosterType.ROSTER_ORIG).CalculateTeamRatings(),
                    AssetManager.GetTeamRating(team)
                );
                Assert.InRange(AssetManager.GetTeamRating(team)[0] - Clubs.All[team].Overall, -2, 2);
            }
        );

    [Fact]
    public void EverySeasonHasThreeHundredUnsignedProspectsWhoWillNotInflateTheLeague() =>
        Assert.All(
            Enumerable.Range(1, 120),
            season =>
            {
                var pool = Load(Assets.LoadDraftClass(season));
                // No years on a contract marks a prospect as unsigned. The average below keeps a
                // whole class between 61.5 and 65.
                Assert.Equal((300, 10), (pool.yearsOnContract.Count(years => years == 0), pool.pos.Distinct().Count()));
                Assert.InRange(Enumerable.Range(0, 300).Average(pool.GetOverall), 61.5, 65);
            }
        );

    [Fact]
    public void EveryClubHasItsPicturesAndTwoUniformsThatCannotBeConfused() =>
        Assert.All(
            Teams,
            team =>
            {
                // The widths follow the numeric order of the enum's values, so a new or renumbered
                // graphic type needs this list changed with it.
                Assert.Equal(
                    [1488, 512, 128, 512],
                    Enum.GetValues<TeamGraphicType>().Select(type => Assets.LoadTeamGraphic(team, type)!.Width)
                );
                Assert.NotNull(Assets.LoadCrowdGraphic(team));
                Assert.NotNull(Assets.LoadCheerleaderUniforms(team));

                var set = new UniformSet(team);
                Assert.Equal(["AWAY", "HOME"], set.uniformNames);
                // One pixel of each jersey stands for its cloth. Index 0 is away and 1 is home, as
                // the names above assert, so the next check wants the away jersey to be the
                // lighter.
                float[] cloth =
                [
                    .. set.uniformNames.Select(
                        (_, uniform) => ((Color)set.GetJerseyTexture(uniform)![78, 70]).Luminance
                    ),
                ];
                Assert.True(cloth[0] - cloth[1] > 0.25f);
                // The fill colour has to stand out from the cloth in brightness, whatever its hue:
                // on cloth of 0.9 it must be darker than 0.55.
                Assert.All(
                    [0, 1],
                    uniform =>
                        Assert.True(
                            Math.Abs(set.GetUniformConfig(uniform).GetFillColor().Luminance - cloth[uniform]) > 0.35f
                        )
                );
                // Sleeves that could pass for skin give a player arms of another skin than his face.
                Assert.All(
                    [0, 1],
                    uniform =>
                        Assert.True(
                            Complexion.DistanceToSkin(set.GetUniformConfig(uniform).GetArmSleevesColor()) > 0.05f,
                            $"{Clubs.All[team].Nickname} {set.uniformNames[uniform]} sleeves"
                        )
                );
            }
        );

    [Fact]
    public void EveryGlyphIsAsWideAsItsTableSays()
    {
        // Several pairs of font and place may share a folder, and each folder is to be counted and
        // checked once.
        var sets = Enum.GetValues<FontType>()
            .SelectMany(font => Enum.GetValues<GlyphPlace>().Select(place => GlyphSet.Of(font, place)))
            .DistinctBy(set => set.Folder)
            .ToList();
        Assert.Equal((99, 1047), (sets.Count, sets.Sum(set => set.Widths.Length)));
        Assert.All(
            sets,
            set =>
            {
                // Masks and widths are paired by position, so the order in which the folder loads
                // must be that of the width table.
                foreach (
                    var (mask, width) in ResourceStore.LoadAll<Texture>(GlyphSet.Root + set.Folder).Zip(set.Widths)
                )
                {
                    // The remainder after dividing by the width is a pixel's column: in a mask 10
                    // wide, pixel 23 lies in column 3.
                    int[] columns =
                    [
                        .. mask
                            .Pixels.Index()
                            .Where(pixel => pixel.Item != (Color32)Color.Black)
                            .Select(pixel => pixel.Index % mask.Width),
                    ];
                    // Anything not black has to touch both the first column and the last one of
                    // the stated width, so a width of 12 means columns 0 to 11.
                    Assert.Equal((0, width - 1), (columns.Min(), columns.Max()));
                    Assert.Contains(Color.Red, mask.Pixels);
                }
            }
        );
    }

    /// <summary>
    /// The attributes are sized by the grid's row count before the grid is read into them.
    /// </summary>
    private static TeamAttributes Load(string[,] grid)
    {
        var roster = new TeamAttributes(grid.GetLength(0));
        roster.SetAttributes(grid);
        return roster;
    }
}
