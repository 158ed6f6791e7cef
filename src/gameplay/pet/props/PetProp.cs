namespace Blabbit.Gameplay.Pet;

/// <summary>Something in the scene that answers the pet's <see cref="PetCodes"/>.</summary>
public abstract class PetProp : Component
{
    /// <summary>Unset, it is looked for.</summary>
    public PlayerAniController playerControl = null!;

    /// <summary>What the pet says during the effect.</summary>
    public SoundClip[] Clips = [];

    /// <summary>Seconds from the start of the effect to each of the clips.</summary>
    public float[] ClipTime = [];

    protected static Transform MainCamera => Camera.Main.Transform;

    /// <summary>Which of the pet's events it answers.</summary>
    protected virtual PetEvent Answers => PetEvent.Moves;

    public abstract void HandleMoveComplete(object sender, int e);

    public IEnumerator<Wait> PlaySound(SoundClip sound, float time) =>
        playerControl.DelayPlayAudio(sound, Repeat: true, time);

    protected void ScheduleClips()
    {
        for (var i = 0; i < Clips.Length; i++)
            StartRoutine(PlaySound(Clips[i], ClipTime[i]));
    }

    protected void Say(SoundClip? clip) => playerControl.PlayAudio(clip, Repeat: true);

    /// <summary>Drops the delayed calls and the routines, and with them the clips that are still to come.</summary>
    protected void DropPending()
    {
        CancelCalls();
        StopRoutines();
    }

    /// <summary>Notes, before the first frame, whatever it will have to put back.</summary>
    protected virtual void Remember() { }

    protected sealed override void OnCreate()
    {
        playerControl ??= World.Find<PlayerAniController>()!;
        if (Answers == PetEvent.Prologue)
            playerControl.MovePrologue += HandleMoveComplete;
        else if (Answers == PetEvent.MovesFromEntry)
            playerControl.MoveComplete += HandleMoveComplete;
    }

    protected sealed override void OnStart()
    {
        if (Answers == PetEvent.Moves)
            playerControl.MoveComplete += HandleMoveComplete;
        Remember();
    }

    protected sealed override void OnDestroy()
    {
        playerControl.MoveComplete -= HandleMoveComplete;
        playerControl.MovePrologue -= HandleMoveComplete;
    }

    protected enum PetEvent
    {
        Moves,

        /// <summary>The same, but sure to include the scene's entry, which may come before a prop has started.</summary>
        MovesFromEntry,
        Prologue,
    }
}
