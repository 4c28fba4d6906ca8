/*
 * Parses the command line, then plays the chosen tours one after the other on a single offscreen
 * display. Run picks the tours and their folders and counts the failures, Play gives each tour its
 * own album and sandbox and reports the outcome, and Attempt turns exceptions from the tour into
 * text, so that the next tour still gets its turn. The exit code is 0 only if no tour failed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Hoofwick.Desktop;
using Hoofwick.Tours;

namespace Hoofwick.Tools;

/// <summary>Plays tours with the real renderer, and keeps their pictures.</summary>
internal sealed class TourCommand : Command
{
    private const string EveryTour = "all";

    private readonly Argument<string> _name = new("NAME") { Description = "The tour to play." };

    private readonly Option<DirectoryInfo> _folder = new("--out")
    {
        Description = "Where the pictures go.",
        HelpName = "DIR",
        Required = true,
    };

    private readonly Option<CultureInfo> _language = new("--language")
    {
        Description = "The device's language, such as de or pt-BR.",
        HelpName = "CODE",
        CustomParser = ParseLanguage,
    };

    private readonly Option<WindowSize> _size = new("--size")
    {
        Description = "The size of the pictures.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = ParseSize,
    };

    public TourCommand()
        : base("tour", "Plays a tour, or all of them, and writes its pictures and a contact sheet.")
    {
        // Run filters by these same names, so a name that gets past parsing has a tour to play.
        _name.AcceptOnlyFromAmong([EveryTour, .. Tour.All.Select(tour => tour.Name)]);
        Add(_name);
        Add(_folder);
        Add(_language);
        Add(_size);
        SetAction(Run);
    }

    /// <summary>
    /// The error added for an unknown code keeps Run from being called, so the null returned with
    /// it goes no further. Run sees null only when the option is left out.
    /// </summary>
    private static CultureInfo? ParseLanguage(ArgumentResult argument)
    {
        try
        {
            return CultureInfo.GetCultureInfo(argument.Tokens[0].Value);
        }
        catch (CultureNotFoundException)
        {
            argument.AddError($"'{argument.Tokens[0].Value}' is not a language code.");
            return null;
        }
    }

    private static WindowSize ParseSize(ArgumentResult argument)
    {
        if (WindowSize.Parse(argument.Tokens[0].Value) is { } size)
            return size;

        argument.AddError("A size looks like 1280x720.");
        return default;
    }

    private static bool Play(Tour tour, IDisplay display, CultureInfo? language, string folder)
    {
        // Has to come before the tour plays, since it deletes the numbered pictures already in the
        // folder.
        var album = new Album(folder);
        var failure = Attempt(tour, new Sandbox(display, language), album);
        // Written after a failure too, so that the sheet shows how far the tour came.
        album.WriteContactSheet();
        Console.WriteLine($"{tour.Name}: {(failure is null ? "passed" : "FAILED")}, {album.Count} pictures in {folder}");
        if (failure is not null)
            Console.Error.WriteLine(failure);
        return failure is null;
    }

    private static string? Attempt(Tour tour, Sandbox sandbox, Album album)
    {
        List<Exception> failures = [];
        // The extra picture is taken before the sandbox is disposed of, while the screen still
        // shows the failure. If taking it fails as well, that exception joins the first in the
        // list.
        if (!Try(() => tour.Play(new SimulatedPlayer(sandbox, album.Add))))
            Try(() => album.Add("where it failed", Screen.Read()));
        // A sandbox that cannot be disposed of fails the tour, even one that played to its end.
        Try(sandbox.Dispose);
        return failures.Count == 0 ? null : string.Join('\n', failures);

        bool Try(Action action)
        {
            try
            {
                action();
                return true;
            }
            catch (Exception exception)
            {
                failures.Add(exception);
                return false;
            }
        }
    }

    private int Run(ParseResult arguments)
    {
        var (name, folder) = (arguments.GetRequiredValue(_name), arguments.GetRequiredValue(_folder).FullName);
        var (width, height) = arguments.GetValue(_size);
        try
        {
            using var display = new OffscreenDisplay(width, height);
            var failed = 0;
            foreach (var tour in Tour.All.Where(tour => name == EveryTour || name == tour.Name))
            {
                // The tours share the display, so a size that one of them has set must not carry
                // over to the next.
                display.Size = new(width, height);
                // Each album clears its folder of numbered pictures, so tours sharing one would
                // delete each other's. With "all" and --out shots, the care tour writes to
                // shots/care.
                var ownFolder = name == EveryTour ? Path.Combine(folder, tour.Name) : folder;
                failed += Play(tour, display, arguments.GetValue(_language), ownFolder) ? 0 : 1;
            }

            return failed == 0 ? 0 : 1;
        }
        catch (NoDisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
