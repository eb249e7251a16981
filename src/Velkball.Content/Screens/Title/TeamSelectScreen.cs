/*
 * Builds the match-up screen, on which a home and an away club are chosen and then dressed. Build
 * makes two club cards and passes each to AddStages, which adds the club arrows, the model with
 * its uniform controls, and the ready marker. The stages come back as TeamCardStages, stored in
 * the title script along with the cards and captions. The title script moves the match-up on
 * through the callbacks given here; this code just sets the starting state, with the later stages
 * hidden.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class TeamSelectScreen
{
    public static Widget Build(TitleScreenScript title)
    {
        var home = ClubCard.Build("Left card", fades: true);
        var away = ClubCard.Build("Right card", fades: true);
        (title.HomeCard, title.HomeCover, title.AwayCard, title.AwayCover) = (
            home.Card,
            home.Cover,
            away.Card,
            away.Cover
        );
        title.HomeStages = AddStages(
            home,
            ClubCard.Controls(title.HomeTeamUp, title.HomeTeamDown, title.SetRandomHomeTeam, title.SelectHomeTeam),
            new ModelView(0),
            title.ConfirmHomeUniform,
            out title.homePlayer
        );
        title.AwayStages = AddStages(
            away,
            ClubCard.Controls(title.AwayTeamUp, title.AwayTeamDown, title.SetRandomAwayTeam, title.SelectAwayTeam),
            new ModelView(1),
            title.SelectAwayUniform,
            out title.awayPlayer
        );

        var switcher = IconButton(Icons.Swap, "Switch sides", title.SwitchHomeTeam, 56);
        // Takes the first child of the button's transform, not the button itself, which is stored
        // as switchSidesButton below. The button must therefore have a child by now.
        title.teamSwitcher = switcher.Transform.Children[0];
        (title.homeCardPlace, title.awayCardPlace) = (home.Root, away.Root);
        return Frame(
                "MATCH-UP",
                SideCaption(Anchor.TopLeft).As(out title.homeOrAwayText),
                SideCaption(Anchor.TopRight).As(out title.awayOrHomeText),
                home.Root.At(Anchor.Left),
                away.Root.At(Anchor.Right),
                Title("AT").Points(48).Tinted(Theme.Accent).At(Anchor.Center, y: 112),
                switcher.At(Anchor.Bottom, y: 24).As(out title.switchSidesButton)
            )
            .PadsByCode();
    }

    private static Label SideCaption(Vector2 corner) =>
        Heading().Points(26).Set(caption => caption.Tracking = 0.12f).Width(ClubCard.Side).Centered().At(corner, y: 38);

    /// <summary>The model takes the place of the card's face, which a franchise never shows at all.</summary>
    private static Label ClubName(ClubCard card)
    {
        // Keeps the name clear of the badge at the card's top left. The label starts 84 in and is
        // 84 + 12 narrower than the model's picture, so it ends 12 short of the picture's right
        // edge.
        const float BadgeRoom = 84;
        var name = Title().Points(26).Width(ModelView.Width - BadgeRoom - 12).Align(Anchor.Right);
        // The watcher copies the text of the card's own name label into this one, so the name
        // stays right without the title script knowing of a second label.
        return name.At(Anchor.TopLeft, BadgeRoom, -14)
            .Carrying(new LabelWatcher(card.Card.Name, text => name.Text = text));
    }

    // The arrows are part of the stage in which the club is chosen. A franchise skips that stage, so they cannot change its clubs.
    private static TeamCardStages AddStages(
        ClubCard card,
        Widget clubControls,
        ModelView model,
        Action confirmUniform,
        out Label player
    )
    {
        // The viewer is created first because three parts share it: it dresses the model through
        // Outfit, UniformChoice.Build fills in its controls, and it is returned with the stages.
        var viewer = new UniformViewer { uniformManager = model.Outfit };
        var showcase = Layer(
                "Showcase",
                Plate(Theme.Ink.WithAlpha(0.45f)).Fill(),
                model.Picture.At(Anchor.Left),
                ClubName(card),
                UniformChoice.Backing()
            )
            .Enters();
        // Ties the card's face to the showcase, so the two do not show together, then starts with
        // the showcase hidden. The viewer becomes a component of the showcase's entity.
        showcase.AlsoHides(card.Face.Entity).Hidden().Entity.Add(viewer);
        card.Root.With(
            clubControls,
            showcase,
            UniformChoice.Build(viewer, confirmUniform).Hidden().As(out Entity uniformControls),
            UniformChoice.ReadyMarker().Hidden().As(out Entity ready),
            Badge(Heading().As(out player), Theme.Text).At(Anchor.TopLeft, 16, -16)
        );
        return new TeamCardStages(clubControls.Entity, uniformControls, ready, viewer);
    }
}
