namespace Velkball.Gameplay;

/// <summary>The columns of a roster grid, in file order.</summary>
public enum RosterFileHeader { FIRST, LAST, SKIN, NUMBER, HEIGHT, WEIGHT, POS, SPEED, TLK_BRK, FUMBLE, CATCH, BLKING, THR_ACC, KCK_PWR, KCK_ACC, BLK_BRK, TACKLE, THR_PWR, FITNESS, AWARE, AGIL, COVER, HIT_PWR, ENDUR, VISOR, SLEEVES, BANDS, WRAPS, AGE, POTENTIAL, YRS_CONTRACT, SALARY, PORTRAIT, }
