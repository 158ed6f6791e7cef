namespace Blabbit.Content.Creatures;

/// <summary>One kind of animal. The same body serves as pet, player and wild creature.</summary>
public sealed class Species : IBakeable
{
    /// <summary>Keeps a pale belly from turning grey in the shade.</summary>
    private static readonly Color Warmth = new(0.045f, 0.025f, 0.005f);

    private readonly Baked<Sculpture> sculpture;
    private readonly Baked<Coat, Material> skins;
    private readonly Baked<CreatureVoice> voice;

    public Species(string name, string prefix, Skeleton skeleton, Anatomy anatomy)
    {
        (Name, Prefix, Skeleton, Anatomy) = (name, prefix, skeleton, anatomy);
        Rig = new(skeleton, anatomy);
        sculpture = new(() => new(this));
        skins = new(coat =>
            new()
            {
                Texture = sculpture.Glance().Painted(coat),
                Gloss = Hide == Hide.Fur ? 0.15f : 0.4f,
                Color = Color.White * 0.95f,
                Emission = Warmth,
            }
        );
        voice = new(() => new(prefix, Rig.Height * VoiceSize, Cry));
    }

    public string Name { get; }

    /// <summary>What its animation states and its bone paths begin with.</summary>
    public string Prefix { get; }

    public Skeleton Skeleton { get; }
    public Anatomy Anatomy { get; }
    public Rig Rig { get; }
    public required Coat Coat { get; init; }
    public required Cry Cry { get; init; }

    /// <summary>How many times its real size it sounds, to keep it apart from others with the same cry.</summary>
    public float VoiceSize { get; init; } = 1;

    public Hide Hide { get; init; }
    public Iris Iris { get; init; }
    public IFeature[] Features { get; init; } = [];

    public Sculpture Sculpture => sculpture;

    /// <summary>Listing what a scene needs must leave this false: sculpting is a bake's work, not the listing's.</summary>
    public bool IsSculpted => sculpture.IsBaked;

    /// <summary>Its meshes for a picture: they are not kept for the scene unless it holds them anyway.</summary>
    public Sculpture Glimpse => sculpture.Glance();
    public CreatureVoice Voice => voice;

    /// <summary>Around all of it at rest, horns and wings too.</summary>
    public Bounds Bounds => Sculpture.Body.Bounds;

    /// <summary>One of its three natural skins; 0 is the usual one.</summary>
    public Baked<Material> Skin(int index) => skins.For(Coat.Natural(index, Hide));

    /// <summary>One of the shop's six skins; 1 is the usual one.</summary>
    public Baked<Material> ShopSkin(int number) => skins.For(Coat.InShop(number));

    /// <summary>Makes its meshes, its usual skin and its eyes.</summary>
    public void Bake()
    {
        Skin(0).Bake();
        EyeColors.Material((int)Iris);
    }

    public override string ToString() => Name;
}
