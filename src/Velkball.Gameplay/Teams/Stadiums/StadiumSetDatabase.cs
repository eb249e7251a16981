/*
 * Keeps the stadium list and a selection index in static state shared by all callers. The reading
 * methods load the list on first use, and a world reset empties it so that the next read loads
 * afresh. Moving the selection loads nothing, so it has no effect until the list has been read.
 */
namespace Velkball.Gameplay;

/// <summary>The stadiums on offer, and the one that is selected.</summary>
public static class StadiumSetDatabase
{
    private static readonly List<StadiumSet> stadiumList = [];
    private static bool isDatabaseLoaded;
    private static int currentIndex;

    static StadiumSetDatabase() => World.OnReset(ClearStadiumDatabase);

    public static void ValidateDatabase() => LoadDatabase();

    public static void LoadDatabase()
    {
        if (!isDatabaseLoaded)
            LoadDatabaseForce();
    }

    public static void LoadDatabaseForce()
    {
        isDatabaseLoaded = true;
        // An index kept from an earlier, longer list could point past the end of this one.
        currentIndex = 0;
        stadiumList.Clear();
        stadiumList.AddRange(ResourceStore.LoadAll<StadiumSet>(StadiumSet.Folder).Where(set => set.useInMobileBuilds));
    }

    public static int GetTotalStadiums()
    {
        ValidateDatabase();
        return stadiumList.Count;
    }

    public static StadiumSet GetStadiumData()
    {
        ValidateDatabase();
        return stadiumList[currentIndex];
    }

    /// <summary>
    /// GetTotalStadiums fills this same list in place before the index is applied.
    /// </summary>
    public static StadiumSet GetRandomStadium() => stadiumList[Dice.Range(0, GetTotalStadiums())];

    public static void SetNextStadium() => MoveSelection(1);

    public static void SetPrevStadium() => MoveSelection(-1);

    public static void ClearStadiumDatabase()
    {
        isDatabaseLoaded = false;
        stadiumList.Clear();
    }

    private static void MoveSelection(int step)
    {
        if (stadiumList.Count > 0)
            currentIndex = Maths.Wrap(currentIndex + step, stadiumList.Count);
    }
}
