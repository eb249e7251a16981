/*
 * Moves two on-screen markers with the players they stand for and fills their gauges. ShowMarker
 * places a marker before activating it; UpdatePlayerNamesAndStatuses then repositions both from
 * the player lists, playerStatus from the user's side and playerStatusP2 from the other side or an
 * opposing ball carrier. Placing a marker doesn't change its visibility, which ShowMarker and the
 * Hide methods set.
 */
namespace Velkball.Gameplay;

// The rings under the players who matter, with their names and gauges.
public sealed partial class MatchUIManager
{
    /// <summary>
    /// A full gauge fills 0.4 of its circle, so a fatigue of 50 out of 100 gives 50 / 100 * 0.4 =
    /// 0.2.
    /// </summary>
    private const float FullGauge = 0.4f;
    private const float FullEnergy = 100;
    private const float FullSprint = 90;

    private static readonly Vector3 MarkerLift = new(0, 0.05f, 0);
    private static readonly Color PlayerOneRing = new(0, 0, 0.4901961f, 0.8235294f);
    private static readonly Color PlayerTwoRing = new(0.4901961f, 0, 0, 0.8235294f);
    private static readonly Color ComputerRing = new(0.7647059f, 0.7843137f, 0.8039216f, 0.8235294f);

    public PlayerStatusManager playerStatus = null!;
    public PlayerStatusManager playerStatusP2 = null!;

    public void ShowActivePlayerNameAndStatus(PlayerAI player) =>
        ShowMarker(playerStatus, player, fatigue: Game.IsNotAIvsAI(), sprint: Game.IsHumanMatch());

    public void ShowActivePlayerNameAndStatusP2(PlayerAI player) =>
        ShowMarker(playerStatusP2, player, fatigue: Game.IsPlayerVsPlayer(), sprint: Game.IsPlayerVsPlayer());

    public void HideActivePlayerNameAndStatus() => playerStatus.mainGO.SetActive(false);

    public void HideActivePlayerNameAndStatusP2() => playerStatusP2.mainGO.SetActive(false);

    public void UpdatePlayerNamesAndStatuses(bool userOnOffense)
    {
        if (Game.IsPlaybookVisible())
            return;

        var players = playersManager;
        var awaitingKick = Game.PlayKind.IsPlaceKick() && Game.BallIsNotThrown();
        // While a place kick is awaited, this marker goes to the kicker's slot if the user is on
        // offense, and otherwise to the selected player.
        Follow(
            playerStatus,
            players.curUserScriptRef,
            awaitingKick && userOnOffense ? Slot.Kicker : players.userPlayerIndex
        );
        if (awaitingKick)
        {
            if (!userOnOffense)
                Follow(playerStatusP2, players.curCompScriptRef, Slot.Kicker);
            return;
        }

        if (Game.IsPlayerVsPlayer())
            Follow(playerStatusP2, players.curCompScriptRef, players.userPlayerIndexP2);
        // True when the user is on offense and a turnover has happened, or on defense and none
        // has. The carrier's position then replaces the one set just above for the same marker.
        var opponentsHaveTheBall = userOnOffense == Game.IsTurnover();
        if (opponentsHaveTheBall && players.ballHolderScript is { } carrier)
            UpdatePlayerNameAndStatus(carrier, playerStatusP2);
    }

    public static void UpdatePlayerNameAndStatus(PlayerAI player, PlayerStatusManager status)
    {
        var camera = matchManager.cameraScript;
        var yaw = camera.GetYRotation();
        status.trans.Position = player.trans.Position + MarkerLift;
        // A pitch of 90 degrees lays the ring flat on the grass, while the name takes the camera's
        // own pitch so that it faces the viewer.
        status.trans.EulerAngles = new Vector3(90, yaw, 0);
        status.playerNameTrans.EulerAngles = new Vector3(camera.GetXRotation(), yaw, 0);
        status.fatigueCircle.FillAmount = player.fatigue / FullEnergy * FullGauge;
        status.sprintCircle.FillAmount = player.sprint / FullSprint * FullGauge;
    }

    private void ColorMarkers()
    {
        playerStatus.mainCircle.Color = Game.IsHumanMatch() ? PlayerOneRing : ComputerRing;
        playerStatusP2.mainCircle.Color = Game.IsPlayerVsPlayer() ? PlayerTwoRing : ComputerRing;
    }

    private static void Follow(PlayerStatusManager status, IReadOnlyList<PlayerAI> side, int slot)
    {
        // An index outside the list, such as -1, leaves the marker where it was.
        if (slot >= 0 && slot < side.Count)
            UpdatePlayerNameAndStatus(side[slot], status);
    }

    private static void ShowMarker(PlayerStatusManager status, PlayerAI player, bool fatigue, bool sprint)
    {
        UpdatePlayerNameAndStatus(player, status);
        status.playerNameTxt.Text = player.playerName;
        status.fatigueGO.SetActive(fatigue);
        status.sprintGO.SetActive(sprint);
        status.mainGO.SetActive(true);
    }
}
