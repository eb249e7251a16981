using static Velkball.Gameplay.AudioManager;
using Unrecorded = Velkball.Gameplay.UnrecordedClips.Effects;

namespace Velkball.Gameplay;

/// <summary>Hands out the sounds of the field, which the ball and the players play for themselves.</summary>
// csharpier-ignore
public sealed class GameAudio : Component
{
    public static readonly ClipFolder Root = new("Game Audio/");
    public static readonly AudioPath ballCaught = Root.Add("BALL CAUGHT/", 3);
    public static readonly AudioPath ballHitGround = Root.Add("BALL_HITGROUND/", 1);
    public static readonly AudioPath ballKicked = Root.Add("BALL_KICKED/", 2);
    public static readonly AudioPath block = Root.Add("BLOCK/", 9);
    public static readonly AudioPath runWithBall = Root.Add("RUN_WITH_BALL/", 1);
    public static readonly AudioPath tackle = Root.Add("TACKLE/", 10);

    private static readonly AudioPath[] FieldSounds =
    [
        ballCaught,
        ballHitGround,
        ballKicked,
        block,
        runWithBall,
        tackle,
    ];

    public AudioClip? GetBallCaughtSound() => GetRandomClip(ballCaught);

    public AudioClip? GetBallHitGroundSound() => GetRandomClip(ballHitGround);

    public AudioClip? GetBallKickedSound() => GetRandomClip(ballKicked);

    public AudioClip? GetBlockSound() => GetRandomClip(block);

    public AudioClip? GetRunWithBallSound() => GetRandomClip(runWithBall);

    public AudioClip? GetTackleSound() => GetRandomClip(tackle);

    public AudioClip? GetTackleSound(int index) => GetAudioClip(tackle, index);

    public AudioClip? GetCrowdBooSound() => GetRandomClip(Unrecorded.crowdBoo);

    public AudioClip? GetCrowdCheerSound() => GetRandomClip(Unrecorded.crowdCheer);

    public AudioClip? GetCrowdDisappointedSound() => GetRandomClip(Unrecorded.crowdDisappointed);

    public AudioClip? GetWhistleSound() => GetRandomClip(Unrecorded.whistle);

    // The thuds of the field are few and short. Read now, the first block of a match does not read one from the
    // archive in the middle of the play.
    protected override void OnStart()
    {
        foreach (var sounds in FieldSounds)
        {
            for (var number = 1; number <= sounds.count; number++)
                LoadAudio(sounds, number);
        }
    }
}
