namespace Velkball.Gameplay;

/// <summary>One numbered disc of the substitution screen.</summary>
public sealed class FormationPlayer : Component
{
    public static FormationSubs formSubs
    {
        get => field.Alive()!;
        private set;
    }

    public Transform trans = null!;
    public Control selectable = null!;
    public Label playerNumber = null!;
    public Image circleCenter = null!;

    /// <summary>The formation slot that it stands for.</summary>
    public int iconIndex;

    /// <summary>The roster slot of the player in it.</summary>
    public int playerIndex;

    public static void SetReferenceToParent(FormationSubs f) => formSubs = f;

    public void SetNumber(int n) => playerNumber.Show(n);

    public void SetFatigueColor(Color c) => circleCenter.Color = c;

    public void Highlight() => formSubs.HighlightPlayer(iconIndex);
}
