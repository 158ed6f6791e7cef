/*
 * Moves the runner forward each frame while easing it toward turnDirection. The controller sets
 * that heading through SetTurn on a tap and SetRestartposition on a continue, and Receive lets
 * messages call the same methods by name. Die ends the motion by switching the entity off, Victory
 * by a flag that OnFrame checks.
 */
namespace Blabbit.Gameplay.Minigames.Zigzag;

/// <summary>The runner, who never stops and can only be told its heading.</summary>
public sealed class ZIRPlayer : Component, ITouchTarget
{
    /// <summary>Degrees from its heading within which it simply takes it.</summary>
    private const float SnapAngle = 5;

    private const float LeanPerDegree = 0.5f;
    private const float GameOverDelay = 2;

    /// <summary>Units per scaled second.</summary>
    public float speed = 0.1f;

    public float turnSpeed = 100;

    /// <summary>The heading that it turns to, in degrees.</summary>
    public float turnDirection;

    public Prefab? deathEffect;
    public string animationVictory = "PlayerVictory";
    public List<SoundClip> soundTurn = [];
    public string soundSourceTag = ZigzagTags.Controller;

    public bool isVictorious;

    public void SetTurn(float direction)
    {
        turnDirection = direction;
        if (soundTurn.Count > 0)
            ZigzagTags.PlayOn(soundSourceTag, Dice.Cosmetic.Pick(soundTurn));
    }

    /// <summary>Takes a new heading, and steps back along the old one.</summary>
    public void SetRestartposition(float direction)
    {
        turnDirection = direction;
        // The new heading tells the old one: 90 means that it ran along z, so z drops by 1; at 0,
        // x does.
        Transform.LocalPosition -= direction >= 45 ? Vector3.Forward : Vector3.Right;
    }

    /// <summary>Every <paramref name="deathType"/> is alike.</summary>
    public void Die(int deathType)
    {
        ZigzagTags.Send(ZigzagTags.Controller, nameof(ZIRGameController.GameOver), GameOverDelay);
        deathEffect?.Spawn(Transform.Position, Transform.Rotation);
        // Switched off, not removed, so that a continue can wake the same runner.
        Entity.SetActive(false);
    }

    public void Victory()
    {
        isVictorious = true;
        if (animationVictory != "")
            Entity.Get<ClipPlayer>()?.Play(animationVictory);
    }

    public void Receive(string functionName, float parameter)
    {
        // csharpier-ignore
        switch (functionName)
        {
            case nameof(SetTurn): SetTurn(parameter); break;
            case nameof(SetRestartposition): SetRestartposition(parameter); break;
            case nameof(Die): Die((int)parameter); break;
            case nameof(Victory): Victory(); break;
        }
    }

    protected override void OnFrame()
    {
        if (Clock.TimeScale <= 0 || isVictorious)
            return;
        var (angles, ease) = (Transform.EulerAngles, Clock.DeltaTime * turnSpeed);
        var isNear = MathF.Abs(Maths.DeltaAngle(angles.Y, turnDirection)) <= SnapAngle;
        // With ease at 0.5, a turn from 0 to 90 passes 45, 67.5, 78.75, 84.4 and 87.2; then
        // SnapAngle ends it, as easing alone would only approach 90.
        angles.Y = isNear ? turnDirection : Maths.Lerp(angles.Y, turnDirection, ease);
        Transform.EulerAngles = angles;
        Transform.Translate(Vector3.Forward * speed * Clock.DeltaTime);

        var local = Transform.LocalEulerAngles;
        // The lean follows the turn still to go: 45 degrees left aim at a roll of 22.5, and a
        // reached heading at 0, which levels the runner.
        local.Z = Maths.LerpAngle(local.Z, (turnDirection - angles.Y) * LeanPerDegree, ease);
        Transform.LocalEulerAngles = local;
    }
}
