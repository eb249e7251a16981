namespace Velkball.Gameplay;

/// <summary>The uniform editor: lettering and gear are tried on a model, and saved as a uniform of a mod team.</summary>
public sealed partial class UniformModCreator : Component
{
    public const string MendedOnLoading = "DAMAGED FILES MENDED OR LEFT OUT: SEE THE LOG";

    public UniformManager uniformManager = null!;
    public Dropdown teamSelect = null!;

    /// <summary>Tells the player when the chosen club's files had to be mended, or some of them left out.</summary>
    public Label clubNotice = null!;
    public Entity confirmExitWindow = null!;
    public string tutorialLink = "";

    /// <summary>A copy of the chosen team's set. Without a mod team that has uniforms there is none.</summary>
    private UniformSet? uniformSet;

    /// <summary>The design as it was last saved for the chosen team, if it was.</summary>
    private UniformConfig? savedDesign;

    /// <summary>The list holds the mod teams alone, and they follow the built-in ones.</summary>
    private int currentTeamIndex => TeamAssetManager.NUMBER_OF_BASE_TEAMS + teamSelect.Value;

    private static UniformFactory Factory => PersistentData.instance.uniformFactory;

    public void SetTeam()
    {
        savedDesign = null;
        LoadUniformSet();
        RefreshTextures();
    }

    /// <summary>Asks first only when leaving would lose something: a design that was just saved is not lost.</summary>
    public void ShowConfirmExitWindow()
    {
        if (savedDesign is not null && savedDesign == ToConfig())
            Exit();
        else
            confirmExitWindow.SetActive(true);
    }

    public void HideConfirmExitWindow() => confirmExitWindow.SetActive(false);

    public void Exit()
    {
        HideConfirmExitWindow();
        ScreenFader.self.FadeOut(SceneNames.TitleFromEditor, showLogo: true);
    }

    public void LinkToUniformEditorTutorial() => Shell.OpenLink(tutorialLink);

    protected override void OnStart()
    {
        LoadTeamList();
        ResetColors();
        SetTeam();
        ScreenFader.self.FadeIn();
        if (PersistentData.musicOn && !BackgroundMusicManager.instance.IsPlaying())
            BackgroundMusicManager.instance.StartWithFirst();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
            ApplyJersey();
        if (Input.WasPressed(Key.H))
            ToggleBody();
        ShowAccessories();
        if (!IsTyping)
            MoveView();
    }

    private void LoadTeamList()
    {
        teamSelect.SetOptions(ModManager.self.userModFolders.Select(folder => folder.ToUpperInvariant()));
        if (teamSelect.Options.Count == 0)
            teamSelect.Caption.Text = "NO MOD CLUBS FOUND";
    }

    private void LoadUniformSet()
    {
        using var tally = new FaultTally();
        var hasUniforms =
            teamSelect.Options.Count > 0 && UniformAssetManager.GetNamesOfUniforms(currentTeamIndex).Count > 0;
        uniformSet = hasUniforms ? Factory.GetUniformSet(currentTeamIndex).GetACopy() : null;
        clubNotice.Text = tally.Faults > 0 ? MendedOnLoading : "";
        clubNotice.Entity.SetActive(tally.Faults > 0);
    }

    /// <summary>Dresses the model in the home pieces, which are what a new uniform is made of.</summary>
    private void RefreshTextures()
    {
        var worn = (uniformSet ?? Factory.GetUniformSet(0)).GetACopy();
        worn.LockInUniformPieces(worn.GetTeamIndex(), UniformSet.Home);
        uniformManager.SetUniform(worn);
        ShowHelmetFinish();
        blankJersey = worn.GetJerseyTexture(worn.GetLockedInUniformPiece(UniformPiece.Jerseys));
        // A bare jersey looks like a fault; show the lettering from the start and after every change of club.
        ApplyJersey();
    }
}
