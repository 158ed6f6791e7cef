using Blabbit.Gameplay.Pet;

namespace Blabbit.Content.Pet;

/// <summary>The home scene: the edition's pet, where it lives, with its five shows and the ways to the other modes.</summary>
internal sealed class OutDoorScene(Edition edition) : SceneRecipe("OutDoor")
{
    public override IEnumerable<IBakeable> Ingredients =>
        [
            edition.Species,
            Plan.GraphFor(edition.Species),
            .. Plan.Setting.Ingredients,
            .. Plan.Shows.SelectMany(show => show.Ingredients.Append(show.Icon)),
            .. Plan.HasHatchling ? Nursery.Ingredients : [],
            .. PetInterface.Ingredients(edition),
        ];

    private PetPlan Plan => PetPlans.Of(edition);

    public override void Build()
    {
        var rig = PetCamera.Add();
        var surroundings = Plan.Setting.Build();
        LightThePet();

        var pet = new PetBody(edition.Species, Plan);
        Entrance.Add(pet, Plan, rig);
        AddReactions(pet);
        PetCamera.MakeRoomForTurns(pet);
        ShowSet.Install([.. Plan.Shows.Select((show, index) => new ShowSet(show, index + 1, pet, rig, surroundings))]);
        pet.Wake();
        if (Plan.HasHatchling)
            Nursery.Add();

        // No music: the pet would take it for the player's voice.
        SceneSound.Add();
        PetInterface.Add(edition, Plan.Shows.Select(show => show.Icon));
    }

    /// <summary>From over the player's left shoulder.</summary>
    private static void LightThePet()
    {
        Lighting.Current.SunDirection = new Vector3(-0.42f, 0.68f, -0.6f).Normalized;
        Lighting.Current.ShadowFocus = new(0, 4, 10);
    }

    private static void AddReactions(PetBody pet)
    {
        foreach (var (reaction, code) in Reactions.All.Zip(PetCodes.Touches))
            reaction.Accompany(Cues.Add(pet, code, reaction.Seconds), pet);
    }
}
