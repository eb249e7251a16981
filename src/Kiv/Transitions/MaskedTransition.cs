namespace Kiv;

/// <summary>What the transitions that dissolve through a mask have in common.</summary>
public abstract class MaskedTransition : Transition
{
    public SourceType source;
    public IPicture? sourceTexture;
    public Texture? dissolveTexture;
    public Curve dissolvePower = 0f;
    public bool dissolvePowerNormalized;

    /// <summary>The picture of the dissolving edge, which also fills the screen while it waits or lingers.</summary>
    public IPicture? emissionTexture;
    public float emissionThickness = 0.03f;

    /// <summary>The effect's parameters: x is the dissolve power and y the edge's thickness.</summary>
    public Vector4 parameter;

    protected void SetUpMaterials(IPicture? mask, IPicture? emission)
    {
        SetMaterialTexture(MaterialType.Source, source, sourceTexture);
        Dress(material, mask, emission);
        SetMaterialTexture(MaterialType.Waiting, SourceType.Texture, emissionTexture);
        Dress(waitingMaterial, dissolveTexture, emissionTexture);
        parameter.Y = emissionThickness;

        // A picture may be drawn before the first update, and must already show the start of the curve.
        ShowProgress();
        FinishedPreparing();
    }

    protected override void OnUpdate()
    {
        Prepare();
        SetTranistionState(TransitionState.Update);
        ShowProgress();
    }

    protected override void OnLingerRender(List<EffectPass> destination)
    {
        SetTranistionState(TransitionState.Linger);
        destination.Add(new(emissionTexture, material));
    }

    protected override void OnWaitRender(List<EffectPass> destination)
    {
        Prepare();
        SetTranistionState(TransitionState.Wait);
        destination.Add(new(emissionTexture, waitingMaterial));
    }

    private static void Dress(ScreenEffect? effect, IPicture? mask, IPicture? emission)
    {
        effect?.Set(ScreenEffect.DissolveMask, mask);
        effect?.Set(ScreenEffect.Emission, emission);
    }

    private void ShowProgress()
    {
        parameter.X = Read(dissolvePower, dissolvePowerNormalized);
        material?.Set(ScreenEffect.Progress, currentCurveValue);
        material?.Set(ScreenEffect.Parameters, parameter);
    }
}
