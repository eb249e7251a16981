/*
 * Decides which roster columns a player table shows, and in what order. Both overloads ask
 * EditorColumns.Of, which splits the seventeen skills into the position's own, most telling first,
 * and the others. The first overload adds identity, appearance and franchise columns around them;
 * with each option on, all 33 columns of the file appear once.
 */
using static Velkball.Gameplay.RosterFileHeader;

namespace Velkball.Gameplay;

public sealed partial class TeamAttributes
{
    /// <summary>The <see cref="RosterFileHeader"/> numbers that a table of this position's players shows.</summary>
    public static int[] GetAttributeOrder(
        string? position,
        bool includeNumHeightAndWeight,
        bool includeOtherStats,
        bool includeAppearance,
        bool includeFranchise
    )
    {
        // The kicking order passed in matters only for "DEF" and texts without a case of their
        // own. There this overload puts power before accuracy, and the other one accuracy before
        // power.
        var (own, others) = EditorColumns.Of(position, EditorColumns.Kicking);
        RosterFileHeader[] columns =
        [
            .. includeNumHeightAndWeight ? EditorColumns.LongIdentity : EditorColumns.ShortIdentity,
            .. own,
            .. includeOtherStats ? others : [],
            .. includeAppearance ? EditorColumns.Appearance : [],
            .. includeFranchise ? EditorColumns.Franchise : [],
        ];
        // The enum's numbers are the grid's column numbers, so a plain cast is enough.
        return Array.ConvertAll(columns, column => (int)column);
    }

    public static List<RosterFileHeader> GetAttributeOrder(string? position) =>
        [.. EditorColumns.Of(position, kicking: [KCK_ACC, KCK_PWR]).Own];

    // csharpier-ignore
    private static class EditorColumns
    {
        public static readonly RosterFileHeader[]
            ShortIdentity = [FIRST, LAST, POS],
            LongIdentity  = [NUMBER, FIRST, LAST, POS, HEIGHT, WEIGHT],
            General       = [AWARE, AGIL, ENDUR, FITNESS, SPEED],
            Offense       = [BLKING, CATCH, FUMBLE, TLK_BRK, THR_ACC, THR_PWR],
            Kicking       = [KCK_PWR, KCK_ACC],
            Defense       = [BLK_BRK, COVER, HIT_PWR, TACKLE],
            Appearance    = [VISOR, SLEEVES, BANDS, WRAPS, SKIN, PORTRAIT],
            Franchise     = [POTENTIAL, AGE, YRS_CONTRACT, SALARY];

        /// <summary>
        /// The own list and the others must together hold each skill once: 11 and 6 on offence, 9
        /// and 8 on defence, 7 and 10 for kickers. A skill left out of an own list would vanish
        /// from the table. The last two cases already list all seventeen, so their others are empty
        /// and includeOtherStats adds nothing.
        /// </summary>
        public static (RosterFileHeader[] Own, RosterFileHeader[] Others) Of(string? position, RosterFileHeader[] kicking) =>
            position switch
            {
                "QB"  => OnOffense(THR_ACC, THR_PWR, AWARE, SPEED, FITNESS, AGIL, ENDUR, BLKING, CATCH, FUMBLE, TLK_BRK),
                "RB"  => OnOffense(SPEED, TLK_BRK, AWARE, BLKING, CATCH, FUMBLE, FITNESS, AGIL, ENDUR, THR_ACC, THR_PWR),
                "WR"  => OnOffense(SPEED, CATCH, AWARE, BLKING, ENDUR, FITNESS, AGIL, FUMBLE, TLK_BRK, THR_ACC, THR_PWR),
                "TE"  => OnOffense(BLKING, CATCH, AWARE, SPEED, ENDUR, FITNESS, AGIL, TLK_BRK, FUMBLE, THR_ACC, THR_PWR),
                "OL"  => OnOffense(BLKING, AWARE, AGIL, FITNESS, SPEED, ENDUR, CATCH, THR_ACC, THR_PWR, TLK_BRK, FUMBLE),
                "DL"  => OnDefense(AWARE, TACKLE, BLK_BRK, HIT_PWR, SPEED, AGIL, FITNESS, ENDUR, COVER),
                "LB"  => OnDefense(AWARE, TACKLE, COVER, SPEED, BLK_BRK, HIT_PWR, AGIL, FITNESS, ENDUR),
                "DB"  => OnDefense(AWARE, COVER, SPEED, TACKLE, AGIL, FITNESS, ENDUR, BLK_BRK, HIT_PWR),
                "K"   => OnKicks(KCK_ACC, KCK_PWR, AWARE, AGIL, ENDUR, FITNESS, SPEED),
                "P"   => OnKicks(KCK_PWR, KCK_ACC, AWARE, AGIL, ENDUR, FITNESS, SPEED),
                "DEF" => ([.. General, .. Defense, .. Offense, .. kicking], []),
                _     => ([.. General, .. Offense, .. kicking, .. Defense], []),
            };

        private static (RosterFileHeader[], RosterFileHeader[]) OnOffense(params RosterFileHeader[] own) =>
            (own, [.. Kicking, .. Defense]);

        private static (RosterFileHeader[], RosterFileHeader[]) OnDefense(params RosterFileHeader[] own) =>
            (own, [.. Offense, .. Kicking]);

        private static (RosterFileHeader[], RosterFileHeader[]) OnKicks(params RosterFileHeader[] own) =>
            (own, [.. Offense, .. Defense]);
    }
}
