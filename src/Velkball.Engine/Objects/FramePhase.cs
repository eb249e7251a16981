namespace Velkball.Engine;

/// <summary>The turns in which components get their frame callback, in order.</summary>
public enum FramePhase
{
    /// <summary>The toolkit's controls, which take their presses before the game sees any.</summary>
    Interface,

    /// <summary>Components that turn devices into commands. They run before the scheduler's frame segment.</summary>
    Input,

    Default,

    /// <summary>Animators: root motion and clip events.</summary>
    Animation,

    /// <summary>What corrects an animated pose: IK and puppets.</summary>
    Pose,
}
