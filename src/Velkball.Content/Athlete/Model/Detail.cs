namespace Velkball.Content;

/// <summary>How finely a figure is modelled.</summary>
public enum Detail
{
    /// <summary>For shadows, and for figures a few dozen pixels tall.</summary>
    Distant,

    /// <summary>For the benches and the middle distance.</summary>
    Bench,

    /// <summary>For the 22 on the field.</summary>
    Full,

    /// <summary>For a model that fills the screen.</summary>
    CloseUp,
}
