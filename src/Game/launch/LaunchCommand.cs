/*
 * Turns the program's arguments into LaunchOptions and an exit code. Choice builds each option
 * around a read function whose null result becomes a parse error, so bad values are refused before
 * anything starts. Run then reports the first error, lets a built-in action such as --help run, or
 * fills in the defaults, takes the profile lock and calls the host's play callback.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Checkers;

/// <summary>The game's command line, to which a host may add options of its own.</summary>
public sealed class LaunchCommand : RootCommand
{
    /// <summary>
    /// Returned for a LaunchException, whether from taking the profile lock or from play itself;
    /// BadOption is returned for arguments that do not parse.
    /// </summary>
    private const int CannotStart = 1;
    private const int BadOption = 2;
    private const int LongestProfileName = 32;

    /// <summary>
    /// A relative path is resolved against the current directory here, once, so later code gets a
    /// full path.
    /// </summary>
    private readonly Option<string> _data = Choice(
        "--data", "DIR", "The folder for profiles and the built-in server. [default: your data folder]", "a folder",
        text => string.IsNullOrWhiteSpace(text) ? null : Path.GetFullPath(text));

    private readonly Option<string> _profile = Choice(
        "--profile", "NAME", "Plays as another player of this computer.", $"up to {LongestProfileName} letters, digits, - and _",
        text => IsProfileName(text) ? text : null);

    private readonly Option<Uri> _server = Choice(
        "--server", "URL", "Plays on this server instead of the built-in one.", "an http or https address",
        text => WebLink.TryParse(text, out var address) ? address : null);

    /// <summary>
    /// The type is nullable so that null can mean a refused word; a plain enum would yield its zero
    /// value instead, which Choice could not tell from an answer.
    /// </summary>
    private readonly Option<GameMode?> _flavour = Choice<GameMode?>(
        "--flavour", "online|offline", "The offline flavour has no account and no online play. [default: online]", "online or offline",
        text => text switch { "online" => GameMode.Online, "offline" => GameMode.Offline, _ => null });

    private readonly Option<string> _scene = Choice(
        "--scene", string.Join('|', SceneCatalogue.samples), "Starts a sample instead of the game.",
        string.Join(" or ", SceneCatalogue.samples), text => SceneCatalogue.samples.Contains(text) ? text : null);

    public LaunchCommand(string description, params IEnumerable<Option> hostOptions)
        : base(description)
    {
        // The host's options are added first, ahead of the game's own.
        foreach (var option in hostOptions.Concat([_data, _profile, _server, _flavour, _scene])) Options.Add(option);
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would be empty, and the data would land in a "Checkers" folder relative to the current
    /// directory.
    /// </summary>
    private static string usersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Checkers");

    /// <summary>An option with one value, which is refused when <paramref name="read"/> makes nothing of it.</summary>
    public static Option<T> Choice<T>(string name, string placeholder, string description, string expected, Func<string, T?> read)
    {
        // Parse reads the first token without checking for one, so it relies on the arity of
        // exactly one.
        return new(name) { HelpName = placeholder, Description = description, Arity = ArgumentArity.ExactlyOne, CustomParser = Parse };

        T? Parse(ArgumentResult argument)
        {
            var text = argument.Tokens[0].Value;
            var value = read(text);
            if (value is null) argument.AddError($"{name} takes {expected}, not '{text}'.");
            return value;
        }
    }

    /// <summary>Plays with the profile locked, and returns the program's exit code.</summary>
    public int Run(string[] args, Action<LaunchOptions, ParseResult> play)
    {
        var parsed = Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..]) return Fail($"{error.Message} See --help.", BadOption);

        // Only the built-in options, such as --help, bring an action.
        if (parsed.Action is not null) return parsed.Invoke();

        try
        {
            var options = Read(parsed);
            // Held until play returns or throws, so play must not return while the profile is
            // still in use.
            using var profileLock = ProfileLock.Take(options);
            play(options, parsed);
            return 0;
        }
        catch (LaunchException refusal)
        {
            return Fail(refusal.Message, CannotStart);
        }
    }

    /// <summary>
    /// An option that was not given reads as null and takes its default here. The server alone
    /// stays null, which together with the Boot scene makes needsEmbeddedServer true.
    /// </summary>
    private LaunchOptions Read(ParseResult parsed) => new(
        parsed.GetValue(_data) ?? usersDataFolder,
        parsed.GetValue(_profile) ?? "default",
        parsed.GetValue(_server),
        parsed.GetValue(_flavour) ?? GameMode.Online,
        parsed.GetValue(_scene) ?? SceneCatalogue.Boot);

    // The name becomes a folder's, so it must not be able to point anywhere else.
    private static bool IsProfileName(string text) =>
        text is { Length: > 0 and <= LongestProfileName } and not ['-', ..] && text.All(c => char.IsLetterOrDigit(c) || c is '-' or '_');

    private static int Fail(string message, int exitCode)
    {
        // Messages can quote the user's text or a system error, so line breaks become spaces to
        // keep the report on one line.
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
