namespace Kiv;

/// <summary>A component that looks its neighbours up once, and again only when one has been destroyed.</summary>
public abstract class CachedBehaviour : Component
{
    public Transform transform => Transform;

    public RectTransform? rectTransform => field = field.Alive() ?? Get<RectTransform>();

    public Camera? camera => field = field.Alive() ?? Get<Camera>();

    public Collider? collider => field = field.Alive() ?? Get<Collider>();

    public Body? rigidbody => field = field.Alive() ?? Get<Body>();

    public Renderer? renderer => field = field.Alive() ?? Get<Renderer>();
}

/// <summary>The twin of <see cref="CachedBehaviour"/> that, but for its rectangle, holds on to destroyed neighbours.</summary>
public abstract class SerializedCachedBehaviour : SerializedComponent
{
    public Transform transform => Transform;

    public RectTransform? rectTransform => field = field.Alive() ?? Get<RectTransform>();

    public Camera? camera => field ??= Get<Camera>();

    public Collider? collider => field ??= Get<Collider>();

    public Body? rigidbody => field ??= Get<Body>();

    public Renderer? renderer => field ??= Get<Renderer>();
}
