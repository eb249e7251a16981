/*
 * Builds one strip of hints for each duty except None, all at the same spot, and registers each
 * with a Cues component under a condition that compares its duty with Current. Current works the
 * duty out from the live game state and stores nothing. Since it gives a single answer, the
 * conditions of two strips cannot hold at the same moment. Before the snap it defers to
 * BeforeTheSnap; afterwards it runs through tests whose order matters, kicks first.
 */
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;

namespace Velkball.Content;

/// <summary>A line along the bottom of the screen that names the controls for whatever player one is doing.</summary>
internal static class ControlPrompts
{
    private const PadControl Stick = PadControl.LeftStickUp;

    private enum Duty
    {
        /// <summary>
        /// No strip is added for this value, so the bottom of the screen stays empty while Current
        /// returns it.
        /// </summary>
        None,
        LiningUp,
        AwaitingKick,
        Kicking,
        Fielding,
        AwaitingCatch,
        Carrying,
        AimedPass,
        ButtonPass,
        Defending,
    }

    public static Widget? Build()
    {
        // The strips speak to player one alone, so a match without a person, or with two, gets no
        // layer at all and the caller receives null.
        if (!Game.IsHumanMatch() || Game.IsPlayerVsPlayer())
            return null;

        var prompts = Layer("Prompts");
        var cues = prompts.Entity.Add<Cues>();
        Add(
            Duty.LiningUp,
            [KeyHint("WASD", "MOVE"), KeyHint("CLICK", "SWITCH DEFENDER"), Caption("THE OFFENSE SNAPS")],
            [
                PadHint("MOVE", Stick),
                PadHint("SWITCH DEFENDER", PadControl.East, PadControl.South),
                Caption("THE OFFENSE SNAPS"),
            ]
        );
        Add(Duty.AwaitingKick, [Caption("WAITING FOR THE KICK")], [Caption("WAITING FOR THE KICK")]);
        Add(Duty.Kicking, [Caption("THE KICK IS ON ITS WAY")], [Caption("THE KICK IS ON ITS WAY")]);
        Add(
            Duty.Fielding,
            [KeyHint("WASD", "MOVE"), Caption("GET UNDER THE BALL")],
            [PadHint("MOVE", Stick), Caption("GET UNDER THE BALL")]
        );
        Add(
            Duty.AwaitingCatch,
            [KeyHint("WASD", "MOVE"), Caption("THE RETURNER FIELDS THE KICK")],
            [PadHint("MOVE", Stick), Caption("THE RETURNER FIELDS THE KICK")]
        );
        Add(
            Duty.Carrying,
            [
                KeyHint("WASD", "RUN"),
                KeyHint("SPACE", "SPRINT"),
                Hint("SIDESTEP", Keys("Q", "E")),
                KeyHint("R", "SPIN"),
                KeyHint("WHEEL UP", "DIVE"),
            ],
            [
                PadHint("RUN", Stick),
                PadHint("SPRINT", PadControl.RightTrigger),
                PadHint("SIDESTEP", PadControl.LeftBumper, PadControl.RightBumper),
                PadHint("SPIN", PadControl.East),
                PadHint("DIVE", PadControl.West),
            ]
        );
        Add(
            Duty.AimedPass,
            [KeyHint("CLICK", "LOB TO THAT SPOT"), KeyHint("HOLD CLICK", "BULLET"), KeyHint("WASD", "SCRAMBLE")],
            [
                PadHint("AIM", PadControl.RightStickUp),
                PadHint("TAP TO LOB, HOLD FOR A BULLET", PadControl.RightBumper),
                PadHint("SCRAMBLE", Stick),
            ]
        );
        // The range takes the first five entries of PlayerButtons, to match the keys 1 to 5, and
        // throws if the array is ever shorter than that.
        Add(
            Duty.ButtonPass,
            [KeyHint("1 - 5", "TAP TO LOB, HOLD FOR A BULLET"), KeyHint("WASD", "SCRAMBLE")],
            [PadHint("TAP TO LOB, HOLD FOR A BULLET", PlayerButtons[..5]), PadHint("SCRAMBLE", Stick)]
        );
        Add(
            Duty.Defending,
            [
                KeyHint("WASD", "CHASE"),
                KeyHint("SPACE", "SPRINT"),
                KeyHint("CLICK", "NEAREST PLAYER"),
                Hint("SHED A BLOCK", Keys("Q", "E")),
            ],
            [
                PadHint("CHASE", Stick),
                PadHint("SPRINT", PadControl.RightTrigger),
                PadHint("NEAREST PLAYER", PadControl.South),
                PadHint("SHED A BLOCK", PadControl.West, PadControl.East),
            ]
        );
        return prompts;

        // Each strip holds both the keyboard's hints and the pad's, marked for their device, so a
        // duty needs just one strip and one condition.
        void Add(Duty duty, Widget[] keyboard, Widget[] pad)
        {
            var strip = Row(Hints(keyboard).ForKeyboard(), Hints(pad).ForPad())
                .Pad(16, 6)
                .Backed(Theme.Ink.WithAlpha(0.7f));
            prompts.With(strip.At(Anchor.Bottom, 0, HeadsUpDisplay.Margin).Enters());
            // The lambda asks for the duty afresh whenever it is called, so a strip follows the
            // play without being told of a change.
            cues.Show(strip.Entity, () => Current() == duty);
        }
    }

    private static Duty BeforeTheSnap()
    {
        // The defensive controls being open decides the matter before the kick is considered, so
        // LiningUp wins when both would apply.
        if (GUIManager.self.prePlayWindow.defensiveControls.IsActive)
            return Duty.LiningUp;
        var isSet = MatchManager.instance.allowSnap && !Game.IsPlaybookVisible();
        return isSet && Game.IsPlayerOneOnDefense() && Game.IsSpecialTeamsPlay() ? Duty.AwaitingKick : Duty.None;
    }

    private static Duty Current()
    {
        // The tests below read the ball, the carrier and turnovers, which describe a running play,
        // so an inactive one is settled here.
        if (Game.IsPlayInactive())
            return BeforeTheSnap();

        var players = PlayersManager.instance;
        // This has to come before the carrier test at the end: the holder or punter has the ball
        // and would otherwise be offered RUN and DIVE, which do nothing yet.
        if (IsTakingAKick())
            return Duty.Kicking;
        // This has to come before the defending test, which is also true for a receiving side, as
        // player one counts as the defense until a turnover.
        if (IsReceivingAKick())
            return players.userPlayerIndex == Slot.Returner ? Duty.Fielding : Duty.AwaitingCatch;
        // True when player one's side is without the ball: on defense with no turnover (false ==
        // false), or on offense after one (true == true).
        if (Game.IsPlayerOneOnOffense() == Game.IsTurnover())
            return Duty.Defending;
        // Once the ball is thrown or the players converge on it, a passing play falls through to
        // the carrier test, so a scrambling quarterback gets the runner's hints.
        if (Game.IsPlayerOneOnOffense() && Game.IsPass() && Game.BallIsNotThrown() && !players.convergeOnBall)
            return Game.P1IsAimedPassing() ? Duty.AimedPass : Duty.ButtonPass;
        // The pattern rules out a missing carrier first; comparing directly would call it Carrying
        // when both sides were null.
        return players.Carrier is { } carrier && carrier == players.userPlayerScript ? Duty.Carrying : Duty.None;
    }

    /// <summary>
    /// Player one's kick goes off by itself once it is snapped: the holder or punter that he steers has the ball, but no
    /// key moves him until it is away.
    /// </summary>
    private static bool IsTakingAKick() =>
        Game.IsPlayerOneOnOffense() && !Game.IsTurnover() && Game.IsSpecialTeamsPlay() && Game.BallIsNotThrown();

    /// <summary>
    /// A kick that comes to player one leaves nothing to chase or shed until it comes down. A punt is his to rush until
    /// it is away.
    /// </summary>
    private static bool IsReceivingAKick() =>
        Game.IsPlayerOneOnDefense()
        && !Game.IsTurnover()
        && Game.PlayKind.IsKickedAway()
        && (Game.BS_IsKick() || (Game.IsKickoff() && Game.BallIsNotThrown()));
}
