namespace Velkball.Engine;

/// <summary>
/// A rectangle placed inside its parent's by anchors and a pivot, with y up. Its scale and its turn about z are the
/// entity's <see cref="Transform"/>'s.
/// </summary>
public sealed class RectTransform : Widget
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners that it hangs from, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point that it is placed by and turns about, as fractions of its own size.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Its size beyond the span of the anchors: simply its size while they are together.</summary>
    public Vector2 Size { get; set; }

    /// <summary>How much its content is magnified. The area that it covers in the parent stays the same.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Its share of the spare room in a <see cref="StackLayout"/>; 0 keeps its own length.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps its own anchors inside a parent that lays out its children.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Cuts off whatever its descendants draw outside it, and skips rows that are wholly outside.</summary>
    public bool Clips { get; set; }

    /// <summary>Drawn after the rest of its canvas and outside every clip, as an open list is.</summary>
    public bool Floats { get; set; }

    /// <summary>The pivot's offset from the anchors. It is kept in the transform's local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The lower left corner's offset from <see cref="AnchorMin"/>. Setting it leaves the other corner.</summary>
    public Vector2 LowerLeft
    {
        get => AnchoredPosition - Size * Pivot;
        set => SetCorners(value, UpperRight);
    }

    /// <summary>The upper right corner's offset from <see cref="AnchorMax"/>. Setting it leaves the other corner.</summary>
    public Vector2 UpperRight
    {
        get => AnchoredPosition + Size * (Vector2.One - Pivot);
        set => SetCorners(LowerLeft, value);
    }

    /// <summary>Its whole width and height, in its own units.</summary>
    public Vector2 Extent => Get<Canvas>() is { } canvas ? canvas.Extent : ExtentIn(Parent?.Extent ?? Vector2.Zero);

    public RectTransform? Parent => Transform.Parent?.Entity.GetInParent<RectTransform>();

    /// <summary>Hangs it from one point of the parent, with the same point of its own as the pivot.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = offset;
    }

    /// <summary>Makes it cover the parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetCorners(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
    }

    internal Vector2 ExtentIn(Vector2 parentExtent) => ((AnchorMax - AnchorMin) * parentExtent + Size) / Zoom;

    /// <summary>From its own lower left corner to the parent's.</summary>
    internal Matrix3x2 ToParent(Vector2 extent, Vector2 parentExtent)
    {
        var matrix =
            Matrix3x2.CreateTranslation(-extent * Pivot)
            * Matrix3x2.CreateScale(Transform.LocalScale.AsVector2() * Zoom);
        if (!Transform.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(Transform.LocalRotation);
            matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        matrix.Translation += Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parentExtent + AnchoredPosition;
        return matrix;
    }

    private void SetCorners(Vector2 lowerLeft, Vector2 upperRight)
    {
        Size = upperRight - lowerLeft;
        AnchoredPosition = lowerLeft + Size * Pivot;
    }
}
