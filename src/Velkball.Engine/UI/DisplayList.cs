/*
 * Flattens the canvases into one list by walking each tree, parents before children, so that a
 * later entry lies in front of an earlier one. Each node gets a copy of its parent's place and
 * works its own matrix, clip, alpha and ink into it, which its children then inherit. Build also
 * arranges the layouts on the way. It has to run before IndexOf or HitAt, which read the list as
 * it stood then.
 */
namespace Velkball.Engine;

/// <summary>Every shown widget with its place, back to front. Drawing, the pointer and the focus all read one.</summary>
internal sealed class DisplayList
{
    private const float DisabledAlpha = 0.35f;

    private readonly List<(Transform Node, ScreenPlace Parent)> floating = [];
    private bool culls;

    public List<(Widget Widget, ScreenPlace Place)> Items { get; } = [];

    /// <summary>The topmost modal scope. Nothing listed before it can be reached.</summary>
    public FocusScope? Modal { get; private set; }

    public int FirstReachable { get; private set; }

    /// <summary>Lays out every canvas and lists it; with <paramref name="cull"/>, without the rows scrolled out of view.</summary>
    public void Build(bool cull)
    {
        culls = cull;
        Items.Clear();
        Modal = null;
        FirstReachable = 0;
        foreach (var canvas in Canvas.InDrawOrder())
            AddCanvas(canvas);
    }

    public int IndexOf(Widget widget)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].Widget == widget)
                return i;
        }
        return -1;
    }

    public Hit HitAt(Vector2 point)
    {
        for (var i = Items.Count - 1; i >= FirstReachable; i--)
        {
            var (widget, place) = Items[i];
            var takesPointer = widget is not Visual visual || (visual.BlocksPointer && visual.Alpha > 0);
            if (takesPointer && place.Alpha > 0 && place.Covers(point))
                return new Hit(true, widget as Control, place, widget.Entity.GetInParent<ScrollView>());
        }
        // The place stays at its default, so IsOnWidget is false here and Pointer takes the press
        // as one outside the window.
        return new Hit { IsBlocked = Modal is not null };
    }

    private void AddCanvas(Canvas canvas)
    {
        if (!canvas.TryProject(out var toScreen))
            return;
        var place = new ScreenPlace
        {
            CanvasToScreen = toScreen,
            ToCanvas = Matrix3x2.Identity,
            Extent = canvas.Extent,
            Clip = Box.Everything,
            Alpha = 1,
        };
        floating.Clear();
        AddTree(canvas.Transform, place);
        // Reads the count afresh on each turn, because a floating node may add others to the list
        // while it is walked.
        for (var i = 0; i < floating.Count; i++)
            AddChild(floating[i].Node, floating[i].Parent with { Clip = Box.Everything, Ink = null }, isAfloat: true);
    }

    private void AddChild(Transform node, in ScreenPlace parent, bool isAfloat = false)
    {
        var entity = node.Entity;
        if (!entity.ActiveSelf || entity.Get<Canvas>() is not null)
            return;
        if (entity.Get<RectTransform>() is not { } rect)
        {
            AddTree(node, parent);
            return;
        }
        if (rect.Floats && !isAfloat)
        {
            floating.Add((node, parent));
            return;
        }

        // A child that a layout arranges is left alone: measuring it again could undo the size
        // that Put has just given it.
        if (!Layout.IsArrangedByParent(rect))
            Layout.Measure(entity);
        var place = parent;
        place.Extent = rect.ExtentIn(parent.Extent);
        place.ToCanvas = rect.ToParent(place.Extent, parent.Extent) * parent.ToCanvas;
        // Counts the levels below the nearest clip: 0 on the clipping node, 1 on the content, 2 on
        // its rows. Only from 2 on may a node be dropped, and all under it goes too.
        place.DepthInClip++;
        if (culls && IsRowOutOfView(place))
            return;
        if (rect.Clips)
            (place.Clip, place.DepthInClip) = (place.Clip.Intersect(place.InCanvas), 0);
        AddTree(node, place);
    }

    // The clip's own child is the scrolled content, whose rows may well lie outside its rectangle.
    private static bool IsRowOutOfView(in ScreenPlace place) =>
        place.DepthInClip > 1 && place.Extent.Y > 0 && place.Clip.GapTo(place.InCanvas).Y > 0;

    /// <summary>
    /// The place is a copy, so what the components do to it reaches this node's widgets and
    /// children but not its siblings. All enabled components are applied before any widget is
    /// listed, so a control fades even the visuals that come before it on the entity.
    /// </summary>
    private void AddTree(Transform node, ScreenPlace place)
    {
        var components = node.Entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled)
                Apply(components[i], ref place);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { Enabled: true } widget and (Visual or Control or ScrollView))
                Items.Add((widget, place));
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            AddChild(children[i], place);
    }

    private void Apply(Component component, ref ScreenPlace place)
    {
        switch (component)
        {
            case Layout layout:
                layout.Arrange(place.Extent);
                break;
            case Entrance entrance:
                place.Alpha *= entrance.Progress;
                // At a progress of 0.25 the node is still shifted by three quarters of From, and
                // its children move with it.
                place.ToCanvas = Matrix3x2.CreateTranslation(entrance.From * (1 - entrance.Progress)) * place.ToCanvas;
                break;
            case FocusScope scope:
                place.IgnoresPads |= scope.IgnoresPads;
                // Taken before the node's own widgets are listed, so that they count as reachable.
                // A later modal scope replaces an earlier one.
                if (scope.IsModal)
                    (Modal, FirstReachable) = (scope, Items.Count);
                break;
            case Control control:
                if (control.ShowsFocus)
                    place.Ink = control.FocusInk;
                if (!control.Interactable && control.FadesWhenDisabled)
                    place.Alpha *= DisabledAlpha;
                break;
        }
    }
}
