/*
 * Holds the table that gives each edition its player type, home, greeting and five shows.
 * OutDoorScene gets its plan through Of, and the place of a show in its row decides which action
 * button plays it: the first is action 1. Names in the table come from three places: the types
 * from PlayerType, the greetings from Greeting, and the homes and shows from the fields here. The
 * player type need not match the edition's name, as morvane is a Tyrannosaurus.
 */
using static Blabbit.Content.Pet.Greeting;
using static Blabbit.Gameplay.Pet.PlayerType;

namespace Blabbit.Content.Pet;

/// <summary>Every edition's pet.</summary>
internal static class PetPlans
{
    /// <summary>
    /// Static fields are set in the order they are written, so these and the shows must stay above
    /// ByEdition; below it, the table would pick up nulls.
    /// </summary>
    private static readonly Setting Jungle = new Jungle(),
        Snow = new Snowfield(),
        Cliff = new Cliff(),
        Lagoon = new Lagoon();

    /// <summary>
    /// One instance serves every plan that names it, as Nap does for tyrannosaurus and smilodon, so
    /// a show must not be set up for one edition here. Several fields share the name of their
    /// class: after "new" it means the class, in the table the field.
    /// </summary>
    private static readonly Show Meat = new Feast(Icons.Meat, Snacks.Drumstick, Snacks.Drumstick, Snacks.Melon),
        Fish = new Feast(Icons.Fish, Snacks.Fish, Snacks.Fish, Snacks.Fish),
        Fruit = new Feast(ShowIcons.Melon, Snacks.Apple, Snacks.Plum, Snacks.Melon),
        Apples = new AppleTree(),
        Ball = new BallTrick(),
        Balloons = new BalloonRide(),
        Butterfly = new ButterflyChase(),
        Charge = new SnowmanCharge(),
        Dance = new DiscoDance(),
        Dig = new TreasureDig(),
        Drums = new DrumSolo(),
        Egg = new Hatching(),
        Flower = new FlowerSneeze(),
        Fountain = new Fountain(),
        Gum = new BubbleGum(),
        Hiccups = new Hiccups(),
        Nap = new Nap(),
        Peekaboo = new Peekaboo(),
        Roar = new BigRoar(),
        Stack = new FruitStack(),
        Trampoline = new Trampoline(),
        Yarn = new YarnPlay();

    /// <summary>These two fly, which only actions 2 and 3 can.</summary>
    private static readonly Show Loop = new LoopTheLoop(),
        Fishing = new SkyFishing();

    /// <summary>
    /// Kept in button order like the rows of the table, so RaptorSlide is action 1 and RaptorBrood
    /// action 5.
    /// </summary>
    private static readonly Show[] RaptorShows =
    [
        new RaptorSlide(),
        new RaptorLeap(),
        new RaptorHunt(),
        new RaptorMeal(),
        new RaptorBrood(),
    ];

    // csharpier-ignore
    private static readonly Dictionary<string, PetPlan> ByEdition = new()
    {
        ["tyrannosaurus"] =    new(Tyrannosaurus, Jungle, Wave,   [Meat, Ball, Roar, Dance, Nap]),
        ["zephyrex"] =         new(Zephyrex,      Jungle, Bounce, [Meat, Flower, Gum, Trampoline, Peekaboo]),
        ["spinosaurus"] =      new(Spinosaurus,   Jungle, Bellow, [Fish, Roar, Fountain, Drums, Hiccups]),
        ["morvane"] =          new(Tyrannosaurus, Jungle, Curtsy, [Meat, Apples, Roar, Balloons, Drums]),
        ["compsognathus"] =    new(Zephyrex,      Jungle, Bounce, [Stack, Butterfly, Trampoline, Peekaboo, Roar]),
        ["ornithomimids"] =    new(Zephyrex,      Jungle, Curtsy, [Apples, Dance, Egg, Flower, Hiccups]),
        ["sinosauropteryx"] =  new(Zephyrex,      Jungle, Shimmy, [Meat, Butterfly, Dig, Gum, Nap]),
        ["raptor"] =           new(Raptor,        Jungle, Wave,   RaptorShows),
        ["mammuthus"] =        new(Triceratops,   Snow,   Bellow, [Fruit, Fountain, Ball, Balloons, Nap]),
        ["megaloceros"] =      new(Triceratops,   Snow,   Curtsy, [Fruit, Charge, Dance, Hiccups, Gum]),
        ["smilodon"] =         new(Triceratops,   Snow,   Shimmy, [Meat, Yarn, Roar, Butterfly, Nap]),
        ["woollyrhinoceros"] = new(Triceratops,   Snow,   Shimmy, [Fruit, Hiccups, Charge, Trampoline, Dig]),
        ["triceratops"] =      new(Triceratops,   Jungle, Bounce, [Fruit, Ball, Flower, Dig, Dance]),
        ["hadrosaurs"] =       new(Diplodocus,    Jungle, Bellow, [Fruit, Drums, Ball, Butterfly, Nap]) { HasHatchling = true },
        ["diplodocus"] =       new(Diplodocus,    Jungle, Wave,   [Apples, Fountain, Ball, Hiccups, Dance]),
        ["stegosaurus"] =      new(Triceratops,   Jungle, Wave,   [Stack, Balloons, Drums, Gum, Nap]),
        ["archae"] =           new(Zephyrex,      Cliff,  Curtsy, [Egg, Loop, Stack, Dance, Butterfly]),
        ["pterosaurs"] =       new(Spinosaurus,   Cliff,  Wave,   [Ball, Loop, Fishing, Drums, Nap]),
        ["glider"] =           new(Zephyrex,      Cliff,  Bounce, [Fruit, Loop, Gum, Trampoline, Peekaboo]),
        ["dadorozorizo"] =     new(Spinosaurus,   Lagoon, Wave,   [Fish, Ball, Hiccups, Dance, Dig]),
    };

    /// <summary>
    /// Throws if the edition has no row, and the case of the name counts, so a new edition needs
    /// its row first. Repeated calls return the same plan, which lets PetPlan.GraphFor meet an
    /// equal key again: a record compares its Shows array by reference.
    /// </summary>
    public static PetPlan Of(Edition edition) => ByEdition[edition.Name];
}
