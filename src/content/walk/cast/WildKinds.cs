/*
 * Holds the table of wild creatures, built once when the class is first used. Each field goes
 * through Of, which pairs a species with its controller in a Role and wraps that in a WildKind
 * with its fighting figures. All lists the same objects again by hand, so a new kind has to be
 * added in both places. All must also stay below the fields: static initialisers run from top to
 * bottom, and a list placed higher would be filled with nulls.
 */
using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Controllers;
using Blabbit.Gameplay.Stock;
using Blabbit.Gameplay.Wild;
using static Blabbit.Content.Diet;
using static Blabbit.Content.Weapon;

namespace Blabbit.Content;

/// <summary>
/// Every creature that roams the maps. The sizes keep each one's run a little slower than the player's. The small
/// ones that live near the start, or turn up wherever the player goes, only nip; they and the swimmers let the player be
/// unless it comes right up to them, so a child who stands and watches is never set upon.
/// </summary>
public static class WildKinds
{
    // The figures: size, toughness, damage, wariness.
    // csharpier-ignore
    public static readonly WildKind
        Tyrannosaurus   = Of<TyrannosaurusAI>( Bestiary.Tyrannosaurus,   Meat,   Jaws,   1.6f, 220,   14, 40),
        Spinosaurus     = Of<SpinosaurusAI>(   Bestiary.Spinosaurus,     Meat,   Jaws,   4.8f, 320,   20, 45),
        Compsognathus   = Of<CompsognathusAI>( Bestiary.Compsognathus,   Meat,   Jaws,   0.9f,  30,    1,  1),
        Triceratops     = Of<TriceratopsAI>(   Bestiary.Triceratops,     Greens, Horns,  1.1f, 100,    7, 15),
        Smilodon        = Of<SmilodonAI>(      Bestiary.Smilodon,        Meat,   Jaws,   0.7f,  70,    5, 32),
        Stegosaurus     = Of<StegosaurusAI>(   Bestiary.Stegosaurus,     Greens, Tail,      2, 120,    8, 14),
        Hadrosaurus     = Of<HadrosaursAI>(    Bestiary.Hadrosaurus,     Greens, None,      3,  60,    0, 16),
        Diplodocus      = Of<DiplodocusAI>(    Bestiary.Diplodocus,      Greens, None,   3.5f, 260,    0, 16),
        Pterosaurus     = Of<PterosaursAI>(    Bestiary.Pterosaurus,     Meat,   Jaws,   1.3f,  40,    1,  1),
        Dadorozorizo    = Of<DadorozorizoAI>(  Bestiary.Dadorozorizo,    Meat,   Jaws,   0.7f, 120,    6,  1),
        Carnotaurus     = Of<Carn>(            Bestiary.Carnotaurus,     Meat,   Jaws,   0.5f, 160,   11, 36),
        Gallimimus      = Of<Galli>(           Bestiary.Gallimimus,      Greens, None,  0.42f,  30,    0, 20),
        Troodon         = Of<Troo>(            Bestiary.Troodon,         Meat,   Jaws,  0.38f,  40, 1.5f,  1),
        Kentrosaurus    = Of<Kent>(            Bestiary.Kentrosaurus,    Greens, Tail,   0.7f,  80,    5, 12),
        Styracosaurus   = Of<Styra>(           Bestiary.Styracosaurus,   Greens, Horns,  0.6f,  90,    6, 14),
        Argentinosaurus = Of<Arge>(            Bestiary.Argentinosaurus, Greens, None,   1.2f, 400,    0, 16),
        Iguanodon       = Of<Igua>(            Bestiary.Iguanodon,       Greens, None,  0.72f,  80,    0, 16),
        Ouranosaurus    = Of<Oura>(            Bestiary.Ouranosaurus,    Greens, None,  0.72f,  70,    0, 16),
        Protoceratops   = Of<Proto>(           Bestiary.Protoceratops,   Greens, Horns,  0.5f,  40, 1.5f,  1),
        Dimorphodon     = Of<Dimo>(            Bestiary.Dimorphodon,     Meat,   Jaws,   0.5f,  20,    1,  1),
        Quetzalcoatlus  = Of<Quet>(            Bestiary.Quetzalcoatlus,  Meat,   Jaws,  0.35f,  90, 1.5f,  1),
        Helicoprion     = Of<Heli>(            Bestiary.Helicoprion,     Meat,   Jaws,   0.6f,  50,    1,  1);

    // csharpier-ignore
    public static readonly IReadOnlyList<WildKind> All =
    [
        Tyrannosaurus, Spinosaurus, Compsognathus, Triceratops, Smilodon, Stegosaurus, Hadrosaurus, Diplodocus,
        Pterosaurus, Dadorozorizo, Carnotaurus, Gallimimus, Troodon, Kentrosaurus, Styracosaurus,
        Argentinosaurus, Iguanodon, Ouranosaurus, Protoceratops, Dimorphodon, Quetzalcoatlus, Helicoprion,
    ];

    /// <summary>
    /// Size goes to the role, where it scales the controller's forces; the other figures go to the
    /// WildKind, which also works out the rewards from them. Tyrannosaurus, with toughness 220 and
    /// damage 14, gives 220 * 16 / 100 = 35.2, rounded up to 36, times 5 = 180 experience, and 2 +
    /// 8 = 10 coins. Size, toughness and damage are all floats, so swapping two of them still
    /// compiles. The new() constraint lets the role make one controller at once to read its
    /// profile, and another for each creature built.
    /// </summary>
    private static WildKind Of<TController>(
        Species species,
        Diet diet,
        Weapon weapon,
        float size,
        float toughness,
        float damage,
        int wariness
    )
        where TController : SpeciesController, new() =>
        new(Role.Of<TController>(species, diet, weapon, size), toughness, damage, wariness);
}
