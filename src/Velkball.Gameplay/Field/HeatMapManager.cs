/*
 * Rebuilds a grid of presence from time to time by adding a diamond-shaped kernel round each
 * listed player, so that men who stand close add up. Rows follow Z and columns follow X, both
 * shifted so that somewhat negative positions still land on the grid. Between rebuilds heatMap
 * keeps the last snapshot, which RowText prints row by row.
 */
namespace Velkball.Gameplay;

/// <summary>A tuning aid: now and then maps where the computer's side stands, on a grid of one-unit cells.</summary>
public sealed class HeatMapManager : Component
{
    public const int height = 58;
    public const int width = 26;
    public const int heatMapUpdateAt = 100;

    private const int RowOfGoalLine = 5;
    private const int ColumnOfMiddle = 13;
    private const int KernelRadius = 3;

    // csharpier-ignore
    private static readonly int[,] Kernel =
    {
        {  0,  0,  0,  25,  0,  0,  0 },
        {  0,  0, 35,  50, 35,  0,  0 },
        {  0, 35, 60,  75, 60, 35,  0 },
        { 25, 50, 75, 100, 75, 50, 25 },
        {  0, 35, 60,  75, 60, 35,  0 },
        {  0,  0, 35,  50, 35,  0,  0 },
        {  0,  0,  0,  25,  0,  0,  0 },
    };

    private int frame;

    public static HeatMapManager instance
    {
        get => field.Alive()!;
        private set;
    } = null!;

    public int[,] heatMap { get; } = new int[height, width];

    protected override void OnCreate()
    {
        if (instance is null)
            instance = this;
        else
            Entity.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        // Counts 1 to 100 return early, so the map is rebuilt on every 101st physics step.
        if (++frame <= heatMapUpdateAt)
            return;
        frame = 0;
        Array.Clear(heatMap);
        foreach (var player in PlayersManager.instance.curCompScriptRef)
            AddPresence(player);
    }

    public string RowText(int row) =>
        string.Concat(Enumerable.Range(0, width).Select(column => $"{heatMap[row, column]} "));

    private void AddPresence(PlayerAI player)
    {
        // Finds the kernel's top left cell. Z = 10.4 falls in row 15, so the kernel covers rows 12
        // to 18; X = -2.5 falls in column 10 and covers 7 to 13.
        var top = Maths.FloorToInt(player.Spot.Z + RowOfGoalLine) - KernelRadius;
        var left = Maths.FloorToInt(player.Spot.X + ColumnOfMiddle) - KernelRadius;
        for (var down = 0; down < Kernel.GetLength(0); down++)
        {
            for (var across = 0; across < Kernel.GetLength(1); across++)
            {
                // Skipping the empty corners also keeps them from being logged when they lie off
                // the grid.
                if (Kernel[down, across] > 0)
                    AddHeat(top + down, left + across, Kernel[down, across], player);
            }
        }
    }

    private void AddHeat(int row, int column, int heat, PlayerAI player)
    {
        // Near an edge the part of the kernel that fits still counts, and each cell beyond it is
        // dropped with its own log line.
        if (row is >= 0 and < height && column is >= 0 and < width)
            heatMap[row, column] += heat;
        else
            Log.Info($"outside bounds: {row} {column} Player num: {player.number}");
    }
}
