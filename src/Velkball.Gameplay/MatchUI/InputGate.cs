namespace Velkball.Gameplay;

/// <summary>
/// Stops a held stick from racing through a menu. It counts real time and needs no routine, so it opens again
/// even when the game is frozen or its window was closed meanwhile.
/// </summary>
internal struct InputGate
{
    private float opensAt;

    public readonly bool IsOpen => Clock.RealTime >= opensAt;

    public void CloseFor(float seconds) => opensAt = Clock.RealTime + seconds;

    public void Open() => opensAt = 0;
}
