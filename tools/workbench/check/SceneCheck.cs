/*
 * Runs each edition's scenes, and separately its resources, in a game of their own and reports
 * component fields that are null though declared non-nullable. Scene and Resources only set the
 * world up; UnsetFields then walks all entities in it, and WildlifeCheck uses it the same way. It
 * reads the current World, so it must be called while the pilot is alive.
 */
using System.Reflection;
using Blabbit.Content;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Opens every scene of every edition, makes every resource, and looks for references left unset.</summary>
internal sealed class SceneCheck : IContentCheck
{
    /// <summary>
    /// Which fields to test, by component type: public instance fields of a reference type without
    /// a question mark. A field of type int or string? is left out.
    /// </summary>
    private static readonly Baked<Type, FieldInfo[]> NeededFields = new(type =>
    {
        var nullability = new NullabilityInfoContext();
        return
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(field =>
                    !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull
                ),
        ];
    });

    public IEnumerable<(string, Func<IEnumerable<string>>)> Subjects =>
        from edition in Editions.All
        from subject in edition.ToGame().Scenes.Select(scene => Scene(edition, scene.Name)).Append(Resources(edition))
        select subject;

    /// <summary>The unset fields of every component in the running game.</summary>
    public static List<string> UnsetFields() =>
        [
            .. from entity in World.All
            from component in entity.Components
            from field in NeededFields[component.GetType()]
            where field.GetValue(component) is null
            select $"{component} lacks {field.Name}",
        ];

    private static (string, Func<IEnumerable<string>>) Scene(Edition edition, string scene) =>
        (
            $"{edition.Name} {scene}",
            () =>
            {
                using var pilot = new Pilot(new() { Edition = edition, Scene = scene }) { DrawEvery = 2 };
                pilot.Frames(3);
                // The result is a finished list, read before the pilot is disposed; a deferred
                // query would look at the world too late.
                return UnsetFields();
            }
        );

    private static (string, Func<IEnumerable<string>>) Resources(Edition edition) =>
        (
            $"{edition.Name} resources",
            () =>
            {
                using var pilot = new Pilot(Setup.Sandbox() with { Edition = edition });
                // Under an inactive parent a prefab is built without running.
                var shelf = new Entity("Shelf").Inactive();
                // Every resource is made, whatever its type, so one that throws fails the check;
                // the cast gives null for those that are not prefabs, and they are not spawned.
                foreach (var make in pilot.App.Game.Resources.Values)
                    (make() as Prefab)?.Spawn(shelf.Transform);
                return UnsetFields();
            }
        );
}
