namespace Velkball.Content;

/// <summary>What can be said about any piece of a screen after it is made. Each gives the piece back.</summary>
public static class Modifiers
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Stores the piece in a field as the screen is built.</summary>
        public T As(out T link) => link = widget;

        /// <summary>Stores the piece's entity.</summary>
        public T As(out Entity link)
        {
            link = widget.Entity;
            return widget;
        }

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Named(string name) => widget.Set(it => it.Entity.Name = name);

        public T Hidden() => widget.Set(it => it.Entity.SetActive(false));

        /// <summary>Puts a component on the piece, such as the one that keeps it up to date.</summary>
        public T Carrying(Component component) => widget.Set(it => it.Entity.Add(component));

        /// <summary>Shown only while the keyboard and mouse are in use.</summary>
        public T ForKeyboard() => widget.Carrying(new KeyboardButtonManager());

        /// <summary>Shown only while a pad is in use.</summary>
        public T ForPad() => widget.Carrying(new ContollerButtonManager());

        /// <summary>Adds children, in drawing order. Absent ones are skipped.</summary>
        public T With(params IEnumerable<Widget?> children)
        {
            foreach (var child in children)
                child?.Transform.SetParent(widget.Transform, keepWorldPose: false);
            return widget;
        }

        public T Sized(float width, float height) => widget.Width(width).Height(height);

        public T Width(float width)
        {
            widget.Get<Label>()?.FitsWidth = false;
            widget.Get<Layout>()?.FitsWidth = false;
            widget.Rect.Size = widget.Rect.Size with { X = width };
            return widget;
        }

        public T Height(float height)
        {
            widget.Get<Label>()?.FitsHeight = false;
            widget.Get<Layout>()?.FitsHeight = false;
            widget.Rect.Size = widget.Rect.Size with { Y = height };
            return widget;
        }

        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public T Grow(float share = 1) => widget.Set(it => it.Rect.Grow = share);

        /// <summary>Pins it to a point of its parent, outside any layout. The offset has y up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Rect.IgnoresLayout = true;
            widget.Rect.Pin(anchor, new Vector2(x, y));
            return widget;
        }

        /// <summary>Covers its parent, less a margin and outside any layout.</summary>
        public T Fill(Insets margin = default)
        {
            widget.Sized(0, 0).Rect.Stretch(margin);
            widget.Rect.IgnoresLayout = true;
            return widget;
        }

        /// <summary>Covers its parent from top to bottom, between two fractions of the width.</summary>
        public T Between(float left, float right) =>
            widget
                .Fill()
                .Set(it => (it.Rect.AnchorMin, it.Rect.AnchorMax) = (new Vector2(left, 0), new Vector2(right, 1)));

        /// <summary>Runs along one whole edge of its parent: top, bottom, left or right.</summary>
        public T Along(Vector2 edge, float thickness)
        {
            var span = edge.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
            var size = (Vector2.One - span) * thickness;
            widget.Sized(size.X, size.Y).At(edge);
            widget.Rect.AnchorMin = edge - span / 2;
            widget.Rect.AnchorMax = edge + span / 2;
            return widget;
        }

        /// <summary>Puts a flat colour behind it.</summary>
        public T Backed(Color color, float radius = Theme.Radius)
        {
            var plate = widget.Get<Image>() ?? widget.Entity.Add<Image>();
            (plate.Color, plate.CornerRadius) = (color, radius);
            return widget;
        }

        public T Bordered(Color color, float width = 1)
        {
            var plate = widget.Get<Image>() ?? widget.Backed(Color.Clear).Get<Image>()!;
            (plate.BorderColor, plate.BorderWidth) = (color, width);
            return widget;
        }

        /// <summary>Leans its plate as the titles lean.</summary>
        public T Slanted() =>
            widget.Set(it => (it.Get<Image>()!.Slant, it.Get<Image>()!.CornerRadius) = (Theme.Slant, 2));

        public T Clipped() => widget.Set(it => it.Rect.Clips = true);

        /// <summary>Fades in, from this far off its place, whenever it is shown.</summary>
        public T Enters(float x = 0, float y = 0) => widget.Carrying(new Entrance { From = new Vector2(x, y) });

        public T AlsoShows(Entity other) => widget.Carrying(new Companion { Other = other });

        public T AlsoHides(Entity other) => widget.Carrying(new Companion { Other = other, IsShownTogether = false });

        /// <summary>While it is shown, nothing drawn before it takes the pointer or the focus.</summary>
        public T Modal() => widget.Set(it => ScopeOf(it).IsModal = true);

        /// <summary>Hides a modal window at first, and lets Escape, a pad's back button or a click beside it close it.</summary>
        public T ClosedBy(Action close) => widget.Hidden().Set(it => ScopeOf(it).Dismissed += close);

        /// <summary>For screens whose code reads the pads itself: the toolkit leaves them alone here.</summary>
        public T PadsByCode() => widget.Set(it => ScopeOf(it).IgnoresPads = true);
    }

    extension<T>(T visual)
        where T : Visual
    {
        public T Tinted(Color color) => visual.Set(it => it.Color = color);
    }

    extension<T>(T control)
        where T : Control
    {
        /// <summary>Takes the focus whenever it is shown.</summary>
        public T Focused() => control.Set(it => it.IsDefault = true);

        /// <summary>Works by the pointer only: it never takes the focus from a click or an arrow.</summary>
        public T PointerOnly() => control.Set(it => it.Navigation = Navigation.None);

        /// <summary>Has no plate until it is hovered or focused.</summary>
        public T Quiet() => control.Set(it => it.NormalColor = Color.Clear);

        /// <summary>The first label on it.</summary>
        public Label Caption() => control.Entity.GetInChildren<Label>()!;
    }

    extension(Label label)
    {
        public Label Points(float size)
        {
            label.FontSize = size;
            label.Rect.Size = label.Rect.Size with { Y = MathF.Ceiling(size * label.LineHeight) };
            return label;
        }

        public Label Align(Vector2 anchor) => label.Set(it => it.Alignment = anchor);

        public Label Centered() => label.Align(Anchor.Center);

        /// <summary>Gives it a dark edge, so that it reads over the field.</summary>
        public Label Outlined() => label.Set(it => it.Outline = Theme.Ink.WithAlpha(0.85f));

        /// <summary>For text that comes from files or from typing, and so must not be read as markup.</summary>
        public Label Verbatim() => label.Set(it => it.RichText = false);
    }

    extension(StackLayout stack)
    {
        public StackLayout Gap(float spacing) => stack.Set(it => it.Spacing = spacing);

        public StackLayout Pad(Insets padding) => stack.Set(it => it.Padding = padding);

        public StackLayout Pad(float horizontal, float vertical) => stack.Pad(new Insets(horizontal, vertical));

        /// <summary>Leaves the children their own sizes, and gathers them at this point.</summary>
        public StackLayout Align(Vector2 anchor) =>
            stack.Set(it => (it.Alignment, it.StretchesAcross) = (anchor, false));

        /// <summary>Makes every child as high as the row.</summary>
        public StackLayout Stretched() => stack.Set(it => it.StretchesAcross = true);
    }

    private static FocusScope ScopeOf(Widget widget) => widget.Get<FocusScope>() ?? widget.Entity.Add<FocusScope>();
}
