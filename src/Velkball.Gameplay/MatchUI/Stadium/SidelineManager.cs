/*
 * Puts uniforms on the bench figures from the team and uniform set that Init stores; until Init
 * has given them, the other calls do nothing. SetBaseUniforms gives the whole bench the plain
 * uniform, and SetCustomUniform turns one figure into a given member of the roster.
 */
namespace Velkball.Gameplay;

/// <summary>Dresses one club's bench.</summary>
public sealed class SidelineManager : Component
{
    public SidelinePlayer[] players = [];

    private TeamAttributes? teamAttributes;
    private UniformSet? uniformSet;
    private bool isUserTeam;

    public void Init(TeamAttributes t, UniformSet u, bool isUser) =>
        (teamAttributes, uniformSet, isUserTeam) = (t, u, isUser);

    public void SetBaseUniforms()
    {
        if (uniformSet is not { } set)
            return;

        foreach (var figure in players)
            figure.uniManager.SetUniform(set);
    }

    /// <summary>
    /// The two indexes are unrelated: sidelineIndex picks the figure on the bench, indexOnTeam the
    /// roster entry whose name, number, skin tone and gear he gets. Neither is checked, so both
    /// must be in range.
    /// </summary>
    public void SetCustomUniform(int sidelineIndex, int indexOnTeam)
    {
        if (uniformSet is not { } set || teamAttributes is not { } roster)
            return;

        var figure = players[sidelineIndex].uniManager;
        var side = isUserTeam ? UniformAssetType.USER : UniformAssetType.COMP;
        figure.SetJersey(
            set.GetLockedInUniformPiece(UniformPiece.Jerseys),
            roster.lastName[indexOnTeam],
            roster.number[indexOnTeam],
            side
        );
        figure.SetSkinTone(roster.skinColor[indexOnTeam]);

        // Gear colors come from the uniform that is locked in, the same choice that the jersey
        // follows.
        var colors = set.GetUniformConfig(set.GetLockedInUniform());
        DressArms(figure, roster, indexOnTeam, colors);
        // The hiding branch matters too, since a figure may still wear the visor of the player he
        // showed before.
        if (roster.visors[indexOnTeam] == TeamAttributes.Worn)
            figure.ShowHelmetVisor(colors.GetHelmetVisorColor());
        else
            figure.HideHelmetVisor();
    }

    protected override void OnDestroy() => players = [];

    private static void DressArms(UniformManager figure, TeamAttributes roster, int slot, UniformConfig colors)
    {
        // Sleeves settle the arms: bands and wraps are looked at only for a player without them,
        // and those two are independent of each other.
        if (roster.sleeves[slot] == TeamAttributes.Worn)
        {
            figure.ShowArmSleeves(colors.GetArmSleevesColor());
            return;
        }

        figure.HideArmSleeves();
        if (roster.bands[slot] == TeamAttributes.Worn)
            figure.ShowArmBands(colors.GetArmBandColor());
        else
            figure.HideArmBands();

        if (roster.wraps[slot] == TeamAttributes.Worn)
            figure.ShowWristWraps(colors.GetWristWrapColor());
        else
            figure.HideWristWraps();
    }
}
