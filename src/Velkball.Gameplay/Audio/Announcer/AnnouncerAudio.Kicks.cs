/*
 * Comments on kickoffs, punts and field goals, from the kick to the catch or the result.
 * PlayKickoffKicked asks KickoffLine for a method that suits the landing spot and angle, then
 * calls it with the kicker; PlayCommentAfterCameraFlip later picks the line for the fielded ball.
 * Some categories hold clips that need a yardline beside clips that do not, so the clip-number
 * constants here must agree with the order of the recordings. playedFirstKickoff is kept between
 * calls to tell the opening kick from later ones.
 */
using static Velkball.Gameplay.AnnouncerClips;

namespace Velkball.Gameplay;

// Kickoffs, punts and field goals, from the boot to wherever the ball ends up.
public sealed partial class AnnouncerAudio
{
    private const float SquibAngle = 35;
    private const int ShortKickYardline = 21;
    private const float AngledKick = 6;
    private const float NearlyWide = 1.25f;
    private const float NearlyGood = 1.9f;

    // The depth of the end zone, and the distance from the line back to the holder.
    private const int ExtraYardsOfAKick = 17;

    private const int FirstKickoffClipWithoutKicker = 7;
    private const int StartOfGameClips = 5;
    private const int LastFieldedClipWithYardline = 3;
    private const int FirstFieldedClipWithReturner = 5;
    private const int PuntOutClipsWithoutYardline = 4;

    /// <summary>Where the returner took the kick, which his return is measured from.</summary>
    public float caughtKickAtPos;

    private bool playedFirstKickoff;

    private static PlayerAI Kicker => Side.Offense.Players[Slot.Kicker];
    /// <summary>
    /// Read afresh at each use, so the punt and field goal calls judge the ball by where it is when
    /// they are made.
    /// </summary>
    private static Vector3 Ball => Match.ballScript.Transform.Position;

    public void PlayKickoffKicked(
        float kickDestination_x,
        float kickDestination_y,
        float kickDestination_z,
        float kickAngle
    )
    {
        // The opening kick often comes during the pregame talk. Called or not, no later one may pass for it.
        var opensGame = !Game.IsOnsidesKick() && Claim(ref playedFirstKickoff);
        if (IsBusy)
            return;

        var line =
            opensGame || Game.IsOnsidesKick()
                ? PlayKickoff_Generic
                : KickoffLine(new(kickDestination_x, kickDestination_y, kickDestination_z), kickAngle);
        line(Kicker);
        if (opensGame)
            PlayKickoff_FirstOfGame();
    }

    public void PlayKickoff_Generic(PlayerAI kicker)
    {
        var first = playedFirstKickoff ? 1 : FirstKickoffClipWithoutKicker;
        PlayLine(activePlay_kickoffGeneric, Dice.Range(first, activePlay_kickoffGeneric.count + 1), new(kicker));
    }

    public void PlayKickoff_FirstOfGame() =>
        PlayClip(activePlay_kickoffStartOfGame, Dice.Range(1, StartOfGameClips + 1));

    public void PlayKickoffOutOfBounds() => PlayIfQuiet(activePlay_kickoffOutOfBounds);

    public void PlayOnsideKickSuccessful() => PlayIfQuiet(activePlay_kickoffOnsideRec);

    public void PlayPuntBall() => PlayIfQuiet(activePlay_puntsBall, new(Kicker));

    public void PlayPuntGoesIntoEndzone() => PlayIfQuiet(activePlay_puntIntoEndzone);

    public void PlayPuntOutOfBounds()
    {
        if (IsBusy)
            return;

        // The clips that give a yardline come after the first four, and in the end zone there is
        // no yardline to give.
        var clips = IsInEndZone(Ball.Z) ? PuntOutClipsWithoutYardline : activePlay_puntOutOfBounds.count;
        PlayLine(activePlay_puntOutOfBounds, Dice.Range(1, clips + 1), new(Spot: Ball.Z));
    }

    public void PlayCommentAfterCameraFlip()
    {
        // An onside kick is kept out of the last branch, and gets a line here only if the ball
        // changed hands.
        if (Game.IsPunt())
            PlayPuntFielded();
        else if (Game.IsOnsidesKick() && Game.IsTurnover())
            PlayOnsideKickNotSuccessful();
        else if (Game.IsKickoff() && !Game.IsOnsidesKick())
            PlayKickoffFielded();
    }

    public void PlayPuntFielded() => PlayFielded(activePlay_puntFielded);

    public void PlayKickoffFielded() => PlayFielded(activePlay_kickoffFielded);

    public void PlayKickFieldGoalOrPAT() => PlayIfQuiet(activePlay_fieldGoalExtraPoint, new(Kicker));

    public void PlayMadeFieldGoal()
    {
        if (Game.IsRunningPAT())
        {
            PlayLine(playEnd_madeExtraPoint);
            return;
        }

        var nearlyMissed = Math.Abs(Ball.X) > NearlyWide && Dice.Percent(70);
        // With the ball 30 yards from the goal line, the kick is called as 30 + 17 = 47 yards.
        var distance = Maths.RoundToInt(Gridiron.ToYards(Gridiron.GoalLine - Match.ballOn) + ExtraYardsOfAKick);
        PlayLine(nearlyMissed ? playEnd_madeFG_nearlyMissed : playEnd_madeFG_generic, new(Number: distance));
    }

    public void PlayMissedFieldGoal()
    {
        // Height is judged first, so a kick below the crossbar is called short however far off
        // line it was.
        if (Ball.Y < Gridiron.Crossbar)
            PlayLine(playEnd_missedFG_short);
        else if (Math.Abs(Ball.X) < NearlyGood)
            PlayLine(playEnd_missedFG_nearlyMade);
        else
            PlayLine(Dice.Percent(50) ? playEnd_missedFG_wide : playEnd_missedFG_generic);
    }

    private Action<PlayerAI> KickoffLine(Vector3 landing, float angle)
    {
        if (angle < SquibAngle && Dice.Percent(75))
            return PlayKickoff_Squib;
        if (YardlineOf(landing.Z) >= ShortKickYardline && Dice.Percent(75))
            return PlayKickoff_Short;
        if (IsInEndZone(landing.Z) && Dice.Percent(75))
            return PlayKickoff_Endzone;
        if (Math.Abs(landing.X) > AngledKick && Dice.Percent(75))
            return landing.X < 0 ? PlayKickoff_Left : PlayKickoff_Right;
        return PlayKickoff_Generic;
    }

    private void PlayFielded(AudioPath category)
    {
        if (IsBusy || Holder is not { } returner)
            return;

        var number = category.DrawNumber();
        // Clips 1 to 3 speak the yardline, so they stand only if there is a positive one. A draw
        // of 2 at the 12 is kept; a draw of 2 in the end zone, or of 4 anywhere, is replaced by
        // one from 5 up.
        if (number > LastFieldedClipWithYardline || YardlineOf(SpotOf(returner)) <= 0)
            number = Dice.Range(FirstFieldedClipWithReturner, category.count + 1);
        PlayLine(category, number, new(returner, Spot: SpotOf(returner)));
    }
}
