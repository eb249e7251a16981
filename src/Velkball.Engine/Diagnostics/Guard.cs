namespace Velkball.Engine;

/// <summary>Runs game code on the engine's behalf: a failure is logged, and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action action) => Run(action, static action => action());

    public static void Run<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
