/*
 * Keeps track of the highlighted starter and draws his card. HighlightPlayer sets starterIndex,
 * iconIndex and starterPosition together, and the bench code reads all three to sort, compare and
 * replace. ClearStarterCard undoes the highlight when another formation is shown.
 * SetPlayerAttributes and ShowPictures serve both the starter's card and the bench player's, so a
 * change to them shows on both.
 */
namespace Velkball.Gameplay;

// The highlighted starter's card, and the strip of ratings that both cards carry.
public sealed partial class FormationSubs
{
    private const int OverallText = 0;
    private const int FirstSkillText = 1;
    /// <summary>
    /// The 17 skills take labels 1 to 17, so a strip needs 19 labels. Adding a skill means moving
    /// this index and adding a caption.
    /// </summary>
    private const int AgeText = 18;
    private const float StripStep = 55;

    /// <summary>
    /// Place n of the strip is 55 * n to the right of this point, so place 3 stands at x = 170.
    /// </summary>
    private static readonly Vector3 StripStart = new(5, -40, 0);
    private static readonly Vector3 NameLift = new(0, 5, 0);
    private static readonly Color emptyIconColor = new(0.455f, 0.455f, 0.455f, 1);

    // csharpier-ignore
    private static readonly string[] SkillCaptions =
    [
        "SPD", "TLB", "FUM", "CAT", "BLK", "THA", "THP", "KAC", "KPW",
        "BLB", "TLK", "FIT", "AWR", "COV", "HTP", "END", "AGI",
    ];

    public Label playerName = null!;
    public Transform playerNameTrans = null!;
    public Entity playerNameParent = null!;
    public Label[] starterAttributes = null!;
    public Image starterTeamLogo = null!;
    public Image starterPortrait = null!;
    public Label starterInfo = null!;
    public Label starterPosNum = null!;
    public Entity starterScrollbar = null!;
    public Image scrollBtnImg = null!;

    /// <summary>In the touch layout the ratings stay where they were built.</summary>
    public bool isMobile;

    /// <summary>
    /// A roster slot, or None while no starter is highlighted. The iconIndex below is a formation
    /// slot and keeps its last value when the card is cleared.
    /// </summary>
    private int starterIndex = None;
    private int iconIndex;
    private Position starterPosition;
    private Sprite? teamLogo;

    public void HighlightPlayer(int i)
    {
        // A pad reaches the icons from an open bench by backing out of it, and comes back to the same starter.
        if (IsUsingController() && subCycleBtns.IsActive)
            i = iconIndex;
        // Has to follow the test above, because it hides the very buttons by which that test knows
        // that the bench is open.
        ClearBenchCard();

        var icon = playerIcons[i];
        var r = starterIndex = icon.playerIndex;
        iconIndex = i;
        // The position comes from the formation slot and not from the player, so a man playing out
        // of position is rated for the job he does here.
        starterPosition = activeFormation.GetFormationPositions().positions[i];

        playerName.Text = teamAttributes.GetShortName(r);
        playerNameTrans.LocalPosition = icon.trans.LocalPosition + NameLift;
        playerNameParent.SetActive(true);

        starterInfo.Text =
            $"{FullName(r)}\nYEARS PRO: {teamAttributes.yearsPro[r]}"
            + $"\nHEIGHT: {teamAttributes.GetStandardHeight(r)}  WEIGHT: {teamAttributes.weight[r]}";
        starterPosNum.Text = $"{starterPosition}\n#{teamAttributes.number[r]}";
        ShowPictures(starterPortrait, starterTeamLogo, r);
        starterScrollbar.SetActive(true);
        // OnFrame takes this flag as the sign that there are ratings to scroll.
        scrollBtnImg.Enabled = true;
        SetPlayerAttributes(starterAttributes, r, starterPosition);
    }

    private string FullName(int rosterSlot) => teamAttributes.fullName[rosterSlot].ToUpperInvariant();

    private void ClearStarterCard()
    {
        starterIndex = None;
        // A new formation brings a new cycle, so stepping starts again from its first icon.
        cycleIndex = 0;
        ClearCard(starterPortrait, starterTeamLogo, [starterPosNum, starterInfo, .. starterAttributes]);
        starterScrollbar.SetActive(false);
        scrollBtnImg.Enabled = false;
        playerNameParent.SetActive(false);
    }

    private void ShowPictures(Image portrait, Image logo, int rosterSlot)
    {
        portrait.Sprite = PlayerPortraitManager.self.GetPlayerPortrait(teamAttributes, rosterSlot, IsPlayerOne());
        // ClearCard switches the portrait off and tints the logo grey, so both have to be undone
        // here.
        portrait.Enabled = true;
        (logo.Sprite, logo.Color) = (teamLogo, Color.White);
    }

    private static void ClearCard(Image portrait, Image logo, ReadOnlySpan<Label> texts)
    {
        (portrait.Sprite, portrait.Enabled) = (null, false);
        (logo.Sprite, logo.Color) = (null, emptyIconColor);
        foreach (var text in texts)
            text.Text = "";
    }

    /// <summary>The overall rating first, then the skills that matter most at the position, and the age last.</summary>
    private void SetPlayerAttributes(Label[] strip, int rosterSlot, Position position)
    {
        strip[OverallText].Text = $"OVR\n{teamAttributes.GetOverall(rosterSlot, position)}";
        strip[AgeText].Text = $"AGE\n{teamAttributes.age[rosterSlot]}";
        // Labels and captions are both indexed by the skill's number, the labels one further on
        // because the overall rating comes first. The order of SkillCaptions must therefore follow
        // the skill numbers.
        foreach (var skill in Skills.All)
            strip[FirstSkillText + (int)skill].Text =
                $"{SkillCaptions[(int)skill]}\n{teamAttributes[skill][rosterSlot]}";

        int[] order =
        [
            OverallText,
            .. TeamAttributes.GetAttributeOrder(position)!.Select(skill => FirstSkillText + skill),
        ];
        // The order holds label indices. If the skills came as 3, 0, the order would be 0, 4, 1,
        // and those labels would stand at x = 5, 60 and 115.
        for (var place = 0; place < order.Length; place++)
        {
            var text = strip[order[place]];
            if (isMobile)
                text.Entity.SetActive(true);
            else
                text.Transform.LocalPosition = StripStart + Vector3.UnitX * (StripStep * place);
        }
    }
}
