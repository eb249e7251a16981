namespace Velkball.Gameplay;

/// <summary>One team's figures for one match.</summary>
public sealed class TeamGameStats
{
    public int score;
    public int totalRunPlays;
    public int totalPassPlays;
    public int conseqRunPlays;
    public int conseqPassPlays;
    public int passYards;
    public int rushYards;

    /// <summary>Sacks made by this team's defence.</summary>
    public int sacks;

    /// <summary>Turnovers that this team committed.</summary>
    public int turnovers;
    public int userSacks;
    public int userInts;
    public int droppedPasses;
    public int thirdDownAtt;
    public int thirdDownSuc;
    public int longestDrive;
}
