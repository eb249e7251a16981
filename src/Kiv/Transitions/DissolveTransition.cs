namespace Kiv;

/// <summary>Dissolves the picture through a mask.</summary>
public sealed class DissolveTransition : MaskedTransition
{
    /// <summary>Takes the emission picture from the scene before, or else from the main camera.</summary>
    public bool useFromCameraForEmissionTexture;
    public bool saveEmissionTextureForNextScene;

    public void SetupTransition()
    {
        if (saveEmissionTextureForNextScene)
            previousTexture = emissionTexture;
        SetUpMaterials(dissolveTexture, emissionTexture);
    }

    public IEnumerator<Wait> TakeScreenShot()
    {
        var view = new RenderTarget(Screen.Width, Screen.Height);
        Camera.Main?.DrawInto(view);
        yield return Velkball.Engine.Wait.EndOfFrame;
        previousTexture = emissionTexture = view.ReadPixels();
        SetupTransition();
    }

    protected override void OnPrepare()
    {
        SetTranistionState(TransitionState.Prepare);
        Trace();
        if (useFromCameraForEmissionTexture && previousTexture is null)
        {
            StartRoutine(TakeScreenShot());
            return;
        }

        if (useFromCameraForEmissionTexture)
            (emissionTexture, previousTexture) = (previousTexture, null);
        SetupTransition();
    }
}
