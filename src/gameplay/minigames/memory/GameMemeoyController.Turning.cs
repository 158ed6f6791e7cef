namespace Blabbit.Gameplay.Minigames.Memory;

// Turns the cards that the player presses, two to a move.
public sealed partial class GameMemeoyController
{
    /// <summary>Seconds from the end of a move to the test whether the deck or the game is over.</summary>
    private const float EndTestDelay = 0.1f;

    /// <summary>Turns in a second.</summary>
    public float uncoverTime = 4;

    /// <summary>Seconds that two unequal cards stay face up.</summary>
    public float checkPairTime = 0.5f;

    private readonly List<CardProperties> selectedCards = [];
    private int turningCards;

    /// <summary>The frame before took a press.</summary>
    private bool isTouching;

    /// <summary>The move's two cards lie face up.</summary>
    public event Action<CardProperties, CardProperties>? Compared;

    public bool isUncovering => turningCards > 0;
    public int uncoveredCards => selectedCards.Count;

    protected override void OnFrame()
    {
        if (isDealing || is_gameover)
            return;
        isTouching = Input.PointerHeld && !isUncovering && uncoveredCards < 2 && !isTouching;
        if (isTouching && CardUnderPointer() is { Selected: false, Solved: false } card)
        {
            card.Selected = true;
            selectedCards.Add(card);
            StartRoutine(Turn(card, faceUp: true));
        }
    }

    private static CardProperties? CardUnderPointer() =>
        Physics.ColliderAt(Camera.Main.ScreenToRay(Input.PointerPosition).Origin.XY)?.Entity.Get<CardProperties>();

    private IEnumerator<Wait> Turn(CardProperties card, bool faceUp)
    {
        turningCards++;
        Play(soundUncoverCard);
        var hasSwapped = false;
        for (var t = 0f; t < 1; )
        {
            t += Clock.DeltaTime * uncoverTime;
            card.Transform.Rotation = Quaternion.Euler(0, Maths.Lerp(0, 180, t) + (faceUp ? 0 : 180), 0);
            card.Shadow?.Rotation = card.Transform.Rotation;
            if (t >= 0.5f && !hasSwapped)
            {
                hasSwapped = true;
                // Edge on, the face and the back change places unseen.
                foreach (var side in card.Transform.Children)
                {
                    side.Entity.Require<Renderer>().SortingOrder *= -1;
                    yield return Wait.NextFrame;
                }
            }
            yield return Wait.NextFrame;
        }
        if (faceUp && selectedCards is [var first, var second])
            yield return Wait.For(StartRoutine(EndMove(first, second)));
        TestEnd();
        turningCards--;
    }

    private IEnumerator<Wait> EndMove(CardProperties first, CardProperties second)
    {
        var isPair = first.Pair == second.Pair;
        first.Solved = second.Solved = isPair;
        Play(isPair ? soundFoundPair : soundNoPair);
        Compared?.Invoke(first, second);
        if (!isPair)
        {
            yield return Wait.Seconds(checkPairTime);
            StartRoutine(Turn(first, faceUp: false));
            StartRoutine(Turn(second, faceUp: false));
        }
        first.Selected = second.Selected = false;
        selectedCards.Clear();
        SetMoves(step - 1);
        yield return Wait.Seconds(EndTestDelay);
    }
}
