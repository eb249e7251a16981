namespace Velkball.Content;

/// <summary>One level slice through a part of the body, in metres.</summary>
/// <param name="Y">Its height.</param>
/// <param name="Wide">Half its width.</param>
/// <param name="Front">How far it reaches forward.</param>
/// <param name="Back">How far it reaches back.</param>
/// <param name="X">Where its middle is, to the right.</param>
/// <param name="Z">Where its middle is, forward.</param>
/// <param name="Square">2 is an ellipse, and more is nearer to a box.</param>
/// <param name="Light">Less than 1 in creases and under overhangs, which little light reaches.</param>
internal readonly record struct Section(
    float Y,
    float Wide,
    float Front,
    float Back,
    float X = 0,
    float Z = 0,
    float Square = 2,
    float Light = 1
);
