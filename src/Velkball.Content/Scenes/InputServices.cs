namespace Velkball.Content;

/// <summary>The input users, the broadcaster of presses, and the touch controls.</summary>
internal static class InputServices
{
    /// <summary>Wide enough that a trembling mouse still clicks instead of swiping.</summary>
    private const float TapRadius = 30;

    public static void Build()
    {
        new Entity("Users").Add<UserManager>();
        new Entity("Action Listener").Add<ActionListenerManager>();

        var touch = new Entity("Touch Controls");
        touch.Add(
            new MobileControllerManager
            {
                sensitivity = TapRadius,
                touchStickControl = StickLook.Dress(touch.Add<TouchStick>()),
            }
        );
    }
}
