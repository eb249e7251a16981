/*
 * Builds the record book: the club on the left and sections of figures on the right. Each Record
 * adds its label to one list, which becomes hub.fstats_category, so a figure is known there by its
 * position alone.
 */
using static Velkball.Content.FranchiseKit;
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class RecordBookView
{
    private const float NameHeight = 136;

    /// <summary>
    /// The order here sets the indices of the figures: career 0 to 3, honors 4 to 7, most yards 8
    /// to 10, fewest 11 to 13. A record put in the middle shifts all that follow.
    /// </summary>
    private static readonly (string Title, string[] Records)[] Sections =
    [
        ("CAREER", ["SEASONS", "WINS", "LOSSES", "WIN PERCENTAGE"]),
        ("HONORS", ["CHAMPIONSHIPS", "PLAYOFF BERTHS", "BEST SEASON", "LARGEST WIN"]),
        ("MOST YARDS IN A GAME", ["PASSING", "RUSHING", "TOTAL"]),
        ("FEWEST YARDS ALLOWED IN A GAME", ["PASSING", "RUSHING", "TOTAL"]),
    ];

    public static Widget Build(FranchiseManager hub)
    {
        var club = Column(
                ClubField(out hub.fstats_logoBackground).Grow().With(Picture(192, 192).As(out hub.fstats_logo)),
                Plate(Theme.SolidPanel)
                    .Height(NameHeight)
                    .With(Title().Set(name => name.LineHeight = 1).Centered().Fill(16).As(out hub.fstats_teamName))
            )
            .Gap(0)
            .Width(360);

        List<Label> figures = [];
        var records = Column(Sections.Select(section => Section(section.Title, section.Records, figures)));
        // Select is lazy, so the list fills only while Column goes through the sections. Copied
        // any earlier, it would be empty.
        hub.fstats_category = [.. figures];
        return Row(club, records.Gap(12).Grow()).Gap(16).Stretched().Fill();
    }

    private static Widget Section(string title, string[] records, List<Label> figures) =>
        Column(
                Heading(title).Points(20).Tinted(Theme.Accent),
                Row(records.Select(name => Record(name, figures))).Stretched().Grow()
            )
            .Gap(4)
            .Grow();

    private static Widget Record(string name, List<Label> figures)
    {
        // Added before the plate is built, so that figures[^1] below is this very label.
        figures.Add(Title().Points(48).At(Anchor.Center, y: 10));
        return Plate(Theme.Raised, Theme.Radius).Grow().With(figures[^1], Caption(name).At(Anchor.Bottom, y: 10));
    }
}
