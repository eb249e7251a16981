namespace Kiv;

/// <summary>Dissolves over a snapshot of the main camera, with its source picture as the mask.</summary>
public sealed class EmptyTransition : MaskedTransition
{
    protected override void OnPrepare()
    {
        SetTranistionState(TransitionState.Prepare);
        Trace();
        emissionTexture = CameraSnapshot(Camera.Main);
        SetUpMaterials(mask: sourceTexture, emission: sourceTexture);
    }
}
