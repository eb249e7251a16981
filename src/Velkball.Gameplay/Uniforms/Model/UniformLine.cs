/*
 * A member's number is the index of its line, and UniformText tests for colours by a range of
 * members, so reordering breaks both.
 */
namespace Velkball.Gameplay;

/// <summary>The twenty lines of a uniform's text, in order.</summary>
public enum UniformLine
{
    UniformName,
    HelmetName,
    JerseyName,
    GloveName,
    PantName,
    ShoeName,
    NumberFontIndex,
    NumberFillColor,
    NumberOutline1Color,
    NumberOutline2Color,
    LetterFontIndex,
    LetterFillColor,
    LetterOutlineColor,
    VisorColor,
    ArmSleeveColor,
    ArmBandColor,
    WristWrapsColor,
    HasSleeveNumber,
    HasShoulderNumber,
    HelmetType,
}
