namespace Kiv;

/// <summary>Pushes the picture about by a map. It draws nothing while it waits or lingers.</summary>
public sealed class DistortTransition : Transition
{
    public SourceType source;
    public IPicture? sourceTexture;
    public Texture? distortTexture;
    public float distortTime = 0.35f;
    public Curve distortMagnitude = 0f;
    public bool distortMagnitudeNormalized;
    public Vector2 force = new(0.2f);

    /// <summary>The effect's parameters: x and y are the force, and z how fast the map scrolls.</summary>
    public Vector4 parameter;

    protected override void OnPrepare()
    {
        SetTranistionState(TransitionState.Prepare);
        Trace();
        SetMaterialTexture(MaterialType.Source, source, sourceTexture);
        parameter = new(force, distortTime, parameter.W);
        material?.Set(ScreenEffect.DistortionMap, distortTexture);
        material?.Set(ScreenEffect.Parameters, parameter);
        FinishedPreparing();
    }

    protected override void OnUpdate()
    {
        Prepare();
        material?.Set(ScreenEffect.Progress, currentCurveValue);
        material?.Set(ScreenEffect.Distortion, Read(distortMagnitude, distortMagnitudeNormalized));
    }

    protected override void OnLingerRender(List<EffectPass> destination) => SetTranistionState(TransitionState.Linger);

    protected override void OnWaitRender(List<EffectPass> destination)
    {
        Prepare();
        SetTranistionState(TransitionState.Wait);
    }
}
