/*
 * Maps each kind of media to the action that makes it, and runs the actions for the kinds named on
 * the command line. The table's keys are also the only arguments accepted, so a new entry needs no
 * other change here.
 */
using System.CommandLine;
using Zuno.Assets.Build;
using Zuno.Assets.Sound;
using Zuno.Studio.Videos;

namespace Zuno.Studio;

/// <summary>Makes the files of the media folder again.</summary>
internal static class MediaCommand
{
    private static readonly Dictionary<string, Action> Makers = new()
    {
        ["sound"] = () => SoundLibrary.Encode(Path.Combine(Media.Folder, "sound")),
        ["landmarks"] = LandmarkPhotographs.Take,
        ["wardrobe"] = () =>
        {
            // Opened inside the action, so a stage exists only when the wardrobe is asked for, and
            // is disposed of afterwards.
            using var stage = new Stage();
            WardrobePhotographs.Take(stage);
        },
        ["adverts"] = () => Parallel.ForEach(Adverts.All(), FilmEncoder.Write),
        ["splash"] = () => FilmEncoder.Write(LogoFilm.Make()),
        ["login"] = () => FilmEncoder.Write(LoginFilm.Make()),
        ["entry"] = () => FilmEncoder.Write(EntryFilm.Make()),
    };

    public static Command Create()
    {
        var kinds = new Argument<string[]>("kinds") { Description = "What to make; everything if none is named." };
        var command = new Command("media", "Makes the files in media/ again.") { kinds.AcceptOnlyFromAmong([.. Makers.Keys]) };
        command.SetAction(given =>
        {
            // No kinds, or an empty list, means each kind in the table.
            foreach (var kind in given.GetValue(kinds) is [_, ..] named ? named : [.. Makers.Keys])
            {
                Makers[kind]();
            }
        });
        return command;
    }
}
