/*
 * Assembles the camera rig, the match's managers and the two overlays over the field, and returns
 * the parts that the match controller needs. The managers are created first, because the builders
 * of the panels write their labels and windows into them. Both playbooks are also built beforehand
 * and then placed in the canvas by their transforms. Within the canvas the order of the arguments
 * is the order of drawing, so the windows come last and lie above the score, the popup and the
 * playbooks.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The match's camera and everything shown over the field, as the match controller links to them.</summary>
public sealed record MatchScreens(
    Camera Camera,
    CameraMovement CameraMovement,
    PlaybookManager PlayCall,
    PlaybookManager PlayCallP2,
    KickControlScript KickMeter
)
{
    /// <summary>
    /// The pick buttons have the lower order, so the heads-up display and the windows are drawn
    /// over them.
    /// </summary>
    private const int PickOrder = 0;
    private const int HudOrder = 1;

    private static readonly Vector2 ReferenceSize = new(1920, 1080);

    public static MatchScreens Build()
    {
        var rig = new Entity("Camera Rig");
        var movement = rig.Add(new CameraMovement { trans = rig.Transform });
        var camera = new Entity("Main Camera", rig) { Tag = Camera.MainTag }.Add(
            new Camera { FieldOfView = Lens.WideAngle }
        );
        camera.Entity.Add(new Lens(camera, movement));

        var managers = new Entity("Match Windows");
        var gui = managers.Add<GUIManager>();
        var hud = managers.Add<MatchUIManager>();
        managers.Add<ControllerManagerGame>();
        var calls = PreSnapCalls.AddTo(managers, hud);
        var kickMeter = managers.Add<KickControlScript>();
        var tutorial = managers.Add<MobileTutorialManager>();
        // Both playbooks are built whatever the mode, and each starts hidden. PlayCallScreen picks
        // their size and anchoring by whether two people play each other.
        var playCall = PlayCallScreen.Build(Player.One);
        var playCallP2 = PlayCallScreen.Build(Player.Two);

        FieldHud.Build(hud);
        Overlay("Pick Buttons", PickOrder, reference: null, PickButtons.Build(calls));
        Overlay(
            "Match Canvas",
            HudOrder,
            ReferenceSize,
            Zoomed(
                "Heads-up Display",
                ScoreBug.Build(gui),
                HeadsUpDisplay.Build(hud),
                ControlPrompts.Build(),
                PrePlayPanel.Build(Player.One, calls, out gui.prePlayWindow),
                PrePlayPanel.Build(Player.Two, calls, out gui.prePlayWindowP2),
                KickMeterPanel.Build(kickMeter)
            ),
            StatsPopup.Build(gui),
            playCall.Get<RectTransform>(),
            playCallP2.Get<RectTransform>(),
            Zoomed(
                "Windows",
                Make("Resting Focus", new Button()).PointerOnly().At(Anchor.TopLeft, -1, 1).As(out Button restingFocus),
                MatchupScreen.Build(out gui.matchupWindow),
                GameStatsScreen.Build(gui),
                PlayerStatsScreen.Build(out gui.playerStatsWindow, inMatch: true).Backed(Theme.Ink, 0),
                SubstitutionScreen.Build(out gui.formationSubs).Backed(Theme.Ink, 0),
                TutorialPanels.Build(tutorial),
                PauseScreen.Build(gui, movement, tutorial)
            )
        );
        // This has to follow the overlay, as restingFocus is assigned while its arguments are
        // evaluated. The button sits just outside the top left corner and takes only the pointer,
        // so it can hold the focus without being seen.
        gui.pauseWindow.pw_altSelected = restingFocus;
        return new MatchScreens(camera, movement, playCall, playCallP2, kickMeter);
    }
}
