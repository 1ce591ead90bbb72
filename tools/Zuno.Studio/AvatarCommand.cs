/*
 * Turns the options into PNG contact sheets of player figures. Run walks sexes, columns and times
 * in nested loops; for each combination it builds one figure, moves it, photographs it from each
 * requested view and destroys it again. Columns decides what differs from column to column, and
 * Dressed makes the look they start from. The pictures wait in one list per view, in the order
 * taken, and Save works out each picture's column from that order, so the pictures of a row must
 * be added one after another. Unknown names end in a FormatException, whose message lists what is
 * known.
 */
using System.CommandLine;
using SkiaSharp;
using Zuno.Assets.Avatars;
using Zuno.Foundation;
using Zuno.Screens.Account;
using Zuno.World;

namespace Zuno.Studio;

/// <summary>
/// Writes sheets of dressed, posed players, built as the game builds them: a row for each sex, a column for each variant
/// and moment, a sheet for each view. Says how many triangles each figure draws.
/// </summary>
internal static class AvatarCommand
{
    /// <summary>
    /// Words that --vary takes besides the names in Slots. Columns tests for them first, so a slot
    /// with either name could not be reached.
    /// </summary>
    private const string FaceSliders = "face", Motions = "motion";

    /// <summary>
    /// Camera position, point looked at and field of view. The figure is expected upright at the
    /// origin and facing positive z, so the front view has its camera at z = 4.2 and the back views
    /// have a negative z. This table must stay above Views, whose description reads it: static
    /// fields are initialised in the order they are written.
    /// </summary>
    private static readonly (string Name, Viewpoint View)[] Sides =
    [
        ("front", new(new Vector3(0, 0.95f, 4.2f), new Vector3(0, 0.86f, 0), 26)),
        ("quarter", new(new Vector3(3, 1.2f, 3), new Vector3(0, 0.86f, 0), 26)),
        ("side", new(new Vector3(4.2f, 0.95f, 0), new Vector3(0, 0.86f, 0), 26)),
        ("back", new(new Vector3(-2.6f, 1.3f, -3.2f), new Vector3(0, 0.86f, 0), 26)),
        ("bust", new(new Vector3(0.9f, 1.5f, 2.6f), new Vector3(0, 1.33f, 0), 22)),
        ("bust-back", new(new Vector3(-1.5f, 1.7f, -2.2f), new Vector3(0, 1.33f, 0), 22)),
        ("face", new(new Vector3(0, 1.36f, 1.8f), new Vector3(0, 1.32f, 0), 19)),
        ("feet", new(new Vector3(0.9f, 0.4f, 1.3f), new Vector3(0, 0.12f, 0), 22)),
        ("low", new(new Vector3(0.8f, 0.04f, 1.7f), new Vector3(0, 0.9f, 0), 44)),
        ("high", new(new Vector3(-1.6f, 3.2f, 2.2f), new Vector3(0, 0.95f, 0), 28)),
    ];

    /// <summary>
    /// The names serve both --vary and --wear, and name the columns in the printed lines. Must stay
    /// above Varied, which reads the table while it is being initialised.
    /// </summary>
    private static readonly (string Name, int Slot)[] Slots =
    [
        ("lipstick", AvatarSlot.Lipstick), ("pupil", AvatarSlot.Pupil), ("hcolor", AvatarSlot.HairColor),
        ("eyebrow", AvatarSlot.Eyebrow), ("beard", AvatarSlot.Beard), ("hair", AvatarSlot.Hair), ("hat", AvatarSlot.Hat),
        ("suit", AvatarSlot.Suit), ("upper", AvatarSlot.Upper), ("lower", AvatarSlot.Lower), ("shoes", AvatarSlot.Shoes),
        ("socks", AvatarSlot.Socks),
    ];

    /// <summary>
    /// The dances are counted up from the first, so dance1 is PlayerAction_Dance_01 + 0 and dance8
    /// is that + 7; this holds only while the eight enum values follow one another. Must stay above
    /// Motion, whose description reads it.
    /// </summary>
    private static readonly (string Name, PlayerAction Action)[] Actions =
    [
        ("idle", PlayerAction.PlayerAction_Idle), ("walk", PlayerAction.PlayerAction_Walk),
        ("run", PlayerAction.PlayerAction_Run), ("jump", PlayerAction.PlayerAction_Jump),
        ("sit", PlayerAction.PlayerAction_Sit), ("stretch", PlayerAction.PlayerAction_SpecialIdle),
        ("photograph", PlayerAction.PlayerAction_Photograph), ("makeup", PlayerAction.PlayerAction_MakeUp),
        .. Enumerable.Range(0, 8).Select(index => ($"dance{index + 1}", PlayerAction.PlayerAction_Dance_01 + index)),
    ];

    private static readonly Option<string> Varied = new("--vary")
    {
        Description = $"A column for each item of a slot ({string.Join(", ", Slots.Select(slot => slot.Name))}), "
            + $"for each end of each slider ({FaceSliders}), or for each {Motions}.",
    };

    private static readonly Option<string[]> Worn = new("--wear")
    {
        Description = "slot=index, or a slider's field=value such as eye1=1.2; may be repeated.",
    };

    private static readonly Option<string[]> Sexes = new("--sex")
    {
        Description = "female or male; both without it.",
        DefaultValueFactory = _ => ["female", "male"],
    };

    private static readonly Option<string> Motion = new("--motion")
    {
        Description = $"What the figures do: {string.Join(", ", Actions.Select(action => action.Name))}.",
        DefaultValueFactory = _ => "idle",
    };

    /// <summary>
    /// Several times may follow one --seconds, as in "--seconds 0.5 1 2". Each is counted from the
    /// start of a figure's motion, since Run builds a new figure for each.
    /// </summary>
    private static readonly Option<float[]> Seconds = new("--seconds")
    {
        Description = "How long each figure has moved when it is photographed; a column for each.",
        DefaultValueFactory = _ => [1],
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<string[]> Views = new("--view")
    {
        Description = $"A sheet from each side: {string.Join(", ", Sides.Select(side => side.Name))}.",
        DefaultValueFactory = _ => ["front"],
    };

    private static readonly Option<string> Size = new("--size")
    {
        Description = "Of each figure's picture.",
        DefaultValueFactory = _ => "300x520",
    };

    private static readonly Option<string> Output = new("--out")
    {
        Description = "The start of the sheets' paths; the view and .png are added.",
        DefaultValueFactory = _ => Path.Combine("artifacts", "avatars", "sheet"),
    };

    public static Command Create()
    {
        var command = new Command("avatar", "Writes sheets of players in chosen looks, motions and views.")
        {
            Varied, Worn, Sexes, Motion, Seconds, Views, Size, Output,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Size, motion and views are read before the stage is opened, so a mistake in them costs
    /// nothing. A mistake in --wear or --vary comes to light only inside the loop over the sexes.
    /// </summary>
    private static void Run(ParseResult given)
    {
        var size = given.GetRequiredValue(Size).Split('x').Select(int.Parse).ToArray();
        // Anything but "male" counts as female.
        var sexes = given.GetRequiredValue(Sexes).Select(sex => sex == "male" ? Sex.Male : Sex.Female).ToArray();
        var motion = Find(Actions, given.GetRequiredValue(Motion));
        var views = given.GetRequiredValue(Views).Select(view => (Name: view, View: Find(Sides, view))).ToList();
        var seconds = given.GetRequiredValue(Seconds);

        using var stage = new Stage();
        stage.Camera.Layers = LayerMask.AllBut(Layers.Minimap);
        var manager = Scenes.Active.Add(new Node("avatars").With(AvatarContent.Fill(new AvatarManager())))
            .Require<AvatarManager>();
        // One list per view, at the same index as in views. Each picture carries its row, because
        // the rows may differ in length.
        var sheets = views.Select(_ => new List<(Picture Picture, int Row)>()).ToList();
        foreach (var (row, sex) in sexes.Index())
        {
            // Each row starts from a new PlayerAvatar, dressed with the same choices.
            var look = Dressed(new PlayerAvatar(), given.GetValue(Worn) ?? []);
            foreach (var (label, varied, action) in Columns(given.GetValue(Varied), sex, look, motion))
            {
                foreach (var time in seconds)
                {
                    // A new figure for each time keeps the times independent: with 1 and 2
                    // seconds, the second figure has moved for 2 seconds and not for 3.
                    var rig = manager.CreatePlayerAvatar(sex, varied, Scenes.Active.Add(new Node("figure")));
                    rig.PlayAnimation((int)action);
                    stage.Advance(time);
                    var counts = new List<int>();
                    // All views are taken of the same figure at the same moment, since the stage
                    // does not advance between them. The triangles are read straight after each
                    // photograph, as the next one draws again.
                    foreach (var (index, (_, view)) in views.Index())
                    {
                        sheets[index].Add((stage.Photograph(view, size[0], size[1]), row));
                        counts.Add(stage.Statistics.Triangles);
                    }

                    // Views that drew equally many triangles share one number; several numbers
                    // mean that the count depends on the view.
                    Console.WriteLine($"{(sex == Sex.Female ? "female" : "male")} {label} at {time} s: "
                        + $"{string.Join(", ", counts.Distinct())} triangles");
                    // Destroys the holding node together with the figure, so that it does not
                    // stand in the next figure's picture.
                    rig.Node.Parent!.DestroyNow();
                }
            }
        }

        foreach (var (index, (name, _)) in views.Index())
        {
            var path = Path.GetFullPath($"{given.GetValue(Output)}-{name}.png");
            Save(sheets[index], sexes.Length, size, path);
            Console.WriteLine(path);
        }
    }

    /// <summary>The look and motion of each column, with what it is called.</summary>
    private static IEnumerable<(string Label, PlayerAvatar Look, PlayerAction Action)> Columns(
        string? varied, int sex, PlayerAvatar look, PlayerAction motion)
    {
        // Without --vary there is one column for each time.
        if (varied is null)
        {
            return [("as worn", look, motion)];
        }

        if (varied == Motions)
        {
            // The same look serves each motion here, and --motion is not used.
            return Actions.Select(action => (action.Name, look, action.Action));
        }

        if (varied == FaceSliders)
        {
            // Two columns for each slider, its lowest value and then its highest, with the other
            // features as worn. The label gives the tab's title and the slider's index in that
            // tab.
            return FaceSlider.ByTab.SelectMany((tab, title) => tab.SelectMany((slider, index) =>
                new[] { slider.Min, slider.Max }.Select(end =>
                {
                    // The change goes into a copy, since look is the starting point of the other
                    // columns too; otherwise one slider's end would still be set in the next
                    // column.
                    var shaped = look with { };
                    slider.Set(shaped, end);
                    return ($"slider {title}.{index} at {end}", shaped, motion);
                })));
        }

        // The number of items depends on the sex, so the two rows of a sheet can have different
        // lengths.
        var slot = Find(Slots, varied);
        return Enumerable.Range(0, AvatarWardrobe.Count(sex, slot)).Select(item =>
        {
            var worn = look with { };
            worn[slot] = item;
            return ($"{varied} {item} {AvatarWardrobe.NameOf(sex, slot, item)}", worn, motion);
        });
    }

    /// <summary>
    /// Changes the given look and returns it. Choices apply in order, so of "hat=1" and "hat=3" the
    /// later one stays.
    /// </summary>
    private static PlayerAvatar Dressed(PlayerAvatar look, string[] choices)
    {
        foreach (var choice in choices)
        {
            // Exactly one equals sign is accepted; "hat" and "hat=1=2" both fail.
            var (name, value) = choice.Split('=') is [var left, var right]
                ? (left, right)
                : throw new FormatException($"Cannot read {choice}; see --help.");
            // A slider is set through the public float field of that name, so renaming such a
            // field in PlayerAvatar also renames what --wear accepts. Slot names are looked at
            // first and win over a field of the same name.
            var field = typeof(PlayerAvatar).GetField(name);
            if (Slots.Any(slot => slot.Name == name))
            {
                look[Find(Slots, name)] = int.Parse(value);
            }
            else if (field?.FieldType == typeof(float))
            {
                field.SetValue(look, float.Parse(value));
            }
            else
            {
                throw new FormatException($"There is no slot or slider {name}.");
            }
        }

        return look;
    }

    /// <summary>
    /// When nothing matches, FirstOrDefault gives a tuple of defaults, not null, so it is the null
    /// Name that tells a miss from a find.
    /// </summary>
    private static T Find<T>((string Name, T Value)[] known, string name) =>
        known.FirstOrDefault(entry => entry.Name == name) is { Name: not null } found
            ? found.Value
            : throw new FormatException($"There is no {name}; there are {string.Join(", ", known.Select(entry => entry.Name))}.");

    /// <summary>
    /// Writes one sheet and disposes of the pixels of its pictures, which cannot be used
    /// afterwards.
    /// </summary>
    private static void Save(List<(Picture Picture, int Row)> pictures, int rows, int[] size, string path)
    {
        // The longest row sets the width; a shorter row stays black at its right end.
        var columns = pictures.CountBy(picture => picture.Row).Max(row => row.Value);
        using var sheet = new SKBitmap(columns * size[0], rows * size[1]);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(SKColors.Black);
            // The column is the distance from the row's first picture. With three pictures a row,
            // the picture at index 4 is in row 1, which starts at index 3, so it lands in column
            // 1.
            foreach (var (picture, row, column) in pictures.Select((shot, index) =>
                (shot.Picture, shot.Row, index - pictures.FindIndex(first => first.Row == shot.Row))))
            {
                using var image = SKImage.FromBitmap(picture.Pixels);
                canvas.DrawImage(image, column * size[0], row * size[1], SKSamplingOptions.Default);
                picture.Pixels.Dispose();
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Picture.Of(sheet).ToPng());
    }
}
