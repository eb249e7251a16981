namespace Velkball.Gameplay;

/// <summary>The heads-up display: the clock, the snap and receiver buttons and the two player markers.</summary>
public sealed partial class MatchUIManager : SingletonBehaviour<MatchUIManager>
{
    /// <summary>Where the pre-snap counter rests until a play is called.</summary>
    public const int TimerAtRest = 101;

    public ReceiverButton[] receiverButtons = null!;
    public AudibleScript audibleSelection = null!;
    public HotRouteScript hotRouteScript = null!;
    public DefensiveHotRoutes defensiveHotRoutes = null!;
    public DownAndDistanceMarker downAndDistMarker = null!;
    public Entity ins1 = null!;
    public Entity snapButton = null!;

    /// <summary>Counts frames from the play call to the snap, starting below zero.</summary>
    public int visibleTimer { get; set; } = TimerAtRest;

    public static bool hotRouteScriptSelectingHTRec => instance.hotRouteScript.Alive() is { selectingHTRec: true };

    public static bool defensiveHotRoutesIsSelectingPlayer =>
        instance.defensiveHotRoutes.Alive() is { isSelectingPlayer: true };

    /// <summary>Somebody is choosing a receiver or a defender to give a new assignment.</summary>
    public static bool IsPickOpen => hotRouteScriptSelectingHTRec || defensiveHotRoutesIsSelectingPlayer;

    private static MatchManager matchManager => MatchManager.instance;
    private static PlayersManager playersManager => PlayersManager.instance;

    public void SetVisibleTimer(int time) => visibleTimer = time;

    public void ShowSnapButton()
    {
        if (Game.IsHumanMatch())
            snapButton.SetActive(true);
    }

    public void HideSnapButton() => snapButton.SetActive(false);

    public void HideOnScreenButtons()
    {
        GUIManager.self.HidePrePlayWindows();
        HideSnapButton();
    }

    public void SetRecieverButtons(bool active)
    {
        foreach (var button in receiverButtons)
            button.mainGO.SetActive(active);
    }

    protected override void OnStart()
    {
        ColorMarkers();
        SetDisplay(matchManager.gameLength);
        HideSnapButton();
    }
}
