using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>The ways a player gets about.</summary>
internal static class Gaits
{
    private const float StrideSeconds = 0.58f;
    private const int KeysPerStride = 8;
    private const float Touchdown = 0.41f;
    private const float TrackWidth = 0.085f;

    // How fast the rules move him in the clips that have no root motion, so that the steps can match.
    private const float BackpedalSpeed = 1.4f;
    private const float DropBackSpeed = 1.75f;
    private const float PassSetSpeed = 1.5f;
    private const float ShiftSpeed = 1.25f;
    private const float StrafeSpeed = 1.6f;

    /// <summary>The heel of a planted foot as the body passes over it, in eighths of a stride.</summary>
    private static readonly float[] PlantedHeel = [10, 14, 56];

    /// <summary>The rest of the stride: the heel comes up behind, the knee drives through, the foot claws down.</summary>
    private static readonly (float Forward, float Fold, float Point)[] SwingingLeg =
    [
        (-10, 64, 30),
        (18, 120, 26),
        (60, 122, 14),
        (80, 92, 4),
        (66, 46, 12),
    ];

    private static readonly float[] HipHeights = [0.895f, 0.865f, 0.905f, 0.935f];

    public static readonly Movement Run = Running(AthleteTuning.RunSpeed);

    /// <summary>The long stride of a gunner running down under a punt.</summary>
    public static readonly Movement KickChase = Running(AthleteTuning.KickChaseSpeed);

    private static Movement Running(float speed) =>
        Enumerable
            .Range(1, KeysPerStride - 1)
            .Aggregate(
                new KeyPoses(Stride(0, speed), speed),
                (keys, eighth) => keys.At(StrideSeconds * eighth / KeysPerStride, Stride(eighth, speed))
            )
            .Loop(StrideSeconds);

    /// <summary>Three shortening steps from a run to a stand.</summary>
    public static readonly Movement PullUp = new KeyPoses(Stride(0), new Curve((0, 3.4f), (0.75f, 0)))
        .At(0.09f, p => p.Hips(0, 0.87f, 0, pitch: 4).Heel(Left, 8).Leg(Right, 25, 95))
        .At(0.17f, p => p.Heel(Left, 45).Leg(Right, 45, 50).Arm(Left, 25, 20, 70, 20).Arm(Right, -25, 22, 65))
        .At(0.24f, p => p.Hips(0, 0.89f, 0, pitch: -2).Back().Foot(Right, 0.12f, 0.48f).Leg(Left, -15, 60))
        .At(0.36f, p => p.Leg(Left, 25, 70).Arm(Left, -15, 22, 55).Arm(Right, 18, 20, 60, 20))
        .At(0.46f, p => p.Hips(0, 0.88f, 0, pitch: 2).Foot(Left, -0.17f, 0.39f, yaw: -10).Heel(Right, 30))
        .At(0.6f, p => p.Foot(Right, 0.15f, -0.1f, heel: 30, y: 0.08f).Arms(4, 18, 42, 18))
        .At(0.75f, p => p.Hips(0, 0.92f, 0, pitch: 5).Foot(Right, 0.17f, 0.11f, yaw: 10))
        .At(1f, Posture.Standing)
        .Once();

    public static readonly Movement Backpedal = new Footwork(new(0, -BackpedalSpeed), 0.5f, 0.15f)
    {
        Under = -0.04f,
    }.Carrying(swing => Pumping(Stances.DefensiveBack.Hips(0, 0.82f, -0.1f, pitch: 32), 24, -22 * swing));

    public static readonly Movement DropBack = new Footwork(new(0, -DropBackSpeed), 0.46f, 0.15f)
    {
        Under = 0.02f,
        Lift = 0.1f,
    }.Carrying(swing => Stances.Pocket.Hips(0, 0.88f, 0, pitch: 6, yaw: 22 + 8 * swing).Back(3, 30 - 6 * swing));

    public static readonly Movement PocketSlide = new Footwork(new(0, AthleteTuning.PocketSpeed), 0.42f, 0.15f)
    {
        Lift = 0.1f,
    }.Carrying(swing => Stances.Pocket.Hips(0, 0.86f, 0, pitch: 10, yaw: 6 * swing).Back(3, 10 - 6 * swing)) with
    {
        RootSpeed = AthleteTuning.PocketSpeed,
    };

    public static readonly Movement PocketBounce = new KeyPoses(Stances.Pocket)
        .At(0.22f, p => p.Sway(new(0, 0.03f, 0.02f)).Heel(Left, 24).Heel(Right, 22))
        .Loop(0.44f);

    public static readonly Movement Hitch = PocketBounce with { Length = AthleteTuning.HitchSeconds, Loops = false };

    public static readonly Movement PassSet = Guarding(-PassSetSpeed, period: 0.36f);

    public static readonly Movement Anchor = Guarding(0, period: 0.5f);

    // One hand high on the pad and one low on the ribs: both men play this clip face to face, so each one's high arm
    // passes over the other's low one, where two alike would meet forearm to forearm and in each other's helmets.
    public static readonly Movement Block = new Footwork(Vector2.Zero, 0.42f, 0.26f)
    {
        Under = -0.34f,
        Contact = 0.6f,
        Heel = 14,
        Lift = 0.1f,
    }
        .Carrying(swing =>
            Stances
                .Crouch.Hips(0.02f * swing, 0.78f, -0.3f, pitch: 36, yaw: 4 * swing)
                .Back(pitch: 4, yaw: -7 * swing)
                .Gaze(pitch: 6, yaw: -10)
                .Reach(Right, new(0.3f, 1.16f, 0.38f))
                .Palm(Right, fingers: new(-0.1f, 1, 0.2f), palm: new(0, 0, 1))
                .Reach(Left, new(-0.22f, 0.86f, 0.4f))
                .Palm(Left, fingers: new(0.2f, 1, 0.2f), palm: new(0, 0, 1))
        )
        .Repeated(4)
        .Varied(Wrestling);

    public static readonly Movement Drop = Walk(AthleteTuning.DropShiftSpeed, period: 0.8f);

    public static readonly Movement Press = Walk(AthleteTuning.PressShiftSpeed, period: 0.58f);

    /// <summary>Sidesteps to his right.</summary>
    public static readonly Movement Shuffle = new Footwork(new(ShiftSpeed, 0), 0.34f, 0.27f) { Lift = 0.06f }.Carrying(
        _ => Stances.Crouch
    );

    /// <summary>
    /// A defender sliding to his right in coverage: lower than a shift, quicker steps, his hips opened a little the way
    /// he goes and his eyes kept on the ball, hands up and ready to jam.
    /// </summary>
    public static readonly Movement Strafe = new Footwork(new(StrafeSpeed, 0), 0.28f, 0.22f)
    {
        Lift = 0.045f,
        Heel = 26,
        Under = -0.02f,
    }.Carrying(swing =>
        Stances
            .DefensiveBack.Hips(0.02f * swing, 0.74f, -0.12f, pitch: 36, yaw: 14, lean: -4)
            .Back(pitch: 8, yaw: -10, lean: 3)
            .Gaze(pitch: 6, yaw: -6)
            .Arm(Left, forward: 40 - 8 * swing, outward: 14, fold: 78, inward: 24)
            .Arm(Right, forward: 34 + 8 * swing, outward: 20, fold: 72, inward: 18)
            .Wrists(curl: -8)
    );

    /// <summary>The run at a whole number of eighths after the left foot lands.</summary>
    public static Posture Stride(int eighth) => Stride(eighth, AthleteTuning.RunSpeed);

    private static Posture Stride(int eighth, float speed)
    {
        // The right arm is furthest forward a little before the left foot lands.
        var swing = MathF.Cos((eighth + 1.3f) * MathF.Tau / KeysPerStride);
        var roll = MathF.Sin((eighth + 1f) * MathF.Tau / KeysPerStride);
        var posture = Posture
            .Standing.Hips(-0.012f * roll, HipHeights[eighth % 4], 0, pitch: 15, yaw: 9 * swing, lean: 2 * roll)
            .Back(pitch: 9, yaw: -23 * swing, lean: -3 * roll)
            .Gaze(pitch: 5)
            .Wrists(curl: 10);
        posture = Pumping(posture, forward: 10, 56 * swing);
        return RunningLeg(
            RunningLeg(posture, Left, eighth, speed),
            Right,
            (eighth + KeysPerStride / 2) % KeysPerStride,
            speed
        );
    }

    /// <summary>The run, timed so that it reaches an eighth of its stride after so many seconds.</summary>
    public static Movement RunInto(int eighth, float seconds)
    {
        var start = StrideSeconds * eighth / KeysPerStride - seconds;
        return Run with
        {
            Length = seconds,
            Loops = false,
            At = time => Run.At(Maths.Wrap(start + time, StrideSeconds)),
        };
    }

    /// <summary>
    /// A running man plants his outside foot and comes round on it to face the way that the rules have already turned
    /// him to, to his right.
    /// </summary>
    public static Movement Pivot(float degrees)
    {
        var sharpness = degrees / 180;
        var braking = new Curve(
            (0, AthleteTuning.RunSpeed * 0.8f),
            (0.14f, AthleteTuning.RunSpeed * (0.6f - 0.35f * sharpness)),
            (0.38f, AthleteTuning.RunSpeed)
        );
        return new KeyPoses(Stride(0).Turn(-degrees), braking)
            .At(
                0.12f,
                p =>
                    p.Turn(-degrees * 0.75f)
                        .Hips(0, 0.8f - 0.06f * sharpness, -0.04f, pitch: 10, yaw: 10, lean: 10 + 16 * sharpness)
                        .Back(pitch: 14, yaw: 18, lean: -6)
                        .Gaze(pitch: 6, yaw: Math.Min(degrees * 0.6f, 60))
                        .Foot(Left, -0.3f, 0.2f, heel: 12, yaw: 30)
                        .Leg(Right, 30, 95, outward: 14)
                        .Arm(Left, forward: 45, outward: 40, fold: 80)
                        .Arm(Right, forward: -30, outward: 22, fold: 90, inward: 10)
            )
            .At(
                0.24f,
                p =>
                    p.Turn(-degrees * 0.2f)
                        .Hips(0, 0.82f, 0, pitch: 22, yaw: 6, lean: 6)
                        .Back(pitch: 10, yaw: 6)
                        .Gaze(pitch: 5, yaw: 10)
                        .Heel(Left, 55)
                        .Leg(Right, 70, 80, outward: 6)
                        .Arm(Left, forward: -30, outward: 16, fold: 90, inward: 12)
                        .Arm(Right, forward: 60, outward: 16, fold: 90, inward: 20)
            )
            .At(0.38f, Stride(4))
            .Once();
    }

    /// <summary>
    /// From a stand he opens his hips, drops his weight and drives off his back foot, leaning well forward as a man does
    /// while he gathers speed, to his right.
    /// </summary>
    public static Movement StartFromRest(float degrees)
    {
        var gathering = new Curve((0, 0), (0.2f, 0.6f), (0.52f, AthleteTuning.RunSpeed));
        return new KeyPoses(Stances.Ready.Turn(-degrees), gathering)
            .At(
                0.1f,
                p =>
                    p.Hips(0.03f, 0.8f, -0.02f, pitch: 20, yaw: Math.Min(degrees * 0.3f, 40))
                        .Back(pitch: 10, yaw: 10)
                        .Gaze(pitch: 4, yaw: Math.Min(degrees * 0.8f, 80))
                        .Heel(Right, 20)
                        .Arms(forward: 20, outward: 22, fold: 70, inward: 15)
            )
            .At(
                0.24f,
                p =>
                    p.Turn(-degrees * 0.3f)
                        .Hips(0.02f, 0.78f, 0.04f, pitch: 38, yaw: 8)
                        .Back(pitch: 14, yaw: -6)
                        .Gaze(pitch: -4, yaw: 12)
                        .Heel(Right, 60)
                        .Leg(Left, 70, 105, point: 15)
                        .Arm(Left, forward: -45, outward: 18, fold: 85, inward: 10)
                        .Arm(Right, forward: 70, outward: 14, fold: 80, inward: 25)
            )
            .At(
                0.38f,
                p =>
                    p.Turn(0)
                        .Hips(0, 0.84f, 0.05f, pitch: 32)
                        .Back(pitch: 12)
                        .Gaze(pitch: -4)
                        .Foot(Left, -0.08f, 0.3f, heel: 6)
                        .Leg(Right, 40, 120, point: 25)
                        .Arm(Left, forward: 60, outward: 14, fold: 85, inward: 20)
                        .Arm(Right, forward: -40, outward: 18, fold: 90, inward: 10)
            )
            .At(0.52f, Stride(4).Sway(new(0, -0.02f, 0), back: new(10, 0, 0)))
            .Once();
    }

    private static Posture RunningLeg(Posture posture, Flank side, int eighth, float speed)
    {
        if (eighth >= PlantedHeel.Length)
        {
            var (forward, fold, point) = SwingingLeg[eighth - PlantedHeel.Length];
            return posture.Leg(side, forward, fold, point, outward: 1);
        }
        var passed = speed / Physique.Scale * StrideSeconds * eighth / KeysPerStride;
        return posture.Foot(side, TrackWidth * (int)side, Touchdown - passed, PlantedHeel[eighth], 3 * (int)side);
    }

    /// <summary>Swings bent arms against each other; the elbow closes as its arm comes forward.</summary>
    private static Posture Pumping(Posture posture, float forward, float swing) =>
        posture
            .Arm(Right, forward + swing, outward: 16, fold: 96 + 0.25f * swing, inward: 14 + 0.2f * swing)
            .Arm(Left, forward - swing, outward: 16, fold: 96 - 0.25f * swing, inward: 14 - 0.2f * swing);

    /// <summary>One slow give and take of a block, laid over the quick churn of the feet.</summary>
    private static Posture Wrestling(Posture posture, float share)
    {
        var (sin, cos) = float.SinCosPi(2 * share);
        var surge = float.SinPi(4 * share);
        return posture.Sway(
            hips: new(0.05f * sin, 0.02f * cos, 0.035f * surge),
            back: new(5 * surge, 13 * sin, 6 * cos),
            gaze: new(0, 14 * sin, 5 * cos)
        );
    }

    private static Movement Guarding(float speed, float period) =>
        new Footwork(new(0, speed), period, 0.3f) { Lift = 0.055f, Heel = 8 }.Carrying(swing =>
            Stances
                .Crouch.Hips(0.015f * swing, 0.78f, -0.12f, pitch: 22)
                .Back(pitch: -2, yaw: 3 * swing)
                .ReachBoth(new(0.2f, 1.12f, 0.42f), fingers: new(0.2f, 1, 0.4f), palm: new(-0.3f, 0, 1))
        );

    private static Movement Walk(float speed, float period) =>
        new Footwork(new(0, speed), period, 0.15f) { Heel = 8 }.Carrying(swing =>
            Pumping(Stances.Ready.Hips(0, 0.86f, -0.04f, pitch: 18), forward: 8, 18 * swing * Math.Sign(speed))
        ) with
        {
            RootSpeed = speed,
        };
}
