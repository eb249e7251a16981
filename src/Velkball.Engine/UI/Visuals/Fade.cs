namespace Velkball.Engine;

/// <summary>A value on its way to a goal. It is read off the clock, so nothing has to update it.</summary>
internal readonly record struct Fade(float From, float To, float Start, float Seconds, bool RealTime)
{
    public float Value => Seconds <= 0 ? To : Maths.Lerp(From, To, (Now(RealTime) - Start) / Seconds);

    public static Fade At(float value) => new(value, value, 0, 0, false);

    public Fade Towards(float goal, float seconds, bool realTime) => new(Value, goal, Now(realTime), seconds, realTime);

    private static float Now(bool realTime) => realTime ? Clock.RealTime : Clock.Time;
}
