/*
 * Draws the playoff tree and hands its slots and the champion's picture to the FranchiseManager,
 * which gets them empty. Build works through the rounds from left to right, halving the games each
 * time, and MiddleOf gives the height at which a game's slots and lines are centered. Heights are
 * measured downwards from the top and turned negative when a widget is placed.
 */
using static Velkball.Content.FranchiseKit;
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The three playoff rounds from left to right, closing in on the trophy.</summary>
internal static class BracketView
{
    private const int FirstRoundTeams = 8;
    private const float SlotWidth = 168;
    private const float SlotHeight = 44;
    /// <summary>
    /// The 36 units beyond SlotWidth are the gap that the connecting lines have to cross.
    /// </summary>
    private const float RoundPitch = 204;
    private const float Left = 20;
    private const float Top = 48;
    private const float Height = 492;
    private const float TrophyWidth = 172;

    private static readonly string[] Rounds = ["ROUND 1", "ROUND 2", "VELK BOWL"];

    /// <summary>Who fills an empty place of each round.</summary>
    private static readonly string[] Awaited = ["AFTER WEEK 16", "WINNER OF ROUND 1", "WINNER OF ROUND 2"];
    private static readonly Color LineColor = Color.Lerp(Theme.Face, Theme.Muted, 0.5f);

    public static Widget Build(FranchiseManager hub)
    {
        var bracket = Group("Bracket").Backed(Theme.Panel, 0);
        List<PlayoffSlot> slots = [];
        foreach (var (round, name) in Rounds.Index())
        {
            var x = Left + round * RoundPitch;
            // The division comes before the shift, so the rounds have 4, 2 and 1 games.
            var games = FirstRoundTeams / 2 >> round;
            bracket.With(Caption(name).Centered().Width(SlotWidth).At(Anchor.TopLeft, x, -18));
            for (var game = 0; game < games; game++)
            {
                var middle = MiddleOf(game, games);
                PlayoffSlot[] pair = Several<PlayoffSlot>(2);
                // Slots are stored by round, then by game, two at a time: 0 to 7 for the first
                // round, 8 to 11 for the second, 12 and 13 for the final. Changing the loops would
                // change which place an index means.
                slots.AddRange(pair);
                bracket
                    .With(Connector(x + SlotWidth, middle, games > 1 ? MiddleOf(game / 2, games / 2) : middle))
                    .With(
                        Column(pair.Select(slot => Slot(slot, Awaited[round])))
                            .Gap(2)
                            .At(Anchor.TopLeft, x, SlotHeight + 1 - middle)
                    );
            }
        }
        hub.playoffSlots = [.. slots];
        // The plate is 220 high, so 110 centers it on the final, whose line ends at its left edge.
        return bracket.With(Champion(hub).At(Anchor.TopLeft, Left + Rounds.Length * RoundPitch, 110 - MiddleOf(0, 1)));
    }

    /// <summary>
    /// Splits the height into equal bands and returns the middle of one. With 4 games, the first
    /// two lie at 109.5 and 232.5; with 2 games, the first lies at 171, exactly halfway between
    /// them.
    /// </summary>
    private static float MiddleOf(int game, int games) => Top + Height * (game + 0.5f) / games;

    private static Widget[] Connector(float x, float from, float to)
    {
        // Half is 18, so the strokes cover 18 + 2 + 16 = 36 units, the whole gap. The upright is 2
        // longer than the distance, to fill the corner at its lower end. In the final both heights
        // are equal, which leaves a straight line.
        const float Half = (RoundPitch - SlotWidth) / 2;
        return
        [
            Stroke(x, from, Half, 2),
            Stroke(x + Half, Math.Min(from, to), 2, Math.Abs(to - from) + 2),
            Stroke(x + Half + 2, to, Half - 2, 2),
        ];

        static Widget Stroke(float x, float y, float width, float height) =>
            Plate(LineColor).Sized(width, height).At(Anchor.TopLeft, x, 1 - y);
    }

    /// <summary>
    /// The marker comes first so that it lies behind the badge. It and the note start hidden, while
    /// the badge starts visible.
    /// </summary>
    private static Widget Slot(PlayoffSlot slot, string awaited) =>
        Plate(Theme.Raised)
            .Sized(SlotWidth, SlotHeight)
            .With(
                Plate(Theme.Text).Fill().Hidden().As(out slot.userMarker),
                Group(
                        "Badge",
                        ClubBadge(84, SlotHeight, out slot.logo, out slot.logoBackground).At(Anchor.Left),
                        Title().Points(30).Centered().Along(Anchor.Right, SlotWidth - 84).As(out slot.teamName)
                    )
                    .Fill()
                    .As(out slot.badge),
                Caption(awaited).Centered().Fill().Hidden().As(out slot.emptyNote)
            )
            .Carrying(slot);

    private static Widget Champion(FranchiseManager hub)
    {
        // The trophy must exist before the winner's picture, which refers to it and takes the same
        // spot.
        var trophy = Icon(Icons.Trophy, 120).Tinted(Theme.Accent).At(Anchor.Center, y: 16);
        return Plate(Theme.Raised, Theme.Radius)
            .Bordered(Theme.Accent, 2)
            .Sized(TrophyWidth, 220)
            .With(
                trophy,
                Picture(128, 128)
                    .At(Anchor.Center, y: 16)
                    .AlsoHides(trophy.Entity)
                    .Hidden()
                    .As(out hub.velkBowlWinnerImg),
                Title("CHAMPION").Points(26).Tinted(Theme.Accent).At(Anchor.Bottom, y: 14)
            );
    }
}
