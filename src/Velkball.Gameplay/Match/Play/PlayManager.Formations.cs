/*
 * Puts both sides on the field for a play and gives each figure its task. LineUp dresses the
 * figures through SendOut and stands them around the ball with Mark and PlaceAt;
 * HandOutAssignments passes on stances, routes and positions. Both go through the formation tables
 * by slot, so a figure's man, mark and route belong together, and both must get the same mirror.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayManager
{
    /// <summary>Formation tables count in half units.</summary>
    private const float TableUnit = 0.5f;
    private const float OffenseOffBall = 0.3f;
    private const float DefenseOffBall = 0.4f;
    private const float DeepestDefender = 52.5f;

    private static readonly Vector3 QuarterbackStep = new(0.05f, 0, 0.3f);

    private static void LineUp(PlayDataOff play, PlayDataDef defPlay, int mirror)
    {
        fieldObjectsManager.SetLineOfScrimmage();
        playersManager.DeactivatePlayers();

        var offense = play.GetFormation();
        var defense = defPlay.GetFormation();
        SendOut(Side.User, Side.User.IsOnOffense ? offense : defense);
        SendOut(Side.Comp, Side.Comp.IsOnOffense ? offense : defense);

        // Against a kick the defence stands as its table for shift 0 says.
        var shift = IsRunOrPass(play) ? play.GetDefFormShift() : 0;
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            // Mirroring comes before the hash is added, so the formation flips about the ball and
            // not the middle of the field: table x 4 with mirror -1 and hash 1.7 gives -2 + 1.7 =
            // -0.3.
            var attacker = Mark(offense.GetXLocations()[slot] * mirror, offense.GetZLocations()[slot]);
            attacker.Z -= OffenseOffBall;
            PlaceAt(Side.Offense.Players[slot], attacker, yaw: 0);

            var defender = Mark(defense.GetXLocations(shift)[slot] * mirror, defense.GetZLocations(shift)[slot]);
            // Near the goal the cap keeps deep defenders in front of the end line at 52.8: table z
            // 20 with the ball on 45 gives 55.4, cut to 52.5.
            defender.Z = Math.Min(defender.Z + DefenseOffBall, DeepestDefender);
            PlaceAt(Side.Defense.Players[slot], defender, yaw: 180);
        }
    }

    /// <summary>The same 22 figures serve every play; each becomes the man whom the depth chart names.</summary>
    private static void SendOut(Side side, FormationPositions formation)
    {
        var uniform = side.Uniform;
        var lineup = formation.GetPlayers(side.IsUser);
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            var player = side.Players[slot];
            side.Roster.TransferAttributes(lineup[slot], player, uniform, side.Wardrobe);
            player.mainGO.SetActive(true);
        }
    }

    private static Vector3 Mark(int x, int z) =>
        new(x * TableUnit + matchManager.ballOnHash, 0, z * TableUnit + matchManager.ballOn);

    private static void PlaceAt(PlayerAI player, Vector3 position, float yaw)
    {
        player.trans.Position = position;
        player.trans.EulerAngles = new Vector3(0, yaw, 0);
    }

    private static void HandOutAssignments(PlayDataOff play, PlayDataDef defPlay, int mirror)
    {
        var offense = play.GetFormation();
        var defense = defPlay.GetFormation();
        playersManager.blockScript.FreeAllSlots();
        var userStances = (Side.User.IsOnOffense ? offense : defense).GetStances();
        var compStances = (Side.Comp.IsOnOffense ? offense : defense).GetStances();
        // Stances go by user and computer, routes by offence and defence. Every figure has its
        // stance and play type before the first route is set up.
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            Side.User.Players[slot].SetPlayInfo(userStances[slot], play.GetPlayType());
            Side.Comp.Players[slot].SetPlayInfo(compStances[slot], play.GetPlayType());
        }
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            Side.Offense.Players[slot].SetupOffPlay(play.GetRoute(slot), mirror, slot, offense.GetPositions(slot));
            Side.Defense.Players[slot].SetupDefPlay(defPlay.GetRoute(slot), mirror, slot, defense.GetPositions(slot));
        }
    }
}
