namespace Velkball.Content;

/// <summary>How finely a figure is modelled.</summary>
public enum Detail
{
    /// <summary>For the benches, the distance and shadows.</summary>
    Bench,

    /// <summary>For the 22 on the field.</summary>
    Full,

    /// <summary>For a model that fills the screen.</summary>
    CloseUp,
}
