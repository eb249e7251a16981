/*
 * Runs the meter that sets a kick's power, angle and aim. Init sets the bar's limits, Activate
 * opens the meter in the Power state, and each physics step then applies the stick, turns the
 * arrow and moves the bar while kickMeter is active. Taps arrive through the two BySetAmount
 * methods and share Steer's limits with the stick. Power and direction are worked out on demand
 * from the bar's height and kickAim.
 */
namespace Velkball.Gameplay;

public enum KickControlState
{
    None,
    Power,
    Aim,
    Snap,
}

/// <summary>
/// The kick meter: a bouncing power bar and an arrow on the field. Closing it leaves everything where it stopped,
/// because the kicker reads it only when his foot meets the ball.
/// </summary>
public sealed class KickControlScript : Component
{
    private const int Rising = 1;
    private const int Falling = 2;
    private const float OpeningHeight = 30;
    private const float HeightPerPower = 2.1f;
    private const float LeastPower = 5;
    private const float MphPerUnit = 2;

    private static readonly Vector3 BehindHolder = new(0, 0.15f, -3);
    private static readonly Vector3 BehindKicker = new(0, 0.15f, -5);

    public Entity kickMeter = null!;
    public Entity kickButton = null!;
    public Entity kickControls = null!;
    public Entity kickArrow = null!;

    /// <summary>Its local height is the reading.</summary>
    public Transform powerBar = null!;
    public Transform windDirectionArrow = null!;
    public Label windDirectionText = null!;

    public float kickAngleMin = 20;
    public float kickAngleMax = 60;
    public float kickAimMin = -20;
    public float kickAimMax = 20;
    public float kickAngle;

    /// <summary>The arrow's roll, so positive is to the left.</summary>
    public float kickAim;
    public float aimSpeed;
    public float powerSpeed;
    public KickControlState kickState;
    public int dir;
    public int powerMax;
    public int powerMin;

    public Transform kickArrowTrans => kickArrow.Transform;

    private float BarHeight
    {
        get => powerBar.LocalPosition.Y;
        set => powerBar.LocalPosition = new Vector3(0, value, 0);
    }

    public static Vector3 GetBallPosition() => new(MatchManager.instance.ballOnHash, 0, MatchManager.instance.ballOn);

    /// <summary>
    /// The field goal is tested first, so its offset wins if the play also counts as a special
    /// teams play.
    /// </summary>
    public static Vector3 GetKickArrowOffset() =>
        Game.IsFG() ? BehindHolder
        : Game.IsSpecialTeamsPlay() ? BehindKicker
        : Vector3.Zero;

    /// <summary>In degrees, anticlockwise positive.</summary>
    public static float AngleBetweenVector2(Vector2 vec1, Vector2 vec2) =>
        float.RadiansToDegrees(MathF.Atan2(vec1.X * vec2.Y - vec1.Y * vec2.X, Vector2.Dot(vec1, vec2)));

    /// <summary>
    /// Must run before Activate, which opens the bar relative to powerMin. With these limits the
    /// bar travels 270 - 60 = 210, and 210 / 2.1 gives a full power of 100.
    /// </summary>
    public void Init()
    {
        kickAngle = 50;
        powerMax = 270;
        powerMin = 60;
        powerSpeed = 6;
    }

    public void Activate()
    {
        SetKickState(KickControlState.Power);
        kickAngle = kickAngleMax;
        kickAim = 0;
        OrientKickArrow();
        Show(true);
    }

    public void Deactivate()
    {
        SetKickState(KickControlState.None);
        Show(false);
    }

    public void SetKickState(KickControlState newState)
    {
        kickState = newState;
        dir = Rising;
        // With Init's limits the bar opens at 60 + 30 = 90, a reading of about 14. Other states
        // leave the height alone, which keeps the power readable.
        if (newState == KickControlState.Power)
            BarHeight = powerMin + OpeningHeight;
    }

    public KickControlState GetKickState() => kickState;

    public float GetKickAngle() => kickAngle;

    /// <summary>5 to 100.</summary>
    public float GetKickPower() => Math.Max(LeastPower, (BarHeight - powerMin) / HeightPerPower);

    /// <summary>-1 is hard left, 1 hard right.</summary>
    public float GetKickDirection() => -kickAim / kickAimMax;

    /// <summary>
    /// Pitch runs opposite to kickAngle: 60 gives 30, and 20 gives 70.
    /// </summary>
    public Vector3 GetKickArrowAngles() =>
        new(90 - kickAngle, MatchManager.instance.cameraScript.GetYRotation(), kickAim);

    /// <summary>
    /// Accuracy 100 gives 1 and 80 gives 20 * 0.1 + 1 = 3, so a lower rating means a larger value.
    /// </summary>
    public void SetAimSpeed(int accuracy) => aimSpeed = (100 - accuracy) * 0.1f + 1;

    public void SetWind()
    {
        var gust = MatchManager.instance.windSpeed;
        // The field's X and Z become a flat vector. A gust of X 3 and Z 4 reads 5 * 2 = 10 MPH and
        // turns the arrow about -37 degrees, which is clockwise.
        var wind = new Vector2(gust.X, gust.Z);
        windDirectionText.Text = $"{Maths.RoundToInt(wind.Length() * MphPerUnit)} MPH";
        var turn = PersistentData.windType == 0 ? 0 : AngleBetweenVector2(Vector2.UnitY, wind);
        windDirectionArrow.LocalEulerAngles = new Vector3(0, 0, turn);
    }

    public void AdjustKickAimBySetAmount(float aimAdjustment)
    {
        // Steer is called directly, so a tap counts in every kickState, whereas the stick read by
        // UpdateKickAngle counts only in Power and Aim.
        Steer(aimAdjustment, 0);
        UpdateKickAngle();
    }

    public void AdjustKickAngleBySetAmount(float angleAdjustment)
    {
        Steer(0, angleAdjustment);
        UpdateKickAngle();
    }

    protected override void OnPhysicsStep()
    {
        if (!kickMeter.IsActive)
            return;
        // Steering comes before the arrow is placed, so the arrow shows this step's angles. In Aim
        // the bar stands still but the arrow can still be steered.
        UpdateKickAngle();
        OrientKickArrow();
        if (kickState == KickControlState.Power)
            BounceBar();
    }

    private void Show(bool open)
    {
        kickMeter.SetActive(open);
        // An onside kick opens the meter without the arrow.
        kickArrow.SetActive(open && Game.IsNotOnsidesKick());
        kickButton.SetActive(open);
        kickControls.SetActive(open);
        MobileControllerManager.instance.EnableTouches(open);
    }

    private void UpdateKickAngle()
    {
        if (kickState is not (KickControlState.Power or KickControlState.Aim))
            return;
        var kicker = Side.Offense.Seat;
        Steer(UserManager.instance.LeftStickX(kicker), UserManager.instance.LeftStickY(kicker));
    }

    private void Steer(float right, float up)
    {
        kickAngle = Math.Clamp(kickAngle + up, kickAngleMin, kickAngleMax);
        // Right is subtracted because a positive roll is to the left: a tap of 5 to the right
        // takes kickAim from 0 to -5, which GetKickDirection reads as 5 / 20 = 0.25.
        kickAim = Math.Clamp(kickAim - right, kickAimMin, kickAimMax);
    }

    private void OrientKickArrow()
    {
        kickArrowTrans.Position = GetBallPosition() + GetKickArrowOffset();
        kickArrowTrans.EulerAngles = GetKickArrowAngles();
    }

    private void BounceBar()
    {
        // The clamp lands the bar exactly on a limit, which then flips dir. Rising by 6 from 90 it
        // reaches 270 in 30 steps, then needs 35 to fall to 60.
        BarHeight = Math.Clamp(BarHeight + (dir == Rising ? powerSpeed : -powerSpeed), powerMin, powerMax);
        if (BarHeight >= powerMax)
            dir = Falling;
        else if (BarHeight <= powerMin)
            dir = Rising;
    }
}
