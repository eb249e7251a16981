namespace Velkball.Gameplay;

/// <summary>One human's hold on the field: the man he controls and whether he is sprinting.</summary>
internal sealed class Seat(Player human)
{
    public Player Human { get; } = human;
    public int Index { get; set; }
    public PlayerAI? Controlled { get; set; }
    public PlayerAI? LastControlled { get; set; }
    public bool HoldsSprint { get; set; }

    /// <summary>Player one has the user side, and alone has the keyboard, the mouse and the touch screen.</summary>
    public bool IsFirst => Human == Player.One;

    public Side Side => Side.Of(Human);
    public bool Attacks => Side.IsOnOffense;
    public bool AimsPasses => IsFirst ? Game.P1IsAimedPassing() : Game.P2IsAimedPassing();

    /// <summary>A person in this seat plays, rather than calling plays, watching or being the computer.</summary>
    public bool IsPlaying => Side.IsSteeredByHuman;

    public bool Pressed(Key key) => IsFirst && Input.WasPressed(key);

    public bool Holds(Key key) => IsFirst && Input.IsHeld(key);

    public bool Clicked(int button) => IsFirst && InputController.instance?.GetInputDown(button) == true;

    public static bool PointerWentUp => InputController.instance?.GetInputUp(0) == true;

    public bool WheeledUp => IsFirst && Input.Wheel > 0;
    public bool WheeledDown => IsFirst && Input.Wheel < 0;
}
