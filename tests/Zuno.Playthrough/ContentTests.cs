using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Zuno.Assets.Scenes;
using Zuno.Content;
using Zuno.Data;
using Zuno.Foundation;
using Zuno.Screens.World;
using Zuno.UI;
using Zuno.World;
using static Zuno.UI.UI_Type_Enum;

namespace Zuno.Playthrough;

/// <summary>Holds the shipped content against the code, through the loader of a running game.</summary>
public sealed class ContentTests
{
    private static readonly int Places = Landmarks.All.Count;

    /// <summary>The action that a screen was bound to as it was made, or null for a screen that hears no UI events.</summary>
    private static readonly PropertyInfo RegisteredAction =
        typeof(BaseView).GetProperty("_ViewAction", BindingFlags.NonPublic | BindingFlags.Instance)!;

    [Fact]
    public void EveryAssetAndEverySceneCanBeRead() => Play.Through(play =>
    {
        var me = play.StartOffline();

        var map = File.ReadLines(AppPath.GetShippedPath(AssetMapConfig.assetMapPath));
        var assets = map.Select(line => line.Split(':')[0]).ToHashSet();
        Assert.Superset(Templates().ToHashSet(), assets);
        Assert.All(assets, name => Assert.NotNull(AssetManager.LoadForGood<Asset>(name)));

        var scenes = Directory.GetFiles(Path.Combine(Host.ContentFolder, Scenes.BuiltInFolder));
        var sceneNames = scenes.Select(file => Path.GetFileNameWithoutExtension(file)).ToHashSet();
        Assert.Superset(SceneNamesInCode().ToHashSet(), sceneNames);
        foreach (var file in scenes)
        {
            var load = Scenes.LoadInBackground(Path.GetFileNameWithoutExtension(file), holdActivation: true);
            me.Until(() => load.Progress > 0);
            Assert.Null(load.Error);
        }
    });

    [Fact]
    public void EveryNameThatTheCodeAsksForIsShipped() => Play.Through(play =>
    {
        play.StartOffline();
        var families = NumberedFamilies();
        Assert.All(families, family => Assert.NotEmpty(family.Value));

        // Of a name that is put together at run time, the code holds only the beginning.
        var literals = TextsInGameCode().Where(text => Regex.IsMatch(text, @"^(audio|prefab|scene|tex|video)_[\w.]*$")).ToList();
        Assert.Equal(families.Keys.Order(), literals.Where(text => text.EndsWith('_')).Order());
        Assert.Contains(SoundManager.GetAudioClip(Audio_Type_Enum.Audio_Type_Click), literals);

        var names = literals.SelectMany(text => families.GetValueOrDefault(text, [text]));
        Assert.Equal([], names.Where(name => !IsShipped(name)));
    });

    [Fact]
    public void EveryScreenFindsItsChildrenAndEveryActionIsBoundToItsScreen() => Play.Through(play =>
    {
        // The creation screen is the only one that needs a scene of its own in order to be made.
        var me = play.Start();
        me.Register("inspector");
        var manager = UIManager.Get();

        var views = Enum.GetValues<UI_Type_Enum>().Except([E_None]).ToDictionary(type => type, Make);

        // The board's class is older than its UI type.
        Assert.All(
            views.Where(pair => pair.Key != UI_ActivityBoard),
            pair => Assert.Equal(string.Concat($"{pair.Key}".Split('_').Skip(1)) + "View", pair.Value.GetType().Name));

        // A screen that registers an action is what the action named after its class speaks to; they hear in order of name.
        var bound = views.Values.Where(view => RegisteredAction.GetValue(view) is not null)
            .Select(view => (view.GetType().Name + "Action", (object?)view))
            .OrderBy(pair => pair.Item1, StringComparer.Ordinal);
        Assert.Equal(bound, manager.UIViewActionRegister.Actions.Select(action => (action.GetType().Name, action.ViewComponent)));

        BaseView Make(UI_Type_Enum type) => manager.PreCreateView(type) ?? throw new InvalidOperationException($"No {type}.");
    });

    /// <summary>The template of every UI type: 56 screens and rows, and the board.</summary>
    private static IEnumerable<string> Templates() =>
        Enum.GetValues<UI_Type_Enum>().Except([E_None]).Select(PathTools.GetPathByUIType);

    /// <summary>The scenes that the game passes through, and the places.</summary>
    private static IEnumerable<string> SceneNamesInCode() =>
        typeof(SceneNames).GetFields().Select(field => (string)field.GetRawConstantValue()!)
            .Concat(Enumerable.Range(1, Places).Select(LandmarkScenes.NameOf));

    private static Dictionary<string, IEnumerable<string>> NumberedFamilies()
    {
        var data = ZunoDataManager.Get();
        return new()
        {
            ["audio_bgm_"] = Numbered("audio_bgm_", 1, Places, ".mp3"),
            ["audio_sfx_meta_"] =
            [
                .. Numbered("audio_sfx_meta_female_", 1, Places, ".mp3"),
                .. Numbered("audio_sfx_meta_male_", 1, Places, ".mp3"),
            ],
            ["tex_detail_rank_"] = ZunoConstants.Rank_Name.Select((_, index) => new Rank(index, 0).IconName),
            ["tex_draw_"] = Numbered("tex_draw_", 1, DrawView.SlipCount),
            ["tex_emoji_"] = Numbered("tex_emoji_", 0, PlayerControllerBase.EmojiCount),
            ["tex_goods_"] = data.StGoods.Values.SelectMany(table => table).Concat(data.StItem).Select(GoodsPicture.NameOf),
            ["tex_landmark_"] = Landmarks.All.SelectMany(
                place => place.Tour.Select((_, stop) => LandmarkView.PictureOf(Landmarks.PictureNumber(place, stop)))),
        };
    }

    private static IEnumerable<string> Numbered(string prefix, int first, int count, string extension = "") =>
        Enumerable.Range(first, count).Select(number => $"{prefix}{number:00}{extension}");

    private static bool IsShipped(string name) => name.Split('_')[0] switch
    {
        "audio" => AssetManager.LoadForGood<SoundClip>(name) is not null,
        "prefab" => AssetManager.LoadForGood<Template>(name + ".prefab") is not null,
        "scene" => File.Exists(Path.Combine(Host.ContentFolder, Scenes.BuiltInFolder, name + Scenes.Extension)),
        "tex" => UITextureManager.Load(name) is not null,
        _ => File.Exists(Path.Combine(Host.ContentFolder, "video", name)),
    };

    /// <summary>Every string literal, from the table that the compiler keeps of them.</summary>
    private static IEnumerable<string> TextsInGameCode()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(AssetManager).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
        {
            yield return metadata.GetUserString(text);
        }
    }
}
