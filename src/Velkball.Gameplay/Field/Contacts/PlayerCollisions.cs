/*
 * Turns contacts on single limbs into changes of the puppet's weights. AddLimb registers the
 * limbs, and Initialize and Release tie them to a player and untie them again. EnterCollision
 * either passes a Buffer contact to the player's block handling or loosens the limb; OutCollision
 * marks it as recovering, and OnPhysicsStep firms it up over the following steps. A new play or a
 * tackle overrides all this through SetMuscles.
 */
namespace Velkball.Gameplay;

/// <summary>Lets a player's upper body give where it is hit and firm up again, and starts blocks at arm's length.</summary>
public sealed class PlayerCollisions : Component
{
    private const float HitMappingWeight = 0.5f;
    private const float HitSpinePin = 0.5f;
    private const float FallenMuscleWeight = 0.5f;
    private const float RecoveryPerSecond = 3;

    private readonly List<MuscleColliders> muscleColliders = [];
    private PlayerAI? myAI;
    private Puppet puppet = null!;
    private int numOfCollisions;

    // Made once, since the player joins and leaves at every play.
    private OnPlayActiveEvent? onPlayActive;
    private OnIsTackledEvent? onTackled;

    /// <summary>Listens to one limb of the ragdoll from now on.</summary>
    public void AddLimb(Muscle muscle)
    {
        // The count before the Add below is the limb's own place in the list. EnterCollision and
        // OutCollision look it up by that index, so keep this order and never remove or reorder
        // limbs.
        muscle.Collider.Entity.Add<PlayerLimbCollision>().Initialize(muscleColliders.Count, this);
        muscleColliders.Add(new MuscleColliders(muscle));
    }

    public void Initialize(PlayerAI player)
    {
        (myAI, puppet) = (player, player.ragdoll);
        PlayManager.instance.PlayActiveEvent += onPlayActive ??= ResetCount;
        player.IsTackledEvent += onTackled ??= IsTackledChanged;
    }

    public void Release()
    {
        PlayManager.instance?.PlayActiveEvent -= onPlayActive;
        myAI?.IsTackledEvent -= onTackled;
        myAI = null;
    }

    public void EnterCollision(Collider other, int index)
    {
        // True both when no player is attached and when he is down, so a fallen man's limbs are
        // left alone.
        if (myAI is not { IsDown: false })
            return;
        var layer = other.Entity.Layer;
        // Outside active play a Buffer contact does nothing, as IsPlayerBody does not accept that
        // layer either.
        if (layer == PhysicsLayers.Buffer && Game.IsPlayActive())
            myAI.OnContactEnter_Handler(PlayersManager.instance.GetPlayerAI(other.Transform.Root));
        else if (PhysicsLayers.IsPlayerBody(layer))
            Loosen(muscleColliders[index]);
    }

    public void OutCollision(int index)
    {
        var limb = muscleColliders[index];
        if (myAI is null || numOfCollisions == 0 || !limb.inCollision)
            return;
        numOfCollisions--;
        limb.inCollision = false;
        limb.IsRecovering = true;
    }

    // Limbs brush each other hundreds of times in a play, so their recovery is a flag rather than a routine each.
    protected override void OnPhysicsStep()
    {
        foreach (var limb in muscleColliders)
        {
            if (limb.IsRecovering)
                Recover(limb);
        }
    }

    private void Loosen(MuscleColliders limb)
    {
        var group = limb.muscle.Group;
        // Hips, legs and feet never give, and a limb already in contact is not loosened a second
        // time.
        if (limb.inCollision || group is MuscleGroup.Hips or MuscleGroup.Leg or MuscleGroup.Foot)
            return;
        if (group is not (MuscleGroup.Tail or MuscleGroup.Prop))
            numOfCollisions++;
        Pin(limb.muscle, group == MuscleGroup.Spine ? HitSpinePin : 0);
        limb.inCollision = true;
        puppet.MappingWeight = HitMappingWeight;
    }

    private void Recover(MuscleColliders limb)
    {
        var pin = limb.muscle.PinWeight;
        // Recovery ends when the limb is hit again, is fully pinned, or the player goes down, is
        // released or play stops. The pin then stays where it is until something else sets it.
        limb.IsRecovering = !limb.inCollision && pin < 1 && myAI is { IsDown: false } && Game.IsPlayActive();
        if (!limb.IsRecovering)
            return;
        // At 3 per second a limb loosened to 0 is firm after a third of a second, and a spine
        // loosened to 0.5 after a sixth.
        pin = Math.Min(pin + RecoveryPerSecond * Clock.PhysicsStep, 1);
        Pin(limb.muscle, pin);
        // The mapping weight belongs to the whole puppet, so when several limbs recover in one
        // step the last in the list decides it.
        puppet.MappingWeight = 1 - pin;
    }

    private void Pin(Muscle muscle, float weight)
    {
        // Groups without a case, such as Tail and Prop, keep their pin weight.
        switch (muscle.Group)
        {
            case MuscleGroup.Spine:
                puppet.SetWeightsBelow(muscle, 1, weight, 1, 1);
                break;
            case MuscleGroup.Head or MuscleGroup.Hand:
                muscle.PinWeight = weight;
                break;
            case MuscleGroup.Arm:
                PinBothArms(weight);
                break;
        }
    }

    private void PinBothArms(float weight)
    {
        foreach (var limb in muscleColliders)
        {
            // Picks the arm muscle at the top of each chain, whose parent is not an arm, and
            // reaches the rest through SetWeightsBelow. A hit on one arm therefore loosens both.
            if (limb.muscle is { Group: MuscleGroup.Arm, Parent.Group: not MuscleGroup.Arm })
                puppet.SetWeightsBelow(limb.muscle, 1, weight, 1, 1);
        }
    }

    private void ResetCount(bool playActive)
    {
        if (!playActive)
            return;
        numOfCollisions = 0;
        foreach (var limb in muscleColliders)
            limb.inCollision = false;
        // Full pins also end any recovery still flagged, because Recover clears the flag once it
        // finds a pin of 1.
        SetMuscles(1);
    }

    private void IsTackledChanged(bool tackled)
    {
        // Getting up restores nothing here; full strength comes back through ResetCount when play
        // next becomes active.
        if (tackled)
            SetMuscles(FallenMuscleWeight);
    }

    private void SetMuscles(float strength)
    {
        foreach (var limb in muscleColliders)
            (limb.muscle.MuscleWeight, limb.muscle.PinWeight) = (strength, 1);
    }

    private sealed class MuscleColliders(Muscle limb)
    {
        public readonly Muscle muscle = limb;
        public bool inCollision;

        public bool IsRecovering { get; set; }
    }
}
