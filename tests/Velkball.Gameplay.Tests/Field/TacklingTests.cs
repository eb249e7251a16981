/*
 * Checks tackles from the hit to the men getting up again: sacks, broken tackles, fumbles and the
 * fall of the body. Most tests open a match, line up, snap and then use the inherited Tackle,
 * which needs a carrier and replaces Dice.Source with scripted draws. The odds are tested by
 * calling BreakTackle and CheckForFumble directly with the carrier's place and energy set by hand.
 * One test instead lets a computer-played match run and measures ten tackles as they happen,
 * helped by Chest and TacklerOf.
 */
namespace Velkball.Gameplay.Tests;

public sealed class TacklingTests : FieldTest
{
    [Fact]
    public void ASackEndsThePlayAndPutsBothMenOnTheGround()
    {
        Open();
        LineUp(Book.ifo_deuce);
        Snap();
        var rusher = Defense[0];

        Tackle(rusher);
        var hitAt = Quarterback.Spot;
        game.RunSeconds(1.5f);

        Assert.True(Game.PET_IsTackle());
        Assert.Equal((1, 1), (Side.Comp.Stats.sacks, Side.Comp.PlayerStats.tackles[rusher.indexOnTeam]));
        Assert.All([Quarterback, rusher], player => Assert.InRange(player.puppetHips.Position.Y, 0, 0.35f));
        Assert.InRange(Quarterback.DistanceTo(hitAt), 0, 1);
    }

    [Fact]
    public void TheChanceOfBreakingATackleFollowsRatingsEnergyAndEarlierBreaks()
    {
        Open();
        LineUp(Book.ifo_RBLead);
        // The back must have the ball and be running before the odds are measured, since
        // BreakTackle is asked about the current carrier.
        Snap().RunUntil(() => Players.Carrier == Offense[Back] && Offense[Back].IsInStride);
        var (back, tackler) = (Offense[Back], Defense[0]);
        (Match.difficulty, tackler.fatigue) = (5, 100);
        (float Energy, int Broken, float Depth, int Chance)[] cases =
        [
            (100, 0, 1, 48),
            (64, 0, 1, 38),
            (100, 1, 1, 18),
            (100, 0, -1, 58),
        ];
        foreach (var (energy, broken, depth, chance) in cases)
        {
            (back.fatigue, Match.brokenTackles, back.Spot) = (energy, broken, new Vector3(0, 0, Line + depth));
            // A draw below the chance breaks the tackle and one equal to it does not. From the
            // first row's 48, tiredness at 64 takes 10, an earlier break takes 30, and standing
            // behind the line adds 10.
            Roll(chance - 1, chance);
            Assert.Equal((true, false), (tackler.BreakTackle(80, 60), tackler.BreakTackle(80, 60)));
        }
    }

    [Fact]
    public void AFumbleIsOneChanceInTheCarriersBallSecurityLessWhenHeIsTiredOrAScramblingPasser()
    {
        Open();
        LineUp(Book.ifo_deuce);
        Snap();
        var dice = new DrawsOne();
        Dice.Source = dice;
        (float Depth, float Energy, int Security, int Odds, bool Fumbles)[] cases =
        [
            (-1, 100, 80, 80, true),
            (1, 100, 80, 65, true),
            (-1, 60, 80, 55, true),
            (-1, 100, 2, 2, true),
            (-1, 100, 1, 1, false),
            (1, 100, 16, 1, false),
            (-1, 40, 30, -15, false),
        ];
        foreach (var (depth, energy, security, odds, fumbles) in cases)
        {
            (Quarterback.Spot, Quarterback.fatigue) = (new Vector3(0, 0, Line + depth), energy);
            // The check runs before Above is read, so Above holds the bound of that very draw.
            // Being past the line takes 15 from a security of 80, and an energy of 60 takes 25. At
            // a bound of 1 or less the draw cannot be 1, so he keeps the ball.
            Assert.Equal((fumbles, odds), (PlayerAI.CheckForFumble(security), dice.Above));
        }

        // Nobody fumbles twice in one play, on a try, or once the ball has changed hands.
        (Quarterback.Spot, Quarterback.fatigue) = (new Vector3(0, 0, Line - 1), 100);
        Action<bool>[] rules = [on => Match.fumbleOccured = on, on => Match.runningPat = on, TurnOver];
        foreach (var rule in rules)
        {
            rule(true);
            // This value stays only if no draw is made, so finding it afterwards shows that the
            // rule ruled out the fumble before the dice were asked.
            dice.Above = int.MinValue;
            Assert.Equal((false, int.MinValue), (PlayerAI.CheckForFumble(80), dice.Above));
            // Lifts the rule again, so that the next one is tested on its own.
            rule(false);
        }
    }

    [Fact]
    public void AFumbleStaysLiveUntilSomebodyOnHisFeetGetsIt()
    {
        Open();
        LineUp(Book.ifo_deuce);
        Snap();
        var (stripper, recoverer) = (Defense[0], Defense[1]);
        Tackle(stripper, fumble: true);
        Assert.True(Game.IsPlayActive());
        // A fumbled ball shares its state with a punt that has hit the ground.
        Assert.True(Game.BS_IsPuntHitGround());

        // The passer's clips play on, and must not move the loose ball.
        Quarterback.ExecuteThrow();
        Quarterback.ExecuteHandoff(0);
        Quarterback.ExecuteKick();
        Assert.True(Game.BS_IsPuntHitGround());
        Assert.True(Game.BallIsNotThrown());

        // He is on the ball before it may be picked up, and stays there.
        SendAway(Offense);
        SendAway(Defense);
        recoverer.Spot = Ball.trans.Position.Flat();
        game.RunFrames(12);
        Assert.True(game.Shows("FUMBLE"));
        Assert.Null(Players.Carrier);
        game.RunUntil(Game.BallHolderIsNotNull, 30);
        Assert.Same(recoverer, Players.Carrier);
        Assert.Equal((1, 1), (Side.Comp.PlayerStats.fumRec[recoverer.indexOnTeam], Side.User.Stats.turnovers));

        Quarterback.Spot = recoverer.Spot;
        // Tackle type and rotation are reset so that neither can be what stops the passer, who
        // stands on the carrier but was brought down earlier in the play.
        Quarterback.SetTackleType(TackleType.None);
        Quarterback.AllowRotation();
        Assert.False(Quarterback.CheckForBeginTackle());

        Tackle(Offense[0]);
        // The ball has changed hands, so bringing down the recoverer must not count as a sack.
        Assert.Equal(0, Side.User.Stats.sacks);
    }

    [Fact]
    public void AFumbleEndsTheThrowThatWasAboutToStart()
    {
        Open();
        LineUp(Book.ifo_deuce);
        Snap();
        // The throw is begun but the ball has not left the passer, so Tackle still finds him as
        // the carrier.
        Players.StartComputerThrow(SplitEnd);

        Tackle(Defense[0], fumble: true);

        Assert.False(Players.throwStarted);
    }

    [Fact]
    public void AFallenPlayerCanGetBackOnHisFeet()
    {
        Open();
        LineUp(Book.ifo_deuce);
        Snap();
        var tackler = Defense[0];
        tackler.isTackling = true;
        Ball.rigidbd.DetectCollisions = false;
        SendAway(Defense);
        Quarterback.anim.Enabled = false;

        Scheduler.Run(tackler._RagdollGetUp());
        game.RunUntil(() => !tackler.IsDown, 400).RunSeconds(1);

        // The collider is on again and a mapping weight of 0 means the ragdoll no longer moves the
        // model.
        Assert.Equal((true, 0), (tackler.capCollider.Enabled, tackler.ragdoll.MappingWeight));
    }

    [Fact]
    public void AFallenPlayerCanRiseAgainWhileTheBallIsLive()
    {
        Open();
        LineUp(Book.ifo_deuce);
        Snap();
        var fallen = Offense[SplitEnd];
        Offense.Concat(Defense).Except([fallen, Quarterback]).ToList().ForEach(other => other.mainGO.SetActive(false));
        SendAway(Defense);
        // With the back and the receivers all set to block, the passer has nobody to throw to and
        // the play stays alive while the fallen man rises.
        Offense[Back..].ForEach(receiver => receiver.blockType = BlockKind.RunBlock);
        fallen.isTackled = true;
        Scheduler.Run(fallen._RagdollGetUp());

        game.RunSeconds(2);
        Assert.False(fallen.capCollider.Enabled);
        Assert.InRange(fallen.puppetHips.Position.Y, 0, 0.35f);

        // Getting up has two stages to wait for: the flag comes first, and the hips pass 0.5 some
        // frames later.
        game.RunUntil(() => fallen.isGettingUp, 200).RunUntil(() => fallen.puppetHips.Position.Y > 0.5f, 200);
        Assert.True(fallen.capCollider.Enabled);
        Assert.False(fallen.IsDown);
    }

    [Fact]
    public void AManBroughtDownInPlayIsDrivenAlongTheHitAndTurnedByOneFromTheSide()
    {
        const int Tackles = 10;
        const int QuarterSecond = 15;
        // 15 cm of his model, along the tackler's way.
        const float Gives = 0.15f * Physique.Scale;
        using var match = GameDriver.InMatch(3, MatchOptions.Spectated);
        GUIManager.self.matchupWindow.StartAIVsAIGame();
        var (gave, fromTheSide, turned) = (0, 0, 0);
        var farthest = 0f;
        for (var tackle = 0; tackle < Tackles; tackle++)
        {
            match.RunUntil(() => Players.Carrier is { isTackled: true } down && TacklerOf(down) is not null, 20000);
            var carrier = Players.Carrier!;
            var push = TacklerOf(carrier)!.trans.Forward.Flat().Normalized();
            // Close to 1 or -1 for a hit from the side and close to 0 for one from ahead or
            // behind; the sign is positive when the push goes to his right.
            var side = Vector3.Dot(push, carrier.trans.Right);
            var (chest, facing, hitAt) = (Chest(carrier), carrier.puppetHips.Forward.Flat(), carrier.Spot);
            match.RunFrames(QuarterSecond);

            if (Vector3.Dot(Chest(carrier) - chest, push) >= Gives)
                gave++;
            if (Math.Abs(side) > 0.8f)
            {
                fromTheSide++;
                // The Y of the cross product is positive when the hips have turned to the right.
                // Multiplied by side it is positive only when the turn goes the way of the push,
                // whichever side that was.
                if (Vector3.Cross(facing, carrier.puppetHips.Forward.Flat()).Y * side > 0)
                    turned++;
            }
            match.RunSeconds(1.5f);
            farthest = Math.Max(farthest, carrier.DistanceTo(hitAt));
            // Waits for this tackle to be over, or the next round would measure the same man
            // again.
            match.RunUntil(() => Players.Carrier is not { isTackled: true }, 5000);
        }

        Assert.True(gave >= 8, $"{gave} of {Tackles} men brought down gave to the hit");
        // The ball is spotted where he comes to rest, so the hit drives him only so far.
        Assert.True(farthest < 1.2f, $"a man brought down came to rest {farthest:F2} from where he was hit");
        // Without enough hits from the side, the comparison below could pass as zero of zero.
        Assert.True(fromTheSide >= 3, $"only {fromTheSide} of {Tackles} tackles came from the side");
        Assert.True(turned == fromTheSide, $"{turned} of {fromTheSide} hit from the side were turned the way of it");
    }

    private static Vector3 Chest(PlayerAI player) =>
        player.ragdoll.Muscles.First(muscle => muscle.Group == MuscleGroup.Spine).Bone.Position;

    /// <summary>
    /// Gives null while nobody on either side is tackling, which the caller's wait relies on.
    /// </summary>
    private static PlayerAI? TacklerOf(PlayerAI carrier) =>
        Offense.Concat(Defense).Where(other => other.isTackling).MinBy(other => other.DistanceTo(carrier.Spot));

    /// <summary>Draws a 1 whenever the range holds one, and remembers the bound that it was given.</summary>
    private sealed class DrawsOne() : RandomStream(1)
    {
        public int Above { get; set; } = int.MinValue;

        public override int Range(int from, int to)
        {
            Above = to;
            return to > 1 ? 1 : from;
        }
    }

    /// <summary>
    /// Wraps two calls in the on and off form that the list of rules expects.
    /// </summary>
    private static void TurnOver(bool on)
    {
        if (on)
            Match.DeclareTurnover();
        else
            Match.ClearTurnover();
    }
}
