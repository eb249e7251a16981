/*
 * Checks the play catalogue held by `Plays.self`: how many plays, formations and routes it has,
 * the shape of its number tables, and its link to the depth chart. The counting tests gather their
 * data through `All`, which reads the catalogue's public fields by reflection, so adding or
 * removing a public field of a counted type changes the expected numbers. Other tests name single
 * fields and compare exact values. The lineup tests write through a formation or the depth chart
 * and read back through the other, because both hold the same arrays.
 */
namespace Velkball.Gameplay.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly GameDriver game = GameDriver.WithServices();

    private static Plays Catalogue => Plays.self;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPlayIsOnAPageAndHasElevenAssignmentsThatCanBeCarriedOut()
    {
        var (offense, defense) = (All<PlayDataOff>(), All<PlayDataDef>());
        // Plays, formation pages and routes are counted as fields of the catalogue, so a play that
        // sits only inside a list is not in these figures.
        Assert.Equal(
            (120, 65, 22, 24, 34),
            (
                offense.Length,
                defense.Length,
                Catalogue.Formations.Distinct().Count(),
                All<FormationData>().Length,
                All<RouteData>().Length
            )
        );
        // The 120 plays have 11 routes each, 1,320 places in all, and those are filled from 105
        // different routes.
        Assert.Equal(105, offense.SelectMany(play => play.routes).Distinct().Count());
        Assert.Equal(185, All<FormationData>().SelectMany(page => page.plays).Distinct().Count());

        Assert.All<PlayData>([.. offense, .. defense], play => Assert.Equal(11, play.routes.Length));
        // An offensive route is a first value of 0, 1 or 3 and then 3, 6 or 9 more. Route 6 of
        // `gln_misdirection`, checked further down, has 7 values and starts with 0.
        Assert.All(
            offense.SelectMany(play => play.routes),
            route => Assert.True(route.route is [0 or 1 or 3, ..] and { Length: 4 or 7 or 10 })
        );
        Assert.All(offense, play => Assert.InRange(play.rbIndex, 6, 10));
        // On defense the first value fixes the length: 1 takes one more value from 5 to 10, 3 and
        // 4 take two more, and 2 heads a table of exactly 11.
        Assert.All(
            defense.SelectMany(play => play.routes),
            route => Assert.True(route.route is [1, >= 5 and <= 10] or [3 or 4, _, _] or ([2, ..] and { Length: 11 }))
        );
    }

    [Fact]
    public void TheComputerHasFourteenListsToCallFrom()
    {
        // The counts are sorted, so they do not tell which list holds which number. Empty places
        // in a list are null and are not counted.
        Assert.Equal(
            [4, 8, 8, 11, 11, 13, 13],
            All<List<PlayDataOff>>().Select(list => list.Count(play => play is not null)).Order()
        );
        Assert.Equal(
            [3, 3, 4, 4, 6, 9, 9],
            All<List<PlayDataDef>>().Select(list => list.Count(play => play is not null)).Order()
        );
    }

    [Fact]
    public void EveryFormationFieldsElevenMenAndItsCycleReachesThemAll() =>
        Assert.All(
            Catalogue.Formations,
            formation =>
            {
                // Sorted, the cycle must read 0 to 10. A slot named twice would push another one
                // out, and that man could not be reached.
                Assert.Equal(Enumerable.Range(0, 11), formation.indexOrder.Select(slot => (int)slot).Order());
                // Men may share an x or a z, but no two may have both in common.
                Assert.Equal(11, formation.xLocations.Zip(formation.zLocations).Distinct().Count());
                Assert.Equal(
                    (11, 11, 11),
                    (formation.stances.Length, formation.positions.Length, formation.compPlayers.Distinct().Count())
                );
            }
        );

    [Fact]
    public void TheTablesAreEncodedAsThePlayersReadThem()
    {
        var play = Catalogue.gln_misdirection;
        Assert.Equal(
            (1, 2, 6, 2, -10),
            (((PlayData)play).GetPlayType(), play.handoffType, play.rbIndex, play.defFormShift, play.runnerHoleOffset)
        );
        Assert.Equal([0, 1, -7, 0, -5, -3, 0], play.GetRoute(6));
        Assert.Equal([2, -13, 4, -5, 4, -13, 0, -5, 0, -7, 2], Catalogue.flatZoneLeft.route);
        Assert.Equal((4, 5), (Catalogue.spc_puntLeft.playType, Catalogue.spc_onsideKick.playType));

        var sixTwo = Catalogue.sixTwoForm;
        // Shift 7 has no place of its own and gives the same x as shift 0, so an unknown shift
        // does not throw.
        Assert.Equal([0, -10, 0, 10, 0], new[] { 0, 1, 2, 3, 7 }.Select(shift => (int)sixTwo.GetXLocations(shift)[9]));
    }

    [Fact]
    public void EachCodeIsOneKindOfPlayAndACodeOfNoKindIsRefused()
    {
        Assert.Equal(
            [(PlayType.Run, false), (PlayType.Pass, false), (PlayType.FG, true), (PlayType.Punt, true)],
            new[]
            {
                Catalogue.gln_misdirection,
                Catalogue.off_long.First(play => play.Kind == PlayType.Pass),
                Catalogue.spc_fieldGoal,
                Catalogue.spc_puntLeft,
            }.Select(play => (play.Kind, play.Kind.IsKick()))
        );
        Assert.Equal(
            (PlayType.Kickoff, false, Slot.Kicker),
            (Catalogue.spc_onsideKick.Kind, PlayType.Kickoff.IsSnapped(), PlayType.Kickoff.TakerOf(3))
        );

        // The formation and the routes come from the catalogue, which leaves the code 6 as the
        // value to be refused.
        var unknown = Assert.Throws<ArgumentOutOfRangeException>(() =>
            new PlayDataOff(Catalogue.shotgunForm, 6, 0, 0, 0, "TRICK PLAY", 0, Catalogue.spc_puntLeft.routes)
        );
        Assert.Contains("No kind of play", unknown.Message);
    }

    [Fact]
    public void FormationsShareTheDepthChartsLineupsEvenAfterAReset()
    {
        // The second round repeats the same checks after `SetDefaultPlayers`. It passes only if
        // the reset brings back 0 and 28 and the formations still share their lineups with the
        // depth chart.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal((0, 28), (Catalogue.singleBackForm.compPlayers[5], Catalogue.onsideKickForm.userPlayers[6]));
            Catalogue.singleBackForm.compPlayers[5] = 30;
            Catalogue.kickoffForm.userPlayers[6] = 29;

            // The computer's quarterback was changed through the single-back page, so the depth
            // chart now gives 30 for it, while the user's stays 0.
            Assert.Equal((0, 30), (DepthChart.self.GetStartingQB(true), DepthChart.self.GetStartingQB(false)));
            Assert.Equal((0, 29), (Catalogue.shotgunForm.compPlayers[5], Catalogue.onsideKickForm.userPlayers[6]));

            DepthChart.self.SetDefaultPlayers(true);
            DepthChart.self.SetDefaultPlayers(false);
        }
    }

    [Fact]
    public void ALineupBoundToAPlaybookPageBecomesTheDepthCharts()
    {
        short[] reserves = [42, 43, 44, 45, 46, 47, 48, 49, 50, 51, 52];
        DepthChart.self.SetPlayersInDefForm(userTeam: false, formIndex: 3, reserves);

        // The page holds the caller's array itself and no copy, so a later change to `reserves`
        // would show in the formation.
        Assert.Same(reserves, Catalogue.fourThreeForm.compPlayers);
        Assert.Equal((14, 42), (DepthChart.self.GetStartingLDE(true), DepthChart.self.GetStartingLDE(false)));
    }

    /// <summary>
    /// `OfType` drops null fields and fields of other types, and lets subclasses of `T` through.
    /// </summary>
    private static T[] All<T>() =>
        [.. typeof(Plays).GetFields().Select(member => member.GetValue(Catalogue)).OfType<T>()];
}
