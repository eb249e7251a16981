namespace Velkball.Harness;

/// <summary>
/// Plays player one's side with nothing but the keyboard and the mouse: he runs for daylight, throws to the open man and
/// chases the ball. He sees the world directly, but can only act on it as a person does.
/// </summary>
public sealed class KeyboardPlayer(GameDriver game)
{
    private const int LongestMatch = 400_000;
    private const int LongestWait = 2 * GameDriver.LongestPlay;
    private const int EarliestThrow = 90;
    private const int LatestThrow = 220;
    private const float OpenByThisMuch = 3;
    private const float GoodKick = 90;
    private const float FieldGoalRange = 32;
    private const float DangerRadius = 3.5f;
    private const float LeadPerUnit = 0.4f;
    private const float KeyThreshold = 0.38f;

    private static readonly (string Formation, string Play)[] GamePlan =
    [
        ("GOAL LINE", "RB TOSS"),
        ("SPREAD", "CROSS RIGHT"),
        ("GOAL LINE", "DIVE"),
        ("SPREAD", "INSIDE OUT"),
        ("GOAL LINE", "TOSS WEAK"),
    ];

    private readonly HashSet<Key> held = [];
    private int calls;

    private static MatchManager Match => MatchManager.instance;
    private static PlayersManager Players => PlayersManager.instance;
    private static GUIManager Windows => GUIManager.self;

    public void PlayToTheEnd() => PlayUntil(() => MatchManager.instance.gameIsOver);

    public void PlayUntil(Func<bool> isDone)
    {
        var start = Clock.Frame;
        var lastSnap = start;
        while (!isDone())
        {
            if (Game.IsPlayActive() && Match.playTimer < 10 && !TimeHolds.IsFrozen)
                lastSnap = Clock.Frame;
            if (Clock.Frame - lastSnap > LongestWait || Clock.Frame - start > LongestMatch)
                throw new GameFailure($"The match is stuck, showing: {string.Join(" | ", game.Texts)}");
            Act();
            game.RunFrames(1);
        }
        HoldOnly();
    }

    private void Act()
    {
        if (Game.IsPlayActive() && !Windows.IsWindowOpen)
        {
            PlayTheDown();
            return;
        }

        HoldOnly();
        if (Windows.IsWindowOpen)
            LeaveWindow();
        else if (Game.IsPlaybookVisible())
            CallPlay();
        else if (MatchUIManager.IsPickOpen)
            game.Press(Key.Escape);
        else if (
            Match.allowSnap
            && Game.IsPlayerOneOnOffense()
            && (!Match.IsKick() || Match.kickScript.GetKickPower() > GoodKick)
        )
            game.Press(Key.Space);
    }

    private void LeaveWindow()
    {
        if (!game.TryClick("GOT IT") && !game.TryClick("RECEIVE") && !game.TryClick("START SECOND HALF"))
            game.Press(Key.Escape);
    }

    // One click at a time, since the quarter can end between any two of them.
    private void CallPlay()
    {
        var book = Match.playsSelection;
        var (formation, play) = GamePlan[calls % GamePlan.Length];
        if (!book.playSelectWindow.IsActive)
        {
            game.TryClick(book.onOffense ? formation : "ASK THE COACH");
            return;
        }

        var punts = book.formation == Plays.self.specialOffPlays && Match.ballOn < FieldGoalRange;
        var wanted = punts ? 1 : Math.Max(0, Array.IndexOf(book.formation!.GetPlayNames(), play));
        var (page, card) = Math.DivRem(wanted, PlaybookManager.playsPerPage);
        if (book.page <= page)
            game.TryClick("Next page");
        else if (game.TryClick($"Play {card + 1}") && book.onOffense)
            calls++;
    }

    private void PlayTheDown()
    {
        var me = Side.User.Players.ElementAtOrDefault(Players.userPlayerIndex);
        var attacking = Game.IsPlayerOneOnOffense() != Game.IsTurnover();
        if (me is null || (attacking && me != Players.Carrier))
            HoldOnly();
        else if (!attacking)
            Chase(me);
        else if (Game.IsPlayerOneOnOffense() && Game.IsPass() && Game.BallIsNotThrown())
            Pass(me);
        else
            Steer(Daylight(me.trans.Position));
    }

    private void Chase(PlayerAI me)
    {
        const int SwitchInterval = 90;
        if (Match.playTimer % SwitchInterval == SwitchInterval - 1)
            game.ClickAt(Screen.Size / 2);
        Steer(Match.ballScript.trans.Position - me.trans.Position);
    }

    private void Pass(PlayerAI passer)
    {
        if (Match.playTimer < EarliestThrow || Players.throwStarted)
            return;
        if (Game.P1IsButtonPassing())
        {
            game.Press(Key.Digit1);
            return;
        }

        var spot = Side
            .User.Players.Skip(Slot.FirstReceiver)
            .Where(receiver => receiver.blockType == BlockKind.Route)
            .Select(receiver => LeadOf(receiver, passer))
            .Where(point => point.Z > Match.ballOn && !Gridiron.IsOutOfBounds(point.X))
            .DefaultIfEmpty(passer.trans.Position + Vector3.UnitZ * Gridiron.TenYards)
            .MaxBy(Room);
        if (Room(spot) < OpenByThisMuch && Match.playTimer < LatestThrow)
            return;
        HoldOnly();
        game.MoveMouse(Camera.Main!.WorldToScreen(spot).AsVector2());
        HoldOnly(Key.MouseLeft);
    }

    private static Vector3 LeadOf(PlayerAI receiver, PlayerAI passer) =>
        receiver.trans.Position
        + receiver.trans.Forward * (1 + LeadPerUnit * Vector3.Distance(receiver.trans.Position, passer.trans.Position));

    private static float Room(Vector3 point) =>
        Side.Comp.Players.Min(defender => Vector3.Distance(defender.trans.Position, point));

    /// <summary>Upfield, bent away from the free tacklers ahead and from the sidelines.</summary>
    private static Vector3 Daylight(Vector3 from)
    {
        float upfield = Game.IsTurnover() ? -1 : 1;
        float sideways = Math.Abs(from.X) > Gridiron.Sideline - 1.5f ? -Math.Sign(from.X) : 0;
        foreach (var tackler in Side.Comp.Players)
        {
            var away = from - tackler.trans.Position;
            if (!tackler.isBlocking && away.Z * upfield < 0 && away.Length() < DangerRadius)
                sideways += away.Normalized().X * (DangerRadius - away.Length());
        }
        return new Vector3(Math.Clamp(sideways, -1, 1), 0, upfield);
    }

    private void Steer(Vector3 way)
    {
        var onScreen = way.Flat().Normalized() * Match.cameraScript.cameraDirection;
        List<Key> keys = [Key.Space];
        if (Math.Abs(onScreen.X) > KeyThreshold)
            keys.Add(onScreen.X > 0 ? Key.D : Key.A);
        if (Math.Abs(onScreen.Z) > KeyThreshold)
            keys.Add(onScreen.Z > 0 ? Key.W : Key.S);
        HoldOnly([.. keys]);
    }

    private void HoldOnly(params Key[] keys)
    {
        foreach (var key in held.Except(keys))
            InputFeed.Key(key, false);
        foreach (var key in keys.Except(held))
            InputFeed.Key(key, true);
        held.Clear();
        held.UnionWith(keys);
    }
}
