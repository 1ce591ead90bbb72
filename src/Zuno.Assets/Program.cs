/*
 * Builds the catalog's content into the folder named on the command line.
 */
using System.CommandLine;

var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the content goes." };
var only = new Option<string>("--only")
{
    Description = "Rewrite only the bundles, scenes and files whose names contain one of these words, separated by commas.",
};
var command = new RootCommand("Builds the game's content.") { folder, only };
// Without --only the list of words is empty; "a,,b" gives two words, as empty parts are dropped.
command.SetAction(line => new ContentBuild(Catalog.All, line.GetRequiredValue(folder).FullName)
    .Run(line.GetValue(only)?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? []));
return command.Parse(args).Invoke();
