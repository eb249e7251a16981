using static Velkball.Gameplay.UniformPiece;

namespace Velkball.Gameplay;

/// <summary>All of a team's uniforms and pieces, and which of them it is wearing.</summary>
public sealed partial class UniformSet
{
    public const string Home = "HOME";
    public const string Away = "AWAY";

    private const string StandInPiece = "PLAIN";

    /// <summary>
    /// The constructor makes a rack for each of these, which is why code elsewhere in the class can
    /// index racks by a named kind without a check.
    /// </summary>
    private static readonly UniformPiece[] Kinds = Enum.GetValues<UniformPiece>();

    private readonly int teamIndex;
    private readonly List<NamedUniform> allUniforms;
    private readonly Dictionary<UniformPiece, PieceRack> racks;
    private int chosenUniform;

    public UniformSet(int teamIndex)
    {
        // TeamRack and StandInRack read this field, so it is set before the racks are built.
        this.teamIndex = teamIndex;
        allUniforms = UniformAssetManager.ReadUniforms(teamIndex);
        var needsStandIn = allUniforms.Count == 0;
        if (needsStandIn)
            allUniforms.Add(
                new(
                    Home,
                    new()
                    {
                        HelmetName = StandInPiece,
                        JerseyName = StandInPiece,
                        PantName = StandInPiece,
                    }
                )
            );
        racks = Kinds.ToDictionary(kind => kind, kind => needsStandIn ? StandInRack(kind) : TeamRack(kind));
    }

    private UniformSet(UniformSet source)
    {
        (teamIndex, chosenUniform) = (source.teamIndex, source.chosenUniform);
        // The list is new but its entries are shared, so Put on the copy leaves the source's
        // uniforms as they were.
        allUniforms = [.. source.allUniforms];
        racks = source.racks.ToDictionary(rack => rack.Key, rack => rack.Value.Copy());
    }

    /// <summary>
    /// Builds a new array on each call, so writing to it does not change the set.
    /// </summary>
    public string[] uniformNames => [.. allUniforms.Select(uniform => uniform.Name)];

    /// <summary>A set with a choice of its own, which shares this one's configs and textures.</summary>
    public UniformSet GetACopy() => new(this);

    public int GetTeamIndex() => teamIndex;

    public int GetNumberOfUniforms() => allUniforms.Count;

    public string GetUniformNameByIndex(int uniformIndex) => allUniforms[uniformIndex].Name;

    public int GetUniformIndexByName(string uniformName) => Math.Max(0, Array.IndexOf(uniformNames, uniformName));

    public UniformConfig GetUniformConfig(int uniformIndex) => allUniforms[uniformIndex].Config;

    /// <summary>Adds a uniform to this set alone, or replaces the one of that name, and gives its position.</summary>
    public int Put(string uniformName, UniformConfig config)
    {
        if (!uniformNames.Contains(uniformName))
            allUniforms.Add(new(uniformName, config));
        // Names are compared by exact case here, so putting "Home" beside "HOME" adds a second
        // uniform.
        var index = GetUniformIndexByName(uniformName);
        allUniforms[index] = new(uniformName, config);
        return index;
    }

    public int GetLockedInUniform() => chosenUniform;

    public int GetLockedInUniformPiece(UniformPiece type) => racks.GetValueOrDefault(type)?.Chosen ?? 0;

    public void LockInUniformPieces(
        int uniformIndex,
        int helmetIndex,
        int jerseyIndex,
        int gloveIndex,
        int shoeIndex,
        int pantIndex
    )
    {
        // The indexes are stored unchecked. A piece index out of range later gives no texture, but
        // a uniform index out of range makes GetUniformConfig throw.
        chosenUniform = uniformIndex;
        racks[Helmets].Chosen = helmetIndex;
        racks[Jerseys].Chosen = jerseyIndex;
        racks[Gloves].Chosen = gloveIndex;
        racks[Shoes].Chosen = shoeIndex;
        racks[Pants].Chosen = pantIndex;
    }

    /// <summary>Chooses a uniform and its default pieces, ignoring case. What is not found falls back on the first.</summary>
    public void LockInUniformPieces(int teamIndex, string uniformName)
    {
        chosenUniform = Find(uniformNames, uniformName);
        // A mod team has no defaults, so each of its pieces comes from the name in the uniform's
        // own config. The uniform must be chosen before the loop, which reads that config.
        var defaults = UniformAssetManager.GetDefaultPiecesForUniform(teamIndex, uniformName);
        foreach (var (kind, rack) in racks)
            rack.Chosen = Find(
                rack.Names,
                defaults.GetValueOrDefault(kind) ?? GetUniformConfig(chosenUniform).NameOf(kind)
            );

        // The last match wins, unlike in GetUniformIndexByName. Among "HOME" and "AWAY", "away"
        // gives 1, while "THIRD" gives -1, raised to 0.
        static int Find(string[] names, string wanted) =>
            Math.Max(0, Array.FindLastIndex(names, name => name.Equals(wanted, StringComparison.OrdinalIgnoreCase)));
    }

    private PieceRack TeamRack(UniformPiece kind) =>
        new(
            kind,
            UniformAssetManager.GetNamesOfUniformPieces(teamIndex, kind),
            name => UniformAssetManager.LoadUniformTexture(teamIndex, kind, name)
        );

    private PieceRack StandInRack(UniformPiece kind)
    {
        var color = kind == Pants ? Color.White : AssetManager.GetTeamBackgroundColor(teamIndex);
        // Gloves and shoes get no piece of their own, so their racks hold just the shared ones.
        // The loader ignores the name, as there is a single plain picture.
        return new(kind, kind is Gloves or Shoes ? [] : [StandInPiece], _ => Texture.Solid(color));
    }
}
