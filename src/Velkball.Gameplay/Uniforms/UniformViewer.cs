/*
 * Keeps one working copy of a team's uniform set and shows the chosen pieces on the model and in
 * the labels. LoadUniformSet comes first, since it makes the copy and, through SetUniform, fills
 * shownPieces, which the index properties and paging read. SetUniform replaces every piece and
 * locks the result in; the SetCustom methods change one piece on the model without locking it.
 * SetUniformToPersistentData locks in whatever is shown and stores the set for one side.
 */
using static Velkball.Gameplay.UniformPiece;

namespace Velkball.Gameplay;

/// <summary>Shows a club's uniforms on a model, whole or mixed piece by piece, and hands the choice to the match.</summary>
public sealed partial class UniformViewer : Component
{
    private const string SampleName = "VELK";
    private const int HighestNumber = 99;

    public UniformManager uniformManager = null!;
    public Label uniformNameTxt = null!,
        uniformIndexTxt = null!;
    public Label helmetNameTxt = null!,
        helmetIndexTxt = null!;
    public Label jerseyNameTxt = null!,
        jerseyIndexTxt = null!;
    public Label gloveNameTxt = null!,
        gloveIndexTxt = null!;
    public Label pantNameTxt = null!,
        pantIndexTxt = null!;
    public Label shoeNameTxt = null!,
        shoeIndexTxt = null!;

    /// <summary>
    /// The index on show for each piece. It is empty until SetUniform runs, and reading an index
    /// before then throws.
    /// </summary>
    private readonly Dictionary<UniformPiece, int> shownPieces = [];

    /// <summary>A copy of the club's set, so that choices made here never reach the cached one.</summary>
    public UniformSet currentUniformSet { get; private set; } = null!;

    public int currentUniformIndex { get; private set; }

    public int currentHelmetIndex => shownPieces[Helmets];
    public int currentJerseyIndex => shownPieces[Jerseys];
    public int currentGloveIndex => shownPieces[Gloves];
    public int currentPantIndex => shownPieces[Pants];
    public int currentShoeIndex => shownPieces[Shoes];

    public void LoadUniformSet(int teamIndex, string uniformName)
    {
        currentUniformSet = PersistentData.instance.uniformFactory.GetUniformSet(teamIndex).GetACopy();
        SetUniform(currentUniformSet.GetUniformIndexByName(uniformName));
        // Read after SetUniform, which sets currentUniformIndex. Sleeves and visor are coloured
        // only here, and SetUniform leaves them as they are.
        var config = currentUniformSet.GetUniformConfig(currentUniformIndex);
        uniformManager.ShowArmSleeves(config.GetArmSleevesColor());
        uniformManager.ShowHelmetVisor(config.GetHelmetVisorColor());
    }

    public void SetUniform(int uniformIndex)
    {
        currentUniformIndex = uniformIndex;
        uniformIndexTxt.Text = Counter(uniformIndex, currentUniformSet.GetNumberOfUniforms());
        OfferArrows(uniformSelectBtns, currentUniformSet.GetNumberOfUniforms());
        uniformNameTxt.Text = currentUniformSet.GetUniformNameByIndex(uniformIndex).ToUpperInvariant();
        // Every piece must be chosen before LockIn, which reads all five indices.
        foreach (var piece in Enum.GetValues<UniformPiece>())
            Choose(piece, currentUniformSet.GetPieceForUniformSet(uniformIndex, piece));
        LockIn();
        // This dresses the model from the locked-in pieces, so it follows LockIn. It also stores
        // the set that SetJersey makes jerseys from, so the jersey comes last.
        uniformManager.SetUniform(currentUniformSet);
        PutOnJersey(currentJerseyIndex);
    }

    /// <summary>
    /// The texture handed over is ignored, because SetHelmet looks it up itself and sets the
    /// matching finish too.
    /// </summary>
    public void SetCustomHelmet(int pieceIndex) =>
        Customize(Helmets, pieceIndex, _ => uniformManager.SetHelmet(currentUniformSet, pieceIndex));

    public void SetCustomJersey(int pieceIndex) => Customize(Jerseys, pieceIndex, _ => PutOnJersey(pieceIndex));

    public void SetCustomGloves(int pieceIndex) => Customize(Gloves, pieceIndex, uniformManager.SetGloveTexture);

    public void SetCustomPants(int pieceIndex) => Customize(Pants, pieceIndex, uniformManager.SetPantTexture);

    public void SetCustomShoes(int pieceIndex) => Customize(Shoes, pieceIndex, uniformManager.SetShoeTexture);

    public void SetUniformToPersistentData(UniformAssetType type)
    {
        // Custom pieces are not locked in when picked, so without this call the match would get
        // the last whole uniform. The set is handed over itself, not as a copy.
        LockIn();
        if (type == UniformAssetType.USER)
            PersistentData.instance.userUniform = currentUniformSet;
        else if (type == UniformAssetType.COMP)
            PersistentData.instance.compUniform = currentUniformSet;
    }

    /// <summary>
    /// Indices start at 0 and the player counts from 1: index 0 of 4 reads "(1/4)".
    /// </summary>
    private static string Counter(int index, int count) => $"({index + 1}/{count})";

    /// <summary>
    /// Shoes go before pants here, unlike in the rest of the class. All six are plain integers, so
    /// a swap would still compile.
    /// </summary>
    private void LockIn() =>
        currentUniformSet.LockInUniformPieces(
            currentUniformIndex,
            currentHelmetIndex,
            currentJerseyIndex,
            currentGloveIndex,
            currentShoeIndex,
            currentPantIndex
        );

    /// <summary>
    /// UniformFactory keeps no jerseys for TEMP, so each call makes a new one with a freshly drawn
    /// number.
    /// </summary>
    private void PutOnJersey(int pieceIndex) =>
        uniformManager.SetJersey(pieceIndex, SampleName, Dice.Range(1, HighestNumber + 1), UniformAssetType.TEMP);

    /// <summary>
    /// The uniform's name and counter give way to "CUSTOM", but currentUniformIndex stays, so
    /// LockIn still records the uniform that the mix began with.
    /// </summary>
    private void Customize(UniformPiece piece, int pieceIndex, Action<Texture?> putOn)
    {
        (uniformNameTxt.Text, uniformIndexTxt.Text) = ("CUSTOM", "");
        Choose(piece, pieceIndex);
        putOn(currentUniformSet.GetTexture(piece, pieceIndex));
    }

    private void Choose(UniformPiece piece, int pieceIndex)
    {
        shownPieces[piece] = pieceIndex;
        var (name, counter, arrows) = piece switch
        {
            Helmets => (helmetNameTxt, helmetIndexTxt, helmetSelectBtns),
            Jerseys => (jerseyNameTxt, jerseyIndexTxt, jerseySelectBtns),
            Gloves => (gloveNameTxt, gloveIndexTxt, gloveSelectBtns),
            Pants => (pantNameTxt, pantIndexTxt, pantSelectBtns),
            _ => (shoeNameTxt, shoeIndexTxt, shoeSelectBtns),
        };
        name.Text = currentUniformSet.GetUniformPieceNameByIndex(piece, pieceIndex).ToUpperInvariant();
        var count = currentUniformSet.GetNumberOfUniformPieces(piece);
        counter.Text = Counter(pieceIndex, count);
        OfferArrows(arrows, count);
    }

    /// <summary>The choices wrap round, so only a single one leaves the arrows with nothing to do.</summary>
    private static void OfferArrows(Entity arrows, int count)
    {
        foreach (var arrow in arrows.GetAllInChildren<Button>())
            arrow.Interactable = count > 1;
    }
}
