/*
 * Lists the editions of the game and finds one by name. Of turns a title and a role into an
 * Edition, taking the species from the role so that the two agree. The glider has no role and is
 * built directly. From the chosen edition, Edition.ToGame makes the game and its scenes.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Controllers;
using static Blabbit.Content.Diet;
using static Blabbit.Content.Weapon;

namespace Blabbit.Content;

public static class Editions
{
    // csharpier-ignore
    public static readonly IReadOnlyList<Edition> All =
    [
        Of("Tyrannosaurus", Role.Of<TyrannosaurusMove>(Bestiary.Tyrannosaurus, Meat, Jaws), camera: 44),
        Of("Zephyrex", Role.Of<ZephyrexMove>(Bestiary.Zephyrex, Meat, Jaws), camera: 44),
        Of("Spinosaurus", Role.Of<SpinosaurusMove>(Bestiary.Spinosaurus, Meat, Jaws), camera: 46),
        Of("Morvane", Role.Of<MorvaneMove>(Bestiary.Morvane, Meat, Jaws), camera: 36),
        Of("Compsognathus", Role.Of<CompsognathusMove>(Bestiary.Compsognathus, Meat, Jaws), camera: 16, thrust: 16),
        Of("Ornithomimids", Role.Of<OrnithomimidsMove>(Bestiary.Ornithomimus, Greens, Jaws), camera: 28, thrust: 23),
        Of("Sinosauropteryx", Role.Of<SinosauropteryxMove>(Bestiary.Sinosauropteryx, Meat, Jaws), camera: 17, thrust: 17),
        Of("Raptor", Role.Of<RaptorMove>(Bestiary.Raptor, Meat, Jaws, size: 0.6f), camera: 26, thrust: 23),
        Of("Mammuthus", Role.Of<MammuthusMove>(Bestiary.Mammuthus, Greens, Horns), camera: 38, thrust: 18),
        Of("Megaloceros", Role.Of<MegalocerosMove>(Bestiary.Megaloceros, Greens, Horns), camera: 32, thrust: 22),
        Of("Smilodon", Role.Of<SmilodonMove>(Bestiary.Smilodon, Meat, Jaws), camera: 26, thrust: 22),
        Of("Triceratops", Role.Of<TriceratopsMove>(Bestiary.Triceratops, Greens, Horns), camera: 35, thrust: 18),
        Of("Woolly Rhinoceros", Role.Of<WoollyrhinocerosMove>(Bestiary.WoollyRhinoceros, Greens, Horns), camera: 30, thrust: 19),
        Of("Hadrosaurs", Role.Of<HadrosaursMove>(Bestiary.Hadrosaurus, Greens, None), camera: 36),
        Of("Diplodocus", Role.Of<DiplodocusMove>(Bestiary.Diplodocus, Greens, None), camera: 69, thrust: 18),
        Of("Stegosaurus", Role.Of<StegosaurusMove>(Bestiary.Stegosaurus, Greens, Tail), camera: 37, thrust: 18),
        Of("Archae", Role.Of<ArchaeMove>(Bestiary.Archaeopteryx, Meat, Jaws, size: 0.55f), camera: 20, thrust: 8),
        Of("Pterosaurs", Role.Of<PterosaursMove>(Bestiary.Pterosaurus, Meat, Jaws, size: 0.7f), camera: 34, thrust: 9),
        Of("Dadorozorizo", Role.Of<DadorozorizoMove>(Bestiary.Dadorozorizo, Meat, Jaws, size: 0.45f), camera: 38, thrust: 3),
        new("glider", "Blabbit Glider", Bestiary.Glider) { FirstScene = "PlainLogo", CameraDistance = 24 },
    ];

    /// <summary>
    /// Follows the order of the list: whatever stands first, now Tyrannosaurus, is the default.
    /// </summary>
    public static Edition Default => All[0];

    /// <summary>
    /// Throws when no edition has the name, and also when two do. The match is exact, so "raptor"
    /// is found and "Raptor" is not.
    /// </summary>
    public static Edition Named(string name) => All.Single(edition => edition.Name == name);

    /// <summary>
    /// The name is the title without spaces in lower case: "Woolly Rhinoceros" gives
    /// "woollyrhinoceros" and the package id com.blabbit.woollyrhinoceros. The invariant
    /// lower-casing keeps the id the same on a machine of any language. The default thrust repeats
    /// the one in Edition, which the glider uses, so change both together.
    /// </summary>
    private static Edition Of(string title, Role role, float camera, float thrust = 20) =>
        new(title.Replace(" ", "").ToLowerInvariant(), $"Blabbit {title}", role.Species)
        {
            Role = role,
            CameraDistance = camera,
            Thrust = thrust,
        };
}
