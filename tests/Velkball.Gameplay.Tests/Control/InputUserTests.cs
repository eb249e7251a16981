/*
 * Checks how keyboard, pads and mouse reach the players. The first test plugs and unplugs pads
 * while keys and buttons stay held, and reads each player's stick through UserManager. The others
 * drive the mouse with on-screen controls shown and record the notifications sent, where both
 * their number and their order count.
 */
using Kiv;

namespace Velkball.Gameplay.Tests;

public sealed class InputUserTests : IDisposable
{
    private readonly GameDriver game = GameDriver.WithServices();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKeyboardServesPlayerOneOnlyWhileNoPadIsPaired()
    {
        var users = UserManager.instance;
        // D stays held to the end of the test, so a zero for player one later means that the
        // keyboard is being ignored.
        game.Hold(Key.D);
        Assert.Equal((1, 0), (users.LeftStickX(Player.One), users.LeftStickX(Player.Two)));

        var (first, second, third) = (game.PlugIn(), game.PlugIn(), game.PlugIn());
        // The first pad pairs with player one and the second with player two. The third finds no
        // free place, so its held Up is not read yet.
        game.Press(first, PadControl.South).Hold(second, PadControl.DPadLeft).Hold(third, PadControl.DPadUp);
        Assert.Equal(
            (0, -1, 0),
            (users.LeftStickX(Player.One), users.LeftStickX(Player.Two), users.LeftStickY(Player.One))
        );

        // The waiting third pad takes over player one, and its Up now counts. Player two keeps his
        // own pad.
        game.Unplug(first);
        Assert.Equal((1, -1), (users.LeftStickY(Player.One), users.LeftStickX(Player.Two)));

        game.Unplug(second).Unplug(third);
        Assert.Equal(1, users.LeftStickX(Player.One));
    }

    [Fact]
    public void OnlyTheFirstPointerSourceStaysAndAClickIsStillHeardOnce()
    {
        var (first, second) = (new Entity("First").Add<InputController>(), new Entity("Second").Add<InputController>());
        var downs = 0;
        NotificationCenter.AddListener<Vector2>(NotificationIDs.inputDown, _ => downs++);
        // Both notifications feed one counter, so a click reported under both names, or by both
        // controllers, would give more than 1.
        NotificationCenter.AddListener<Vector2>(NotificationIDs.getMouseInputDown, _ => downs++);
        MobileControllerManager.instance.ShowOnScreenControls(true);

        game.ClickAt(new(900, 300));

        Assert.Equal((first, true, 1), (InputController.instance, second.IsDestroyed, downs));
    }

    [Theory]
    [InlineData(900, 5, 5, "down CycleDefensePlayerRight up")]
    [InlineData(640, 0, 0, "down CycleDefensePlayerLeft up")]
    [InlineData(900, 100, 100, "down CycleDefensePlayerRight SwipeUp")]
    [InlineData(900, -100, 20, "down CycleDefensePlayerRight SwipeLeft")]
    [InlineData(900, 100, -100, "down CycleDefensePlayerRight SwipeDown")]
    public void TheMouseTapsAndSwipesLikeAFinger(float x, float right, float up, string expected)
    {
        var heard = new List<string>();
        NotificationCenter.AddListener<Vector2>("InputDown", _ => heard.Add("down"));
        NotificationCenter.AddListener<Vector2>("InputUp", _ => heard.Add("up"));
        foreach (
            var id in "CycleDefensePlayerLeft CycleDefensePlayerRight SwipeUp SwipeDown SwipeLeft SwipeRight".Split()
        )
            NotificationCenter.AddListener(id, () => heard.Add(id));
        MobileControllerManager.instance.ShowOnScreenControls(true);

        // The press point picks the cycle direction, left at x 640 and right at 900, before any
        // swipe is known. A move of 5 by 5 is still a tap and ends in "up"; a swipe is sent in its
        // place. On an even diagonal of 100 by 100 the vertical direction wins.
        game.Drag(new(x, 300), new(x + right, 300 + up));

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
