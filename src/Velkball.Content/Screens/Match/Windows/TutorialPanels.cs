/*
 * Builds the lesson windows and stores each one in a field of the tutorial manager, which is how
 * other code reaches them. Every lesson starts hidden, carries a component that pauses the game,
 * and is closed by its own GOT IT button. Each also holds a SHOW TUTORIALS switch, added to the
 * manager's set as the window is built. Nothing here opens a lesson.
 */
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;
using static Velkball.Engine.PadControl;

namespace Velkball.Content;

/// <summary>The three lessons. Each freezes the game until it is closed.</summary>
internal static class TutorialPanels
{
    /// <summary>
    /// Coach mode is read once, while the layer is built, so the defence lesson stays the same if
    /// the mode changes later.
    /// </summary>
    public static Widget Build(MobileTutorialManager tutorial) =>
        Layer(
            "Tutorial",
            Lesson(
                    tutorial,
                    "RUNNING THE BALL",
                    Tip("WASD", [LeftStickUp], "The hand-off is automatic. Steer the runner into space."),
                    Tip("HOLD SPACE", [RightTrigger], "Sprint, until the yellow gauge at his feet is empty."),
                    Tip("Q / E", [LeftBumper, RightBumper], "Sidestep a tackler."),
                    Tip("R", [East], "Spin out of a tackle."),
                    Tip("WHEEL UP", [West], "Dive for the last yard.")
                )
                .As(out tutorial.runningInstructions),
            Lesson(
                    tutorial,
                    "PASSING THE BALL",
                    Tip(
                        "CLICK",
                        [RightStickUp, RightBumper],
                        "Throw to a spot on the field. Aim ahead of the receiver."
                    ),
                    Tip("HOLD CLICK", [RightBumper], "Hold until the ball leaves for a bullet; let go for a lob."),
                    Tip("WASD", [LeftStickUp], "Move the quarterback. He throws best standing still."),
                    Tip("ESC", [Start], "Options, pass system: throw by receiver buttons instead.")
                )
                .As(out tutorial.passingInstructions),
            (Game.IsCoachMode() ? CoachingDefense(tutorial) : PlayingDefense(tutorial)).As(
                out tutorial.defenceInstructions
            )
        );

    /// <summary>One more of the switches that turn all the lessons on or off.</summary>
    public static Toggle Switch(MobileTutorialManager tutorial, string text)
    {
        // The switch takes its link to the setting from the manager's showTutorial, so that must
        // be in place before any lesson is built.
        var toggle = Toggle(text, true, tutorial.showTutorial);
        // The collection is replaced by a longer one, so a reference taken earlier misses later
        // switches. It must not be null, since spreading null throws. Starting from empty, Build
        // leaves three: running, passing, defence.
        tutorial.tutorialToggles = [.. tutorial.tutorialToggles, toggle];
        return toggle;
    }

    private static RectTransform PlayingDefense(MobileTutorialManager tutorial) =>
        Lesson(
            tutorial,
            "PLAYING DEFENSE",
            Tip("CLICK", [East, South], "Before the snap, switch to another defender."),
            Tip("WASD", [LeftStickUp], "Chase the ball. Tackles and interceptions are automatic."),
            Tip("CLICK", [South], "During the play, take the man nearest the ball."),
            Tip("Q / E", [West, East], "Beat a blocker with finesse, or with power.")
        );

    /// <summary>
    /// These are plain lines without key hints, because the players act by themselves here.
    /// </summary>
    private static RectTransform CoachingDefense(MobileTutorialManager tutorial) =>
        Lesson(
            tutorial,
            "COACHING THE DEFENSE",
            Text("You make the call, and your players run it by themselves.").Points(19),
            Text("Until the snap, the AT THE LINE panel lets you shift them or change the play.").Points(19)
        );

    private static RectTransform Lesson(MobileTutorialManager tutorial, string title, params Widget[] tips)
    {
        // The button has no action yet: closing needs the window, and the window can't exist until
        // its buttons do. The handler is attached below, once both are there.
        var close = MainButton("GOT IT", null).Focused();
        // Enter and the pad's button are shown beside GOT IT, so they close the lesson even from the switch.
        var toggle = Switch(tutorial, "SHOW TUTORIALS").Set(it => it.Onward = close);
        var buttons = Row(toggle.Width(230), Spacer(), Shortcut("ENTER", South), close);
        // The tips come first and the buttons last, whatever number of tips is passed.
        var lesson = Window(title, 680, [.. tips, Space(Theme.Unit), buttons]).Hidden();
        // Closing only deactivates the entity, so letting the game run again rests on this
        // component noticing that.
        lesson.Entity.Add<PauseController>();
        close.Clicked += () => lesson.Entity.SetActive(false);
        return lesson;
    }

    /// <summary>
    /// The keys are pushed right in a column of fixed width, so every text starts at the same
    /// place: 108 for the keys and 16 of gap make 124.
    /// </summary>
    private static StackLayout Tip(string key, PadControl[] pad, string text) =>
        Row(Row(Shortcut(key, pad)).Align(Anchor.Right).Width(108), Text(text).Points(19).Grow()).Gap(16).Height(34);
}
