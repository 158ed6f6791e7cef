namespace Blabbit.Content.Creatures;

/// <summary>Every species. Each is drawn up in a file of its own, at whatever scale suits it, and then sized.</summary>
public static partial class Bestiary
{
    /// <summary>All that live in the open world, which the <see cref="Hatchling"/> does not.</summary>
    public static IReadOnlyList<Species> All =>
        [
            Tyrannosaurus,
            Zephyrex,
            Spinosaurus,
            Morvane,
            Carnotaurus,
            Compsognathus,
            Ornithomimus,
            Sinosauropteryx,
            Raptor,
            Gallimimus,
            Troodon,
            Triceratops,
            Styracosaurus,
            Protoceratops,
            Stegosaurus,
            Kentrosaurus,
            Hadrosaurus,
            Iguanodon,
            Ouranosaurus,
            Diplodocus,
            Argentinosaurus,
            Smilodon,
            Mammuthus,
            WoollyRhinoceros,
            Megaloceros,
            Pterosaurus,
            Archaeopteryx,
            Dimorphodon,
            Quetzalcoatlus,
            Glider,
            Dadorozorizo,
            Helicoprion,
        ];

    public static IEnumerable<Species> WithHatchling => All.Append(Hatchling);

    public static Species WithPrefix(string prefix) => All.Single(species => species.Prefix == prefix);
}
