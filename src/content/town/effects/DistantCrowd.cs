using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Content.Town;

/// <summary>
/// Holds still the townsfolk who are too far from the camera to be drawn, since each fidgets by an animation of its
/// own and a long town has hundreds. A few are looked at in each frame.
/// </summary>
internal sealed class DistantCrowd : Component
{
    private const int LookedAtEachFrame = 12;

    private readonly List<Animator> crowd = [];
    private int next;

    protected override void OnStart()
    {
        foreach (var person in World.FindAll<Human>())
        {
            if (person.animator is { } animator)
                crowd.Add(animator);
        }
    }

    protected override void OnFrame()
    {
        var eye = Transform.Position;
        for (var i = 0; i < Math.Min(LookedAtEachFrame, crowd.Count); i++)
        {
            next = (next + 1) % crowd.Count;
            var animator = crowd[next];
            // Once a person is knocked over, its animator is gone, and physics moves it.
            if (animator.IsAlive)
                animator.IsCulled = Vector3.Distance(animator.Transform.Position, eye) > Fixture.SmallReach;
        }
    }
}
