namespace Velkball.Engine;

/// <summary>The shaders that can be laid over a whole picture.</summary>
public enum ScreenEffectKind
{
    /// <summary>
    /// Eats the input away wherever "_DissolveTex" is darker than "_t", uncovering "_SourceTex". The edge, "_Params".y
    /// wide, shows "_EmissionTex", brightened by "_Params".x.
    /// </summary>
    Dissolve,

    /// <summary>
    /// Pushes the input about by "_DistortTex" times "_Params".xy and "_distortT", scrolling at "_Params".z, while it
    /// fades by "_t" into "_SourceTex".
    /// </summary>
    Distort,
}

/// <summary>A full-screen effect and its named inputs. A picture that is not set stands for the camera's own image.</summary>
public sealed class ScreenEffect(ScreenEffectKind kind)
{
    public const string Progress = "_t";
    public const string Parameters = "_Params";
    public const string Source = "_SourceTex";
    public const string DissolveMask = "_DissolveTex";
    public const string Emission = "_EmissionTex";
    public const string DistortionMap = "_DistortTex";
    public const string Distortion = "_distortT";

    private readonly Dictionary<string, IPicture?> pictures = [];
    private readonly Dictionary<string, Vector4> numbers = [];

    public ScreenEffectKind Kind { get; } = kind;

    public void Set(string name, IPicture? picture) => pictures[name] = picture;

    public void Set(string name, Vector4 value) => numbers[name] = value;

    public void Set(string name, float value) => numbers[name] = new Vector4(value);

    public IPicture? Picture(string name) => pictures.GetValueOrDefault(name);

    public Vector4 Vector(string name) => numbers.GetValueOrDefault(name);

    public float Number(string name) => Vector(name).X;
}

/// <summary>Covers a camera's image with a picture drawn through an effect.</summary>
/// <param name="Input">The picture, or none for the camera's own image.</param>
/// <param name="Effect">The effect, or none for a plain copy.</param>
public readonly record struct EffectPass(IPicture? Input, ScreenEffect? Effect);
