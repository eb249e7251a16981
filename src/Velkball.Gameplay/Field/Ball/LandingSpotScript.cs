namespace Velkball.Gameplay;

/// <summary>The marker on the grass where a pass or kick will come down.</summary>
public sealed class LandingSpotScript : Component
{
    public const float Height = 0.06f;

    public Transform trans = null!;

    public void ShowPassLocation(Vector3 pos)
    {
        trans.Position = pos with { Y = Height };
        PlayersManager.instance.ballLandingSpotGO.SetActive(true);
    }

    public static void Hide() => PlayersManager.instance.ballLandingSpotGO.SetActive(false);
}
