/*
 * Spawns each wild kind alone in a sandbox with a camera and a Manager, lets it run, and reports
 * its unset fields through SceneCheck.UnsetFields.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Walk;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Starts every wild creature, which a scene only does once its spawner asks for one.</summary>
internal sealed class WildlifeCheck : IContentCheck
{
    public IEnumerable<(string, Func<IEnumerable<string>>)> Subjects =>
        WildKinds.All.Select(kind => ($"wild {kind}", (Func<IEnumerable<string>>)(() => Faults(kind))));

    private static List<string> Faults(WildKind kind)
    {
        using var pilot = new Pilot(Setup.Sandbox(AddCamera));
        // One frame passes before the spawn, so the camera and Manager are running when the
        // creature arrives.
        pilot.Frames(1);
        kind.Prefab.Spawn();
        pilot.Frames(3);
        return SceneCheck.UnsetFields();
    }

    private static void AddCamera() =>
        new Entity("Camera").Add(new Camera()).Entity.Add(new Manager { RealtimeGame = true });
}
