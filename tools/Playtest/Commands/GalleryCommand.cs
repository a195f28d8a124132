/*
 * Maps section names to the methods that take their pictures, and runs the chosen sections in the
 * order given. Each section fills an album of its own, while one photographer serves them all. A
 * single error in any album makes the exit code 1, but the remaining sections are still taken.
 */
using System.CommandLine;
using NitroRibbon.Playtest.Gallery;
using NitroRibbon.Playtest.Pictures;

namespace NitroRibbon.Playtest.Commands;

/// <summary>Photographs the whole game, for judging it by eye.</summary>
static class GalleryCommand
{
    /// <summary>
    /// The keys are at once the default of `--only`, its accepted values and the lookup, so a new
    /// entry needs no other change here. Entries that discard their second argument ignore
    /// `--level`.
    /// </summary>
    static readonly Dictionary<string, Action<Album, IEnumerable<int>>> Sections = new()
    {
        ["menus"] = (album, _) => MenuPictures.Take(album),
        ["race"] = (album, _) => RacePictures.Take(album),
        ["ads"] = (album, _) => AdPictures.Take(album),
        ["tags"] = (album, _) => NameTagPictures.Take(album),
        ["models"] = (album, _) => ModelPictures.Take(album),
        ["levels"] = LevelPictures.TakeViews,
        ["strips"] = (album, _) => LevelPictures.TakeStrips(album),
        ["sight"] = LevelPictures.TakeSights,
        ["crashes"] = LevelPictures.TakeCrashes,
    };

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only")
        {
            Description = "The sections to take.",
            DefaultValueFactory = _ => [.. Sections.Keys],
        }.AcceptOnlyFromAmong([.. Sections.Keys]);
        var levels = CommonOptions.Levels();
        var command = new Command("gallery", "Takes pictures of every screen, level and model.") { folder, only, levels };
        command.SetAction(parsed =>
        {
            using var photographer = new Photographer();
            var errors = 0;
            foreach (var section in parsed.GetRequiredValue(only))
            {
                // Disposed at the end of each pass, before the next section's album is opened, and
                // so always before the photographer.
                using var album = new Album(photographer, parsed.GetRequiredValue(folder), section);
                Sections[section](album, parsed.GetRequiredValue(levels));
                Report.Line(new { section, pictures = album.Count, album.Errors });
                errors += album.Errors;
            }
            return Report.ExitCode(errors == 0);
        });
        return command;
    }
}
