/*
 * Folds and unfolds a belt over several frames. Turn only records the wanted state and a
 * direction; OnFrame then moves the progress and hands its eased value to the children through
 * Animate. When the progress passes its end, the direction drops to 0 and the outermost belt is
 * laid out again. Clicks take a separate path, from a button to OnItemClick.
 */
namespace Kiv;

/// <summary>A tool bar that folds its children away and out again. Belts inside it follow it.</summary>
public sealed class ToolboxBelt : ToolboxItem
{
    public bool isExpanded = true;
    public float animationDuration = 0.4f;
    public Ease animationCurve = Ease.InOut;

    private ToolboxItem[]? _itemsCahche;
    private int animationDirection;
    /// <summary>
    /// Matches a belt that starts expanded. It is clamped only when used, so it can rest slightly
    /// beyond 0 or 1.
    /// </summary>
    private float animationProgress = 1;

    /// <summary>
    /// Includes inactive children, since folded items are switched off. Turn clears the cache, so a
    /// change of children is noticed at the next fold.
    /// </summary>
    public ToolboxItem[] itemsCahche => _itemsCahche ??= GetComponentsInChildrenFirstLevel<ToolboxItem>(true);

    public AnimatedLayoutGroup? layout => field ??= Get<AnimatedLayoutGroup>();

    public void Expand(bool recurrsive) => Turn(expanded: true, recurrsive);

    public void Shrink(bool recurrsive) => Turn(expanded: false, recurrsive);

    public void Toggle(bool recurrsive) => Turn(!isExpanded, recurrsive);

    public void OnItemClick(ToolboxButton item)
    {
        if (item.isToggle)
        {
            item.isToggled = !item.isToggled;
            return;
        }

        foreach (var button in GetComponentsInChildrenFirstLevel<ToolboxButton>(true))
            button.isSelected = button == item;
    }

    public T[] GetComponentsInChildrenFirstLevel<T>(bool includeInactive) =>
        [
            .. Entity
                .GetChildren()
                .Where(child => includeInactive || child.IsActive)
                .SelectMany(child => child.Components)
                .OfType<T>(),
        ];

    public override bool Animate(float Progress, bool forceHide)
    {
        foreach (var item in itemsCahche)
        {
            // A nested belt in the other state is turned once; from then on the states match and
            // it takes the progress like other items.
            if (item is ToolboxBelt nested && nested.isExpanded != isExpanded)
                nested.Toggle(recurrsive: false);
            else
                item.Animate(Progress, forceHide: true);
        }
        return layout is { childCount: > 0 };
    }

    protected override void OnFrame()
    {
        if (animationDirection == 0)
            return;

        // With 0.4 seconds, a frame of 0.02 adds 0.05. A turn midway carries on from the progress
        // reached.
        animationProgress += Clock.DeltaTime / animationDuration * animationDirection;
        Animate(animationCurve.Apply(Maths.Clamp01(animationProgress)), forceHide: false);
        if (animationDirection > 0 ? animationProgress <= 1 : animationProgress >= 0)
            return;

        animationDirection = 0;
        Task.NewTask(RebuildLayoutInNextFrame(), autoStart: true);
    }

    private void Turn(bool expanded, bool recurrsive)
    {
        // Also ends the recursion at a nested belt that is already in the wanted state.
        if (isExpanded == expanded)
            return;

        (_itemsCahche, isExpanded, animationDirection) = (null, expanded, expanded ? 1 : -1);
        foreach (var nested in recurrsive ? itemsCahche.OfType<ToolboxBelt>() : [])
            nested.Turn(expanded, recurrsive);
    }

    private IEnumerator<Wait> RebuildLayoutInNextFrame()
    {
        yield return Wait.EndOfFrame;
        var top = this;
        while (top.parentToolbox is not null)
            top = top.parentToolbox;
        top.layout.Alive()?.LayOutNow();
    }
}
