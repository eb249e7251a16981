namespace Kiv;

public abstract partial class Transition
{
    /// <summary>The effect from which both materials are made. Without one the picture is left as it is.</summary>
    public ScreenEffectKind? shader;
    public ToType target;
    public Texture? targetTexture;

    private TransitionRender? hook;

    public bool isRenderActive { get; private set; }

    /// <summary>The running effect.</summary>
    public ScreenEffect? material
    {
        get => field ??= NewMaterial();
        set;
    }

    /// <summary>The effect through which the waiting picture is drawn.</summary>
    public ScreenEffect? waitingMaterial
    {
        get => field ??= NewMaterial();
        set;
    }

    public TransitionRender? transitionRender
    {
        get => hook = hook.Alive() ?? GetTransitionRender();
        set => hook = value;
    }

    public void ActivateRender(bool active)
    {
        isRenderActive = active;
        if (active)
        {
            AddedAsRenderer();
            return;
        }

        hook.Alive()?.RemoveRender(this);
        hook = null;
    }

    /// <summary>Puts it on its camera. False when there is none.</summary>
    public bool AddedAsRenderer()
    {
        Trace();
        transitionRender?.AddRender(this);
        return hook is not null;
    }

    public TransitionRender? GetTransitionRender()
    {
        Trace();
        if (GetTargetCamera() is not { } covered)
            return null;

        DebugLog.Note(
            DebugCategory.TransitionMessages,
            this,
            $" in {Entity.Scene.Name}\ncam : {covered.Entity.Scene.Name}"
        );
        return covered.Entity.GetOrAdd<TransitionRender>();
    }

    /// <summary>Adds this frame's passes to those of the camera, whose own image is the source.</summary>
    public virtual void OnRenderImage(List<EffectPass> destination)
    {
        if (material is null)
            return;

        if (target == ToType.Texture)
            destination.Add(new(targetTexture, material));
        else
            RenderToCamera(destination);
    }

    public void RenderToCamera(List<EffectPass> destination)
    {
        if (isLingering)
        {
            OnLingerRender(destination);
        }
        else if (isWaiting || isPreparing)
        {
            OnWaitRender(destination);
        }
        else if (!hasFirstUpdate && transitionHelper?.NeedsFirstUpdate() == true)
        {
            OnFirstUpdate();
            OnWaitRender(destination);
        }
        else
        {
            destination.Add(new(Input: null, material));
        }
    }

    protected virtual void OnLingerRender(List<EffectPass> destination) { }

    protected virtual void OnWaitRender(List<EffectPass> destination) { }

    protected override void OnDestroy() => ActivateRender(false);

    private ScreenEffect? NewMaterial() => shader is { } kind ? new(kind) : null;
}
