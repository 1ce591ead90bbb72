/*
 * Puts the named scenes and templates on one stage, adjusts their nodes and renderers as the
 * options ask, and writes one numbered picture for each hour and view. Run gathers all nodes and
 * their renderers once, and the later steps work on those lists. Switching, settings and movement
 * come before the views are chosen, because ViewsAround measures what is then running and where it
 * is. Text that cannot be read and names that cannot be found throw a FormatException.
 */
using System.CommandLine;
using Zuno.Assets.Build;
using Zuno.Foundation;

namespace Zuno.Studio;

/// <summary>Writes pictures of scenes and templates, straight from the catalogue, and says what each view costs.</summary>
internal static class LookCommand
{
    private static readonly Argument<string[]> Names = new("names")
    {
        Description = "Scenes and templates to show together; NAME@x,y,z puts one there.",
        Arity = ArgumentArity.OneOrMore,
    };

    private static readonly Option<string[]> Views = new("--view")
    {
        Description = "x,y,z:x,y,z[:degrees], from and at; may be repeated. Without it, four views around everything.",
    };

    private static readonly Option<float[]> Hours = new("--hour") { Description = "The sky's time of day; may be repeated." };
    private static readonly Option<string[]> Settings = new("--set") { Description = "name=x[,y,z,w], set on every renderer." };
    private static readonly Option<string[]> Hidden = new("--hide") { Description = "Switches off the nodes of that name." };
    private static readonly Option<string[]> Shown = new("--show") { Description = "Switches on the nodes of that name." };
    private static readonly Option<float> Seconds = new("--seconds") { Description = "How long things move beforehand." };
    private static readonly Option<string> Size = new("--size") { DefaultValueFactory = _ => "1600x740" };
    private static readonly Option<bool> Cutout = new("--cutout") { Description = "Supersampled, on a transparent background." };

    private static readonly Option<string> Output = new("--out")
    {
        Description = "The start of the files' paths; a number and .png are added.",
        DefaultValueFactory = _ => Path.Combine("artifacts", "look", "view"),
    };

    /// <summary>
    /// The four directions from which Viewpoint.Framing looks at everything when no view is given;
    /// two are nearly level and two look from higher up.
    /// </summary>
    private static readonly Vector3[] Sides = [new(0, 0.15f, 1), new(0.8f, 0.5f, 0.8f), new(-1, 0.15f, 0), new(-0.5f, 0.5f, -1)];

    public static Command Create()
    {
        var command = new Command("look", "Writes pictures of scenes and templates.")
        {
            Names, Views, Hours, Settings, Hidden, Shown, Seconds, Size, Cutout, Output,
        };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult given)
    {
        var size = Numbers(given.GetRequiredValue(Size), 'x').AsVector2();
        using var stage = new Stage(size);
        stage.Camera.Layers = LayerMask.AllBut(Layers.Minimap);
        // The whole subtree of each name is listed here, so --hide, --show and --set reach every
        // depth of it.
        var nodes = given.GetRequiredValue(Names).SelectMany(name => Show(stage, name).Subtree()).ToList();
        // Hiding comes first, so a name given to both options ends up switched on.
        Switch(nodes, given.GetValue(Hidden), isOn: false);
        Switch(nodes, given.GetValue(Shown), isOn: true);
        var renderers = nodes.SelectMany(node => node.GetAll<Renderer>()).ToList();
        foreach (var setting in given.GetValue(Settings) ?? [])
        {
            // A single number fills x only: "name=0.5" sets (0.5, 0, 0, 1).
            var (name, value) = setting.Split('=') is [var left, var right] ? (left, Numbers(right)) : throw Unreadable(setting);
            foreach (var renderer in renderers)
            {
                // A material's own value is changed in place, since scenery such as the sky reads it from there.
                var own = renderer.Material?.Properties;
                (own?.Numbers.ContainsKey(name) is true ? own : renderer.Properties ??= new PropertySet()).Set(name, value);
            }
        }

        stage.Advance(given.GetValue(Seconds));
        // An empty list counts as no view given. The stage has already advanced, so the framing
        // fits where things have moved to.
        var views = given.GetValue(Views) is [_, ..] texts ? texts.Select(ParseView).ToList() : ViewsAround(renderers);
        // Counts on across the hours: with two hours and four views, files 1 to 4 show the first
        // hour and 5 to 8 the second.
        var count = 0;
        // Without --hour this yields a single null, so the loop still runs once and the sky keeps
        // its own time. Without the cast, the default would be 0 and would be set as an hour.
        foreach (var hour in (given.GetValue(Hours) ?? []).Cast<float?>().DefaultIfEmpty())
        {
            SetHour(renderers, hour);
            foreach (var view in views)
            {
                Write(stage, view, given.GetValue(Cutout), Path.GetFullPath($"{given.GetValue(Output)}{++count}.png"));
            }
        }
    }

    /// <summary>
    /// Puts one catalogue entry on the stage, found by its file name without folder or extension,
    /// and moves it only if a place follows the @. An entry whose asset is not a Template is
    /// reported just like a missing one.
    /// </summary>
    private static Node Show(Stage stage, string placed)
    {
        var parts = placed.Split('@');
        var entry = Catalog.All.Entries.Values.FirstOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Name) == parts[0]
            && Path.GetExtension(entry.Name) is ".prefab" or Scenes.Extension);
        var template = entry?.Asset.Value as Template ?? throw new FormatException($"There is no scene or template {parts[0]}.");
        var shown = stage.Show(template.Root);
        if (parts is [_, var place])
        {
            shown.Position = Numbers(place).AsVector3();
        }

        return shown;
    }

    private static void Switch(List<Node> nodes, string[]? names, bool isOn) =>
        nodes.FindAll(node => names?.Contains(node.Name) == true).ForEach(node => node.IsActive = isOn);

    /// <summary>
    /// Writes the hour into the material of each renderer that has a "_time" number. It stays there
    /// until the next hour replaces it; null changes nothing.
    /// </summary>
    private static void SetHour(List<Renderer> renderers, float? hour)
    {
        const string TimeOfDay = "_time";
        if (hour is not null)
        {
            renderers.FindAll(renderer => renderer.NumberOf(TimeOfDay) is not null)
                .ForEach(sky => sky.Material?.Properties.Set(TimeOfDay, hour.Value));
        }
    }

    private static void Write(Stage stage, Viewpoint view, bool isCutout, string path)
    {
        stage.Camera.Background = stage.Camera.Background with { A = isCutout ? 0 : 1 };
        // The far plane only ever moves out, to at least twice the distance to the point looked
        // at: a view from 400 away needs 800, so that what lies behind that point is not cut off.
        stage.Camera.Far = MathF.Max(stage.Camera.Far, 2 * Vector3.Distance(view.From, view.At));
        // Timed before the picture is taken, so that the statistics read below are those of the
        // picture and not of the timing.
        var time = stage.TimeFrame(view);
        var picture = isCutout ? stage.Photograph(view, Screen.Width, Screen.Height) : stage.Screenshot(view);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, picture.ToPng());
        var (triangles, drawCalls) = stage.Statistics;
        Console.WriteLine($"{path}: {triangles} triangles, {drawCalls} draw calls, {time.TotalMilliseconds:0.0} ms");
    }

    private static List<Viewpoint> ViewsAround(List<Renderer> renderers)
    {
        // Only running mesh renderers with a mesh and a material count. Backdrops are left out,
        // since a sky's box would push the cameras too far away to see the rest.
        var boxes = renderers
            .Where(renderer => renderer is MeshRenderer { IsRunning: true, Mesh: not null, Material.Shader.IsBackdrop: false })
            .Select(renderer => ((MeshRenderer)renderer).Mesh!.Bounds.Transformed(renderer.MeshToWorld))
            .ToList();
        // With nothing to measure there is no box to frame, so one view towards the origin has to
        // do.
        return boxes is []
            ? [new Viewpoint(-Vector3.Forward, Vector3.Zero)]
            : [.. Sides.Select(side => Viewpoint.Framing(boxes.Aggregate((all, next) => all.Union(next)), side))];
    }

    /// <summary>
    /// With degrees, the first two parts are parsed again as a view of their own, and only its
    /// field of view is replaced. Without them, Viewpoint's default applies.
    /// </summary>
    private static Viewpoint ParseView(string text) => text.Split(':') switch
    {
        [var from, var at] => new Viewpoint(Numbers(from).AsVector3(), Numbers(at).AsVector3()),
        [var from, var at, var degrees] => ParseView($"{from}:{at}") with { FieldOfView = float.Parse(degrees) },
        _ => throw Unreadable(text),
    };

    /// <summary>Up to four numbers; those left out are 0, but for a fourth, which is 1 so that a colour is opaque.</summary>
    private static Vector4 Numbers(string text, char separator = ',')
    {
        // Starts as (0, 0, 0, 1), so "1,0,0" gives (1, 0, 0, 1). Numbers after the fourth are
        // ignored.
        var numbers = Vector4.UnitW;
        foreach (var (index, number) in text.Split(separator).Take(4).Index())
        {
            numbers[index] = float.Parse(number);
        }

        return numbers;
    }

    private static FormatException Unreadable(string text) => new($"Cannot read {text}; see --help.");
}
