/*
 * At every AfterAnimation, searches QuestMessenger.All afresh for the closest source that can
 * advance the active quest and is not spent, then publishes it as Goal and moves the marks there.
 * With no active quest, player or match, Goal is null and the marks are hidden.
 */
namespace Blabbit.Gameplay.Walk;

/// <summary>Stands its marks on the nearest thing that would bring the active quest on.</summary>
public sealed class QuestGuide : Component
{
    public required QuestDatabase Database;

    /// <summary>Hidden while there is nothing to point at.</summary>
    public required Entity Marks;

    public Transform? Goal { get; private set; }

    protected override void AfterAnimation()
    {
        Goal =
            Database.Active is { } quest && Player.Instance is { } player
                ? Nearest(quest, player.Transform.Position)
                : null;
        Marks.SetActive(Goal is not null);
        if (Goal is not null)
            Marks.At(Goal.Position);
    }

    private static Transform? Nearest(Quest quest, Vector3 place)
    {
        // Squared distances rank the same as real ones, and the strict comparison below keeps the
        // earlier of two equals.
        var (nearest, least) = ((Transform?)null, float.MaxValue);
        for (var i = 0; i < QuestMessenger.All.Count; i++)
        {
            var source = QuestMessenger.All[i];
            var distance = Vector3.DistanceSquared(source.Transform.Position, place);
            if (distance < least && source.CanAdvance(quest) && !IsSpent(source.Entity, quest))
                (nearest, least) = (source.Transform, distance);
        }
        return nearest;
    }

    /// <summary>
    /// A closed creature is spent only for a Met goal, so it can still be the target of a Killed
    /// one. Without a creature, a disabled collider counts, as on a trail mark already stepped on;
    /// having no collider does not.
    /// </summary>
    private static bool IsSpent(Entity source, Quest quest) =>
        source.Get<Creature>() is { } creature
            ? creature.Health <= 0 || (creature.IsClosed && quest.Goal.Message == Deeds.Met)
            : source.Get<Collider>() is { Enabled: false } || source.Get<EnemyAI>() is { Health: <= 0 };
}
