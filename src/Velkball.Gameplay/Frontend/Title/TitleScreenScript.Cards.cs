/*
 * Groups the loose widget fields of the two team select cards into small structs, so that other
 * code can handle a side as one value. Each property has a getter that packs the current fields
 * and a setter that unpacks a struct back into them. What moves is references to widgets, never
 * their contents: assigning AwayCard to HomeCard would make both sides draw on the same images and
 * labels.
 */
namespace Velkball.Gameplay;

// The left card is "home" and player one's, even after the sides have been switched.
public sealed partial class TitleScreenScript
{
    public Label homePlayer = null!,
        awayPlayer = null!;
    /// <summary>
    /// The Front pair forms the cover that fades away; the Back pair below belongs to the card
    /// itself and shows the chosen club.
    /// </summary>
    public Image homeTeamFrontImg = null!,
        awayTeamFrontImg = null!;
    public Image homeTeamFrontBG = null!,
        awayTeamFrontBG = null!;
    public Image homeTeamBackImg = null!,
        awayTeamBackImg = null!;
    public Image homeTeamBackBG = null!,
        awayTeamBackBG = null!;
    public Label homeTeamCity = null!,
        awayTeamCity = null!;
    public Label homeTeamName = null!,
        awayTeamName = null!;
    /// <summary>
    /// Each bar is paired with the label of the same rating in the card properties below.
    /// </summary>
    public Image homeOFF_Img = null!,
        awayOFF_Img = null!;
    public Image homeDEF_Img = null!,
        awayDEF_Img = null!;
    public Image homeSPC_Img = null!,
        awaySPC_Img = null!;
    public Label homeOFF_Txt = null!,
        awayOFF_Txt = null!;
    public Label homeDEF_Txt = null!,
        awayDEF_Txt = null!;
    public Label homeSPC_Txt = null!,
        awaySPC_Txt = null!;
    public Entity homeSelectIndicator = null!,
        awaySelectIndicator = null!;
    /// <summary>
    /// Stepping back reads the active state of the uniform selectors and ready windows to tell how
    /// far a side has got, so they are state as well as display.
    /// </summary>
    public Entity homeUniformSelector = null!,
        awayUniformSelector = null!;
    public Entity homeReadyWindow = null!,
        awayReadyWindow = null!;
    public UniformViewer homeUniformViewer = null!,
        awayUniformViewer = null!;

    /// <summary>
    /// A new card is made at each read, so a stored copy does not follow later changes to the
    /// fields.
    /// </summary>
    public TeamCard HomeCard
    {
        get =>
            new(
                homeTeamBackImg,
                homeTeamBackBG,
                homeTeamCity,
                homeTeamName,
                (homeOFF_Img, homeOFF_Txt),
                (homeDEF_Img, homeDEF_Txt),
                (homeSPC_Img, homeSPC_Txt)
            );
        // Unpacks by position, in the order of TeamCard's parameters. City and name share a type,
        // as do the three meters, so a swapped pair would still compile and show up in the wrong
        // place.
        set =>
            (
                homeTeamBackImg,
                homeTeamBackBG,
                homeTeamCity,
                homeTeamName,
                (homeOFF_Img, homeOFF_Txt),
                (homeDEF_Img, homeDEF_Txt),
                (homeSPC_Img, homeSPC_Txt)
            ) = value;
    }

    /// <summary>
    /// Mirrors HomeCard field for field; a change to TeamCard's parameters has to be made in both
    /// properties, in getter and setter alike.
    /// </summary>
    public TeamCard AwayCard
    {
        get =>
            new(
                awayTeamBackImg,
                awayTeamBackBG,
                awayTeamCity,
                awayTeamName,
                (awayOFF_Img, awayOFF_Txt),
                (awayDEF_Img, awayDEF_Txt),
                (awaySPC_Img, awaySPC_Txt)
            );
        set =>
            (
                awayTeamBackImg,
                awayTeamBackBG,
                awayTeamCity,
                awayTeamName,
                (awayOFF_Img, awayOFF_Txt),
                (awayDEF_Img, awayDEF_Txt),
                (awaySPC_Img, awaySPC_Txt)
            ) = value;
    }

    /// <summary>
    /// Covers the home card with the front images; Match copies the card's present look onto them
    /// before the club changes.
    /// </summary>
    public TeamCardCover HomeCover
    {
        get => new(homeTeamFrontImg, homeTeamFrontBG);
        set => (homeTeamFrontImg, homeTeamFrontBG) = value;
    }

    public TeamCardCover AwayCover
    {
        get => new(awayTeamFrontImg, awayTeamFrontBG);
        set => (awayTeamFrontImg, awayTeamFrontBG) = value;
    }

    /// <summary>
    /// Indicator, uniform selector and ready window stand in the order in which a side goes through
    /// them, with the viewer last.
    /// </summary>
    public TeamCardStages HomeStages
    {
        get => new(homeSelectIndicator, homeUniformSelector, homeReadyWindow, homeUniformViewer);
        set => (homeSelectIndicator, homeUniformSelector, homeReadyWindow, homeUniformViewer) = value;
    }

    public TeamCardStages AwayStages
    {
        get => new(awaySelectIndicator, awayUniformSelector, awayReadyWindow, awayUniformViewer);
        // The first three are all entities, so here too only their order tells them apart.
        set => (awaySelectIndicator, awayUniformSelector, awayReadyWindow, awayUniformViewer) = value;
    }
}
