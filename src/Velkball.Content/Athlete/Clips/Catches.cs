/*
 * Builds one-shot catching clips for a man on the spot, leaping, diving or running. The standing
 * and running clips share one rhythm: hands offered at HandsOut, kept out until Gather, then drawn
 * in to the chest by CatchSeconds. Standing and OnTheRun wrap a single offered posture in that
 * rhythm, while High and Diving key the whole body themselves. Overhead gives the raised reach to
 * High, Diving and RunningHigh.
 */
using static Velkball.Content.AthleteTuning;
using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>Catches. These only offer the hands: IK takes them the rest of the way to the ball.</summary>
internal static class Catches
{
    private const float HandsOut = 0.14f;
    private const float Gather = 0.85f;

    /// <summary>
    /// Read while the movements below are being set, so it must stay above them, or they would
    /// cradle the ball at zero.
    /// </summary>
    private static readonly Vector3 AtChest = new(0, 0.05f, 0.3f);

    public static readonly Movement Low = Standing(p =>
        p.Hips(0, 0.66f, -0.14f, pitch: 38)
            .Back(pitch: 12)
            .Gaze(pitch: 16)
            .ReachBoth(new(0.09f, 0.6f, 0.5f), fingers: new(0, -0.5f, 1), palm: new(-0.4f, 1, 0.4f))
    );

    public static readonly Movement Mid = Standing(p =>
        p.Hips(0, 0.87f, -0.04f, pitch: 12)
            .Gaze(pitch: -8)
            .ReachBoth(new(0.11f, 1.34f, 0.54f), fingers: new(-0.1f, 1, 0.45f), palm: new(-0.55f, -0.3f, 1))
    );

    /// <summary>
    /// The hips trace the leap: 0.83 in the crouch, 1.04 on his toes, 1.28 at the top, then down to
    /// 0.77 at Gather as his legs take the landing.
    /// </summary>
    public static readonly Movement High = new KeyPoses(Stances.Ready)
        .At(0.06f, p => p.Hips(0, 0.83f, -0.06f, pitch: 14).Gaze(pitch: -22).Arms(70, 14, 75, 15))
        .At(HandsOut, p => Overhead(p.Hips(0, 1.04f, 0).Heel(Left, 48).Heel(Right, 48)))
        .At(0.4f, p => p.Hips(0, 1.28f, 0, pitch: -3).Leg(Left, 28, 62, 40).Leg(Right, -4, 28, 45))
        .At(0.66f, p => p.OnLegsOf(Stances.Ready.Hips(0, 1, 0).Heel(Left, 35).Heel(Right, 35)))
        .At(Gather, Stances.Ready.Hips(0, 0.77f, -0.08f, pitch: 24).Cradle(AtChest, Vector3.One with { X = 0 }))
        .At(CatchSeconds, p => p.OnLegsOf(Stances.Ready))
        .Once();

    /// <summary>
    /// Ends flat out with the hips at 0.15 rather than back in Ready, so getting up is left to
    /// another clip.
    /// </summary>
    public static readonly Movement Diving = new KeyPoses(Stances.Ready)
        .At(
            0.12f,
            p => p.Hips(0, 0.74f, 0.12f, pitch: 48).Gaze(pitch: -8).Heel(Left, 30).Heel(Right, 45).Arms(80, 10, 60)
        )
        .At(0.32f, p => Overhead(p.Hips(0, 0.74f, 0.3f, pitch: 80)).Legs(-4, 14, 45, outward: 5).Gaze(pitch: 22))
        .At(0.62f, p => p.Hips(0, 0.17f, 0.36f, pitch: 88).Back(pitch: -16).Arms(160, 4, 30).Legs(-4, 40, 40, 7))
        .At(CatchSeconds, p => p.Hips(0, 0.15f, 0.4f, pitch: 88).Arms(150, 10, 75, 20).Legs(0, 12, 45, 9).Gaze(50))
        .Once();

    public static readonly Movement Running = OnTheRun(p =>
        p.Back(pitch: -4).Gaze(pitch: -10).Cradle(new(0, 0.24f, 0.58f), fingers: new(0, 0.5f, 1))
    );

    public static readonly Movement RunningHigh = OnTheRun(Overhead);

    private static Posture Overhead(Posture posture) =>
        posture.Back(pitch: -10).Gaze(pitch: -32).Cradle(new(0, 0.78f, 0.26f), fingers: new(0, 1, 0.2f));

    private static Movement Standing(Func<Posture, Posture> offer) =>
        new KeyPoses(Stances.Ready)
            .At(HandsOut, offer)
            .At(Gather, p => p.Sway(new(0, -0.02f, 0.03f)))
            .At(CatchSeconds, Stances.Ready.Cradle(AtChest, fingers: new(0, 0.5f, 1)))
            .Once();

    /// <summary>
    /// OnLegsOf puts the legs of Gaits.Run under the finished clip, so the offer only has to shape
    /// the upper body and he keeps striding through the catch.
    /// </summary>
    private static Movement OnTheRun(Func<Posture, Posture> offer) =>
        new KeyPoses(Gaits.Stride(1))
            .At(HandsOut, offer)
            .At(Gather, p => p)
            .At(CatchSeconds, p => p.Back(pitch: 6).Gaze(pitch: 5).Cradle(AtChest, fingers: new(0, 0.5f, 1)))
            .Once()
            .OnLegsOf(Gaits.Run);
}
