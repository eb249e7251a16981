namespace Velkball.Gameplay;

/// <summary>One of the two clubs in the match, and the way to everything that the managers keep for it.</summary>
/// <param name="IsUser">Whether this is player one's club.</param>
public readonly record struct Side(bool IsUser)
{
    private static readonly Side[] Both = [User, Comp];

    public static Side User => new(true);
    public static Side Comp => new(false);

    /// <summary>The side that snapped the ball. A turnover does not change it until the play is cleaned up.</summary>
    public static Side Offense => new(Game.IsPlayerOneOnOffense());
    public static Side Defense => Offense.Opponent;

    /// <summary>The sides whose play-call screens are in use: player one's always, the other between two people.</summary>
    public static ReadOnlySpan<Side> Seated => Both.AsSpan(0, Game.IsPlayerVsPlayer() ? 2 : 1);

    public Side Opponent => new(!IsUser);
    public bool IsHome => IsUser == PersistentData.userIsHome;
    public bool IsOnOffense => this == Offense;

    /// <summary>The seat that plays this side, whether or not somebody sits in it.</summary>
    public Player Seat => IsUser ? Player.One : Player.Two;

    public int SeatNumber => IsUser ? 1 : 2;

    /// <summary>Whether a person steers this side's players. A coach only calls the plays.</summary>
    public bool IsSteeredByHuman => IsUser ? Game.IsHumanMatch() : Game.IsPlayerVsPlayer();

    /// <summary>The eleven on the field, by formation slot.</summary>
    public List<PlayerAI> Players =>
        IsUser ? PlayersManager.instance.curUserScriptRef : PlayersManager.instance.curCompScriptRef;

    public PlayerAI Quarterback => Players[Slot.Quarterback];

    public TeamAttributes Roster => IsUser ? PlayersManager.instance.userTeamAtt : PlayersManager.instance.compTeamAtt;

    public TeamGameStats Stats =>
        IsUser ? MatchStatsManager.instance.userTeamStats : MatchStatsManager.instance.compTeamStats;

    public PlayerStats PlayerStats =>
        IsUser ? MatchStatsManager.instance.userTeamPlayerStats : MatchStatsManager.instance.compTeamPlayerStats;

    /// <summary>Points ahead of the opponent; negative when trailing.</summary>
    public int Lead => Stats.score - Opponent.Stats.score;

    public PlaybookManager Playbook =>
        IsUser ? MatchManager.instance.playsSelection : MatchManager.instance.playsSelectionP2;

    public GUI_PrePlayWindow PrePlayWindow => IsUser ? GUIManager.self.prePlayWindow : GUIManager.self.prePlayWindowP2;

    /// <summary>Whether this side's play-call screen and pre-play window are in use.</summary>
    public bool HasSeat => IsUser || Game.IsPlayerVsPlayer();

    public UniformAssetType Wardrobe => IsUser ? UniformAssetType.USER : UniformAssetType.COMP;
    public UniformSet Uniform => PersistentData.instance.GetUniformSet(Wardrobe)!;

    public static Side Of(Player seat) => new(seat == Player.One);

    /// <summary>Puts this side's marker and name tag on a player.</summary>
    public void ShowName(PlayerAI player)
    {
        if (IsUser)
            MatchUIManager.instance.ShowActivePlayerNameAndStatus(player);
        else
            MatchUIManager.instance.ShowActivePlayerNameAndStatusP2(player);
    }

    public void HideName()
    {
        if (IsUser)
            MatchUIManager.instance.HideActivePlayerNameAndStatus();
        else
            MatchUIManager.instance.HideActivePlayerNameAndStatusP2();
    }
}
