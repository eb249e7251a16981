namespace Velkball.Content;

/// <summary>How finely a figure is modelled.</summary>
public enum Detail
{
    /// <summary>
    /// Drawn only into the shadow map: the outer shell alone, as coarse as the map's texels allow, with nothing worn
    /// close over it and nothing inside it.
    /// </summary>
    Shadow,

    /// <summary>For figures a few dozen pixels tall.</summary>
    Distant,

    /// <summary>For the benches and the middle distance.</summary>
    Bench,

    /// <summary>For the 22 on the field.</summary>
    Full,

    /// <summary>For a model that fills the screen.</summary>
    CloseUp,
}
