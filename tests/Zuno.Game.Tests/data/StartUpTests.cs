/*
 * Tests what the data manager does when the game starts: it reads or creates settings, applies
 * them to the screen, loads the static tables and fetches the list of sensitive words. Server
 * answers and files must be in place before Start, which writes a scene holding the manager, loads
 * it and runs the rig until three local videos are known. The last test covers the tour progress
 * that Landmark saves for a role.
 */
using Zuno.Data;
using Zuno.Engine;
using Zuno.Game.Tests.Net;

namespace Zuno.Game.Tests.Data;

/// <summary>Starts the data manager in the console's scene, where its start-up ends without opening a screen.</summary>
public class StartUpTests
{
    private const string WordList = "/Zuno/text_sensitivewords.txt";

    [Fact]
    public void TheFirstRunSavesTheDefaultsAndGathersWhatTheScreensNeed() => ClientRig.Run(rig =>
    {
        ShippedDatabase.Install(rig);
        // Empty entries are dropped, but the space before the second word is kept.
        rig.Server.Answer(WordList, "甲,, 乙,");
        AtomicFile.Write($"{rig.ContentFolder}/video/video_login.mp4", "film");

        var data = Start(rig);

        // The fallback of -1 differs from the defaults, so a setting that was not saved would
        // show.
        Assert.Equal((1, 2), (Host.SaveFile.Get("Resolution", -1), Host.SaveFile.Get("FrameLimit", -1)));
        Assert.Equal(new int[ZunoDataManager.QuizNpcCount], Host.SaveFile.Get<int[]>("QuestionDataIndex", []));
        Assert.Equal(0.7, Screen.RenderScale, precision: 2);
        Assert.Equal(30, Screen.FrameRateCap);
        Assert.Equal(["甲", " 乙"], data.SensitiveWords);
        // The script inserts id 2 before id 1, so this order shows that the items are sorted by
        // id.
        Assert.Equal(["改名卡", "灯笼"], data.StItem.Select(product => product.name));
        // The female table has one row and the male table none, so slot 0 holds the female goods
        // and slot 1 the male ones.
        Assert.Equal((3, 1, 0), (data.StMission!.Length, data.StGoods[0].Length, data.StGoods[1].Length));
        Assert.Equal("film", File.ReadAllText(data.LocalVideoPath["video_login.mp4"]));
        Assert.Equal("scene_gm", Scenes.Active.Name);
    });

    [Fact]
    public void AMissingOrIllTypedSettingFallsBackAlone() => ClientRig.Run(rig =>
    {
        File.WriteAllText(
            $"{rig.DataFolder}/save.json", """{"DataInit":true,"Resolution":"high","FrameLimit":1,"QuestionDataIndex":[4]}""");

        var data = Start(rig);

        // Resolution has the wrong type and falls back to 1, Bgm is absent and becomes true, and
        // the one-element array is replaced by one of full length. The valid FrameLimit of 1 is
        // kept and gives 60 frames, where the default 2 would give 30.
        Assert.Equal(
            (1, 60, true, ZunoDataManager.QuizNpcCount),
            (data.Resolution, Screen.FrameRateCap, data.Bgm, data.QuestionDataIndex.Length));
    });

    /// <summary>
    /// How briefly the start waits for it is measured with the second start, by the benchmarks. A list that comes later,
    /// as from a busy server, is still taken.
    /// </summary>
    [Fact]
    public void AWordListThatIsSlowToAnswerIsNotWaitedForButStillTaken() => ClientRig.Run(rig =>
    {
        rig.Server.Answer(WordList, "甲,乙");
        rig.Server.Hold(WordList);

        // Without settling, Start returns while the answer is still held, which shows that the
        // start does not depend on it.
        var data = Start(rig, settle: false);
        Assert.Empty(data.SensitiveWords);

        rig.Server.Release(WordList);
        rig.Settle();
        Assert.Equal(["甲", "乙"], data.SensitiveWords);
    });

    [Fact]
    public void EachRoleKeepsItsOwnTour() => ClientRig.Run(_ =>
    {
        var tour = Landmark.Load("甲");
        tour.LandmarkIndex[2] = 4;
        tour.Save("甲");
        // An array of the wrong length is discarded as a whole: the result is all zeros, and the
        // saved 1 is not carried over.
        Host.SaveFile.Set("乙Landmark", new { LandmarkIndex = new[] { 1 } });

        Assert.Equal(4, Landmark.Load("甲").LandmarkIndex[2]);
        Assert.Equal(new int[Landmark.SceneCount], Landmark.Load("乙").LandmarkIndex);
    });

    private static ZunoDataManager Start(ClientRig rig, bool settle = true)
    {
        // The bundle's file name must match the name given to Scenes.Load, apart from the
        // extension.
        const string File = "scene_gm" + Scenes.Extension;
        var scene = new Template(new Node("scene_gm").With(new Node("data").With(new ZunoDataManager()))) { Name = File };
        AtomicFile.Write($"{rig.ContentFolder}/{Scenes.BuiltInFolder}/{File}", new BundleWriter().Write(File, [scene]));

        Scenes.Load("scene_gm");
        // The pattern is also false while Instance is null, so waiting can begin before the
        // manager exists.
        rig.RunUntil(() => ZunoDataManager.Instance is { LocalVideoPath.Count: 3 });
        if (settle)
        {
            rig.Settle();
        }

        return ZunoDataManager.Get();
    }
}
