namespace Velkball.Gameplay;

/// <summary>A tab of the set-up, with the panel that it opens.</summary>
public readonly record struct SetupTab(Entity Window, Image? Icon, Entity Indicator, Label Text)
{
    public void SetOpen(bool isOpen, Color tint)
    {
        Window.SetActive(isOpen);
        Indicator.SetActive(isOpen);
        SetColor(tint);
    }

    public void SetColor(Color tint)
    {
        Text.Color = tint;
        Icon?.Color = tint;
    }
}
