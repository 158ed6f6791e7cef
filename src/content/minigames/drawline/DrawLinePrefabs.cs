using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.GameDrawLine;

namespace Blabbit.Content;

/// <summary>What a level is built of, in the order in which it is drawn.</summary>
internal static class DrawLinePrefabs
{
    public static readonly Prefab Cell = new(
        "GridCell",
        entity =>
        {
            entity.Tag = MinigameTags.GameTag1;
            entity.Add(new SpriteRenderer(DrawLineArt.Cell));
            entity.Add(new BoxCollider { Size = Vector3.One });
            entity.Add(new GridCell());
            // Starts switched off, so an untouched square shows just its own picture.
            entity.Child("background").Add(new SpriteRenderer(DrawLineArt.Fill) { SortingOrder = 1, Enabled = false });
        }
    );

    public static readonly Prefab Marker = new(
        "DraggingElement",
        entity =>
        {
            entity.Add(new SpriteRenderer(Surfaces.Round) { Size = new(1.9f), SortingOrder = 2 });
            entity.Emitter(Effects.Sparkles with { Burst = 0, Rate = 30 }, 0.7f, plays: false).Entity.Name =
                "ColorsEffect";
        }
    );

    public static readonly Prefab LinePiece = new(
        "LinePiece",
        entity => entity.Add(new LineRenderer { SortingOrder = 3 })
    );

    public static readonly Prefab Line = new("Line", entity => entity.Add(new Line { linePiecePrefab = LinePiece }));

    public static readonly Prefab Dot = new(
        "Dot",
        entity =>
        {
            entity.Tag = MinigameTags.GameTag3;
            var egg = entity.Add(new SpriteRenderer { Size = new(1.4f), SortingOrder = 4 });
            var number = entity
                .Child("Number")
                .At(0, -0.06f, -1)
                .Add(
                    new TextRenderer
                    {
                        FontSize = 0.72f,
                        Outline = 0.05f,
                        SortingOrder = 5,
                    }
                );
            // The number shows only while it has text and the egg still wears the whole-egg
            // picture, so giving the egg another sprite hides the number with no further call.
            egg.Mirroring(() => number.Enabled = number.Text != "" && egg.Sprite == DrawLineArt.Egg.Texture);
        }
    );
}
