/*
 * Turns the command line into one record of settings, with defaults for whatever was left out.
 * Parse hands the options to a root command and runs it; that command's action is Read, which
 * builds the record. Read settles the edition first, because the scene names, the first scene and
 * the usual data folder all depend on it. The small readers at the end each convert one text or
 * throw a StartupException, which travels through Parse to Program and becomes its error line.
 */
using System.CommandLine;
using System.Globalization;
using Blabbit.Content;

namespace Blabbit.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    /// <summary>
    /// Pixels, inclusive, for either side: ReadSize takes 8192x8192 and refuses 8193x720.
    /// </summary>
    private const int LargestSide = 8192;

    private static readonly Option<string> EditionOption = Text(
        "--edition",
        "NAME",
        $"Which dinosaur's game to play: {EditionNames}."
    );
    private static readonly Option<string> SceneOption = Text("--scene", "NAME", "Start that scene on its own.");
    private static readonly Option<string> DataDirOption = Text(
        "--data-dir",
        "DIR",
        "Where to keep saves, pictures and the log."
    );
    private static readonly Option<string> SizeOption = Text("--size", "WxH", "The window's size, such as 1280x720.");
    private static readonly Option<string> SeedOption = Text(
        "--seed",
        "N",
        "The same seed and input give the same game."
    );
    private static readonly Option<bool> NoAdsOption = new("--no-ads") { Description = "No ad is ever ready." };
    private static readonly Option<bool> NoMicrophoneOption = new("--no-microphone")
    {
        Description = "Never open the microphone.",
    };
    private static readonly Option<string> PromoServerOption = Text(
        "--promo-server",
        "URL",
        "Fetch the promoted apps from this server."
    );
    private static readonly Option<bool> VerboseOption = new("--verbose")
    {
        Description = "Also write the log to standard error.",
    };

    public required Edition Edition { get; init; }
    public required string Scene { get; init; }
    public required string DataDir { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public int Seed { get; init; }
    public bool NoAds { get; init; }
    public bool NoMicrophone { get; init; }
    public Uri? PromoServer { get; init; }
    public bool Verbose { get; init; }

    /// <summary>
    /// A property, because EditionOption's initializer above already uses it. Static fields are
    /// filled from top to bottom, so a field down here would still be null at that point.
    /// </summary>
    private static string EditionNames => string.Join(", ", Editions.All.Select(edition => edition.Name));

    /// <summary>Null when the command line only asked for help, which has then been printed.</summary>
    public static Options? Parse(string[] args)
    {
        var command = new RootCommand("Blabbit: a pet dinosaur that repeats what you say.")
        {
            EditionOption,
            SceneOption,
            DataDirOption,
            SizeOption,
            SeedOption,
            NoAdsOption,
            NoMicrophoneOption,
            PromoServerOption,
            VerboseOption,
        };
        Options? options = null;
        // The built-in help and version options run their own action in place of this one, which
        // leaves options null.
        command.SetAction(result => options = Read(result));
        var parsed = command.Parse(args);
        // Checked before Invoke, which would otherwise print the errors itself and leave options
        // null, and Program would then exit with 0. Just the first error is reported.
        if (parsed.Errors is [var error, ..])
            throw new StartupException(
                $"{error.Message} The options are: {string.Join(", ", command.Options.Select(option => option.Name))}."
            );
        // With the default handler on, a StartupException from Read would be caught and printed
        // inside Invoke instead of reaching Program's catch.
        parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        return options;
    }

    /// <summary>
    /// The value stays text even for sizes and numbers, so the readers below convert it and word
    /// the refusal.
    /// </summary>
    private static Option<string> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static Options Read(ParseResult result)
    {
        var edition = result.GetValue(EditionOption) is { } name ? ReadEdition(name) : Editions.Default;
        // An option that was left out gives null and takes its default. An empty text counts as
        // given and goes to its reader, except for the data folder, where it means the usual one.
        // A random seed is never negative, though a given one may be.
        return new()
        {
            Edition = edition,
            Scene = result.GetValue(SceneOption) is { } scene ? ReadScene(edition, scene) : edition.FirstScene,
            DataDir = result.GetValue(DataDirOption) is { Length: > 0 } folder ? folder : UsualDataDir(edition),
            Size = result.GetValue(SizeOption) is { } size ? ReadSize(size) : null,
            Seed = result.GetValue(SeedOption) is { } seed ? ReadSeed(seed) : Random.Shared.Next(),
            NoAds = result.GetValue(NoAdsOption),
            NoMicrophone = result.GetValue(NoMicrophoneOption),
            PromoServer = result.GetValue(PromoServerOption) is { } server ? ReadServer(server) : null,
            Verbose = result.GetValue(VerboseOption),
        };
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it a missing
    /// folder gives an empty string, and the result would be relative to the working directory.
    /// </summary>
    private static string UsualDataDir(Edition edition) =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Blabbit",
            edition.Name
        );

    private static Edition ReadEdition(string name) =>
        Editions.All.FirstOrDefault(edition => edition.Name == name)
        ?? throw new StartupException($"There is no edition '{name}'. The editions are: {EditionNames}.");

    private static string ReadScene(Edition edition, string name)
    {
        // The names come from building the edition's game, and must match exactly, capitals
        // included.
        var names = edition.ToGame().Scenes.Select(scene => scene.Name).ToList();
        return names.Contains(name)
            ? name
            : throw new StartupException($"There is no scene '{name}'. The scenes are: {string.Join(", ", names)}.");
    }

    /// <summary>
    /// A side that is no number becomes 0, which the pattern refuses along with negative and
    /// oversized ones. The pattern also demands exactly two parts: "1280x720" gives (1280, 720),
    /// while "1280", "1280x" and "1280x720x2" all throw.
    /// </summary>
    private static (int, int) ReadSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [> 0 and <= LargestSide and var width, > 0 and <= LargestSide and var height]
            ? (width, height)
            : throw new StartupException($"'{text}' is no window size. Give one such as 1280x720.");

    /// <summary>
    /// Digits with an optional sign, whatever the system's language: "-7" passes, while "1,000", "
    /// 7" and 3000000000, too big for an int, are refused.
    /// </summary>
    private static int ReadSeed(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new StartupException($"'{text}' is no seed. Give a whole number such as 42.");

    private static Uri ReadServer(string text) =>
        Links.AsWebAddress(text) ?? throw new StartupException($"'{text}' is no http or https address.");
}
