/*
 * Turns button presses into broadcasts, so the pausing itself is left to whoever listens.
 */
namespace Velkball.Gameplay;

public sealed class PauseButton : Component
{
    public void Pause() => NotificationCenter.Broadcast(VelkballNotificationIDs.pause);

    public void Unpause() => NotificationCenter.Broadcast(VelkballNotificationIDs.unpause);
}
