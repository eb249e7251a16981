/*
 * Builds the substitution screen: a field with the starters' discs, a formation picker beside it,
 * and below them one card for the starter and one for his possible substitute. Build creates the
 * FormationSubs object, and the helpers fill its fields and take their callbacks from it. A Cues
 * object is passed along to collect pairs of an element and a condition that decides whether it
 * shows. The fields must be filled before the scrollbars are linked, and the subs object is
 * attached last.
 */
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;

namespace Velkball.Content;

/// <summary>The substitution screen, for the match and for the franchise hub. It is laid out for 1280x720.</summary>
public static class SubstitutionScreen
{
    private const float FieldWidth = 905;
    private const float FieldHeight = 280;
    private const float CardHeight = 100;
    /// <summary>
    /// Other sizes derive from this: the colored disc is 32 wide and the ring around the chosen
    /// starter 42.
    /// </summary>
    private const float IconSize = 38;
    /// <summary>
    /// The number of texts in a ratings strip, age included. The window must not write past it.
    /// </summary>
    private const int Ratings = 19;
    private const float RatingWidth = 55;

    public static Widget Build(out FormationSubs subs)
    {
        var it = subs = new FormationSubs();
        var (offense, defense, special) = (
            Tab("OFFENSE", it.SelectOffPlays),
            Tab("DEFENSE", it.SelectDefPlays),
            Tab("SPECIAL TEAMS", it.SelectSpecialPlays)
        );
        (it.offenseBtn, it.defenseBtn, it.specialBtn) = (offense, defense, special);

        // Made before the cards because they register conditions with it, and attached to the
        // screen afterwards.
        var cues = new Cues();
        var body = Column(Row(Field(it), Sidebar(it).Grow()).Stretched(), StarterCard(it, cues), BenchCard(it, cues))
            .Fill();
        var close = SmallButton("CLOSE", it.Close).With(Shortcut("ESC"));
        var screen = Frame(Title("PLAYER SUBSTITUTIONS"), Tabs(offense, defense, special), body)
            .With(Footer(KeyHint("CLICK", "PICK A STARTER").ForKeyboard(), PadHints(it), Spacer(), close));
        // Keeps both strips at the same column, so starter and substitute can be compared. Each
        // assignment can raise the other bar's change, so this relies on an equal value raising
        // none, which ends the exchange.
        it.starterScroll.Changed += value => it.benchScroll.Value = value;
        it.benchScroll.Changed += value => it.starterScroll.Value = value;

        screen.Entity.Add(cues);
        cues.Show(offense.Indicator(), () => it.activeFormation.formationType == FormationType.Offense);
        cues.Show(defense.Indicator(), () => it.activeFormation.formationType == FormationType.Defense);
        // Every formation type after Defense in the enum counts as special teams. A type added
        // there lights this tab, so the enum's order matters.
        cues.Show(special.Indicator(), () => it.activeFormation.formationType > FormationType.Defense);
        screen.Modal().As(out it.mainWindow).Hidden().Entity.Add(it);
        return screen;
    }

    private static StackLayout PadHints(FormationSubs subs) =>
        Hints(
                PadHint("PICK A STARTER", PadControl.LeftStickUp),
                PadHint("OPEN THE BENCH", PadControl.South),
                Row(PadHint("MORE RATINGS", PadControl.RightStickUp), Icon(Icons.Swap, 16).As(out subs.scrollBtnImg))
            )
            .ForPad();

    /// <summary>
    /// Icons and name tag share one group and so the same coordinates, which lets the tag be moved
    /// to an icon's position.
    /// </summary>
    private static Image Field(FormationSubs subs)
    {
        var places = Group("Players").At(Anchor.TopLeft);
        // One icon for each slot, with list position, iconIndex and slot all equal.
        subs.playerIcons = [.. Enumerable.Range(0, Slot.Count).Select(slot => PlayerIcon(subs, slot))];
        var name = Row(Heading().Points(17).Tinted(Theme.Ink).As(out subs.playerName)).Pad(8, 0).Backed(Theme.Accent);
        var ring = Disc(Color.Clear, IconSize + 4).Bordered(Theme.Accent, 3);
        var tag = Group("Name", ring.At(Anchor.Center, 0, -5), name.At(Anchor.Bottom, 0, 18))
            .As(out subs.playerNameParent);
        subs.playerNameTrans = tag.Transform;
        // The tag is added after the icons, so it comes last in the group.
        return Plate(Chalkboard, Theme.Radius)
            .Sized(FieldWidth, FieldHeight)
            .With(YardLines(5), places.With(subs.playerIcons.Select(icon => icon.selectable)).With(tag));
    }

    private static FormationPlayer PlayerIcon(FormationSubs subs, int slot)
    {
        // The index counts from zero and the button's name from one: slot 0 is Starter 1.
        var icon = new FormationPlayer { iconIndex = slot };
        var button = Pressable(
                $"Starter {slot + 1}",
                icon.Highlight,
                Disc(Theme.Good, IconSize - 6).As(out icon.circleCenter),
                Heading().Points(19).Tinted(Theme.Ink).Centered().Fill().As(out icon.playerNumber)
            )
            .Sized(IconSize, IconSize)
            .Backed(Color.White, IconSize / 2);
        // The button is a white circle of 38 tinted to ink, with a disc of 32 on it, which leaves
        // a dark rim of 3.
        button.NormalColor = Theme.Ink;
        // Focus alone only highlights a starter. A click highlights him and also calls
        // SelectPlayer.
        button.Selected += icon.Highlight;
        button.Clicked += subs.SelectPlayer;
        (icon.trans, icon.selectable) = (button.Transform, button);
        return button.Entity.Add(icon);
    }

    private static StackLayout Sidebar(FormationSubs subs)
    {
        subs.leftFormBtn = IconButton(Icons.Left, "Previous formation", subs.SelectPrevFormation);
        // The right arrow goes into two fields, so fs_mainWindow is this button and not a panel.
        // Whatever is done to one is done to the other.
        subs.fs_mainWindow = subs.rightFormBtn = IconButton(Icons.Right, "Next formation", subs.SelectNextFormation);
        return Card(
                Caption("FORMATION").Centered(),
                Row(
                    subs.leftFormBtn,
                    Title().Points(28).Centered().Grow().As(out subs.formationText),
                    subs.rightFormBtn
                ),
                Paragraph("Pick a starter to see who could take his place. The color of his disc shows his energy.")
                    .Points(16)
                    .Tinted(Theme.Muted),
                Spacer(),
                Toggle("IN EVERY FORMATION", false).As(out subs.allFormSubs)
            )
            .Height(0);
    }

    private static StackLayout StarterCard(FormationSubs subs, Cues cues)
    {
        // Calls the same method as a click on a starter's disc.
        var openBench = SmallButton("OPEN BENCH", subs.SelectPlayer).Grow();
        // The condition reads the field each time it runs. The field is set only further down, so
        // the condition must not run before this method is done.
        cues.Show(openBench.Entity, () => subs.starterScrollbar.ActiveSelf);
        // Arguments are evaluated from left to right, and Strip fills starterScrollbar before
        // Vacancy receives it. Moving the vacancy text ahead of the strip would hand it an unset
        // entity.
        return PlayerCard(
            Likeness(out subs.starterPortrait, out subs.starterTeamLogo),
            PositionAndNumber().As(out subs.starterPosNum),
            Heading().Points(19).Sized(230, CardHeight).As(out subs.starterInfo),
            Row(openBench).Width(150),
            Strip(out subs.starterAttributes, out subs.starterScroll).As(out subs.starterScrollbar),
            Vacancy("THE STARTER", subs.starterScrollbar, cues)
        );
    }

    private static StackLayout BenchCard(FormationSubs subs, Cues cues)
    {
        subs.benchUpBtn = IconButton(Icons.Up, "Previous substitute", subs.PrevBenchPlayer, 36).Grow();
        // As with the right arrow above, one button fills two fields, and fs_benchSection is this
        // down button.
        subs.fs_benchSection = subs.benchDownBtn = IconButton(Icons.Down, "Next substitute", subs.NextBenchPlayer, 36)
            .Grow();
        subs.makeSubBtn = SmallButton("SUBSTITUTE", subs.PerformSubstitution, Icons.Swap)
            .Height(40)
            .Bordered(Theme.Accent, 2);
        // The three lines show the substitutes before, at and after the current place, with the
        // current one larger. The strip again has to come before the vacancy text that watches it.
        return PlayerCard(
            Likeness(out subs.benchPortrait, out subs.benchTeamLogo),
            PositionAndNumber().As(out subs.benchPosNum),
            Column(
                    Figure().Points(17).Tinted(Theme.Muted).As(out subs.benchPrev),
                    Heading().Points(24).As(out subs.benchCurrent),
                    Figure().Points(17).Tinted(Theme.Muted).As(out subs.benchNext)
                )
                .Gap(2)
                .Width(230),
            Column(Row(subs.benchDownBtn, subs.benchUpBtn).Gap(4), subs.makeSubBtn)
                .Gap(4)
                .Width(150)
                .As(out subs.subCycleBtns),
            Strip(out subs.benchAttributes, out subs.benchScroll).As(out subs.benchScrollbar),
            Vacancy("HIS SUBSTITUTE", subs.benchScrollbar, cues)
        );
    }

    private static StackLayout PlayerCard(params Widget[] parts) =>
        Row(parts).Gap(12).Pad(new Insets(0, 0, 12, 0)).Height(CardHeight).Backed(Theme.Panel);

    /// <summary>
    /// As tall as the card, so the centered text stands in its middle.
    /// </summary>
    private static Label PositionAndNumber() =>
        Title().Points(26).Tinted(Theme.Accent).Centered().Sized(52, CardHeight);

    /// <summary>Says what a card is for while it is empty.</summary>
    private static Label Vacancy(string text, Entity ratings, Cues cues) =>
        Caption(text).Points(20).Centered().Fill().Set(label => cues.Show(label.Entity, () => !ratings.ActiveSelf));

    private static Image Likeness(out Image portrait, out Image logo) =>
        Plate(Theme.Raised)
            .Sized(CardHeight, CardHeight)
            .With(
                Picture(CardHeight, CardHeight).As(out portrait),
                Picture(30, 30).At(Anchor.BottomLeft, 2, 2).As(out logo)
            );

    /// <summary>The screen puts all but the last text, the age, in the order that suits the position.</summary>
    private static ScrollView Strip(out Label[] ratings, out Scrollbar bar)
    {
        // The index handed on by Select is the place, which sets a text's position and color.
        ratings = [.. Enumerable.Range(0, Ratings).Select(Rating)];
        // The content is 19 x 55 + 10 = 1055 wide, more than the card can show at once, so it
        // scrolls sideways.
        var strip = Scroll(
            Group("Ratings", ratings).Sized(Ratings * RatingWidth + 10, CardHeight - 20),
            sideways: true
        );
        // The caller stores this bar as starterScroll or benchScroll, while the fields ending in
        // Scrollbar hold the whole strip. Both bars are kept out of the focus order.
        bar = strip.HorizontalBar!.PointerOnly();
        strip.VerticalBar!.PointerOnly();
        return strip.Height(CardHeight - 8).Grow();

        // Place 0 starts at 5 and place 18 at 5 + 18 x 55 = 995, ending at 1050, so 5 is left free
        // at either end. With the pivot at the left middle, -40 is the text's center line, half of
        // the content's height of 80. The pivot is set after At has placed the label.
        static Label Rating(int place) =>
            Heading()
                .Points(21)
                .Tinted(place == 0 ? Theme.Accent : Theme.Text)
                .Centered()
                .Sized(RatingWidth, 60)
                .At(Anchor.TopLeft, 5 + place * RatingWidth, -40)
                .Set(text => text.Rect.Pivot = Anchor.Left);
    }
}
