namespace Kiv;

/// <summary>A row or column that grows and shrinks with its children, down to nothing when none is shown.</summary>
public abstract class AnimatedLayoutGroup : StackLayout
{
    public bool resizeParentToFit = true;

    /// <summary>How many of its direct children are switched on.</summary>
    public int childCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Transform.Children.Count; i++)
                count += Transform.Children[i].Entity.ActiveSelf ? 1 : 0;
            return count;
        }
    }

    public override void Measure()
    {
        FitsWidth = FitsHeight = resizeParentToFit;
        base.Measure();
        if (resizeParentToFit && childCount == 0)
            Rect.Size = Vector2.Zero;
    }
}

/// <summary>An <see cref="AnimatedLayoutGroup"/> that runs from left to right.</summary>
public sealed class AnimatedHorizontalLayoutGroup : AnimatedLayoutGroup
{
    public AnimatedHorizontalLayoutGroup() => Axis = Axis.Horizontal;
}

/// <summary>An <see cref="AnimatedLayoutGroup"/> that runs from top to bottom.</summary>
public sealed class AnimatedVerticalLayoutGroup : AnimatedLayoutGroup;
