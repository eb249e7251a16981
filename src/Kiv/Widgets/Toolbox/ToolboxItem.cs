namespace Kiv;

/// <summary>Something in a <see cref="ToolboxBelt"/> that grows from nothing to its designed size and back.</summary>
public class ToolboxItem : CachedBehaviour
{
    /// <summary>Keeps its size unless it is forced to hide, as a belt does.</summary>
    public bool alwaysVisibleInParent;
    public bool alwaysVisible;

    private Vector2 startSize;

    public ToolboxBelt? parentToolbox { get; private set; }

    /// <summary>Takes the size for a progress of 0 to 1, and says whether it is still shown.</summary>
    public virtual bool Animate(float Progress, bool forceHide)
    {
        var stays = alwaysVisible || (alwaysVisibleInParent && !forceHide);
        rectTransform?.Size = startSize * (stays ? float.Max(1, Progress) : Progress);
        if (!stays)
            Entity.SetActive(Progress > 0);
        return Entity.ActiveSelf;
    }

    protected override void OnStart()
    {
        startSize = rectTransform?.Size ?? default;
        parentToolbox = Entity.Parent?.Get<ToolboxBelt>();
    }
}

/// <summary>Marks a gap between a belt's items.</summary>
public sealed class ToolboxSplitter : Component;
