/*
 * Builds a shuffled deck of pairs and flies its cards to a grid on the table. MakeDeck settles the
 * deck's size, clears the last deck and picks the pictures; LayOut then scales the grid and
 * creates a destination and a card for each place. Deal moves the cards there one after another
 * through Carry, and isDealing stays set until the last has arrived. Cards and destinations hang
 * under separate parents, which the next MakeDeck removes.
 */
using Blabbit.Gameplay.Shell;
using static Blabbit.Gameplay.Minigames.MinigameTags;

namespace Blabbit.Gameplay.Minigames.Memory;

// Makes each deck and deals it. Cards are measured in their pictures' pixels, and then scaled to fit the table.
public sealed partial class GameMemeoyController
{
    private const int MostPairs = 7;
    private const int DecksPerSize = 3;
    private const float FrontScale = 1.15f;

    public required Texture[] spriteCardsBack;
    public required Texture[] spriteCardsFront;
    public Texture? spriteCardShadow;

    /// <summary>Cards dealt in a second.</summary>
    public float dealTime = 4;

    public int cardsPadding = 4;
    public bool shadow = true;
    public float shadowOffsetX = 4;
    public float shadowOffsetY = -4;
    public Vector3 dealingStartPosition = new(-12800, -12800, -8);

    public int pairCount = 2;

    /// <summary>Decks dealt at the present size.</summary>
    public int level_add;

    public int chosenCardsBack;
    public int[] chosenCardsFront = [];
    public bool isDealing;

    private readonly List<CardProperties> cards = [];
    private Entity? deckParent;
    private Entity? destinations;

    /// <summary>The shadows' offset in the world.</summary>
    private Vector3 shadOffset;

    public IReadOnlyList<CardProperties> Cards => cards;

    /// <summary>
    /// It follows the chosen back, so chosenCardsBack must be drawn before the layout.
    /// </summary>
    private Vector2 CardSize => SizeOf(spriteCardsBack[chosenCardsBack]);

    private static Vector2 SizeOf(Texture? picture) => new(picture?.Width ?? 0, picture?.Height ?? 0);

    private static Entity AddSprite(Entity parent, string name, Texture? picture, int order) =>
        parent.Child(name).Add(new SpriteRenderer(picture) { Size = SizeOf(picture), SortingOrder = order }).Entity;

    private void MakeDeck()
    {
        // From the defaults, three decks have 2 pairs, the next three have 3, and so on up to 7,
        // where the size stays.
        if (level_add >= DecksPerSize)
            (pairCount, level_add) = (Math.Min(pairCount + 1, MostPairs), 0);
        level_add++;
        SetMoves(maxstep = 2 * pairCount);
        isDealing = true;
        deckParent?.RemoveNow();
        destinations?.RemoveNow();
        // Both lists still point to cards that were just removed.
        cards.Clear();
        selectedCards.Clear();

        chosenCardsBack = Dice.Game.Range(0, spriteCardsBack.Length);
        int[] faces = [.. Enumerable.Range(0, spriteCardsFront.Length)];
        faces.Shuffle();
        // The slice needs at least pairCount front pictures and throws if there are fewer.
        chosenCardsFront = faces[..pairCount];
        // Halving the index gives 0, 0, 1, 1 and so on, so each pair number occurs twice. It is an
        // index into chosenCardsFront, not a picture's own number.
        int[] deck = [.. Enumerable.Range(0, 2 * pairCount).Select(card => card / 2)];
        deck.Shuffle();
        LayOut(deck, deckParent = new("DeckParent"), destinations = new("Temp"));
        StartRoutine(Deal());
    }

    private void LayOut(int[] deck, Entity parent, Entity places)
    {
        // Rounded down: 4 to 8 cards stand two to a column, 10 to 14 stand three.
        var perColumn = (int)MathF.Sqrt(deck.Length);
        var pitch = CardSize + new Vector2(cardsPadding);
        var shadowOffset = new Vector2(shadowOffsetX, shadowOffsetY);
        // The last card's column is the farthest: 10 cards at three to a column give 9 / 3 = 3, so
        // four columns, the last with one card.
        var farCorner = new Vector2((deck.Length - 1) / perColumn, perColumn - 1) * pitch;
        var bounds = Rect.Between(-CardSize, farCorner + CardSize + shadowOffset);
        // The farther the grid reaches, the smaller the scale. Without a Table its width counts as
        // 1.
        var scale = (World.Find("Table")?.Transform.LocalScale.X ?? 1) / (bounds.Max.X + cardsPadding);
        // The shift brings the middle of the bounds to the origin. The cards' parent is only
        // scaled, since Carry sets their positions in the world.
        places.At(new(-scale * bounds.Center, 0)).Scaled(scale);
        parent.Scaled(scale);
        shadOffset = new(scale * shadowOffset, 0);

        foreach (var (index, pair) in deck.Index())
        {
            // Columns fill first: at three to a column, index 7 goes to column 2, row 1.
            var place = places
                .Child("Destination")
                .At(new(new Vector2(index / perColumn, index % perColumn) * pitch, 0));
            place.Tag = GameTag2;
            cards.Add(MakeCard(parent, pair, place.Transform));
            // At 0 the card and its shadow wait at the dealing start until their turn.
            Carry(cards[^1], 0);
        }
    }

    private CardProperties MakeCard(Entity parent, int pair, Transform destination)
    {
        var card = parent.Child("Card");
        card.Tag = GameTag1;
        AddSprite(card, "CardFront", spriteCardsFront[chosenCardsFront[pair]], -1).Scaled(FrontScale);
        // The back's higher sorting order covers the front, so a card is dealt face down.
        AddSprite(card, "CardBack", spriteCardsBack[chosenCardsBack], 1);
        card.Add(new BoxCollider { Size = new(CardSize, 1) });
        // The shadow is the card's sibling, not its child, so whatever moves the card must move
        // the shadow too.
        var shade = shadow ? AddSprite(parent, "CardShadow", spriteCardShadow, -2) : null;
        shade?.Tag = GameTag3;
        return card.Add(
            new CardProperties
            {
                Pair = pair,
                Destination = destination,
                Shadow = shade?.Transform,
            }
        );
    }

    private IEnumerator<Wait> Deal()
    {
        foreach (var card in cards)
        {
            Play(soundDealCard);
            // Each card takes 1 / dealTime seconds, 0.25 by default, and the next waits for it.
            for (var t = 0f; t < 1; )
            {
                Carry(card, t += Clock.DeltaTime * dealTime);
                yield return Wait.NextFrame;
            }
        }
        isDealing = false;
    }

    private void Carry(CardProperties card, float t)
    {
        card.Transform.Position = Maths.Lerp(dealingStartPosition, card.Destination.Position, t);
        card.Shadow?.Position = Maths.Lerp(dealingStartPosition, card.Destination.Position + shadOffset, t);
    }
}
