using Blabbit.Content.Creatures;
using Blabbit.Gameplay.Stock;
using Blabbit.Gameplay.Wild;
using static Blabbit.Content.Diet;
using static Blabbit.Content.Weapon;

namespace Blabbit.Content;

/// <summary>Every creature that roams the maps. The sizes keep each one's run a little slower than the player's.</summary>
// csharpier-ignore
public static class WildKinds
{
    public static readonly WildKind Tyrannosaurus =
            new(Role.Of<TyrannosaurusAI>(Bestiary.Tyrannosaurus, Meat, Jaws, 1.6f), toughness: 220, damage: 14)
            {
                Wariness = 40,
            },
        Spinosaurus =
            new(Role.Of<SpinosaurusAI>(Bestiary.Spinosaurus, Meat, Jaws, 4.8f), toughness: 320, damage: 20)
            {
                Wariness = 45,
            },
        Compsognathus =
            new(Role.Of<CompsognathusAI>(Bestiary.Compsognathus, Meat, Jaws, 0.9f), toughness: 30, damage: 3)
            {
                Wariness = 24,
            },
        Triceratops = new(Role.Of<TriceratopsAI>(Bestiary.Triceratops, Greens, Horns, 1.1f), toughness: 100, damage: 7),
        Smilodon =
            new(Role.Of<SmilodonAI>(Bestiary.Smilodon, Meat, Jaws, 0.7f), toughness: 70, damage: 7) { Wariness = 32 },
        Stegosaurus = new(Role.Of<StegosaurusAI>(Bestiary.Stegosaurus, Greens, Tail, 2), toughness: 120, damage: 9),
        Hadrosaurus = new(Role.Of<HadrosaursAI>(Bestiary.Hadrosaurus, Greens, None, 3), toughness: 60, damage: 0),
        Diplodocus = new(Role.Of<DiplodocusAI>(Bestiary.Diplodocus, Greens, None, 3.5f), toughness: 260, damage: 0),
        Pterosaurus = new(Role.Of<PterosaursAI>(Bestiary.Pterosaurus, Meat, Jaws, 1.3f), toughness: 40, damage: 4),
        Dadorozorizo =
            new(Role.Of<DadorozorizoAI>(Bestiary.Dadorozorizo, Meat, Jaws, 0.7f), toughness: 120, damage: 8)
            {
                Wariness = 36,
            },
        Carnotaurus =
            new(Role.Of<Carn>(Bestiary.Carnotaurus, Meat, Jaws, 0.5f), toughness: 160, damage: 11) { Wariness = 36 },
        Gallimimus = new(Role.Of<Galli>(Bestiary.Gallimimus, Greens, None, 0.42f), toughness: 30, damage: 0),
        Troodon = new(Role.Of<Troo>(Bestiary.Troodon, Meat, Jaws, 0.38f), toughness: 40, damage: 4) { Wariness = 28 },
        Kentrosaurus = new(Role.Of<Kent>(Bestiary.Kentrosaurus, Greens, Tail, 0.7f), toughness: 80, damage: 7),
        Styracosaurus = new(Role.Of<Styra>(Bestiary.Styracosaurus, Greens, Horns, 0.6f), toughness: 90, damage: 7),
        Argentinosaurus = new(Role.Of<Arge>(Bestiary.Argentinosaurus, Greens, None, 1.2f), toughness: 400, damage: 0),
        Iguanodon = new(Role.Of<Igua>(Bestiary.Iguanodon, Greens, None, 0.72f), toughness: 80, damage: 0),
        Ouranosaurus = new(Role.Of<Oura>(Bestiary.Ouranosaurus, Greens, None, 0.72f), toughness: 70, damage: 0),
        Protoceratops = new(Role.Of<Proto>(Bestiary.Protoceratops, Greens, Horns, 0.5f), toughness: 40, damage: 3),
        Dimorphodon = new(Role.Of<Dimo>(Bestiary.Dimorphodon, Meat, Jaws, 0.5f), toughness: 20, damage: 2),
        Quetzalcoatlus = new(Role.Of<Quet>(Bestiary.Quetzalcoatlus, Meat, Jaws, 0.35f), toughness: 90, damage: 7),
        Helicoprion =
            new(Role.Of<Heli>(Bestiary.Helicoprion, Meat, Jaws, 0.6f), toughness: 50, damage: 4) { Wariness = 36 };

    public static readonly IReadOnlyList<WildKind> All =
    [
        Tyrannosaurus,
        Spinosaurus,
        Compsognathus,
        Triceratops,
        Smilodon,
        Stegosaurus,
        Hadrosaurus,
        Diplodocus,
        Pterosaurus,
        Dadorozorizo,
        Carnotaurus,
        Gallimimus,
        Troodon,
        Kentrosaurus,
        Styracosaurus,
        Argentinosaurus,
        Iguanodon,
        Ouranosaurus,
        Protoceratops,
        Dimorphodon,
        Quetzalcoatlus,
        Helicoprion,
    ];
}
