/*
 * Relaunches the app for each edition in each of two scenes, and tiles what the main camera sees,
 * seven to a row.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Minigames.Destruction;

namespace Blabbit.Workbench;

internal sealed class TownSheets : ISheets
{
    public IEnumerable<Sheet> Sheets =>
        [
            new("town-editions-shop", studio => EveryEdition(studio, UISelect.Scene)),
            new("town-editions-streets", studio => EveryEdition(studio, UIDestroyScene.Scene)),
        ];

    private static Texture EveryEdition(Studio studio, string scene) =>
        Studio.Grid(
            7,
            Editions.All.Select(edition =>
            {
                var pilot = studio.Pilot;
                // Input, App and Camera.Main are read only after the relaunch, so they belong to
                // the edition being shot.
                pilot.Relaunch(new() { Edition = edition, Scene = scene });
                pilot.Input.PadStick = Vector2.UnitY;
                pilot.Seconds(0.8f);
                return pilot.App.Host.Display.Capture(Camera.Main, 280, 350);
            })
        );
}
