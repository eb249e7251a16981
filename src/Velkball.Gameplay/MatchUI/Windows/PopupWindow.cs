namespace Velkball.Gameplay;

/// <summary>The pages of the small statistics popup shown before a snap.</summary>
public enum PopupWindow
{
    DRIVE,
    QB,
    OFF,
    DEF,
}
