namespace Velkball.Gameplay;

// The ball changing hands.
public sealed partial class PlayersManager
{
    public void SetBallHolder(Entity go, bool onUserTeam) => SetBallHolder(GetPlayerIndex(go), onUserTeam);

    public void SetBallHolder(int index, bool onUserTeam)
    {
        var byDefense = onUserTeam != Game.IsPlayerOneOnOffense();
        if (ballScript.toss && byDefense && index != playManager.handOffTargetIndex)
            return;
        if (Game.PlayKind.ClockStartsOn() == ClockStart.KickoffFielded)
            TimeManager.StartClock(ClockStart.KickoffFielded);
        // Whoever ends the play holding the ball keeps it, however often it changed hands on the way.
        if (byDefense && Game.IsNotTurnover())
            SetTurnover();
        else if (!byDefense && Game.IsTurnover() && index != Slot.Nobody && Game.IsPlayActive())
            TakeBallBack();
        ballScript.toss = false;
        if (index == Slot.Nobody || Game.IsPlayInactive())
            ClearCarrier();
        else
            TakePossession(new Side(onUserTeam).Players[index]);
    }

    /// <summary>The carrier has fumbled: anybody but he may pick the ball up.</summary>
    public void LoseBall(PlayerAI carrier)
    {
        GiveControl(AttackingSeat, Slot.Nobody);
        // No human can steer while a throw is under way, and this one will never be made.
        throwStarted = false;
        ResetIgnoreCollision();
        ballScript.Ignore(carrier);
        carrier.anim.SetBool(Hash.hasBallBool, false);
        ClearCarrier();
    }

    private void ClearCarrier() => (ballHolder, ballHolderScript) = (null, null);

    private void TakePossession(PlayerAI carrier)
    {
        if (Game.IsPass() && ballThrown)
            ResetCatchTypes();
        (ballHolder, ballHolderScript, ballHolderAnim) = (carrier.mainGO, carrier, carrier.anim);
        RecordPossession(carrier);
        if (Game.IsPlayerOneOnOffense() == Game.IsTurnover())
            Side.Comp.ShowName(Game.IsFG() ? curCompScriptRef[Slot.Kicker] : carrier);
        ReadyToRun(carrier);
        ballLandingSpotGO.SetActive(false);
        PutBallInHand(carrier);
        if (carrier != Quarterback)
            ConvergeOnCarrier();
        HandControlTo(carrier);
        matchManager.SetBallState(BallState.PlayersHands);
        if (Game.IsPlayerOneOnDefense() && Game.IsNotPlayerVsPlayer() && Game.IsNotRun() && ballThrown)
            carrier.HeadFor(new Vector3(carrier.Spot.X, 0, Reach.DeepInEndZone));
    }

    private void RecordPossession(PlayerAI carrier)
    {
        var caughtPass = Game.BS_IsInAirPass();
        if (caughtPass && carrier.onOffense)
        {
            var stats = carrier.Side.PlayerStats;
            stats.qbComp[Quarterback.indexOnTeam]++;
            stats.receptions[carrier.indexOnTeam]++;
        }

        if (Game.IsTurnover())
            Commentary.defPlayerReference = carrier;
        else
            Commentary.offPlayerReference = carrier;
        FatigueManager.CatchBall(carrier);
        if (!caughtPass)
            return;
        Commentary.announcer.PlayCompletedPass();
        Commentary.DetermineReceiverOpenness();
    }

    private static void ReadyToRun(PlayerAI carrier)
    {
        carrier.TakeBallToRun(keepsAssignment: carrier.indexInFormation == Slot.Quarterback && Game.IsRun());
        carrier.capCollider.Height = PlayerAI.CapsuleHeight;
        carrier.Spot = carrier.Spot.Flat();

        // Passers and punters need both hands, so they do not tuck the ball away.
        if (carrier.savedStance is not (Stance.UnderCentre or Stance.Kicker or Stance.Shotgun))
            carrier.anim.SetBool(Hash.hasBallBool, true);
        carrier.anim.WeighLayer(AnimatorLayers.Carry, 1);
    }

    private void ConvergeOnCarrier()
    {
        convergeOnBall = true;
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            Offense[slot].ResetSpeed();
            Defense[slot].DetectHandoff();
        }

        if (Game.IsTurnover())
        {
            EnableAllBlockers(Defense);
            DisableAllBlockers(Offense);
        }
        else if (matchManager.regained)
        {
            EnableAllBlockers(Offense);
            DisableAllBlockers(Defense);
        }
        else if (Game.IsPass())
            EnableAllBlockers(Offense);
    }

    private void HandControlTo(PlayerAI carrier)
    {
        // A quarterback who is about to hand off runs himself. An interceptor waits for his human to pick him.
        var attackerRuns = carrier.playerPosition != Position.QB || Game.IsPass() || Game.BS_IsPuntHitGround();
        var kickFielded = Game.PlayKind.IsKickedAway() && Game.IsTurnover();
        if (carrier.onOffense && attackerRuns)
            OfferControl(AttackingSeat, carrier.indexInFormation);
        if (kickFielded)
            OfferControl(DefendingSeat, carrier.indexInFormation);
        if (carrier.onUserTeam && !carrier.onOffense && !seatOne.IsPlaying)
            SetUserPlayer(carrier.indexInFormation);
    }

    /// <summary>Player one's marker follows his side even when he only watches; the second seat may be empty.</summary>
    private void OfferControl(Seat seat, int index)
    {
        if (seat.IsFirst || seat.IsPlaying)
            GiveControl(seat, index);
    }

    /// <summary>
    /// The side that snapped the ball has it back. The camera swings round to their side again; the turnover stays in
    /// the statistics, as the ball was lost all the same.
    /// </summary>
    private void TakeBallBack()
    {
        matchManager.cameraScript.BeginCameraFlip();
        matchManager.RegainBall();
    }

    private void SetTurnover()
    {
        matchManager.cameraScript.BeginCameraFlip();
        matchManager.DeclareTurnover();
        if (Game.IsRunOrPass())
            Side.Offense.Stats.turnovers++;
        ForEveryPlayer(static player =>
        {
            player.SetCatchType(CatchType.None);
            player.SeekGoalAnew();
        });
        StopPassing(curUserScriptRef[Slot.Quarterback]);
        StopPassing(curCompScriptRef[Slot.Quarterback]);
        Commentary.announcer.caughtKickAtPos = ballScript.trans.Position.Z;
        matchStatsManager.ResetDriveStats();

        static void StopPassing(PlayerAI player)
        {
            player.anim.SetBool(Hash.isBallThrownBool, false);
            player.anim.SetInt(Hash.stanceInt, Stance.ThreePoint);
        }
    }
}
