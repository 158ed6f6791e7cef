namespace Blabbit.Content.Town;

/// <summary>Something to put at a place (x, z) of a block. Of several kinds, each copy of it gets the next.</summary>
internal sealed record Site(Fixture[] Kinds, Vector2 Place, float Yaw = 0)
{
    public Site(Fixture kind, Vector2 place, float yaw = 0)
        : this([kind], place, yaw) { }

    /// <summary>The same site after a turn about the block's middle.</summary>
    public Site Turned(float degrees) =>
        this with
        {
            Place = (Quaternion.Euler(0, degrees, 0) * new Vector3(Place.X, 0, Place.Y)).XZ,
            Yaw = Yaw + degrees,
        };

    public Site[] Twice() => [this, Turned(180)];

    public Site[] OnEverySide() => [this, Turned(90), Turned(180), Turned(270)];
}

/// <summary>One kind of block: what is painted on its ground and what stands on it.</summary>
internal sealed class Block
{
    /// <param name="paint">Paints the plots. The buildings' foundations are added to it.</param>
    public Block(Action<Brush> paint, Site[] sites)
    {
        Sites = sites;
        Ground = BlockGround.Of(b =>
        {
            paint(b);
            foreach (var site in sites)
            {
                if (site.Kinds[0] is Building { Footprint: var size })
                    b.Foundation(site.Place, site.Yaw % 180 == 0 ? size : new(size.Y, size.X));
            }
        });
    }

    public Picture Ground { get; }
    public Site[] Sites { get; }
}
