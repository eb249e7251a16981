/*
 * Lays out the league table of the franchise hub. Build makes one slot for each team and stores
 * them in the hub, and Line gives each slot the labels and pictures it fills in later. Places come
 * from StandingSlot.PlaceOf, which counts ranks from 0, and the finished table is zoomed to the
 * width the hub allows.
 */
using static Velkball.Content.FranchiseKit;
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class StandingsView
{
    // The rows place themselves, in the units of a table this wide.
    private const float FullWidth = 970;
    private const float RowWidth = 470;
    /// <summary>
    /// Leaves a gap of 2 between rows, whatever the spacing.
    /// </summary>
    private const float RowHeight = StandingSlot.spacing - 2;
    private const int PlayoffPlaces = 8;

    public static Widget Build(FranchiseManager hub)
    {
        hub.standingSlots = Several<StandingSlot>(SGD_FranchiseData.Teams);
        var firstPlace = StandingSlot.PlaceOf(0);
        // Eight rows and the seven gaps between them: 8 * (spacing - 2) + 7 * 2 = 8 * spacing - 2.
        // This holds only while the playoff places all stand in the first column.
        var playoffBar = Plate(Theme.Accent)
            .Sized(4, PlayoffPlaces * StandingSlot.spacing - 2)
            .At(Anchor.TopLeft, firstPlace.X - 6, firstPlace.Y);
        var legend = Row(Plate(Theme.Accent).Sized(4, 16), Caption("PLAYOFF PLACES").Points(17))
            .At(Anchor.BottomLeft, 12, 10);

        return Group("Standings", Header(0), Header(StandingSlot.RowsPerColumn), playoffBar, legend)
            .With(hub.standingSlots.Select(Line))
            .Backed(Theme.Panel, 0)
            .Set(table => table.Zoom = HubScreen.TableWidth / FullWidth);
    }

    private static Widget Header(int firstRank)
    {
        // The rank that opens a column gives its place, and the header goes 40 above that row.
        var place = StandingSlot.PlaceOf(firstRank);
        return Cells(Head("CLUB"), Head("W"), Head("L"), Head("DIFF")).At(Anchor.TopLeft, place.X, place.Y + 40);

        static Label Head(string text) => Caption(text).Points(18);
    }

    private static Widget Line(StandingSlot slot) =>
        Group(
                "Standing",
                Plate(Theme.Zebra).Fill(),
                Plate(Theme.Raised).Along(Anchor.Left, 56).As(out slot.logoBackground),
                UserMarker().As(out slot.userMarker),
                Picture(31, 31).At(Anchor.Left, 12).As(out slot.logo),
                Cells(
                    Heading().As(out slot.teamName),
                    Heading().As(out slot.wins),
                    Heading().As(out slot.loses),
                    Figure().As(out slot.margin)
                )
            )
            .Sized(RowWidth, RowHeight)
            .At(Anchor.TopLeft)
            .Carrying(slot);

    /// <summary>
    /// Headers and rows both go through here, which keeps their columns in line. The name takes
    /// what the padding and the 52-wide figures leave, and starts at 68 to clear the 56-wide logo
    /// plate.
    /// </summary>
    private static Widget Cells(Label name, params Label[] figures) =>
        Row(name.Grow())
            .With(figures.Select(figure => figure.Width(52).Align(Anchor.Right)))
            .Pad(new Insets(68, 0, 14, 0))
            .Sized(RowWidth, RowHeight);
}
