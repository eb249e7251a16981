/*
 * Dresses and scales a spectator at the start, then lets the flipbook's own frames drive the rest
 * through CountFrame. The first frame played decides by height and chance whether he is removed,
 * kept still or animated. A still one is switched off a few frames later, which spares the cost of
 * animating him.
 */
namespace Velkball.Gameplay;

/// <summary>One modelled spectator. The higher he stands, the likelier he is left out or kept still.</summary>
public sealed class FanManager : Component
{
    public const float staticToDynamicRatio = 0.6f;
    public const float staticFloor = 15;
    public const float levelOneDiableRatio = 0.2f;
    public const float levelTwoDiableRatio = 0.4f;

    private const int RestingAnimation = 0;
    private const int FreezeFrame = 6;
    private static readonly Vector3 DefaultScale = new(0.6f);

    /// <summary>
    /// Shared by all spectators and read on the first played frame, so the stadium's values must be
    /// set by then. Left at 0, both floors take in any height from 0 up.
    /// </summary>
    public static float levelOneFloor;
    public static float levelTwoFloor;
    public static Vector3 scaleSize = DefaultScale;

    public Renderer rend = null!;
    public MeshFlipbook meshAnimator = null!;

    private int frames;

    static FanManager() => World.OnReset(() => (levelOneFloor, levelTwoFloor, scaleSize) = (0, 0, DefaultScale));

    public bool isStatic { get; private set; }

    public void BecomeStatic()
    {
        Play(RestingAnimation);
        isStatic = true;
    }

    /// <summary>
    /// The renderer and the entity are left alone; only the flipbook and this component stop.
    /// </summary>
    public void BecomeStaticallyDisabled() => meshAnimator.Enabled = Enabled = false;

    public void PlayRandomAnimation() => Play(Dice.Range(0, meshAnimator.Animations.Count));

    protected override void OnStart()
    {
        if (PersistentData.fanTextures is { Length: > 0 } outfits)
            rend.Material.Texture = outfits[Dice.Range(0, outfits.Length)];
        Transform.LocalScale = scaleSize;
        meshAnimator.FramePlayed += CountFrame;
    }

    private void CountFrame()
    {
        if (frames == 0)
            TakeSeat(Transform.LocalPosition.Y);
        else if (frames == FreezeFrame && isStatic)
            BecomeStaticallyDisabled();
        frames++;
    }

    private void TakeSeat(float height)
    {
        // The draws are separate. Above both floors, with Dice.Value even between 0 and 1, 0.4 +
        // 0.6 * 0.2 = 52% are removed.
        if (
            (height >= levelTwoFloor && Dice.Value < levelTwoDiableRatio)
            || (height >= levelOneFloor && Dice.Value < levelOneDiableRatio)
        )
            Entity.SetActive(false);

        if (height >= staticFloor || Dice.Value < staticToDynamicRatio)
            BecomeStatic();
        else
            PlayRandomAnimation();
    }

    private void Play(int animation)
    {
        meshAnimator.Enabled = true;
        meshAnimator.Play(animation);
    }
}
