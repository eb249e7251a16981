namespace Velkball.Engine;

/// <summary>Fades its entity and everything under it as one.</summary>
public sealed class AlphaGroup : Fading
{
    /// <summary>While false, the controls under it take neither the pointer nor the focus.</summary>
    public bool Interactable { get; set; } = true;
}
