/*
 * Carries out the shift commands for the line, the linebackers and the backs. Fans, line slides
 * and safety slides go through TryMuster, which checks the cooldown and gathers the unit in
 * matchedPlayers for Fan or SlideMustered. Linebacker slides, drops and presses go through
 * MoveStandingPlayers, which leaves the cooldown alone and picks men whose shift parameter is 0.
 * Both paths end in SetPlayerShift, which starts the step and times its end.
 */
namespace Velkball.Gameplay;

public sealed partial class DefensiveShiftsManager
{
    // The animator's steps. Linemen shuffle in their stance; everyone else sidesteps upright.
    private const int LineLeft = 1;
    private const int LineRight = 2;
    private const int StepLeft = 3;
    private const int StepRight = 4;
    private const int Drop = 5;
    private const int Press = 6;

    private const float PressFrom = 2.5f;

    private static readonly Stride Slide = new(0.7f, 0.9f, Seconds: 0.4f);
    private static readonly Stride Retreat = new(1.6f, 1.7f, Seconds: 1.2f);
    private static readonly Stride Advance = new(0.9f, 1.0f, Seconds: 1.0f);

    // From the outside in: the ends move farthest.
    private static readonly Stride[] Wide = [Slide, new(0.6f, 0.8f, 0.2f), new(0.6f, 0.8f, 0.01f)];
    private static readonly Stride[] Tight = [new(0.7f, 0.9f, 0.2f), new(0.6f, 0.8f, 0.1f), new(0.6f, 0.8f, 0.01f)];

    /// <summary>
    /// Scratch list shared by the mustered moves. It holds the wanted unit only after TryMuster has
    /// returned true, so read it straight after that call.
    /// </summary>
    private readonly List<PlayerAI> matchedPlayers = [];

    private static AnnouncerAudio Announcer => AudioManager.self.commentary.announcer;

    public void DLs_Scatter() => FanLine(LineLeft, LineRight, Wide);

    public void DLs_Pinch() => FanLine(LineRight, LineLeft, Tight);

    public void DLs_ShiftLeft() => SlideLine(LineLeft);

    public void DLs_ShiftRight() => SlideLine(LineRight);

    public void LBs_Scatter() => FanLinebackers(StepLeft, StepRight);

    public void LBs_Pinch() => FanLinebackers(StepRight, StepLeft);

    public void LBs_ShiftLeft() => SlideLinebackers(StepLeft);

    public void LBs_ShiftRight() => SlideLinebackers(StepRight);

    public void DBs_ShiftLeft() => SlideSafeties(StepLeft);

    public void DBs_ShiftRight() => SlideSafeties(StepRight);

    public void DBs_Drop()
    {
        Announcer.BeforePlay_ShiftingDB_Back();
        MoveStandingPlayers(Position.DB, Drop, Retreat);
    }

    public void DBs_Press()
    {
        Announcer.BeforePlay_ShiftingDB_Up();
        // With the ball on 30, only backs whose Z is above 32.5 step up; the others hold their
        // place.
        MoveStandingPlayers(Position.DB, Press, Advance, beyond: MatchManager.instance.ballOn + PressFrom);
    }

    private void FanLine(int firstHalf, int secondHalf, Stride[] strides)
    {
        if (!TryMuster(DefensiveGroups.Line))
            return;
        Announcer.BeforePlay_ShiftDefensiveLine();
        // Six men make three pairs, one for each entry of the stride arrays. With a count outside
        // 3 to 6 nobody moves, though the cooldown is already running.
        if (matchedPlayers.Count is >= 3 and <= 6)
            Fan(firstHalf, secondHalf, strides);
    }

    private void FanLinebackers(int firstHalf, int secondHalf)
    {
        if (!TryMuster(DefensiveGroups.Linebackers))
            return;
        Announcer.BeforePlay_ShiftLinebackers();
        if (matchedPlayers.Count is >= 2 and <= 4)
            Fan(firstHalf, secondHalf, Wide);
    }

    private void SlideLine(int step)
    {
        if (!TryMuster(DefensiveGroups.Line))
            return;
        Announcer.BeforePlay_ShiftDefensiveLine();
        SlideMustered(step);
    }

    private void SlideLinebackers(int step)
    {
        Announcer.BeforePlay_ShiftLinebackers();
        MoveStandingPlayers(Position.LB, step, Slide);
    }

    private void SlideSafeties(int step)
    {
        // TryMuster must come first because it fills the list that is counted here. A count other
        // than two moves nobody but still uses up the cooldown.
        if (TryMuster(DefensiveGroups.Safeties) && matchedPlayers.Count == 2)
            SlideMustered(step);
    }

    /// <summary>Gathers a unit and starts the cooldown, unless the last one is still running.</summary>
    private bool TryMuster(Position[] unit)
    {
        if (!allowShifts)
            return false;
        // Closed before the timer starts, so a stick still held in the next frame cannot muster
        // again. The strides that follow last at most 0.4 seconds and so fit inside the 0.7-second
        // cooldown.
        allowShifts = false;
        AllowShiftsAfter(shiftCooldown);
        Alignment.FindDefenders(unit, matchedPlayers);
        return true;
    }

    private void SlideMustered(int step)
    {
        foreach (var player in matchedPlayers)
            Move(player, step, Slide);
    }

    /// <summary>The two halves go opposite ways; a man in the very middle stays.</summary>
    private void Fan(int firstHalf, int secondHalf, Stride[] strides)
    {
        // Pairs are taken from both ends inward, so the list has to run across the field. With
        // five men, 0 and 4 use strides[0], 1 and 3 use strides[1], and man 2 stays.
        for (var i = 0; i < matchedPlayers.Count / 2; i++)
        {
            Move(matchedPlayers[i], firstHalf, strides[i]);
            Move(matchedPlayers[^(i + 1)], secondHalf, strides[i]);
        }
    }

    private void MoveStandingPlayers(Position position, int step, Stride stride, float beyond = float.MinValue)
    {
        foreach (var player in GetDefensivePlayers())
        {
            // SetPlayerShift puts the parameter back to 0 when a step ends, so a man in the middle
            // of a step is passed over instead of being restarted. The default for beyond lets any
            // ordinary Z through.
            var standing = player.anim.GetInt(ShiftParameter) == 0;
            if (standing && player.playerPosition == position && player.trans.Position.Z > beyond)
                Move(player, step, stride);
        }
    }

    private void Move(PlayerAI player, int step, Stride stride) =>
        SetPlayerShift(player.anim, step, stride.Slowest, stride.Fastest, stride.Seconds);

    private readonly record struct Stride(float Slowest, float Fastest, float Seconds);
}
