namespace Velkball.Gameplay;

/// <summary>One stadium that a match can be played in.</summary>
public sealed class StadiumSet
{
    public const string Folder = "Stadium Sets";
    public const string FieldTextures = "Field Textures/";
    public const string JumbotronTextures = "Jumbotron Textures/";

    public string stadiumName = "";
    public string stadiumLocation = "";
    public string capacity = "";
    public string fieldTexture = "";
    public string jumbotronTexture = "";
    public string sceneName = "";
    public bool useInMobileBuilds = true;
    public bool useInStandaloneBuilds = true;
    public bool uses2DFans;
    public bool uses3DFans;
    public Vector3[] panPathPoints = [];
    public Vector3[] panPathAngles = [];
    public float levelOneFloor;
    public float levelTwoFloor;
    public Vector3 fanScaleSize = Vector3.One;

    /// <summary>A preview means building the whole stadium, so it waits until somebody looks at it.</summary>
    public Func<Sprite>? MakePreview { get; init; }

    public Sprite? previewImage => field ??= MakePreview?.Invoke();

    public Texture? GetFieldTexture() => ResourceStore.Load<Texture>(FieldTextures + fieldTexture);

    public Texture? GetJumbotronTexture() => ResourceStore.Load<Texture>(JumbotronTextures + jumbotronTexture);
}
