/*
 * Switches the play art of each side on and off and keeps the down marker hidden while either side
 * shows. Enabling asks each player of the side to draw; disabling turns off that side's renderers
 * in the arrays here. showingOffense and showingDefense record the two states, and each Disable
 * method reads the other side's flag before it brings the marker back.
 */
namespace Velkball.Gameplay;

/// <summary>Owns the lines that show the called play on the grass before the snap, one set per formation slot.</summary>
public sealed class PlayArtManager : Component
{
    public static PlayArtManager self
    {
        get => field.Alive()!;
        private set;
    }

    /// <summary>The nine colours, in the order of the accessors below.</summary>
    public Material[] mats = null!;
    public LineRenderer[] offLines = null!;
    public LineRenderer[] defLines = null!;
    public LineRenderer[] defCircles = null!;
    public MeshRenderer[] offEndCaps = null!;
    public MeshRenderer[] defZones = null!;

    public bool showingOffense;
    public bool showingDefense;
    public bool allowShowPlayArt;

    /// <summary>
    /// Checked only on enabling, so lines already drawn stay until a Disable method runs.
    /// </summary>
    private bool MayShow => allowShowPlayArt && !Game.IsPlaybookVisible();

    private static DownAndDistanceMarker DownMarker => MatchUIManager.instance.downAndDistMarker;

    public Material GetBlockingColor() => mats[0];

    public Material GetReceiverColor() => mats[1];

    public Material GetPrimaryReceiverColor() => mats[2];

    public Material GetRunnerColor() => mats[3];

    public Material GetManCoverageColor() => mats[4];

    public Material GetBlitzColor() => mats[5];

    public Material GetDeepZoneColor() => mats[6];

    public Material GetMidZoneColor() => mats[7];

    public Material GetFlatZoneColor() => mats[8];

    public void EnableOffensiveLines()
    {
        if (!MayShow)
            return;
        foreach (var player in Side.Offense.Players)
            player.DrawOffPlayArtLine();
        showingOffense = true;
        DownMarker.Hide();
    }

    public void EnableDefensiveLines()
    {
        if (!MayShow)
            return;
        foreach (var player in Side.Defense.Players)
            player.DrawDefPlayArtLine();
        showingDefense = true;
        DownMarker.Hide();
    }

    public void DisableOffensiveLines()
    {
        Erase(offLines);
        Erase(offEndCaps);
        showingOffense = false;
        if (!showingDefense)
            DownMarker.Show();
    }

    public void DisableDefensiveLines()
    {
        Erase(defLines);
        Erase(defCircles);
        Erase(defZones);
        showingDefense = false;
        if (!showingOffense)
            DownMarker.Show();
    }

    public void DisableAllLines()
    {
        // With both sides showing, the first call leaves the marker hidden because showingDefense
        // is still true; the second clears that flag and shows it.
        DisableOffensiveLines();
        DisableDefensiveLines();
    }

    protected override void OnCreate() => self ??= this;

    /// <summary>
    /// Taking Component lets one loop serve both the line and the mesh renderer arrays.
    /// </summary>
    private static void Erase(IEnumerable<Component> drawings)
    {
        foreach (var drawing in drawings)
            drawing.Enabled = false;
    }
}
