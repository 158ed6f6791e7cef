/*
 * Polls the virtual controller and the keyboard and writes the outcome into Inputs, along with the
 * behaviour, target and stats that eating, drinking and sleeping change. GetUserInputs is the way
 * in: a creature that is not the player's is only brought to rest, while the player's goes through
 * food search, attack, crouch, pitch, stick and actions. That order counts, because the stick
 * reads the pitch, and sleeping reads the pace just chosen. Between calls, posTGT carries whether
 * there is something to eat, and behaviorCount how long an attack keeps its behaviour.
 */
namespace Blabbit.Gameplay.Walk;

/// <summary>What the virtual controller's buttons do to a creature.</summary>
public static class CreatureButtons
{
    public const PadAction Attack = PadAction.Action1;
    public const PadAction Drink = PadAction.Action2;
    public const PadAction Eat = PadAction.Action3;

    /// <summary>Rears up those that cannot jump.</summary>
    public const PadAction Jump = PadAction.Action4;

    public const PadAction Sleep = PadAction.Action5;
    public const PadAction Roar = PadAction.Action6;
    /// <summary>
    /// Shares Roar's button, so a flyer holding it can climb and roar at once.
    /// </summary>
    public const PadAction Climb = Roar;
    public const PadAction Dive = PadAction.Action7;
}

// The player's stick and buttons, turned into the animator's parameters.
public partial class Creature
{
    /// <summary>What one frame of drinking, eating or sleeping gives.</summary>
    private const float Sip = 0.05f;
    private const float Mouthful = 0.05f;
    /// <summary>
    /// At 0.05 a call, going from 0 to 100 takes 2000 calls, the status tick's wear aside.
    /// </summary>
    private const float Nap = 0.05f;
    private const float Healing = 0.1f;

    /// <summary>Below this much water, food quenches thirst too.</summary>
    private const float Parched = 25;

    /// <summary>A plant-eater with a higher back browses trees; a lower one grazes.</summary>
    private const float BrowsingHeight = 8;

    private const float CarcassReach = 5;
    private const float PitchRelaxation = 0.01f;

    /// <summary>The stick is pushed hard beyond these, to either side and forward.</summary>
    private const float HardSideways = 0.6f;
    private const float HardForward = 0.8f;

    /// <summary>The <see cref="delta"/> of a steered creature, of which only the sign matters.</summary>
    private const float SteeringDelta = 45;

    private bool Browses => withersSize > BrowsingHeight;

    public void GetUserInputs(in AnimationIds ids)
    {
        // A frozen creature keeps its last inputs, and its behaviour timer stands still.
        if (AnimSpeed == 0)
            return;
        RunPlayerTimer();
        if (!IsPlayer)
        {
            ComeToRest();
            return;
        }

        // Searched on every call, not just while eating, so that the display keeps up. For a
        // plant-eater this already sets posTGT; a hunter that finds a carcass gets no target yet.
        var hasFood = FindPlayerFood(isEat: false);
        UIWalkScene.Instance?.SetFoodState(hasFood);
        ReadAttack();
        ReadCrouch();
        if (CanFly || CanSwim)
            ReadPitch();
        ReadStick(VirtualController.Stick);
        ReadActions(ids);

        OnHeadMove = false;
        if (CurrAnm.IsName(sleepState))
            (behavior, Stamina) = (Behaviors.Repose, Stat(Stamina + Nap));
    }

    /// <summary>Whether food is in reach. With <paramref name="isEat"/>, a carcass also becomes the target.</summary>
    public bool FindPlayerFood(bool isEat)
    {
        var head = (HeadPos ?? Transform).Position;
        if (!Herbivorous)
        {
            // From where its head would be once it has stooped, or a tall hunter could not reach what lies at its feet.
            if ((CarcassNear(head) ?? CarcassNear(head with { Y = Position.Y })) is { } carcass)
            {
                if (isEat)
                    (objTGT, posTGT) = (carcass.Entity, carcass.CenterOfMass);
                return true;
            }
        }
        else if (manager.t is not null && Browses)
        {
            // The reach is as wide as the back is high: with withersSize 9, a tree within 9 units
            // of the head will do.
            if (!Physics.CheckSphere(head, withersSize, manager.treeLayer))
                return false;
            posTGT = head;
            return true;
        }
        else if (manager.t is { } terrain && manager.HasGrass(manager.GrassCell(Position)))
        {
            (objTGT, posTGT) = (null, terrain.GroundAt(Position));
            return true;
        }
        DropTarget();
        return false;
    }

    /// <summary>
    /// Takes the first match in the list, not the nearest. The reach starts with half the eater's
    /// own length, so a boxscale.Z of 3 gives 8 units. A creature is listed once its health is
    /// gone, so IsDead leaves out those yet to hit the ground.
    /// </summary>
    private Creature? CarcassNear(Vector3 head)
    {
        foreach (var corpse in manager.deadList)
        {
            if (corpse.IsDead && corpse.DistanceTo(head) <= boxscale.Z + CarcassReach)
                return corpse;
        }
        return null;
    }

    /// <summary>
    /// Inputs.Move still holds the previous call's pace here. Repose without a count also falls
    /// back to Player, and GetUserInputs sets it again while the sleep state plays.
    /// </summary>
    private void RunPlayerTimer()
    {
        if (behavior == Behaviors.Repose && Inputs.Move != Pace.Stand)
            behavior = Behaviors.Player;
        else if (behaviorCount > 0)
            behaviorCount--;
        else
            (objTGT, behaviorCount, behavior) = (null, 0, Behaviors.Player);
    }

    private void ComeToRest()
    {
        SteerToward(Yaw, ang_t);
        anmStop();
        if (CanFly || CanSwim)
            Inputs.Pitch = 0;
    }

    private void ReadAttack()
    {
        if (!CanAttack)
            return;
        // Holding the button restarts the count, so Hunt outlasts the release by ClashFrames
        // calls.
        Inputs.Attack = VirtualController.IsHeld(CreatureButtons.Attack);
        if (Inputs.Attack)
            (behavior, behaviorCount) = (Behaviors.Hunt, ClashFrames);
    }

    private void ReadCrouch()
    {
        OnCrouch = IsOnGround && Input.IsHeld(Key.Control);
        if (OnCrouch)
            crouch = Maths.Lerp(crouch, crouch_max * Size, ang_t);
    }

    /// <summary>
    /// Positive pitch dives and negative climbs, with Dive winning if both are held. Letting go
    /// levels out in even steps, 100 calls from 1 to 0.
    /// </summary>
    private void ReadPitch() =>
        Inputs.Pitch =
            CanFly && VirtualController.IsHeld(CreatureButtons.Dive) ? Maths.Lerp(Inputs.Pitch, 1, ang_t)
            : CanFly && VirtualController.IsHeld(CreatureButtons.Climb) ? Maths.Lerp(Inputs.Pitch, -1, ang_t)
            : Maths.MoveTowards(Inputs.Pitch, 0, PitchRelaxation);

    private void ReadStick(Vector2 stick)
    {
        var cameraYaw = manager.Transform.EulerAngles.Y;
        // True on the ground, and for a creature that neither swims nor flies even while it falls.
        var walks = IsOnGround || !(CanSwim || CanFly);
        if (CanJump && IsOnGround && VirtualController.IsHeld(CreatureButtons.Jump))
            Inputs.Move = Pace.Jump;
        else if (stick != Vector2.Zero)
        {
            // Pulling back never runs. In the air a hard push flaps and a gentle one glides.
            var isHard = MathF.Abs(stick.X) > HardSideways || stick.Y > HardForward;
            // A stick at (0, 0.9) is hard: a walker or swimmer gets Run, an airborne flyer that
            // cannot swim gets Walk. At (0, 0.5) the two swap.
            Inputs.Move = isHard == (walks || CanSwim) ? Pace.Run : Pace.Walk;
            // Atan2 takes X first, so that straight forward is 0 degrees and right is 90, both
            // relative to the camera.
            SteerToward(cameraYaw + MathF.Atan2(stick.X, stick.Y) * Maths.RadToDeg, ang_t);
            if (walks)
                delta = stick.X < 0 ? -SteeringDelta : SteeringDelta;
        }
        else if (walks)
        {
            delta = Maths.DeltaAngle(cameraYaw, Yaw);
            SteerToward(Yaw, ang_t);
            Inputs.Move = Pace.Stand;
        }
        else
            Inputs.Move = CanSwim && Inputs.Pitch != 0 && !Input.IsHeld(Key.MouseRight) ? Pace.Walk : Pace.Stand;
    }

    private void ReadActions(in AnimationIds ids)
    {
        if (Input.IsHeld(Key.E))
        {
            // Rolled only on the press, so that holding the key keeps one idle instead of
            // flickering between several.
            if (Input.WasPressed(Key.E))
                rndIdle = Dice.Game.Range(1, ids.IdleCount + 1);
            Inputs.Idle = ids.Idle(rndIdle);
        }
        else if (VirtualController.IsHeld(CreatureButtons.Drink))
            DrinkAsPlayer(ids.Drink);
        else if (VirtualController.IsHeld(CreatureButtons.Eat))
            EatAsPlayer(ids.Eat);
        else if (VirtualController.IsHeld(CreatureButtons.Sleep))
            Inputs.Idle = Inputs.Move == Pace.Stand ? ids.Sleep : 0;
        else
        {
            Inputs.Idle =
                ids.Rise != 0 && VirtualController.IsHeld(CreatureButtons.Jump) ? ids.Rise
                : VirtualController.IsHeld(CreatureButtons.Roar) ? RoarAniID
                : 0;
            // Forgets the meal, so that a hunter's next one starts with a new search.
            posTGT = Vector3.Zero;
        }
    }

    private void DrinkAsPlayer(int drink)
    {
        if (!IsOnWater)
            return;
        Inputs.Idle = drink;
        if (Water < Full)
            (behavior, Water) = (Behaviors.Water, Stat(Water + Sip));
        // Healing goes on even when Water is already full.
        AddHealth(Healing);
        posTGT = Position;
    }

    private void EatAsPlayer(int eat)
    {
        // A hunter's first call only picks the carcass, and eating starts with the next. Once out
        // of reach, the search in GetUserInputs zeroes posTGT and the bites stop.
        if (posTGT == Vector3.Zero)
        {
            FindPlayerFood(isEat: true);
            return;
        }
        (Inputs.Idle, behavior, Food) = (eat, Behaviors.Food, Stat(Food + Mouthful));
        // Needs no clamp, since Water is below 25 before the sip.
        if (Water < Parched)
            Water += Sip;
        AddHealth(Healing);
    }
}
