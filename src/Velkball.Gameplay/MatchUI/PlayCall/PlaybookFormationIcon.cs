namespace Velkball.Gameplay;

/// <summary>One numbered disc of the play-call screen's formation diagram.</summary>
public sealed class PlaybookFormationIcon : Component
{
    public Transform trans = null!;
    public Label playerNumber = null!;
    public Image iconFill = null!;

    public void SetPlayerNumber(int number) => playerNumber.Text = $"{number}";

    public void SetIconColor(Color color) => iconFill.Color = color;
}
