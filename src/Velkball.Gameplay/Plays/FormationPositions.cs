namespace Velkball.Gameplay;

/// <summary>Where eleven players line up, in half units from the ball, and which roster players they are.</summary>
public class FormationPositions(Lineup lineup, string? pc = null)
{
    public const int Slots = 11;
    public const int QuarterbackSlot = 5;

    private const int ShotgunDepth = -3;

    /// <summary>The personnel, as shown to a human who defends against this formation.</summary>
    public readonly string? playerConfig = pc;

    /// <summary>The depth chart's list that fills this formation.</summary>
    public Lineup Lineup { get; } = lineup;

    public short[] xLocations { get; init; } = [];
    public short[] zLocations { get; init; } = [];
    public short[] stances { get; init; } = [];
    public Position[] positions { get; init; } = [];

    /// <summary>The order in which the substitution screen steps through the slots.</summary>
    public short[] indexOrder { get; init; } = [];

    /// <summary>Player one's roster slots. This is the depth chart's own array: a change to it is a substitution.</summary>
    public short[] userPlayers { get; private set; } = [];

    /// <summary>The other side's roster slots, shared in the same way.</summary>
    public short[] compPlayers { get; private set; } = [];

    public void SetUserPlayers(short[] p) => userPlayers = p;

    public void SetCompPlayers(short[] p) => compPlayers = p;

    public short[] GetXLocations() => xLocations;

    public short[] GetZLocations() => zLocations;

    public short[] GetStances() => stances;

    public Position[] GetPositions() => positions;

    public Position GetPositions(int index) => positions[index];

    public short[] GetIndexOrder() => indexOrder;

    public short[] GetUserPlayers() => userPlayers;

    public short[] GetCompPlayers() => compPlayers;

    public short[] GetPlayers(bool isPlayerOne) => isPlayerOne ? userPlayers : compPlayers;

    public string? GetPlayerConfig() => playerConfig;

    public int GetReceiversInFormation() => positions.Count(role => role is Position.WR or Position.SLT);

    public int GetBacksInFormation() => positions.Count(role => role is Position.RB or Position.FB);

    public bool IsQBUnderCenter() => zLocations[QuarterbackSlot] > ShotgunDepth;

    public bool IsTELeft() => HasTightEnd(side: -1);

    public bool IsTERight() => HasTightEnd(side: 1);

    private bool HasTightEnd(int side) =>
        positions.Where((role, slot) => role == Position.TE && Math.Sign(xLocations[slot]) == side).Any();
}
