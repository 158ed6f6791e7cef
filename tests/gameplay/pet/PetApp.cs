using Blabbit.Content;

namespace Blabbit.Tests;

internal static class PetApp
{
    /// <summary>The pet scene once the entrance is over and the pet listens.</summary>
    public static TestApp AtHome(Setup? setup = null)
    {
        var app = TestApp.Start(setup ?? PetScenarios.Offline);
        app.DrawEvery = 0;
        app.WaitForPet();
        return app;
    }

    public static Setup Of(string edition) => PetScenarios.Offline with { Edition = Editions.Named(edition) };

    /// <summary>Fills with the codes that the pet raises from now on.</summary>
    public static List<int> RecordCodes(this Pilot app)
    {
        List<int> codes = [];
        app.Pet.MoveComplete += (_, code) => codes.Add(code);
        return codes;
    }
}
