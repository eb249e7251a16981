/*
 * Sets up a bench figure once, at the start. A sitting one only gets his animation flag and keeps
 * his place, while a standing one gets a random turn, a small shift and his own playback speed, so
 * that neighbors do not look alike.
 */
namespace Velkball.Gameplay;

/// <summary>A substitute who sits on the bench, or stands about watching the field.</summary>
public sealed class SidelinePlayer : CachedBehaviour
{
    private const float LeastTurn = 60;
    private const float MostExtraTurn = 60;
    private const float MostShiftAcross = 0.4f;
    private const float MostShiftAlong = 0.25f;
    private const float SlowestPlayback = 0.2f;
    private const float MostExtraPlayback = 1.25f;

    private static readonly int Sitting = Animator.Hash("Sitting");

    public bool sitting;
    public Animator anim = null!;
    public UniformManager uniManager = null!;

    protected override void OnStart()
    {
        if (sitting)
        {
            anim.SetBool(Sitting, true);
            return;
        }

        var place = Transform.Position;
        var turn = LeastTurn + Dice.Range(0, MostExtraTurn);
        // The sign follows the side of the field: with a draw of 15, a figure at x = -30 is turned
        // to 75 degrees and one at x = 30 to -75.
        Transform.Rotation = Rotations.Yaw(place.X < 0 ? turn : -turn);
        Transform.Position =
            place.Flat() + new Vector3(Dice.Range(0, MostShiftAcross), 0, Dice.Range(0, MostShiftAlong));
        // Ranges from 0.2 up to 1.45 times the normal speed.
        anim.PlaybackSpeed = SlowestPlayback + Dice.Range(0, MostExtraPlayback);
    }
}
