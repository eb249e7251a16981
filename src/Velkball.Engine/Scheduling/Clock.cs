namespace Velkball.Engine;

/// <summary>All time is counted in frames, so a run is the same at any speed.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDeltaTime = 1f / FramesPerSecond;

    private const float DefaultPhysicsStep = 0.02f;
    private const float ShortestPhysicsStep = 0.0001f;

    private static double unsimulated;
    private static float frameDeltaTime;

    /// <summary>How many frames have begun.</summary>
    public static long Frame { get; private set; }

    /// <summary>How many physics steps have begun.</summary>
    public static long PhysicsSteps { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Real seconds since the start.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary><see cref="Time"/> for what must stay exact over hours.</summary>
    public static double ExactTime { get; private set; }

    public static double ExactRealTime => (double)Frame / FramesPerSecond;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Scaled seconds per real second, from the next frame on.</summary>
    public static float TimeScale
    {
        get;
        set => field = Math.Max(value, 0);
    } = 1;

    /// <summary>The length of a physics step in scaled seconds. It has a floor, so that a frame always ends.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = Math.Max(value, ShortestPhysicsStep);
    } = DefaultPhysicsStep;

    /// <summary>How far this frame is past the last physics step, 0 to 1, for pictures that interpolate.</summary>
    public static float PhysicsAlpha => Maths.Clamp01((float)(unsimulated / PhysicsStep));

    internal static void BeginFrame()
    {
        Frame++;
        frameDeltaTime = TimeScale * RealDeltaTime;
        ExactTime += frameDeltaTime;
        unsimulated += frameDeltaTime;
    }

    internal static bool BeginPhysicsStep()
    {
        if (unsimulated < PhysicsStep || TimeScale == 0)
        {
            DeltaTime = frameDeltaTime;
            return false;
        }

        unsimulated -= PhysicsStep;
        PhysicsSteps++;
        DeltaTime = PhysicsStep;
        return true;
    }

    /// <summary>Lets a new scene's physics steps fall on the same frames, whatever ran before it.</summary>
    internal static void DropUnsimulatedTime() => unsimulated = 0;

    internal static void Reset()
    {
        Frame = PhysicsSteps = 0;
        ExactTime = unsimulated = 0;
        DeltaTime = frameDeltaTime = 0;
        TimeScale = 1;
        PhysicsStep = DefaultPhysicsStep;
    }
}
