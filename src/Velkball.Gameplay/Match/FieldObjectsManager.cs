namespace Velkball.Gameplay;

/// <summary>What marks the state of the match on the field: the lines, the tee, the posts and the passing circle.</summary>
public sealed partial class FieldObjectsManager : SingletonBehaviour<FieldObjectsManager>
{
    public const float LineHeight = 0.04f;

    /// <summary>A shade under a true yard, so that a fresh ten yards never rounds down.</summary>
    private const float UnitsPerYardToGo = 0.4795f;
    private const float InchesBelow = 0.49f;

    private static readonly Vector3 TeeFromSpot = new(-0.2f, 0, -0.145f);
    private static readonly Vector3 TeedBallFromSpot = new(-0.2f, 0.1485f, -0.197f);
    private static readonly Vector3 TeedBallAngles = new(70, 0, 0);

    public Entity tee = null!;
    public Entity lineOfScrimmage = null!;
    public Entity firstDownLine = null!;
    public Material jumbotron = null!;
    public Material field = null!;
    public Material crowdGraphic = null!;
    public Material cheerleaderGraphic = null!;

    public bool ballOnTee;
    public float yardsToGo;

    /// <summary>The ball's depth at the whistle.</summary>
    public float tempBallPos;

    private Texture? _fieldTexture;

    public Transform lineOfScrimTrans => lineOfScrimmage.Transform;
    public Transform firstDownTrans => firstDownLine.Transform;

    private static MatchManager matchManager => MatchManager.instance;
    private static BallScript ballScript => matchManager.ballScript;

    /// <summary>The number painted on the field at that depth, 0 at either goal line.</summary>
    public static int GetYardlineFromZPos(float zPositionOnField)
    {
        var beyondMidfield = zPositionOnField - Gridiron.Midfield;
        return Maths.RoundToInt(
            beyondMidfield < 0 ? Gridiron.ToYards(zPositionOnField) : 50 - Gridiron.ToYards(beyondMidfield)
        );
    }

    public void SetFirstDown() => StartSeries(matchManager.ballOn + Gridiron.TenYards);

    /// <summary>First down with nothing but the goal line to reach, as on a try.</summary>
    public void SetGoalToGo() => StartSeries(Gridiron.GoalLine);

    public void SetLineOfScrimmage() => lineOfScrimTrans.Position = new Vector3(0, LineHeight, matchManager.ballOn);

    public void ShowLines(bool show)
    {
        lineOfScrimmage.SetActive(show);
        firstDownLine.SetActive(show);
    }

    /// <summary>Writes the spot, the down and the distance on the scoreboard.</summary>
    public void SetYardline()
    {
        var (match, scoreboard) = (matchManager, GUIManager.self);
        scoreboard.ballOnTxt.Text = $"{GetYardlineFromZPos(match.ballOn)}";
        scoreboard.ballOnArrow.Transform.LocalScale = new Vector3(1, match.ballOn < Gridiron.Midfield ? 1 : -1, 1);

        yardsToGo = match.DistanceToGo / UnitsPerYardToGo;
        var down = match.down switch
        {
            2 => "2nd",
            3 => "3rd",
            4 => "4th",
            _ => "1st",
        };
        var distance =
            !firstDownLine.IsActive ? "Gl"
            : yardsToGo < InchesBelow ? "In"
            : $"{Maths.RoundToInt(yardsToGo)}";
        scoreboard.downAndDistTxt.Text = $"{down} & {distance}";
    }

    public void SetBallOnTee()
    {
        ballOnTee = true;
        tee.SetActive(true);
        tee.Transform.Position = TeeFromSpot + Vector3.UnitZ * matchManager.ballOn;
        ballScript.rigidbd.Frozen = true;
        SteadyBallOnTee();
    }

    /// <summary>Puts a teed ball back as it should stand; any other ball is left alone.</summary>
    public void SteadyBallOnTee()
    {
        if (!ballOnTee)
            return;
        ballScript.trans.Position = TeedBallFromSpot + Vector3.UnitZ * matchManager.ballOn;
        ballScript.trans.EulerAngles = TeedBallAngles;
        ballScript.Halt();
    }

    public void SetFieldGoalsActive(bool active)
    {
        StadiumManager.instance.fgNets.SetActive(active);
        StadiumManager.instance.fgUprights.SetActive(active);
    }

    private void StartSeries(float lineToGain)
    {
        matchManager.StartSeries(lineToGain);
        firstDownLine.SetActive(lineToGain < Gridiron.GoalLine);
        firstDownTrans.Position = new Vector3(0, LineHeight, lineToGain);
    }

    protected override void OnStart()
    {
        DressStadium();
        SetFirstDown();
        SetYardline();
    }
}
