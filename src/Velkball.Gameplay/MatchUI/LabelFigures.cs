/*
 * Writes a whole number to a label as its text.
 */
namespace Velkball.Gameplay;

internal static class LabelFigures
{
    public static void Show(this Label label, int figure) => label.Text = $"{figure}";
}
