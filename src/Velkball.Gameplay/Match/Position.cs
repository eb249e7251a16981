namespace Velkball.Gameplay;

/// <summary>The role of a formation slot or a roster player. Saves store the numbers, so the order is fixed.</summary>
public enum Position { QB, RB, FB, WR, SLT, TE, OL, LT, LG, C, RG, RT, K, P, RET, GUN, DL, DT, NT, DE, LB, OLB, ILB, MLB, CB, FS, SS, DB, BLK, }
