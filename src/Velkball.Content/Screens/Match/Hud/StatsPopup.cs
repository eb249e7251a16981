/*
 * Builds the popup of statistics as four pages laid over each other: the current drive, a
 * quarterback, a ball carrier and a defender. Each page is a badge beside a headline and a row of
 * figures, put together by Page. The labels, images and page windows go to the GUIManager through
 * out parameters, and the figures are filled in through them. The popup starts hidden, and a layer
 * around it hides it a second way while a window is open.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The caption before a snap: the drive so far, or one player's figures.</summary>
internal static class StatsPopup
{
    private const float Zoom = 1.5f;
    private const float Height = 84;
    private const float Width = 452;

    public static Widget Build(GUIManager gui)
    {
        // The pages are laid out in 452 by 84 units and then magnified, so the outer size must
        // carry the zoom too: 678 by 126. Offsets outside the popup, such as the margin below, are
        // multiplied by Zoom for the same reason.
        var popup = Group("Statistics Popup", Drive(gui), Quarterback(gui), BallCarrier(gui), Defender(gui))
            .Sized(Width * Zoom, Height * Zoom)
            .Set(it => it.Zoom = Zoom)
            .Enters(x: 24)
            .As(out gui.psw_window)
            .Hidden();

        // Between two people the hub moves it to the middle, measuring from there.
        if (Game.IsNotPlayerVsPlayer())
            popup.At(Anchor.TopLeft, HeadsUpDisplay.Margin * Zoom, -76 * Zoom);

        // A window over the field would cover it only in part and cut its figures, so it steps aside for one.
        var uncovered = Layer("Uncovered", popup);
        // Two switches are kept apart here. The popup's own entity is shown and hidden through
        // psw_window, while the cue touches just the layer around it, so closing a window cannot
        // bring up a popup that was not due. The cues sit one level further out, on a layer that
        // they do not hide.
        var layer = Layer("Statistics", uncovered);
        layer.Entity.Add<Cues>().Show(uncovered.Entity, () => !gui.IsWindowOpen);
        return layer;
    }

    /// <summary>
    /// The two YDS figures are told apart by position alone: the first belongs to RUNS and the
    /// second to PASSES. Keep each pair together when reordering.
    /// </summary>
    private static StackLayout Drive(GUIManager gui) =>
        Page(
                ClubBadge(Height, Height, out gui.psdr_logo, out gui.psdr_logoBackground),
                Row(
                    Title("CURRENT DRIVE").Points(21).Grow(),
                    Heading().Points(20).Tinted(Theme.Accent).As(out gui.psdr_numTimeText)
                ),
                Stat("PLAYS", out gui.psdr_numPlaysText),
                Stat("YARDS", out gui.psdr_numYardsText),
                Stat("RUNS", out gui.psdr_numRunPlaysText),
                Stat("YDS", out gui.psdr_numRushYardsText),
                Stat("PASSES", out gui.psdr_numPassPlaysText),
                Stat("YDS", out gui.psdr_numPassYardsText)
            )
            .As(out gui.psdr_window);

    private static StackLayout Quarterback(GUIManager gui) =>
        Page(
                Portrait(out gui.psq_portrait, out gui.psq_logo, out gui.psq_logoBackground),
                NameLine(out gui.psq_playerName, out gui.psq_playerPos, out gui.psq_playerNum),
                Stat("COMP", out gui.psq_qbCompText),
                Stat("YARDS", out gui.psq_qbYardsText),
                Stat("TD", out gui.psq_qbTDText),
                Stat("INT", out gui.psq_qbIntText)
            )
            .As(out gui.psq_window);

    private static StackLayout BallCarrier(GUIManager gui) =>
        Page(
                Portrait(out gui.pso_portrait, out gui.pso_logo, out gui.pso_logoBackground),
                NameLine(out gui.pso_playerName, out gui.pso_playerPos, out gui.pso_playerNum),
                Stat("RUSH", out gui.pso_numRushes),
                Stat("YDS", out gui.pso_rushYards),
                Stat("REC", out gui.pso_numReceptions),
                Stat("YDS", out gui.pso_recYards),
                Stat("TD", out gui.pso_td),
                Stat("DROPS", out gui.pso_drops)
            )
            .As(out gui.pso_window);

    private static StackLayout Defender(GUIManager gui) =>
        Page(
                Portrait(out gui.psdef_portrait, out gui.psdef_logo, out gui.psdef_logoBackground),
                NameLine(out gui.psdef_playerName, out gui.psdef_playerPos, out gui.psdef_playerNum),
                Stat("TACKLES", out gui.psdef_tackles),
                Stat("SACKS", out gui.psdef_sacks),
                Stat("INT", out gui.psdef_ints),
                Stat("DEFLECT", out gui.psdef_knockdowns),
                Stat("FUM REC", out gui.psdef_fumRec)
            )
            .As(out gui.psdef_window);

    /// <summary>
    /// Every page fills the popup and none is hidden here, so one page at a time should be active.
    /// Beside a badge 84 wide and 12 of padding on either side, 452 - 84 - 24 = 344 units are left
    /// for the headline and the figures.
    /// </summary>
    private static StackLayout Page(Image badge, Widget headline, params StackLayout[] figures) =>
        Row(badge, Column(headline, Row(figures.Select(figure => figure.Grow())).Gap(0)).Gap(2).Pad(12, 0).Grow())
            .Gap(0)
            .Fill()
            .Backed(Theme.Panel, 0);

    /// <summary>
    /// ClubBadge must run first, since it assigns the logo that With then shrinks into the corner.
    /// Later siblings are drawn on top, so the change of SiblingIndex settles whether the small
    /// logo lies over the portrait or behind it.
    /// </summary>
    private static Image Portrait(out Image portrait, out Image logo, out Image panel) =>
        ClubBadge(Height, Height, out logo, out panel)
            .With(Picture(Height, Height).As(out portrait), logo.Sized(28, 28).At(Anchor.BottomLeft, 2, 2))
            .Set(badge => badge.Transform.Children[0].SiblingIndex = 1);

    private static StackLayout NameLine(out Label name, out Label position, out Label number) =>
        Row(
            Title().Points(21).Grow().As(out name),
            Heading().Points(20).Tinted(Theme.Muted).As(out position),
            Heading().Points(20).Tinted(Theme.Accent).As(out number)
        );
}
