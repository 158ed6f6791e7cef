using Blabbit.Desktop;
using Blabbit.Playthrough;

namespace Blabbit.Workbench;

/// <summary>One picture of the gallery. It is made in a fresh, empty game.</summary>
internal sealed record Sheet(string Name, Func<Studio, Texture> Make);

/// <summary>The sheets of one kind of content. Implementing this is all it takes to have them made.</summary>
internal interface ISheets
{
    IEnumerable<Sheet> Sheets { get; }
}

internal static class Gallery
{
    public static bool Run(string folder, string only)
    {
        var sheets = Discovery.AllOf<ISheets>().SelectMany(source => source.Sheets).Named(sheet => sheet.Name, only);
        Directory.CreateDirectory(folder);
        using var window = new PilotWindow(Quality.Full);
        var failed = sheets.Count(sheet => !Jobs.Try(sheet.Name, () => Make(sheet, window, folder)));
        Console.WriteLine($"gallery: {sheets.Count - failed} sheets in {folder}, {failed} failed");
        return failed == 0;
    }

    private static void Make(Sheet sheet, PilotWindow window, string folder)
    {
        using var pilot = new Pilot(Setup.Sandbox(), window) { DrawEvery = 0 };
        var picture = sheet.Make(new(pilot, folder));
        File.WriteAllBytes(Path.Combine(folder, $"{sheet.Name}.png"), picture.EncodePng());
    }
}
