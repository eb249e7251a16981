/*
 * Gives each cheerleader a random hair material at the start, then loops for as long as the
 * routine runs, waiting and sending one random action to the whole squad. The hair array must not
 * be empty if there are cheerleaders.
 */
namespace Velkball.Gameplay;

/// <summary>Calls the squad's next pose every so often.</summary>
public sealed class CheerleaderManager : Component
{
    /// <summary>Action 0 is to carry on as they are.</summary>
    private const int ActionCount = 8;

    private static readonly Wait BetweenPoses = Wait.Seconds(10);

    public Cheerleader[] cheerleaders = [];
    public Material[] hair = [];

    public void DoAction(int a)
    {
        foreach (var cheerleader in cheerleaders)
            cheerleader.DoAction(a);
    }

    protected override void OnStart()
    {
        foreach (var cheerleader in cheerleaders)
            cheerleader.WearHair(hair[Dice.Range(0, hair.Length)]);
        StartRoutine(CallPoses());
    }

    private IEnumerator<Wait> CallPoses()
    {
        while (true)
        {
            yield return BetweenPoses;
            // The upper bound is left out, as the hair index above also needs, so the actions run
            // from 0 to 7.
            DoAction(Dice.Range(0, ActionCount));
        }
    }
}
