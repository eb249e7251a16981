namespace Velkball.Content;

// Where the lens frames from. Mostly that is the rig; but the rig runs after a kicked ball to where it will come down,
// and a picture taken from a moving rig is a new shot every second. So from the moment the ball is struck the lens
// takes an eye of its own, rising and backing to a crane's place behind the kicker, and holds it for the whole flight:
// the ball going up and coming down, the man under it and the men running down at him are one steady shot. Once the
// ball is fielded or lands, the eye glides back to the rig. And a man that a person steers on defence often stands
// straight behind a blocker as the rig sees him; the eye then rises until it looks over the blocker's helmet at him.
internal sealed partial class Lens
{
    // How high the eye must look over a man in front, in field units: his helmet's top with a little room; and the part
    // of the steered man that must be seen over him, about his belt, so that more than half of him shows.
    private const float OverHelmet = AthleteTuning.Height + 0.1f;
    private const float SeenFrom = 0.55f;
    private const float BodyWidth = 0.4f;

    // The eye rises no further than this above the rig, and quickly, since the man it looks for moves at once at the
    // snap; it comes down slowly. As it rises it moves in over the line by as much, so that it looks down more steeply
    // past the men in front of him without backing away from the play.
    private const float MostRise = 3;
    private const float RiseEasing = 4;
    private const float SettleEasing = 1;
    private const float MoveIn = 1;

    // A man locked in a block with him stands too close in front for his belt to be seen over any helmet; the eye looks
    // for his shoulders and helmet over the blocker's instead. It does so only while the quarterback holds the ball in
    // the pocket or the pass is in the air, when the picture is wide anyway and it may rise further: once somebody runs
    // with the ball, the picture is of him, and a higher eye would only draw him smaller.
    private const float BlockReach = 1.2f;
    private const float SeenOverBlocker = 0.85f;
    private const float PocketRise = 5;
    private const float LookAhead = 10;

    // Behind the spot of the kick and above the field, in field units: high enough to look down on the whole flight, so
    // that the ball, the fielder and the coverage running down at him are seen against the grass and not the stands,
    // near enough that the fielder can be made out at the far end. A kick at goal flies low and short, and is seen from
    // lower down, with the posts above the line.
    private static readonly Vector2 KickEye = new(6, 30);
    private static readonly Vector2 GoalKickEye = new(8, 5);

    // The eye drifts down the field after the ball, by most of how far the ball has gone, so that it keeps looking down
    // steeply on the ball's fall, and comes down a little with it, by this share of its height: low enough to have less
    // way to go back to the rig once the kick is fielded, high enough that the stands stay above the picture until then.
    // A kick at goal is watched from where it was struck.
    private const float KickDolly = 0.9f;
    private const float KickEyeDrop = 0.2f;

    // Per second. The eye climbs to its place while the ball climbs, and goes back to the rig during the swing round
    // after a catch, while the game stands still: once the return is under way the picture must be from behind the
    // runner, since a person steers him up the screen.
    private const float KickEyeEasing = 1.8f;
    private const float ReturnRate = 1.1f;

    /// <summary>How far the eye has gone over from the rig to the kick's eye: 1 while a kick is in the air.</summary>
    private float held;
    private Vector3 heldAt;
    private Vector3 heldFrom;
    private Vector3 kickedFrom;
    private Vector3 kickAlong;
    private float kickLength;
    private Quaternion heldTurn = Quaternion.Identity;

    private Vector3 eyeAt;
    private Quaternion eyeTurn = Quaternion.Identity;
    private float rise;

    private bool IsKickInFlight =>
        (IsBehindTheBall || rig.cameraType == Gameplay.CameraType.Flip)
        && Game.BS_IsKick()
        && (Game.IsPlayNotOver() || Game.IsFG());

    /// <summary>
    /// Sets the place that the subjects are framed from for this step: the rig, the kick's eye, or on the way between
    /// them, eased so that the picture never jumps.
    /// </summary>
    private void PlaceEye(float step, bool cut)
    {
        if (cut)
            held = 0;
        else if (IsKickInFlight && held == 0)
            TakeKickEye();
        else if (IsKickInFlight)
            heldAt = Vector3.Lerp(heldAt, KickEyeGoal(), Math.Min(1, KickEyeEasing * step));
        else
            held = Math.Max(0, held - ReturnRate * step);

        var share = held * held * (3 - 2 * held);
        eyeAt = Vector3.Lerp(rig.trans.Position, heldAt, share);
        eyeTurn =
            share <= 0 ? rig.trans.Rotation
            : share >= 1 ? heldTurn
            : Level(rig.trans.Rotation, heldTurn, share);

        var needed = held > 0 || !IsBehindTheBall ? 0 : RiseToSee();
        rise = cut ? needed : Maths.Lerp(rise, needed, (needed > rise ? RiseEasing : SettleEasing) * step);
        if (rise > 0)
        {
            // Risen, the eye still looks at what the rig looks at, so that the lens tips down to it from above.
            var looked = LookedAt();
            eyeAt += Vector3.UnitY * rise + MovedIn();
            eyeTurn = Rotations.Look(looked - eyeAt, eyeTurn);
        }
    }

    /// <summary>How far the risen eye has moved in along the ground towards what it looks at.</summary>
    private Vector3 MovedIn() => eyeTurn.Rotate(Vector3.UnitZ).Flat().Normalized() * (MoveIn * rise);

    /// <summary>
    /// A turn between two, made by turning and tipping each part of the way: going round to face the other way, the
    /// horizon stays level all along.
    /// </summary>
    private static Quaternion Level(Quaternion from, Quaternion to, float share)
    {
        var (a, b) = (from.Rotate(Vector3.UnitZ), to.Rotate(Vector3.UnitZ));
        var (yawFrom, yawTo) = (Yaw(a), Yaw(b));
        var turned = yawFrom + Maths.DeltaAngle(yawFrom, yawTo) * share;
        var tipped = Maths.Lerp(Tip(a), Tip(b), share);
        return Rotations.Euler(-tipped, turned, 0);

        static float Yaw(Vector3 ahead) => float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z));

        static float Tip(Vector3 ahead) => float.RadiansToDegrees(MathF.Asin(Math.Clamp(ahead.Y, -1, 1)));
    }

    /// <summary>Where the rig's line of sight meets the players, about their waists; straight ahead if it looks up.</summary>
    private Vector3 LookedAt()
    {
        var ahead = eyeTurn.Rotate(Vector3.UnitZ);
        var drop = eyeAt.Y - SeenFrom;
        return ahead.Y < -0.05f && drop > 0 ? eyeAt + ahead * (drop / -ahead.Y) : eyeAt + ahead * LookAhead;
    }

    /// <summary>
    /// How far the eye must rise to see the defender a person steers over everyone standing between him and the lens:
    /// the sight line from where the lens is to his belt must pass above each helmet that it crosses, or for a man
    /// locked with him, to his shoulders.
    /// </summary>
    private float RiseToSee()
    {
        if (!Game.IsHumanMatch() || PlayersManager.instance.userPlayer?.Get<PlayerAI>() is not { } steered)
            return 0;
        if (steered.onOffense || steered == PlayersManager.instance.Carrier || Game.IsPlayOver())
            return 0;
        // The lens itself sits back along the line of sight from the eye, and in from it by as much as it has risen.
        var eye = eyeAt - pullBack * EyeForward + MovedIn();
        var feet = steered.trans.Position;
        var along = new Vector2(feet.X - eye.X, feet.Z - eye.Z);
        var length = along.LengthSquared();
        if (length < 1)
            return 0;
        var reach = MathF.Sqrt(length);
        var pocket = Game.QBHasBallInPocket() || Game.BS_IsInAirPass();
        var least = eye.Y;
        foreach (var side in (ReadOnlySpan<Side>)[Side.Offense, Side.Defense])
        foreach (var player in side.Players)
        {
            if (player == steered || !player.Entity.IsActive)
                continue;
            var from = new Vector2(player.trans.Position.X - eye.X, player.trans.Position.Z - eye.Z);
            var share = Vector2.Dot(from, along) / length;
            if (share <= 0 || share >= 1 || (from - along * share).Length() >= BodyWidth)
                continue;
            var locked = (1 - share) * reach < BlockReach;
            if (locked && !pocket)
                continue;
            var seen = feet.Y + (locked ? SeenOverBlocker : SeenFrom);
            least = Math.Max(least, (OverHelmet - seen * share) / (1 - share));
        }
        return Math.Min(pocket ? PocketRise : MostRise, least - eye.Y);
    }

    /// <summary>
    /// Starts the kick's eye where the lens is now, looking from the crane's place that it will rise to down at where the
    /// ball will come down; the aim is taken over as it stands, so that nothing in the picture moves at the switch.
    /// </summary>
    private void TakeKickEye()
    {
        var kick = MatchManager.instance.ballScript.trans.Position with { Y = 0 };
        var atGoal = Game.IsFG();
        var landing = atGoal
            ? new Vector3(0, 0, Gridiron.GoalPosts)
            : PlayersManager.instance.passDestination with
            {
                Y = 0,
            };

        // Straight back down the field, halfway across to where the ball will land: a kick towards the sideline is
        // still seen along the field, not across it into the stands.
        var (back, height) = atGoal ? (GoalKickEye.X, GoalKickEye.Y) : (KickEye.X, KickEye.Y);
        var behind = new Vector3(
            (kick.X + landing.X) / 2,
            height,
            kick.Z - Math.Sign(landing.Z - kick.Z + 1e-3f) * back
        );
        (heldFrom, kickedFrom) = (behind, kick);
        (kickAlong, kickLength) = ((landing - kick).Normalized(), atGoal ? 0 : Vector3.Distance(landing, kick));
        (heldAt, heldTurn, held) = (Transform.Position, Rotations.Look(landing - behind), 1);
        var looks = heldTurn.Inverse().Rotate(Transform.Forward);
        tilt = float.RadiansToDegrees(MathF.Asin(Math.Clamp(looks.Y, -1, 1)));
        yaw = float.RadiansToDegrees(MathF.Atan2(looks.X, looks.Z));
        pullBack = 0;
    }

    /// <summary>Where the kick's eye is headed: its crane's place, drifted down the field after the ball.</summary>
    private Vector3 KickEyeGoal()
    {
        var ball = MatchManager.instance.ballScript.trans.Position with { Y = 0 };
        var gone = Math.Clamp(Vector3.Dot(ball - kickedFrom, kickAlong), 0, kickLength);
        var dropped = kickLength > 0 ? KickEyeDrop * KickEye.Y * gone / kickLength : 0;
        return heldFrom + kickAlong * (KickDolly * gone) - Vector3.UnitY * dropped;
    }

    /// <summary>A point of the field as the eye sees it: x to its right, y up, z ahead.</summary>
    private Vector3 FromEye(Vector3 point) => eyeTurn.Inverse().Rotate(point - eyeAt);

    private Vector3 EyeForward => eyeTurn.Rotate(Vector3.UnitZ);
}
