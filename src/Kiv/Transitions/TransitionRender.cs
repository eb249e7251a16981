/*
 * Keeps the transitions that cover one camera in a list without duplicates and, each late frame,
 * has them fill the camera's effect passes in the order they were added. Adding a transition
 * enables the component, and removing the last one disables it.
 */
namespace Kiv;

/// <summary>Sits on a camera, and lets the transitions that cover it say what is drawn over its picture.</summary>
public sealed class TransitionRender : Component
{
    private readonly List<Transition> renderTransitionList = [];

    public void AddRender(Transition transition)
    {
        DebugLog.Trace(DebugCategory.TransitionRenderMethods, this);
        if (!renderTransitionList.Contains(transition))
            renderTransitionList.Add(transition);
        Enabled = true;
    }

    public void RemoveRender(Transition transition)
    {
        DebugLog.Trace(DebugCategory.TransitionRenderMethods, this);
        renderTransitionList.Remove(transition);
        Enabled = renderTransitionList.Count > 0;
    }

    protected override void OnLateFrame()
    {
        if (Get<Camera>()?.Effects is not { } passes)
            return;

        // The passes are rebuilt each time, so without this those of earlier frames would pile up.
        passes.Clear();
        foreach (var transition in renderTransitionList)
            transition.OnRenderImage(passes);
    }

    protected override void OnDisable() => Get<Camera>()?.Effects.Clear();
}
