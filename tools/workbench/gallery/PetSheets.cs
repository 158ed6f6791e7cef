/*
 * Relaunches the sheet's game as each edition in turn and photographs its pet at home, through the
 * main camera. Visit brings the pet up ready; Strip then plays a show or touch twice, timing it
 * first and picturing it second. Strips of one sheet share a running game, so each must leave the
 * pet ready for the next.
 */
using Blabbit.Content;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>Every edition's pet at home, and for each a strip of every reaction and every show.</summary>
internal sealed class PetSheets : ISheets
{
    private const int Frames = 10;

    public IEnumerable<Sheet> Sheets =>
        [
            new(
                "pets-at-home",
                studio => Studio.Grid(7, Editions.All.Select(edition => Shoot(Visit(studio, edition), 270)))
            ),
            .. Editions.All.Select(edition => new Sheet(
                $"pet-shows-{edition.Name}",
                studio => Shows(Visit(studio, edition))
            )),
            .. Editions.All.Select(edition => new Sheet(
                $"pet-touches-{edition.Name}",
                studio => Touches(Visit(studio, edition))
            )),
        ];

    private static Pilot Visit(Studio studio, Edition edition)
    {
        var pilot = studio.Pilot;
        pilot.Relaunch(PetScenarios.Offline with { Edition = edition });
        pilot.Frames(1);
        pilot.WaitForPet();
        return pilot;
    }

    /// <summary>
    /// Five thirds as high as wide: a width of 270 gives 450.
    /// </summary>
    private static Texture Shoot(Pilot pilot, int width) =>
        pilot.App.Host.Display.Capture(Camera.Main, width, width * 5 / 3);

    private static Texture Shows(Pilot pilot) =>
        Studio.Grid(
            Frames,
            Enumerable.Range(1, 5).SelectMany(action => Strip(pilot, 180, () => pilot.Press($"Action{action}")))
        );

    private static Texture Touches(Pilot pilot) =>
        Studio.Grid(Frames, Enumerable.Range(1, 6).SelectMany(type => Strip(pilot, 150, () => pilot.TouchPet(type))));

    /// <summary>Plays it twice: once to learn its length.</summary>
    private static IEnumerable<Texture> Strip(Pilot pilot, int width, Action start)
    {
        start();
        var (began, animator) = (Clock.Time, pilot.Pet.playerAni);
        // The end is the first moment the animator rests in a state tagged Idle with no transition
        // under way.
        pilot.WaitUntil(() => !animator.IsInTransition && animator.Current.IsTag("Idle"), 30);
        // The extra 0.6 keeps the last picture inside the motion: 5.3 seconds give steps of 0.5,
        // and the tenth picture falls at 5.0.
        var step = (Clock.Time - began) / (Frames + 0.6f);
        // The second run must begin from a ready pet like the first, or the measured length would
        // not fit it.
        pilot.WaitForPet();
        start();
        for (var frame = 0; frame < Frames; frame++)
        {
            pilot.Seconds(step);
            yield return Shoot(pilot, width);
        }
        // Reached when the grid asks for more after the tenth picture, and so before the next
        // strip starts.
        pilot.WaitForPet();
    }
}
