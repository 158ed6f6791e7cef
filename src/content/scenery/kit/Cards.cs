using SkiaSharp;

namespace Blabbit.Content;

/// <summary>Paints a model from the side, so that two triangles can stand in for it far away.</summary>
internal static class Cards
{
    /// <summary>
    /// Pixels each way, whatever the model's proportions; the card stretches the picture back into
    /// shape.
    /// </summary>
    private const int Side = 128;

    public static DetailLevel Of(Mesh model, float reach)
    {
        var (min, max) = model.Bounds;
        var card = new MeshBuilder()
            .Face(new(min.X, max.Y, 0), new(max.X, max.Y, 0), new(max.X, min.Y, 0), new(min.X, min.Y, 0), Color.White)
            .ToMesh();
        var picture = Texture.Painted(Side, Side, canvas => Paint(canvas, model)).Pack();
        return new(card, reach)
        {
            Material = new()
            {
                Shading = Shading.Card,
                Blend = Blend.Cutout,
                Texture = picture,
                DoubleSided = true,
            },
        };
    }

    private static void Paint(SKCanvas canvas, Mesh model)
    {
        SKPoint PointOf(int vertex)
        {
            // Needs a model with some width and height, since a zero size would divide by zero.
            // Depth goes unused.
            var share = (model.Positions[vertex] - model.Bounds.Min) / model.Bounds.Size;
            return new(share.X * Side, (1 - share.Y) * Side);
        }
        SKColor ColorOf(int vertex)
        {
            // Faces turned up keep their full colour, upright ones 0.84 of it and those turned
            // down 0.68. Clamping comes before the cast to bytes, which cannot hold more than 255.
            var lit =
                Vector3.Clamp(
                    (model.Colors![vertex] * (0.84f + 0.16f * model.Normals![vertex].Y)).Rgb,
                    Vector3.Zero,
                    Vector3.One
                ) * 255;
            return new((byte)lit.X, (byte)lit.Y, (byte)lit.Z);
        }
        // The canvas has no depth test, so whole triangles are sorted by their summed z and the
        // nearest are painted last, over the others.
        int[] backToFront =
        [
            .. model
                .Indices.Chunk(3)
                .OrderByDescending(corners => corners.Sum(i => model.Positions[i].Z))
                .SelectMany(corners => corners),
        ];
        // White leaves the vertex colours as they are when the two are multiplied.
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawVertices(
            SKVertexMode.Triangles,
            [.. backToFront.Select(PointOf)],
            [.. backToFront.Select(ColorOf)],
            paint
        );
    }
}
