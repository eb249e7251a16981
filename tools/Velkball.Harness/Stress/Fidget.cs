/*
 * Sends the game random input through its driver. Each round of Act has Gesture pick one input,
 * aimed by SomeControl or Anywhere, then runs a random number of frames. Choices draw on the one
 * stream passed in, so an added or reordered draw changes later gestures.
 */
namespace Velkball.Harness;

/// <summary>Somebody who clicks, drags, types and presses at random, and reads nothing.</summary>
public sealed class Fidget(GameDriver game, RandomStream random)
{
    // csharpier-ignore
    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Return, Key.Space, Key.Tab, Key.Backspace, Key.LeftShift,
        Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D,
        Key.Q, Key.E, Key.R, Key.T, Key.G, Key.P, Key.H, Key.M, Key.N,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7,
    ];

    // csharpier-ignore
    private static readonly string[] Texts = ["7", "85", "-1", "99999999999", "alt", "HOME", "../up", "a,b", "<size=", "é", " ", "\t*\t"];

    /// <summary>The pads that are within reach.</summary>
    public Pad[] Pads { get; set; } = [];

    private Vector2 Anywhere => Screen.Size * new Vector2(random.Value, random.Value);

    public void Act(int gestures)
    {
        for (var i = 0; i < gestures; i++)
            Gesture().RunFrames(random.Range(0, 8));
    }

    /// <summary>
    /// The bounds are cumulative against a single draw: 0.40 fails the first and clicks anywhere.
    /// With no pads, 0.53 to 0.8 falls through to a key press.
    /// </summary>
    private GameDriver Gesture() =>
        random.Value switch
        {
            < 0.35f => game.ClickAt(SomeControl()),
            < 0.42f => game.ClickAt(Anywhere),
            < 0.45f => game.Drag(SomeControl(), Anywhere),
            < 0.49f => game.TurnWheel(random.Range(-3, 4)),
            < 0.53f => game.Type(random.Pick(Texts)),
            < 0.8f when Pads.Length > 0 => game.Press(random.Pick(Pads), random.Pick(Enum.GetValues<PadControl>())),
            _ => game.Press(random.Pick(Keys)),
        };

    /// <summary>
    /// With no control shown it takes a random point; a control without an area gives the zero
    /// vector.
    /// </summary>
    private Vector2 SomeControl() =>
        Ui.Shown().OfType<Control>().ToList() is [_, ..] controls
            ? Ui.AreaOf(random.Pick(controls))?.Center ?? default
            : Anywhere;
}
