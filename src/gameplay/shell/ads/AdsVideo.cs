namespace Blabbit.Gameplay.Shell;

/// <summary>A gift box that offers no video: it can be placed and pressed, and nothing comes of it.</summary>
public sealed class AdsVideo : Component
{
    private const int MostLoads = 3;

    public Entity? GiveCoinAni;
    public Entity? CoinText;
    public Entity? ChildBox;
    public bool IsReward;
    public bool IsLoad;
    public bool IsShowImmediately = true;
    public int LoadNumber;

    public void OnClickBox() { }

    public void LoadDelay()
    {
        if (++LoadNumber > MostLoads)
            CancelCalls();
    }
}
