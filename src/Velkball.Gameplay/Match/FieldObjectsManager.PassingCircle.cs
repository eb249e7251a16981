/*
 * Shows and sizes the circle in which an aimed pass lands. While the passer aims, the circle is
 * activated at scale one, moved by the position methods and stepped by AdjustPassingCircleForQB
 * towards the diameter that DeservedDiameter works out. GetPassingDirection then picks the landing
 * point from the size reached so far, so a throw made before the circle has settled uses the size
 * on show. The transform itself holds the state: its position is the target and its X scale the
 * diameter.
 */
namespace Velkball.Gameplay;

/// <summary>An aimed pass comes down somewhere inside the circle, so its size is the passer's accuracy.</summary>
public sealed partial class FieldObjectsManager
{
    private const float SteadyDiameter = 0.5f;
    private const float DiameterPerUnit = 0.085f;
    private const float GrowthPerFrame = 0.06f;
    /// <summary>
    /// Must be at least half of GrowthPerFrame, or the circle would step back and forth across its
    /// goal. A gap of 0.055 takes one step of 0.06 and ends 0.005 past it, which counts as settled.
    /// </summary>
    private const float SettledWithin = 0.05f;
    private const int BestAccuracy = 99;

    // Each widens the circle this much for every level below the one at which nothing does.
    private const int ForgivingDifficulty = 14;
    private const float RunningPenalty = 0.15f;
    private const float SprintingPenalty = 0.2f;
    private const float BackwardPenalty = 0.15f;

    public Entity passCircleGO = null!;

    public static bool passingWhileAming => instance.passCircleGO.IsActive;

    public Transform passCircleTrans => passCircleGO.Transform;

    private Vector3 Centre
    {
        get => passCircleTrans.Position;
        set => passCircleTrans.Position = value;
    }

    /// <summary>
    /// Does nothing to a circle already showing, so repeated calls do not throw away the size it
    /// has reached.
    /// </summary>
    public void ActivatePassCircleIfNecessary()
    {
        if (passCircleGO.IsActive)
            return;
        SetPassingCircleLocalScale(Vector3.One);
        passCircleGO.SetActive(true);
    }

    public void DeactivatePassCircle() => passCircleGO.SetActive(false);

    /// <summary>Takes the circle one step towards the size that this throw deserves.</summary>
    public void AdjustPassingCircleForQB(PlayerAI ballHolderScript, Animator ballHolderAnim)
    {
        var gap = DeservedDiameter(ballHolderScript, ballHolderAnim) - passCircleTrans.LocalScale.X;
        // X and Z grow together to keep it round; Y, its thickness, is left out.
        if (Math.Abs(gap) > SettledWithin)
            PassingCircleLocalScalePlusEquals(new Vector3(1, 0, 1) * (Math.Sign(gap) * GrowthPerFrame));
    }

    /// <summary>A random point of the circle, likeliest near its centre.</summary>
    public Vector3 GetPassingDirection()
    {
        SetPassingCircleEulerAngles(new Vector3(0, Dice.Range(0f, 360f), 0));
        // Distance is drawn evenly along the radius, not over the area: half of the throws land
        // within half the radius, a quarter of the surface. Forward is read after the random turn,
        // which gives the direction.
        var offCentre = Dice.Range(0f, passCircleTrans.LocalScale.X) / 2;
        return Centre + passCircleTrans.Forward * offCentre;
    }

    public void PassingCirclePositionPlusEquals(Vector3 position) => Centre += position;

    public void PassingCirclePositionMinusEquals(Vector3 position) => Centre -= position;

    public void SetPassingCirclePositionX(float x) => Centre = Centre with { X = x };

    public void SetPassingCirclePositionY(float y) => Centre = Centre with { Y = y };

    public void SetPassingCirclePositionZ(float z) => Centre = Centre with { Z = z };

    public void SetPassingCirclePositionXZ(float x, float z) => Centre = Centre with { X = x, Z = z };

    public void SetPassingCirclePositionYZ(float y, float z) => Centre = Centre with { Y = y, Z = z };

    public void SetPassingCirclePositionXYZ(float x, float y, float z) => Centre = new Vector3(x, y, z);

    public void PassingCircleLocalScalePlusEquals(Vector3 scale) => passCircleTrans.LocalScale += scale;

    public void PassingCircleLocalScaleMinusEquals(Vector3 scale) => passCircleTrans.LocalScale -= scale;

    public void SetPassingCircleEulerAngles(Vector3 angles) => passCircleTrans.EulerAngles = angles;

    public void SetPassingCircleLocalScale(Vector3 newScale) => passCircleTrans.LocalScale = newScale;

    private float DeservedDiameter(PlayerAI passer, Animator animator)
    {
        var toCircle = Centre - passer.trans.Position;
        // Grows with the cosine of the angle: nothing for a target ahead or square to the side,
        // the full 0.15 for one directly behind.
        var penalty = BackwardPenalty * Math.Max(0, -Vector3.Dot(passer.trans.Forward, toCircle.Normalized()));
        if (animator.IsIn(matchManager.hash.locomotionState))
            penalty += RunningPenalty + (passer.isSprinting ? SprintingPenalty : 0);

        // Example: difficulty 4, running without a sprint, target ahead and 20 units away,
        // accuracy 89. Unsteadiness is 0.5 + 0.15 * 10 = 2, distance adds 1.7, and wildness 1.1
        // makes the diameter 4.07.
        var unsteadiness = SteadyDiameter + penalty * (ForgivingDifficulty - matchManager.difficulty);
        var wildness = 1 + (BestAccuracy - passer.throwingAccuracy) / 100f;
        return (unsteadiness + DiameterPerUnit * toCircle.Length()) * wildness;
    }
}
