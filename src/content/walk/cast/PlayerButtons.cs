/*
 * Decides which action buttons the player sees, and in what order. An edition with a role has its
 * list drawn from the role's weapon, locomotion, diet and animation ids; one without gets a fixed
 * pair for the glider's controller. The order of the yields is the order of the list.
 */
using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>An on-screen action button, with a picture of what it does for this player.</summary>
public sealed record PlayerButton(PadAction Action, Icon Icon, Color Color);

public static class PlayerButtons
{
    /// <summary>Only those that an edition's player has, the most used first.</summary>
    public static IReadOnlyList<PlayerButton> Of(Edition edition) =>
        edition.Role is { } role
            ? [.. OfCreature(role)]
            :
            [
                new(PlayerMoveController.AttackButton, Icons.Bite, Theme.Red),
                new(PlayerMoveController.HowlButton, Icons.Roar, Theme.Orange),
            ];

    /// <summary>
    /// None would fall through to the bite, so the caller asks only for armed roles.
    /// </summary>
    private static Icon IconOf(Weapon weapon) =>
        weapon switch
        {
            Weapon.Horns => Icons.Horns,
            Weapon.Tail => Icons.TailSwipe,
            _ => Icons.Bite,
        };

    private static IEnumerable<PlayerButton> OfCreature(Role role)
    {
        var ids = role.Profile.Ids;
        if (role.Weapon != Weapon.None)
            yield return new(CreatureButtons.Attack, IconOf(role.Weapon), Theme.Red);
        // One button serves both moves. A creature that can jump shows the jump, even if it also
        // has a rise animation.
        if (role.Jumps || ids.Rise != 0)
            yield return new(CreatureButtons.Jump, role.Jumps ? Icons.Jump : Icons.RearUp, Theme.Teal);
        // Flyers get climb and dive in place of the roar.
        if (role.Flies)
        {
            yield return new(CreatureButtons.Climb, Icons.Climb, Theme.Teal);
            yield return new(CreatureButtons.Dive, Icons.Dive, Theme.Orange);
        }
        else
            yield return new(CreatureButtons.Roar, Icons.Roar, Theme.Orange);
        if (ids.Sleep != 0)
            yield return new(CreatureButtons.Sleep, Icons.Sleep, Theme.Purple);
        if (ids.Drink != 0)
            yield return new(CreatureButtons.Drink, Icons.Water, Theme.Blue);
        // Diet is tested first, so a swimmer that eats greens gets the leaf, not the fish.
        var food =
            role.Diet == Diet.Greens ? Icons.Leaf
            : role.Swims ? Icons.Fish
            : Icons.Meat;
        yield return new(CreatureButtons.Eat, food, Theme.Green);
    }
}
