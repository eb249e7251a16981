/*
 * Fits the two calls together when a kick is involved and lines up the men who take it. SetupPlay
 * calls MatchKicks first and works from the pair of plays it returns. Later PrepareKindOfPlay
 * passes PreparePlaceKick, PreparePunt or TeeUp to PrepareKick, which runs it on the man in the
 * kicker's slot. They move players from where they already stand, so the line-up has to come
 * first.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayManager
{
    private const float KickerYaw = 45;
    private const float HolderOffset = 0.1f;
    private const float DeepestPunter = -4.5f;
    private const float DeepestReturner = 43;
    private const float ReturnerInEndZone = 52;

    private static readonly Vector3 PlaceKickerStep = new(0.33f, 0, 0.33f);

    /// <summary>
    /// A level score does not count, since the lead must be below 0, and the minutes left must
    /// already read 0 in the fourth quarter.
    /// </summary>
    private static bool NeedsOnsideKick =>
        Side.Offense.Lead < 0 && TimeManager.isFourthQuarter && TimeManager.MinutesLeft == 0;

    /// <summary>Gives a kick the unit that answers it, and lets the computer choose its own kickoff.</summary>
    private static (PlayDataOff Offense, PlayDataDef Defense) MatchKicks(PlayDataOff? play, PlayDataDef defPlay)
    {
        var plays = Catalogue;
        var receivesFromComputer = Game.IsNotPlayerVsPlayer() && Game.IsPlayerOneOnDefense() && IsKickReturn(defPlay);
        var kicksForItself = Game.IsAIvsAI() && play?.Kind == PlayType.Kickoff && play != plays.spc_onsideKick;
        var computerDefends = Game.IsAIvsAI() || (Game.IsNotPlayerVsPlayer() && Game.IsPlayerOneOnOffense());

        // The order matters. A missing call, or the computer's kick to player one, is replaced
        // whatever was passed in, and the return he chose stands. An onside kick that was called
        // is tested before the general answer, which would set an ordinary kickoff return against
        // it.
        if (play is null || receivesFromComputer)
            play = NeedsOnsideKick ? plays.spc_onsideKick : plays.spc_kickoffMid;
        else if (kicksForItself && NeedsOnsideKick)
            play = plays.spc_onsideKick;
        else if (play == plays.spc_onsideKick)
            defPlay = plays.dspc_kickRetOnside;
        else if (computerDefends)
            defPlay = AnswerTo(play) ?? defPlay;

        // Written at every set-up, so a flag left by an earlier onside kick is cleared by the next
        // play.
        matchManager.onsideKick = play == plays.spc_onsideKick;
        return (play, defPlay);
    }

    private static bool IsKickReturn(PlayDataDef play) =>
        play == Catalogue.dspc_kickRetLeft
        || play == Catalogue.dspc_kickRetMid
        || play == Catalogue.dspc_kickRetRight
        || play == Catalogue.dspc_kickRetPinch;

    /// <summary>
    /// Gives none for a run or a pass, and the caller then keeps the defence already called.
    /// </summary>
    private static PlayDataDef? AnswerTo(PlayDataOff play) =>
        play.Kind switch
        {
            PlayType.FG => Catalogue.dspc_fgBlock,
            PlayType.Punt => Catalogue.dspc_puntBlock,
            PlayType.Kickoff => Catalogue.dspc_kickRetMid,
            PlayType.Run or PlayType.Pass => null,
        };

    /// <summary>Lines up the kicker, and the holder or the returner, in the way of this kind of kick.</summary>
    private void PrepareKick(Action<PlayerAI> lineUp)
    {
        var kicker = Side.Offense.Players[Slot.Kicker];
        lineUp(kicker);

        // The line-up above is for everyone; only a person needs the aiming script.
        if (!Side.Offense.IsSteeredByHuman)
            return;
        matchManager.kickScript.SetAimSpeed(kicker.kickingAccuracy);
        matchManager.kickScript.Activate();
    }

    private static void PreparePlaceKick(PlayerAI kicker)
    {
        var holder = Side.Offense.Quarterback;
        var centreX = Side.Offense.Players[Slot.Centre].trans.Position.X;
        PlaceAt(holder, new Vector3(centreX + HolderOffset, 0, holder.trans.Position.Z), -KickerYaw);
        // The step is added to where the kicker stands, while the holder is set beside the centre
        // and keeps his own depth.
        PlaceAt(kicker, kicker.trans.Position + PlaceKickerStep, KickerYaw);
    }

    private static void PreparePunt(PlayerAI punter)
    {
        // A punter at -7 is brought up to -4.5 on the ball's hash; one at -3 stays put.
        if (punter.trans.Position.Z < DeepestPunter)
            punter.trans.Position = new Vector3(matchManager.ballOnHash, 0, DeepestPunter);

        var returner = Side.Defense.Players[Slot.Returner].trans;
        if (returner.Position.Z <= DeepestReturner)
            return;
        // Reached only by a returner deeper than 43. With player one on offence and the ball on
        // 45, stopping him at 43 would leave him on the wrong side of it, so he goes to 52.
        var wouldBeOffside = Game.IsPlayerOneOnOffense() && matchManager.ballOn > DeepestReturner;
        returner.Position = new Vector3(
            matchManager.ballOnHash,
            0,
            wouldBeOffside ? ReturnerInEndZone : DeepestReturner
        );
    }

    private static void TeeUp(PlayerAI kicker)
    {
        fieldObjectsManager.ShowLines(false);
        fieldObjectsManager.SetBallOnTee();
        PlaceAt(kicker, kicker.trans.Position, KickerYaw);
    }
}
