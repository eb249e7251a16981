/*
 * Builds one player's playbook screen, with a header above a formation page and a play page that
 * share the same body area. Build creates the PlaybookManager and its paging helper first, lets
 * the pages fill in their fields, then links the two and attaches them to the screen. Place
 * finally sets the size by the mode of play, and the screen stays hidden until it is opened.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>One person's playbook: a band across the screen, with a formation page and a play page.</summary>
internal static class PlayCallScreen
{
    public const float HeaderHeight = 48;
    public const float Padding = 10;

    public static readonly Vector2 Size = new(1200, 308);
    public static readonly Insets Body = new(Padding, HeaderHeight + Padding, Padding, Padding);

    public static PlaybookManager Build(Player player)
    {
        var book = new PlaybookManager { player = player };
        var arrows = new PlaybookUIMobileManager { playbookManager = book };
        // OutOfFocusOrder walks the controls that exist when it is called, so it has to come after
        // the header and both pages are in the group.
        var screen = Group($"Play Call {player}", Header(book), FormationPage.Build(book), PlayPage.Build(book, arrows))
            .Solid(radius: 0)
            .Enters(y: -24)
            .OutOfFocusOrder()
            .As(out book.mainWindow)
            .Hidden();
        Place(screen);

        book.trans = screen.Transform;
        arrows.playbookRecTransform = screen;
        // The scrollbars can be handed over only now, since the pages create them. Both components
        // are attached after their links are set.
        arrows.offensiveScrollbar = book.offPlaySelectScrollbar;
        arrows.defensiveScrollbar = book.defPlaySelectScrollbar;
        arrows.formationScrollbar = book.formationScrollbar;
        screen.Entity.Add(arrows);
        return screen.Entity.Add(book);
    }

    /// <summary>A page's hints and buttons, at the right-hand end of the header.</summary>
    public static StackLayout Toolbar(params IEnumerable<Widget> tools) =>
        Row(tools).Height(HeaderHeight).At(Anchor.TopRight, -Padding);

    private static StackLayout Header(PlaybookManager book)
    {
        var header = Row(
            ClubBadge(72, HeaderHeight, out book.teamLogo, out book.teamBackground),
            Title().Points(30).As(out book.titleText)
        );
        var cues = header.Entity.Add<Cues>();
        // At most one tag is due at a time: audible rules out the other two, and onOffense decides
        // between those. With the kickoff list up and no audible, none shows.
        Tag("OFFENSE", () => book.onOffense && !book.audible && !book.ShowsKickoffList);
        Tag("DEFENSE", () => !book.onOffense && !book.audible && !book.ShowsKickoffList);
        Tag("AUDIBLE", () => book.audible);
        return header.Gap(14).Backed(Theme.Ink, 0).Along(Anchor.Top, HeaderHeight);

        void Tag(string text, Func<bool> isDue) =>
            header.With(Badge(Heading(text), Theme.Accent).Set(tag => cues.Show(tag.Entity, isDue)));
    }

    /// <summary>Two screens are stacked by the match, which measures from the middle to their top edges.</summary>
    private static void Place(RectTransform screen)
    {
        const float StackedHeight = 400;
        // Against another person the zoom is 400 / 308, about 1.3, for a screen of roughly 1558 by
        // 400. Otherwise it is 1.5, for 1800 by 462, pinned 42 above the bottom edge.
        screen.Zoom = Game.IsPlayerVsPlayer() ? StackedHeight / Size.Y : 1.5f;
        screen.Size = Size * screen.Zoom;
        if (Game.IsPlayerVsPlayer())
            screen.Pivot = Anchor.Top;
        else
            screen.Pin(Anchor.Bottom, new Vector2(0, 42));
    }
}
