namespace Velkball.Gameplay;

/// <summary>The colours that the uniform editor's picker can change.</summary>
public enum ColorEditor
{
    NameFill,
    NameOutline,
    NumberFill,
    NumberOuterOutline,
    NumberInnerOutline,
    Sleeves,
    ArmBands,
    WristWraps,
    Visor,
    Background,
}
