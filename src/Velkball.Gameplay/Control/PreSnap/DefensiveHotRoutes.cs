/*
 * Runs the pick as a chain of steps: a category fills the list of candidates, a button chooses the
 * defender, and the menu chooses his assignment. Man coverage adds one more step, in which the
 * same buttons stand for receivers. Digits, pad and on-screen controls meet in SelectPlayer and
 * SelectHotRoute. Each step's flag is raised a frame late, so that one press cannot also answer
 * the next step.
 */
namespace Velkball.Gameplay;

/// <summary>Lets the defence pick a defender at the line and give him another assignment.</summary>
public sealed partial class DefensiveHotRoutes : Component
{
    private const float SnapDelayAfterPick = 1;

    /// <summary>
    /// Button i stands for validPlayers[i], so the two must be kept in the same order.
    /// </summary>
    public Entity[] playerSelectButtons = [];

    /// <summary>A pick, or the menu of assignments after it, is open.</summary>
    public bool isSelectingPlayer;
    public bool allowManCoverageSelect;

    /// <summary>
    /// Holds defenders in the first pick and receivers in the man coverage pick.
    /// </summary>
    private readonly List<PlayerAI> validPlayers = [];
    /// <summary>
    /// Outlives the closing of the pick, because Assign and Cover need him after ReturnToLine has
    /// reset the flags.
    /// </summary>
    private PlayerAI? savedDefender;
    private bool isSelectingManCoverage;
    private bool allowHotRouteSelect;

    private static GUI_PrePlayWindow Window => Side.Defense.PrePlayWindow;
    private static bool IsMenuShown => Window.defensiveHotRouteControls?.IsActive == true;

    public void ShowAvailablePlayers_DL() => FindPlayersByCategory(DefensiveGroups.Line);

    public void ShowAvailablePlayers_LB() => FindPlayersByCategory(DefensiveGroups.Linebackers);

    public void ShowAvailablePlayers_DB() => FindPlayersByCategory(DefensiveGroups.Backs);

    /// <summary>
    /// If a pick is already open, the toggle at the end closes it instead of showing the new
    /// category.
    /// </summary>
    public void FindPlayersByCategory(Position[] matchPositions)
    {
        isSelectingManCoverage = false;
        Window.ShowCancelControls();
        Alignment.FindDefenders(matchPositions, validPlayers);
        TogglePlayerSelect();
    }

    /// <summary>Goes straight to the menu, for the defender whom the human controls.</summary>
    public void SelectActivePlayer()
    {
        var (players, defense) = (PlayersManager.instance, Side.Defense);
        var slot = defense.IsUser ? players.userPlayerIndex : players.userPlayerIndexP2;
        // A negative slot means that the human controls nobody, so there is no man to open the
        // menu for.
        if (!defense.IsSteeredByHuman || slot < 0)
            return;
        validPlayers.Clear();
        validPlayers.Add(defense.Players[slot]);
        isSelectingManCoverage = false;
        AllowPlayerSelect();
        // The list holds just this one man, so index 0 chooses him and no buttons need to be
        // shown.
        SelectPlayer(0);
    }

    public void TogglePlayerSelect()
    {
        if (isSelectingPlayer)
            ReturnToLine();
        else
            SortSelectablePlayers();
    }

    /// <summary>Picks a defender or, for man coverage, the receiver he is to cover.</summary>
    public void SelectPlayer(int playerIndex)
    {
        // The same buttons serve both picks, and this flag tells whether the index means a
        // defender or a receiver.
        if (!isSelectingManCoverage)
        {
            savedDefender = validPlayers[playerIndex];
            // Hides the buttons but leaves the pick open, so that OnFrame goes on listening for
            // the assignment.
            PlayerPick.ShowFirst(playerSelectButtons, 0);
            Window.ShowDefensiveHotRouteControls();
        }
        else if (allowManCoverageSelect)
        {
            Cover(savedDefender!, validPlayers[playerIndex]);
            ReturnToLine();
        }
        AllowHotRouteSelect();
        MatchManager.instance.AllowSnap(SnapDelayAfterPick);
    }

    public void SelectHotRoute(int routeIndex)
    {
        // Has to come first: it stops routines and clears the flags, which would wipe out the
        // receiver pick if that were opened before it.
        ReturnToLine();
        if ((Assignment)routeIndex == Assignment.Man)
            ShowAvailableReceiversToCover();
        else
            Assign(savedDefender!, (Assignment)routeIndex);
    }

    public void HidePlayerSelectButtons()
    {
        // A flag still waiting for its next frame would otherwise be raised after the pick had
        // closed.
        StopRoutines();
        isSelectingPlayer = isSelectingManCoverage = allowManCoverageSelect = false;
        PlayerPick.ShowFirst(playerSelectButtons, 0);
    }

    /// <summary>
    /// Until the menu is up the pad picks a player; after that the left bumper cancels and other
    /// input picks an assignment.
    /// </summary>
    public void ManageSelectingHotRouteReceiver(Player userIndex)
    {
        if (!IsMenuShown)
            PickPlayer(PlayerPick.PressedPadButton(userIndex));
        else if (allowHotRouteSelect && UserManager.instance.LeftBumperWasPressed(userIndex))
            GUIManager.self.CancelAction();
        else
            PickAssignment((int)AssignmentOnPad(userIndex));
    }

    protected override void OnStart() => HidePlayerSelectButtons();

    protected override void OnFrame()
    {
        if (!isSelectingPlayer || GUIManager.self.IsWindowOpen)
            return;
        // Repeated each frame to keep the buttons on men who move before the snap.
        SetPlayerButtonsOnPlayers();
        // Digits pick a player whichever side defends, but pick an assignment only when the user
        // side does.
        if (!IsMenuShown)
            PickPlayer(PlayerPick.PressedDigit());
        else if (Side.Defense.IsUser)
            PickAssignment(PlayerPick.PressedDigit());

        // Checked again because a digit handled just above may have closed the pick in this same
        // frame.
        if (isSelectingPlayer && PlayerPick.ListensToPad(Side.Defense))
            ManageSelectingHotRouteReceiver(Side.Defense.Seat);
    }

    // Late, so that the windows still see the pick open and leave this Escape alone.
    protected override void OnLateFrame()
    {
        if (isSelectingPlayer && Input.WasPressed(Key.Escape))
            GUIManager.self.CancelAction();
    }

    private static Assignment AssignmentOnPad(Player seat)
    {
        var pads = UserManager.instance;
        // The first match wins, so a stick pushed up and left gives DeepZone. A push to the right
        // matches no stick arm and leaves the choice to the buttons.
        return (pads.RightStickX(seat), pads.RightStickY(seat)) switch
        {
            (_, > PlayerPick.StickThreshold) => Assignment.DeepZone,
            (< -PlayerPick.StickThreshold, _) => Assignment.MiddleZone,
            (_, < -PlayerPick.StickThreshold) => Assignment.ShortZone,
            _ when pads.Action1WasPressed(seat) => Assignment.Blitz,
            _ when pads.Action3WasPressed(seat) => Assignment.Man,
            _ when pads.Action4WasPressed(seat) => Assignment.Spy,
            _ => Assignment.None,
        };
    }

    private void PickPlayer(int button)
    {
        // As many buttons are shown as there are candidates, so ignoring hidden ones keeps the
        // index inside the list.
        if (PlayerPick.IsShown(playerSelectButtons, button))
            SelectPlayer(button);
    }

    private void PickAssignment(int slot)
    {
        // Also holds back the press that picked the defender, since the flag is still down in that
        // frame.
        if (allowHotRouteSelect && slot != PlayerPick.None)
            SelectHotRoute(slot);
    }

    private void ShowAvailableReceiversToCover()
    {
        isSelectingManCoverage = true;
        Window.ShowCancelControls();
        validPlayers.Clear();
        // Drops the slots before FirstReceiver, leaving the men for whom Cover has a route.
        validPlayers.AddRange(Side.Offense.Players.Skip(Slot.FirstReceiver));
        SortSelectablePlayers();
        AllowManCoverageSelect();
    }

    private void SortSelectablePlayers()
    {
        // Sorting comes before placing, because buttons and players are matched by index.
        Alignment.SortLeftToRight(validPlayers);
        SetPlayerButtonsOnPlayers();
        PlayerPick.ShowFirst(playerSelectButtons, validPlayers.Count);
        AllowPlayerSelect();
    }

    private void SetPlayerButtonsOnPlayers() => PlayerPick.Follow(playerSelectButtons, validPlayers);

    private void ReturnToLine()
    {
        HidePlayerSelectButtons();
        Window.ShowDefensiveControls();
    }

    /// <summary>
    /// Assignments are barred at once, while the pick itself opens on the next frame.
    /// </summary>
    private void AllowPlayerSelect()
    {
        allowHotRouteSelect = false;
        StartRoutine(PlayerPick.NextFrame(() => isSelectingPlayer = true));
    }

    private void AllowHotRouteSelect() => StartRoutine(PlayerPick.NextFrame(() => allowHotRouteSelect = true));

    private void AllowManCoverageSelect() => StartRoutine(PlayerPick.NextFrame(() => allowManCoverageSelect = true));
}
