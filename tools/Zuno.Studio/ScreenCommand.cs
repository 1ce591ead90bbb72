/*
 * Draws each named template or sampler sheet in each size and prints the picture's path, followed
 * by its layout faults. Find supplies a node tree of its own for each use, Arranged applies the
 * options to it, and Draw puts it on a canvas, settles it and paints it into a picture. No frame
 * ever runs, so Settle and ScreenRules.Finish set by hand what components and tweens would
 * otherwise bring about.
 */
using System.CommandLine;
using SkiaSharp;
using Zuno.Assets.Build;
using Zuno.Assets.UI;
using Zuno.UI;

namespace Zuno.Studio;

/// <summary>Draws screen templates at rest over the key art, with no window and no game, and lists their layout faults.</summary>
internal static class ScreenCommand
{
    /// <summary>
    /// Find tries a name as given before it puts this in front, so both forms work.
    /// </summary>
    private const string Prefix = "prefab_ui_";

    private static readonly Argument<string[]> Names = new("names")
    {
        Description = $"Templates, with or without {Prefix}; or {string.Join(", ", KitSampler.Sheets.Keys)}.",
        Arity = ArgumentArity.OneOrMore,
    };

    private static readonly Option<string[]> Sizes = new("--size") { DefaultValueFactory = _ => ["1600x740"] };
    private static readonly Option<string[]> Hidden = new("--hide") { Description = "Switches off the nodes at that path." };
    private static readonly Option<string[]> Shown = new("--show") { Description = "Switches on the nodes at that path." };
    private static readonly Option<string[]> Played = new("--play") { Description = "Puts the tweens of that id at their end." };
    private static readonly Option<string[]> Rows = new("--rows") { Description = "PATH=TEMPLATE:COUNT fills a list." };
    private static readonly Option<string[]> Texts = new("--text") { Description = "PATH=WORDS writes into the labels there." };

    private static readonly Option<string> Output = new("--out")
    {
        Description = "The folder for NAME-SIZE.png.",
        DefaultValueFactory = _ => Path.Combine("artifacts", "screens"),
    };

    public static Command Create()
    {
        var command = new Command("screen", "Writes pictures of screen templates. A path is the end of a node's own.")
        {
            Names, Sizes, Hidden, Shown, Played, Rows, Texts, Output,
        };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult given)
    {
        var folder = Directory.CreateDirectory(given.GetRequiredValue(Output)).FullName;
        foreach (var name in given.GetRequiredValue(Names))
        {
            foreach (var size in given.GetRequiredValue(Sizes))
            {
                var window = size.Split('x') is [var width, var height]
                    ? new Vector2(int.Parse(width), int.Parse(height))
                    : throw new FormatException($"Cannot read the size {size}.");
                var path = Path.Combine(folder, $"{name}-{size}.png");
                File.WriteAllBytes(path, Draw(Arranged(Find(name), given), window).ToPng());
                Console.WriteLine(path);
                // The faults are looked for in a fresh copy, so they describe the template as it
                // is stored, without the rows, texts and switches that the picture shows.
                foreach (var fault in ScreenRules.Faults(Find(name), window))
                {
                    Console.WriteLine("  " + fault);
                }
            }
        }
    }

    /// <summary>
    /// Returns a tree that the caller may change: a sheet is made by calling its maker, and a
    /// template is copied so that Arranged does not alter the catalogue's own. Sampler sheets win
    /// over templates of the same name.
    /// </summary>
    private static Node Find(string name)
    {
        if (KitSampler.Sheets.TryGetValue(name, out var sheet))
        {
            return sheet();
        }

        var file = new[] { name + ".prefab", Prefix + name + ".prefab" }.FirstOrDefault(Catalog.All.Entries.ContainsKey);
        return Catalog.Get<Template>(file ?? throw new FormatException($"There is no template {name}.")).Root.DetachedCopy();
    }

    /// <summary>
    /// Changes the given screen and returns it. The order matters: rows come first, so that the
    /// later options can also address nodes inside them, and showing follows hiding, so a path
    /// given to both ends up shown.
    /// </summary>
    private static Node Arranged(Node screen, ParseResult given)
    {
        // The slash makes a path match whole names only: "closebtn" finds ".../logoff/closebtn"
        // but not ".../bigclosebtn". All matching nodes are returned, and a path that matches none
        // has no effect.
        List<Node> At(string path) =>
            [.. screen.Subtree().Where(node => node.Path.EndsWith("/" + path, StringComparison.Ordinal))];

        foreach (var (path, rows) in Assignments(given.GetValue(Rows)))
        {
            // Without a count there is one row. Each row calls Find again, since each needs nodes
            // of its own.
            var (template, count) = rows.Split(':') is [var left, var right] ? (left, int.Parse(right)) : (rows, 1);
            At(path).ForEach(list => list.With(Enumerable.Range(0, count).Select(_ => Find(template))));
        }

        foreach (var (path, words) in Assignments(given.GetValue(Texts)))
        {
            At(path).ForEach(node => node.GetBelow<Label>()?.Text = words);
        }

        Array.ForEach(given.GetValue(Hidden) ?? [], path => At(path).ForEach(node => node.IsActive = false));
        Array.ForEach(given.GetValue(Shown) ?? [], path => At(path).ForEach(node => node.IsActive = true));
        var played = given.GetValue(Played) ?? [];
        foreach (var tween in screen.GetAllBelow<TweenPlayer>().Where(tween => played.Contains(tween.Id)))
        {
            ScreenRules.Finish(tween);
        }

        return screen;
    }

    /// <summary>
    /// Splits at the first equals sign only, so words may contain more: "title=a=b" writes "a=b". A
    /// missing option gives no assignments.
    /// </summary>
    private static IEnumerable<(string Path, string Value)> Assignments(string[]? texts) => (texts ?? []).Select(text =>
        text.Split('=', 2) is [var path, var value] ? (path, value) : throw new FormatException($"Cannot read {text}."));

    private static Picture Draw(Node screen, Vector2 window)
    {
        var canvas = ScreenRules.Stage(window, Widgets.Wallpaper(), screen);
        // Must come before drawing, as it decides which notices and scroll bars are visible.
        Settle(canvas.Node);
        var picture = Picture.Blank((int)window.X, (int)window.Y, Color.Black);
        // Each picture is turned into an image once, however often the screen draws it. The images
        // are disposed of only after the canvas that draws them; the returned picture belongs to
        // the caller.
        var images = new Dictionary<Picture, SKImage>();
        using (var target = new SKCanvas(picture.Pixels))
        {
            canvas.Draw(target, texture => texture is Picture source
                ? images.GetValueOrDefault(source) ?? (images[source] = SKImage.FromBitmap(source.Pixels))
                : null);
        }

        images.Values.ToList().ForEach(image => image.Dispose());
        return picture;
    }

    /// <summary>Does what the components would have done in their first frame.</summary>
    private static void Settle(Node root)
    {
        foreach (var cover in root.GetAllBelow<CoverFit>())
        {
            cover.Fit();
        }

        foreach (var notice in root.GetAllBelow<ShownWhenEmpty>().Where(notice => notice.List is not null))
        {
            // The notice shows only while no other row is active. It may itself be a child of the
            // list, and would then hide itself if it were counted.
            notice.Node.IsActive = !notice.List!.Children.Any(row => row.IsActive && row != notice.Node);
        }

        foreach (var area in root.GetAllBelow<ScrollArea>().Where(area => area.Content is not null))
        {
            // The share of the content that fits in the frame, along each axis: a frame 300 high
            // over content 600 high gives 0.5, so the vertical bar shows. At 1 or more everything
            // fits and the bar is hidden.
            var shown = area.Frame.Size / area.Content!.Size;
            area.VerticalBar?.Node.IsActive = shown.Y < 1;
            area.VerticalBar?.SetSilently(1);
            area.HorizontalBar?.Node.IsActive = shown.X < 1;
        }
    }
}
