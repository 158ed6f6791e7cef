namespace Blabbit.Gameplay.Minigames.TapBlock;

/// <summary>One block of a row. It is a child of the <see cref="BlockManager"/>, in whose space a row is one unit.</summary>
public sealed class BlockBehavior : Component
{
    private const float SharePerFrame = 0.3f;

    /// <summary>It is the right block of its row.</summary>
    public bool canBeBroken;

    /// <summary>The row at which it came in.</summary>
    public int startY;

    /// <summary>It is one of the scene's own, which answer before the clock runs.</summary>
    public bool isInitial;

    public required SoundClip soundClip;
    public required Material usedMaterial;
    public required Material wrongMaterial;

    private BlockManager manager = null!;
    private Collider collider = null!;
    private int currentPos;

    /// <summary>0 is the one to tap; those below it have been passed.</summary>
    public int Row => startY + currentPos;

    private Renderer Base => Transform.Find("Graphics/BlockBase_00")!.Entity.Require<Renderer>();

    public void MoveDown()
    {
        if (Row == 0)
            Base.Material = usedMaterial;
        currentPos--;
        if (Row < -1)
            Entity.Remove();
    }

    protected override void OnCreate()
    {
        manager = Entity.GetInParents<BlockManager>()!;
        collider = Entity.Require<Collider>();
    }

    protected override void OnFrame()
    {
        Transform.LocalPosition = Maths.Lerp(
            Transform.LocalPosition,
            Transform.LocalPosition with
            {
                Y = Row,
            },
            SharePerFrame
        );
        collider.Enabled = Row <= 0;
    }

    protected override void OnPress()
    {
        if (Row != 0 || manager.isGameOver || !(manager.started || isInitial))
            return;
        manager.AudioPlayer.Play(soundClip);
        if (!canBeBroken)
            Base.Material = wrongMaterial;
        manager.StepOn(this);
    }
}
