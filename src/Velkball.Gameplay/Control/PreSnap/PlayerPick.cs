namespace Velkball.Gameplay;

/// <summary>What the two sides' hot routes share: buttons over players on the field, picked by key or pad.</summary>
internal static class PlayerPick
{
    public const int None = -1;
    public const float StickThreshold = 0.5f;

    private const float ReachOfButtons = 0.48f;

    private static readonly Key[] Digits =
    [
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
        Key.Digit6,
        Key.Digit7,
    ];

    /// <summary>The pad's buttons for the players from left to right.</summary>
    private static readonly Func<UserManager, Player, bool>[] PadButtons =
    [
        (pads, seat) => pads.Action1WasPressed(seat),
        (pads, seat) => pads.Action3WasPressed(seat),
        (pads, seat) => pads.Action4WasPressed(seat),
        (pads, seat) => pads.Action2WasPressed(seat),
        (pads, seat) => pads.RightBumperWasPressed(seat),
        (pads, seat) => pads.RightTriggerWasPressed(seat),
    ];

    /// <summary>Whether this side's pad may act. The press that closes a window over the pick must not also pick.</summary>
    public static bool ListensToPad(Side side) => side.HasSeat && ControllerManagerGame.self.allowPlaySelect;

    /// <summary>The number key pressed in this frame, counted from 0.</summary>
    public static int PressedDigit() => Array.FindIndex(Digits, static key => Input.WasPressed(key));

    public static int PressedPadButton(Player seat)
    {
        for (var i = 0; i < PadButtons.Length; i++)
        {
            if (PadButtons[i](UserManager.instance, seat))
                return i;
        }
        return None;
    }

    public static bool IsShown(Entity[] buttons, int index) =>
        index >= 0 && index < buttons.Length && buttons[index].IsActive;

    public static void ShowFirst(Entity[] buttons, int count)
    {
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].SetActive(i < count);
    }

    /// <summary>The buttons hang from the middle of the screen and are placed in plain pixels.</summary>
    public static void Follow(Entity[] buttons, List<PlayerAI> players)
    {
        var camera = MatchManager.instance.mainCamera;
        // On a narrow screen the outside men are out of the picture, but their buttons must stay in reach.
        var reach = Screen.Size * ReachOfButtons;
        for (var i = 0; i < Math.Min(buttons.Length, players.Count); i++)
        {
            var point = camera.WorldToScreen(players[i].trans.Position).AsVector2() - Screen.Size / 2;
            buttons[i].Transform.LocalPosition = new Vector3(Vector2.Clamp(point, -reach, reach), 0);
        }
    }

    /// <summary>Arms a step of a menu a frame late, so that the press which opened it cannot also act in it.</summary>
    public static IEnumerator<Wait> NextFrame(Action arm)
    {
        yield return Wait.Frame;
        arm();
    }
}
