/*
 * Command line of the developer's tools: it declares the options, ties them to commands and turns
 * the outcome into an exit code. Each Verb call lists the options its command accepts and a
 * function that reads them from the parse result and starts the tool. A tool that returns true
 * gives 0 and false gives 1, while a StartupException is printed as one line and gives 2.
 */
using System.CommandLine;
using Blabbit.Desktop;
using Blabbit.Workbench;

// Shares the name --out with drawings below, but is required. A command may list one of the two,
// not both.
var folder = new Option<string>("--out")
{
    Required = true,
    HelpName = "DIR",
    Description = "Where the files go.",
};
var only = new Option<string>("--only")
{
    HelpName = "NAME",
    Description = "Only those whose name starts so.",
    DefaultValueFactory = _ => "",
};
var fine = new Option<bool>("--fine") { Description = "Draw as a graphics card would, however slow that is here." };
// Nullable, so that Tour.Run gets null when it is not given.
var share = new Option<int?>("--share") { Hidden = true };
var minutes = new Option<float>("--minutes")
{
    HelpName = "N",
    Description = "Game time for each scene.",
    DefaultValueFactory = _ => 1,
};
var editions = new Option<bool>("--all-editions") { Description = "Every edition, not only the default one." };
var json = new Option<bool>("--json") { Description = "Print one JSON array." };
// When given, bench measures this one case through RunAlone, and --only and --json are not read.
var alone = new Option<string>("--case") { Hidden = true };
var world = new Option<int>("--world") { Hidden = true };
var drawings = new Option<string?>("--out")
{
    HelpName = "DIR",
    Description = "Where to draw each recording as a spectrogram.",
};
// Multiplies with --minutes: by default listen plays each scene 3 times for 1 minute, so 3 minutes
// of game time.
var seeds = new Option<int>("--seeds")
{
    HelpName = "N",
    Description = "Runs of each scene, each with its own seed.",
    DefaultValueFactory = _ => 3,
};
var pictures = new Option<string?>("--pictures")
{
    HelpName = "DIR",
    Description = "Keep the last drawn frame of each case as a PNG in DIR.",
};

var root = new RootCommand("The developer's tools.")
{
    Verb(
        "check",
        "Build every scene, creature and sound, and name what is missing.",
        [only],
        r => Check.Run(r.GetValue(only)!)
    ),
    Verb(
        "tour",
        "Play the scenarios in a window and take pictures.",
        [folder, only, fine, share],
        r => new Tour(r.GetValue(folder)!, r.GetValue(only)!, r.GetValue(fine)).Run(r.GetValue(share))
    ),
    Verb(
        "gallery",
        "Make contact sheets of creatures, motions and sounds.",
        [folder, only],
        r => Gallery.Run(r.GetValue(folder)!, r.GetValue(only)!)
    ),
    Verb(
        "soak",
        "Give every scene random input, without a window.",
        [minutes, only, editions],
        r => Soak.Run(r.GetValue(minutes), r.GetValue(only)!, r.GetValue(editions))
    ),
    Verb(
        "listen",
        "Record what scenes and scenarios play, and measure loudness, clicks and width.",
        [minutes, only, seeds, drawings],
        r => Listen.Run(r.GetValue(minutes), r.GetValue(only)!, r.GetValue(seeds), r.GetValue(drawings))
    ),
    Verb(
        "bench",
        "Measure loading, frames and memory.",
        [json, only, alone, world, pictures],
        r =>
            r.GetValue(alone) is { } name
                ? Bench.RunAlone(name, r.GetValue(world), r.GetValue(pictures))
                : Bench.Run(r.GetValue(only)!, r.GetValue(json), r.GetValue(pictures))
    ),
};

try
{
    // The library's own handler would catch exceptions first, and the catch below would not see
    // them. Exceptions of other types pass through and end the program.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"workbench: {problem.Message}");
    return 2;
}

// An option left out of the list is refused on the command line, so whatever run reads must be
// listed too.
static Command Verb(string name, string description, Option[] options, Func<ParseResult, bool> run)
{
    var command = new Command(name, description);
    foreach (var option in options)
        command.Options.Add(option);
    command.SetAction(result => run(result) ? 0 : 1);
    return command;
}
