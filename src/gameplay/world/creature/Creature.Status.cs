namespace Blabbit.Gameplay.Walk;

// Every physics step: whether the creature runs at all, where its animation is, and what living costs it.
public partial class Creature
{
    /// <summary>Cues count an animation's frames from 0 to this.</summary>
    public const int LastCueFrame = 15;

    /// <summary>The status tick comes when <see cref="loop"/> has counted this far.</summary>
    private const int TickSteps = 50;

    /// <summary>Nearer to the camera than this, an unseen creature keeps running.</summary>
    private const float AwakeRange = 100;

    private const float AutoHideRange = 200;
    private const float AutoHideSeconds = 20;

    /// <summary>What a tick takes of a stat while it is merely in use, and while it is failing.</summary>
    private const float Wear = 0.01f;
    private const float Strain = 1;
    private const float Recovery = 0.1f;

    private const float AlmostFullTurn = 359.99991f;

    /// <summary>It may be removed when it is unseen and far away, from some time after <see cref="AutoHideTime"/>.</summary>
    public bool IsAutoHide { get; set; }
    public float AutoHideTime { get; set; }

    /// <summary>It runs in this step.</summary>
    public bool IsActive { get; private set; }
    public bool IsVisible { get; private set; }

    public StateInfo CurrAnm { get; private set; }
    public StateInfo NextAnm { get; private set; }
    public int currframe { get; private set; }

    /// <summary>The frame on which a cue last played, or -1.</summary>
    public int lastframe { get; protected set; }

    /// <summary>Steps since the last status tick. Slow searches and random choices wait for it to be 0.</summary>
    public int loop { get; set; }

    /// <summary>The health that its bar shows.</summary>
    public float beforeHealth { get; set; } = 100;

    public void StatusUpdate()
    {
        if (!StaysActive())
            return;
        ReadAnimation();
        UpdateHelath();
        WrapTurn();
        if (IsActive && beforeHealth != Health)
            ShowHealthChange();
    }

    public void UpdateHelath()
    {
        if (Health <= 0)
            LieDead();
        else if (loop != TickSteps)
            loop++;
        else
        {
            loop = 0;
            Tick();
        }
    }

    /// <summary>Brings the health's display up to date.</summary>
    public void SetBlood()
    {
        if (IsPlayer)
        {
            UIWalkScene.Instance?.UpdateData("Health", Health, MaxHealth);
            Player.Instance?.Health = Health;
            return;
        }
        var missing = MathF.Abs(MaxHealth - Health);
        if (FollowBlood is null || missing is > 0 and <= 1)
            return;
        Health = Maths.Clamp(Health, 0, MaxHealth);
        FollowBlood.SetBloodProgress(Health / MaxHealth);
    }

    private bool StaysActive()
    {
        IsVisible = !manager.IsPause && Array.Exists(rend, static renderer => renderer.IsVisible);
        if (IsVisible || manager.RealtimeGame)
        {
            (IsActive, anm.IsCulled) = (true, false);
            return true;
        }

        var distance = DistanceTo(manager.Transform.Position);
        if (IsActive)
        {
            if (!manager.IsPause && distance <= AwakeRange)
                return true;
            (IsActive, anm.IsCulled) = (false, true);
            if (!manager.IsPause && behavior == Behaviors.Dead)
                RemovePlayer();
        }
        else if (IsAutoHide && Clock.Time - AutoHideTime >= AutoHideSeconds && distance >= AutoHideRange)
        {
            HideMarks();
            RemovePlayer();
        }
        return false;
    }

    private void ReadAnimation()
    {
        anm.Speed = AnimSpeed;
        (CurrAnm, NextAnm) = (anm.Current, anm.Next);
        if (currframe == LastCueFrame || anm.TransitionProgress > 0.5f)
            (currframe, lastframe) = (0, -1);
        else
            currframe = (int)MathF.Round(CurrAnm.NormalizedTime % 1 * LastCueFrame);
    }

    private void WrapTurn()
    {
        if (Inputs.Turn >= 360)
            Inputs.Turn = 0;
        else if (Inputs.Turn < 0)
            Inputs.Turn = AlmostFullTurn;
    }

    private void ShowHealthChange()
    {
        beforeHealth = Health;
        if (!IsPlayer && Health <= 0)
            FollowBlood?.Hide();
        else if (!IsPlayer)
            FollowBlood?.Show();
        SetBlood();
    }

    private void Tick()
    {
        var moves = Inputs.Move != Pace.Stand;
        if (moves && (manager.HaveFood || !Herbivorous))
            Food = Stat(Food - Wear);

        if (UseAI)
            WorkLoose();

        if (CanSwim)
            TickSwimmer();
        else
            TickWalker(moves);

        if (Food != 0 && Stamina != 0 && Water != 0)
            // Whatever has just drowned or dried out must not heal back to life.
            AddHealth(Health > 0 ? Recovery : 0);
        else if (!IsPlayer)
            AddHealth(-Recovery);
    }

    private void TickSwimmer()
    {
        if (IsInWater || IsOnWater)
            (Stamina, Water) = (Stat(Stamina + Strain), Stat(Water + Strain));
        else if (CanWalk)
            Tire(Wear);
        else
        {
            Tire(Strain);
            AddHealth(-Strain);
        }
    }

    private void TickWalker(bool moves)
    {
        if (moves)
            Tire(Wear);
        if (!IsInWater)
            return;
        Stamina = Stat(Stamina - Strain);
        AddHealth(-Strain);
    }

    private void Tire(float amount)
    {
        Stamina = Stat(Stamina - amount);
        if (manager.HaveWater)
            Water = Stat(Water - amount);
    }
}
