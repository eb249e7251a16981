namespace Velkball.Gameplay;

public sealed partial class PlayerAI
{
    private const int ScramblerPenalty = 15;
    private const float FumbleScatter = 0.5f;

    /// <summary>Rolls whether the carrier loses the ball: one chance in <paramref name="fum"/>, more when tired.</summary>
    public static bool CheckForFumble(int fum)
    {
        if (Game.IsRunningPAT() || Game.IsPunt() || Game.IsTurnover() || Game.FumbleOccured())
            return false;
        var carrier = playersManager.ballHolderScript!;
        if (carrier.IsQuarterback && carrier.Spot.Z > LineOfScrimmage)
            fum -= ScramblerPenalty;
        return Dice.Range(0, fum - FatigueManager.Tiredness(carrier)) == 1;
    }

    private void StripBall(PlayerAI carrier)
    {
        ShowMessageScript.self.ShowMessage("FUMBLE");
        matchManager.fumbleOccured = true;
        matchManager.fumbleTimer = 0;
        Commentary.announcer.PlayFumble();
        Side.PlayerStats.forcedFumbles[indexOnTeam]++;
        carrier.Side.PlayerStats.fumbles[carrier.indexOnTeam]++;
        FieldObjectsManager.instance.DeactivatePassCircle();
        matchManager.ShakeCamera();

        carrier.tackleTimer = 0;
        ballScript.DropLoose(new Vector3(Scatter(), 0, Scatter()));
        playersManager.LoseBall(carrier);

        static float Scatter() => Dice.Range(-FumbleScatter, FumbleScatter);
    }
}
