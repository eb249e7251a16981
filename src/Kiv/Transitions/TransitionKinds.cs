namespace Kiv;

/// <summary>What a transition last drew or did.</summary>
public enum TransitionState
{
    NotActive,
    Prepare,
    Update,
    Wait,
    Linger,
}

/// <summary>Whether a transition brings its scene in or takes it out.</summary>
public enum TransitionType
{
    In,
    Out,
}

/// <summary>Which camera a transition covers.</summary>
public enum CameraType
{
    Main,

    /// <summary>The one that draws last. A snapshot takes them all.</summary>
    All,
    Target,
}

/// <summary>What is drawn through a transition's effect.</summary>
public enum ToType
{
    Camera,
    Texture,
}

/// <summary>Where an effect's source picture comes from.</summary>
public enum SourceType
{
    CameraSnapShot,
    ToCameraSnapShot,
    Texture,
}

/// <summary>Which of a transition's two effects is meant: the running one or the waiting one.</summary>
public enum MaterialType
{
    Source,
    Waiting,
}
