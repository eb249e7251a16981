/*
 * Changes the flag and the entity's active state together in SetAnimationState, which OnCreate
 * also uses, so an entity created with animateOnCreation unset hides itself.
 */
namespace Kiv;

/// <summary>Shows its entity while it animates, and hides it otherwise.</summary>
public class AnimationController : Component
{
    public bool isAnimating;
    public bool animateOnCreation;

    public void SetAnimationState(bool animate)
    {
        isAnimating = animate;
        Entity.SetActive(animate);
    }

    public void StartAnimating() => SetAnimationState(true);

    public void StopAnimating() => SetAnimationState(false);

    protected virtual void CreationAction() { }

    protected override void OnCreate()
    {
        SetAnimationState(animateOnCreation);
        // Runs last, so an override can still change the state just set.
        CreationAction();
    }
}
