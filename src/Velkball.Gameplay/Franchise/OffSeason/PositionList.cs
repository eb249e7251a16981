namespace Velkball.Gameplay;

/// <summary>The off-season's kind of screen: the players of one position, their ratings, and a pane about one of them.</summary>
public abstract partial class PositionList : Component
{
    public const float RowPitch = 45;

    /// <summary>The middle of the first row, from the table's top left corner.</summary>
    public static readonly Vector2 FirstRow = new(640, -25);
    public static readonly Vector2 FirstHeader = new(-375, -25);

    private const float ScrollStep = 0.015f;

    public Entity mainWindow = null!;
    public bool isMobile;

    public ScrollView table = null!;

    /// <summary>The overall's, then one for each skill.</summary>
    public Label[] categoryHeaders = [];

    /// <summary>Adds a row to the table. Rows are made as they are needed, since a draft may list hundreds.</summary>
    public Func<PositionListLine> makeLine = null!;

    public Image logoBackground = null!,
        logoImage = null!,
        playerPortrait = null!;
    public Label playerName_Txt = null!,
        playerPosition_Txt = null!,
        playerNumber_Txt = null!;
    public Label playerHeight_Txt = null!,
        playerWeight_Txt = null!,
        playerAge_Txt = null!;

    private readonly List<PositionListLine> playerLines = [];

    public Scrollbar scrollbar => table.VerticalBar!;
    public IEnumerable<PositionListLine> ShownLines => playerLines.Take(playersInList + 1);
    public int selectedLineIndex { get; private set; }

    /// <summary>The last row in use; -1 for an empty list.</summary>
    public int playersInList { get; private set; } = -1;

    /// <summary>Who the pane shows.</summary>
    public int activePlayerIndex { get; private set; }

    /// <summary>Whether a question lies over the list, which must then stay as it is.</summary>
    public virtual bool IsCovered => false;

    protected static FranchiseManager Franchise => FranchiseManager.self;
    protected static int UserTeam => PersistentData.homeTeamIndex;

    /// <summary>How many skills a phone has room for.</summary>
    protected virtual int mobileColumnsShown => 7;
    protected virtual bool ShowsOverallOnPhone => true;

    public virtual void Init() => ClubBadges.Show(UserTeam, logoImage, logoBackground);

    public virtual void ShowWindow()
    {
        mainWindow.SetActive(true);
        ShowOffensiveTab();
        TitleScreenScript.instance.SetControllerButtonHelp(HelpStrip.OffSeason);
    }

    public void FilterByPosition(Position filterPosition)
    {
        table.Offset = Vector2.Zero;
        playersInList = -1;
        ListPlayers(filterPosition);

        var order = TeamAttributes.GetAttributeOrder(filterPosition);
        ArrangeColumns(categoryHeaders, order, FirstHeader);
        foreach (var line in ShownLines)
            line.SetAttributeSpacing(order);
        foreach (var unused in playerLines.Skip(playersInList + 1))
            unused.ClearLine();

        var height = -FirstRow.Y + RowPitch * (playersInList + 1);
        table.Content.Size = table.Content.Size with { Y = height };
        SelectRow(0);
    }

    public void SelectNextPlayer() => SelectRow(selectedLineIndex + 1);

    public void SelectPrevPlayer() => SelectRow(selectedLineIndex - 1);

    public void PressSelectedLine() => ShownLines.ElementAtOrDefault(selectedLineIndex)?.selector.Press();

    public void ScrollUp() => scrollbar.Value += ScrollStep;

    public void ScrollDown() => scrollbar.Value -= ScrollStep;

    public void ScrollSideways(float distance) => table.Offset += new Vector2(distance, 0);

    /// <summary>Puts the skills that matter most at a position first. A phone shows only those.</summary>
    internal void ArrangeColumns(Label[] cells, int[] order, Vector2 first)
    {
        int[] columns = [0, .. order.Select(skill => skill + 1)];
        foreach (var (column, cell) in columns.Index())
        {
            if (isMobile)
                cells[cell].Entity.SetActive(column == 0 ? ShowsOverallOnPhone : column <= mobileColumnsShown);
            else
                cells[cell].Rect.AnchoredPosition = first + new Vector2(PositionListLine.spacing * column, 0);
        }
    }

    internal void Highlight(PositionListLine chosen)
    {
        selectedLineIndex = chosen.lineIndex;
        foreach (var line in playerLines)
            line.highlight.SetActive(line == chosen);
        SetPlayer(chosen.Roster, chosen.playerIndex);
    }

    protected static IEnumerable<int> PlayersAt(Position position, TeamAttributes roster) =>
        Enumerable.Range(0, roster.playersOnRoster).Where(player => roster.pos[player] == position);

    /// <summary>Fills a row, from <see cref="NextLine"/>, for each player that the list shows.</summary>
    protected abstract void ListPlayers(Position position);

    protected TLine NextLine<TLine>()
        where TLine : PositionListLine
    {
        if (++playersInList == playerLines.Count)
            playerLines.Add(makeLine());
        playerLines[playersInList].SetLineIndex(playersInList);
        return (TLine)playerLines[playersInList];
    }

    protected virtual void SetPlayer(TeamAttributes roster, int player)
    {
        var (feet, inches) = Math.DivRem(roster.height[player], 12);
        activePlayerIndex = player;
        playerName_Txt.Text = roster.fullName[player];
        playerPosition_Txt.Text = $"{roster.pos[player]}";
        playerNumber_Txt.Text = $"#{roster.number[player]}";
        playerHeight_Txt.Text = $"{feet}'{inches}\"";
        playerWeight_Txt.Show(roster.weight[player]);
        playerAge_Txt.Show(roster.age[player]);
        playerPortrait.Sprite = PlayerPortraitManager.self.LoadPlayerPortrait(
            roster.skinColor[player],
            roster.portraitID[player]
        );
    }

    protected void SelectRow(int row)
    {
        if (row < 0 || row > playersInList)
            return;
        playerLines[row].HighlightLine();

        // Its neighbour too, which shows that the list goes on and keeps the row clear of the bar below.
        table.Reveal(playerLines[Math.Min(row + 1, playersInList)].selector.Rect);
        table.Reveal(playerLines[row].selector.Rect);
    }
}
