namespace Velkball.Gameplay;

/// <summary>The parts of one player marker: a ring on the grass, two gauges around it and a name.</summary>
public sealed class PlayerStatusManager : Component
{
    public Entity mainGO = null!;
    public Image mainCircle = null!;
    public Image fatigueCircle = null!;
    public Image sprintCircle = null!;
    public Entity fatigueGO = null!;
    public Entity sprintGO = null!;
    public Transform trans = null!;
    public Label playerNameTxt = null!;
    public Transform playerNameTrans = null!;
}
