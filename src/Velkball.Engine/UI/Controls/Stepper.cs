namespace Velkball.Engine;

/// <summary>
/// A value between two arrows, which left and right step as well. At either end of a list that does not wrap, the arrow
/// that leads off it is disabled, so that it looks as useless as it is.
/// </summary>
public sealed class Stepper : Control
{
    public Button? Previous { get; set; }
    public Button? Next { get; set; }

    /// <summary>Shows where in its options the value stands, of <paramref name="count"/>.</summary>
    public void ShowPlace(int index, int count)
    {
        Previous?.Interactable = index > 0;
        Next?.Interactable = index < count - 1;
    }
}
