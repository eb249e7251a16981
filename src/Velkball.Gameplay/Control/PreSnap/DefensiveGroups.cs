namespace Velkball.Gameplay;

/// <summary>The formation positions that make up each unit of the defence.</summary>
internal static class DefensiveGroups
{
    public static readonly Position[] Line = [Position.DE, Position.DT, Position.NT];
    public static readonly Position[] Linebackers = [Position.OLB, Position.MLB, Position.ILB, Position.LB];
    public static readonly Position[] Backs = [Position.CB, Position.SS, Position.FS];
    public static readonly Position[] Safeties = [Position.SS, Position.FS];
}
