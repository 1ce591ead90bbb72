/*
 * Tests how the data manager fetches a player's pictures, friends' heads and advert videos, keeps
 * them in the data folder and lists them in manifest files. A test sets the server's answers
 * through Player, calls LogIn or Befriend, and compares the requested paths, the manifest lines
 * and what the manager then holds. LogIn resets the manager but leaves the files, so a second call
 * shows which downloads the copies on disk save. LogIn and Befriend settle the rig before they
 * return, so their results can be read at once.
 */
using Varnel;
using Zuno.Data;
using Zuno.Engine;
using Zuno.Game.Tests.Net;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Game.Tests.Data;

public class CacheTests
{
    [Fact]
    public void APictureIsDownloadedOnceUnlessItsCopyIsLost() => ClientRig.Run(rig =>
    {
        var player = new Player(rig);
        // Place 0 is the head and places 1 to 6 fill the wall, so "beyond" at 7 is not requested,
        // and neither is "again", the second picture for place 0.
        UmImage[] pictures = [Image(0, "head"), Image(6, "wall"), Image(2, "late"), Image(7, "beyond"), Image(0, "again")];
        player.Serve("head", "wall");

        Assert.Equal(["/bucket/head", "/bucket/late", "/bucket/wall"], player.LogIn(pictures));
        // "late" was not served but has its line all the same, and the lines keep the order of the
        // list, not of the places.
        Assert.Equal(["0_head_a.png", "6_wall_a.png", "2_late_a.png"], player.Lines("u1/manifestfile_image.txt"));

        player.Serve("late");
        Assert.Equal(["/bucket/late"], player.LogIn(pictures));
        Assert.NotNull(player.Data.HeadSprite);
        // Wall slots count from place 1: place 2 lands in slot 1 and place 6 in slot 5.
        Assert.Equal([false, true, false, false, false, true], player.Data.PictureWallSprite.Select(wall => wall is not null));

        // The deleted head is missed at once. The damaged wall still has its file, so the next
        // log-in asks only for the head, and the one after it fetches the wall again.
        File.Delete($"{rig.DataFolder}/u1/0_head_a.png");
        File.WriteAllText($"{rig.DataFolder}/u1/6_wall_a.png", "damaged");
        Assert.Equal(["/bucket/head"], player.LogIn(pictures));
        Assert.Equal(["/bucket/wall"], player.LogIn(pictures));
        Assert.Empty(player.LogIn(pictures));
    });

    [Fact]
    public void FriendsHeadsReplaceStaleOnesAndSpareOwnPictures() => ClientRig.Run(rig =>
    {
        var player = new Player(rig);
        player.Serve("own", "old", "new");
        player.LogIn(Image(0, "own"));

        player.Befriend(new UmRole { uid = "f1", umImages = [Image(0, "old")] });
        // The head is picked by its place 0, not by its position in the array, and f2, who has no
        // pictures, gets no entry.
        player.Befriend(new UmRole { uid = "f1", umImages = [Image(3, "wall"), Image(0, "new")] }, new UmRole { uid = "f2" });
        // An empty friend list removes nothing: the sprite and the file of f1 are still expected
        // below.
        player.Befriend();

        Assert.Equal(["f1"], player.Data.FriendHeadSprites.Keys);
        Assert.Equal("new", player.Data.FriendHeadETag["f1"]);
        Assert.Equal(
            ["0_own_a.png", "f1_new_a.png", "friend_manifestfile_image.txt", "manifestfile_image.txt"], player.Files("u1"));
    });

    [Fact]
    public void AdvertVideosFollowTheListAndEveryRunEndsInOneNotice() => ClientRig.Run(rig =>
    {
        var player = new Player(rig);
        rig.Server.Answer("/a.mp4", Video("first"));
        rig.Server.Answer("/b.mp4", Video("other"));
        rig.Server.Answer("/c.mp4", Video("third"));
        // A run without any advert list ends in a notice too, the first of those counted at the
        // end.
        Assert.Empty(player.LogIn());

        // Adverts 1 and 2 share a.mp4, which is downloaded once. Id 2 comes twice: the manifest
        // keeps both lines, as id!code!file, but the first one decides its path.
        player.Advertise((1, "v1", "a.mp4"), (2, "v1", "a.mp4"), (2, "v1", "c.mp4"), (3, "v1", "b.mp4"));
        Assert.Equal(["/a.mp4", "/b.mp4", "/c.mp4"], player.LogIn());
        Assert.Equal(
            ["1!v1!a.mp4", "2!v1!a.mp4", "2!v1!c.mp4", "3!v1!b.mp4"], player.Lines("networkvideo/manifestfile_video.txt"));
        Assert.Empty(player.LogIn());
        Assert.Equal(Video("first"), File.ReadAllBytes(player.Data.NetworkVideoPath[2]));

        // The new code makes a.mp4 stale although its name is unchanged, and the 503 leaves it so,
        // which is why the next log-in asks again.
        player.Advertise((1, "v2", "a.mp4"));
        rig.Server.Answer("/a.mp4", "", "503 Busy");
        Assert.Equal(["/a.mp4"], player.LogIn());
        rig.Server.Answer("/a.mp4", Video("second"));
        Assert.Equal(["/a.mp4"], player.LogIn());
        Assert.Equal(Video("second"), File.ReadAllBytes(player.Data.NetworkVideoPath[1]));

        // A copy that was cut or damaged on disk is fetched again, although its line is in the manifest; so is one of more
        // boxes than any video has, whose check would hold up the log-in for as long as it takes to read all their heads.
        byte[] tiny = [0, 0, 0, 8, .. "free"u8];
        byte[] boxes = [.. Video("second"), .. Enumerable.Range(0, 500_000).SelectMany(_ => tiny)];
        // Video("second") has boxes of 12, 16 and 14 bytes, 42 in all. The damages are a cut
        // inside the first box, a stray byte after the last, a missing "moov" box and too many
        // boxes; one download must cure each.
        foreach (var damage in new[] { Video("second")[..9], [.. Video("second"), 0], Video("second", movie: "free"), boxes })
        {
            File.WriteAllBytes(player.Data.NetworkVideoPath[1], damage);
            Assert.Equal(["/a.mp4"], player.LogIn());
            Assert.Empty(player.LogIn());
        }

        // An empty advert list deletes nothing, so a.mp4 stays.
        player.Advertise();
        player.LogIn();
        Assert.Equal(["a.mp4", "manifestfile_video.txt"], player.Files("networkvideo"));
        // Five log-ins before the loop, two for each of the four damages and one after it make 5 +
        // 8 + 1 = 14, whether or not there was something to fetch or the download failed.
        Assert.Equal(14, player.Notices);
    });

    [Fact]
    public void OneAdvertIsRefreshedOnlyWhenItsCodeHasChanged() => ClientRig.Run(rig =>
    {
        var player = new Player(rig);
        List<int> refreshed = [];
        rig.Server.Answer("/b.mp4", "video");
        player.Advertise((1, "v1", "a.mp4"));
        player.LogIn();

        // The log-in has already listed advert 1 with v1, so another address alone does not
        // refresh it. Id 2 is not listed yet, and 1 with v2 has a new code; the callback gets the
        // id, hence 2 and then 1.
        foreach (var (id, code) in new[] { (1, "v1"), (2, "v1"), (1, "v2") })
        {
            player.Data.UpdateLocalVideo(id, code, rig.Server.Address + "/b.mp4", refreshed.Add);
            rig.Settle();
        }

        Assert.Equal([2, 1], refreshed);
        Assert.Equal(["1!v2!b.mp4", "2!v1!b.mp4"], player.Lines("networkvideo/manifestfile_video.txt"));
    });

    [Fact]
    public void NamesFromTheServerCannotLeaveTheirFolder() => ClientRig.Run(rig =>
    {
        var player = new Player(rig);
        player.Serve("head");
        player.Advertise((1, "v", ".."), (2, "v", @"..\up.mp4"), (3, "v", ""));

        // A manifest holds one name to a line, so a line break inside a name would make a second
        // entry.
        Assert.Empty(player.LogIn(Image(0, "head", "/../../up.png"), Image(1, "head", "two\nlines.png")));
        // Lines throws when the file is missing, so this also shows that an empty manifest was
        // written.
        Assert.Empty(player.Lines("u1/manifestfile_image.txt"));
        Assert.Empty(player.Data.NetworkVideoPath);

        // The uid names the user's folder, so this one would step out of the data folder.
        player.Uid = "../content";
        Assert.Empty(player.LogIn(Image(0, "head")));
        Assert.Empty(Directory.GetFileSystemEntries(rig.ContentFolder));
        Assert.Equal(2, player.Notices);
    });

    [Fact]
    public void NoNameFromTheServerOverwritesAManifest() => ClientRig.Run(rig =>
    {
        var player = new Player(rig);
        rig.Server.Answer("/a.mp4", Video("first"));
        rig.Server.Answer("/manifestfile_video.txt", "9!v9!gone.mp4");
        player.Serve("manifestfile");
        // Windows ignores case and drops trailing dots and spaces in file names, so there the
        // third name would reach the manifest as well.
        player.Advertise((1, "v1", "a.mp4"), (2, "v1", "manifestfile_video.txt"), (3, "v1", "MANIFESTFILE_VIDEO.TXT. "));

        Assert.Equal(["/a.mp4"], player.LogIn());
        Assert.Empty(player.LogIn());
        Assert.Equal(["1!v1!a.mp4"], player.Lines("networkvideo/manifestfile_video.txt"));

        // A friend's head picture is kept as "uid_id_file name", which these three spell as the list of friends' heads.
        player.Befriend(new UmRole { uid = "friend", umImages = [Image(0, "manifestfile", "image.txt")] });
        Assert.Empty(player.Lines("u1/friend_manifestfile_image.txt"));
        Assert.Empty(player.Data.FriendHeadSprites);
    });

    [Fact]
    public void WhatArrivesAfterLogOutStaysWithTheUserWhoLeft() => ClientRig.Run(rig =>
    {
        var player = new Player(rig);
        var data = player.Data;
        player.Serve("head", "wall");
        player.Advertise((1, "v1", "a.mp4"));
        // SignIn and the checks are called one by one because LogIn would settle the rig, and the
        // answers must still be on their way when Reset runs.
        player.SignIn([Image(0, "head"), Image(1, "wall")]);
        data.FriendListResp = new() { data = [new UmRole { uid = "f1", umImages = [Image(0, "head")] }] };
        (data.UmRole_Mate, data.QiXiLoginReward) = (new UmRole(), true);
        data.CheckLocalFile();
        data.CheckLocalFile_Friend();

        data.Reset();
        rig.Settle();

        // The late answers fill none of the cleared fields and raise no notice, yet the head's
        // file is still stored in the folder of u1.
        Assert.Equal((null, null, false, 0), (data.HeadSprite, data.UmRole_Mate, data.QiXiLoginReward, player.Notices));
        Assert.Equal(new Picture?[6], data.PictureWallSprite);
        Assert.Empty(data.FriendHeadSprites);
        Assert.Empty(data.NetworkVideoPath);
        Assert.Contains("0_head_a.png", player.Files("u1"));
    });

    /// <summary>The boxes of an mp4 file, with a mark in its media box.</summary>
    private static byte[] Video(string mark, string movie = "moov") =>
        [.. Box("ftyp", "isom"u8), .. Box(movie, new byte[8]), .. Box("mdat", System.Text.Encoding.UTF8.GetBytes(mark))];

    /// <summary>
    /// A box starts with its length, the 8 bytes of its head included, as four big-endian bytes,
    /// followed by a four-letter type. Only the lowest length byte is set, so the content may have
    /// at most 247 bytes; "first" gives a length of 13.
    /// </summary>
    private static byte[] Box(string type, ReadOnlySpan<byte> content) =>
        [0, 0, 0, (byte)(8 + content.Length), .. System.Text.Encoding.ASCII.GetBytes(type), .. content];

    /// <summary>
    /// The tag is both id and ETag, so a new tag changes the requested path and the file name
    /// together: "head" at place 0 is fetched from /bucket/head and kept as 0_head_a.png.
    /// </summary>
    private static UmImage Image(int place, string tag, string fileName = "a.png") =>
        new() { imageIndex = place, id = tag, cosEtag = tag, imageFileName = fileName };

    /// <summary>Drives a data manager that skips its start-up, and counts the notices that the videos are settled.</summary>
    private sealed class Player : BaseViewAction
    {
        private readonly ClientRig rig;

        public Player(ClientRig rig)
        {
            this.rig = rig;
            OnNotificationRegister();
        }

        public ZunoDataManager Data { get; } = Node.Spawn("data").Add(new ZunoDataManager { IsEnabled = false });
        public string Uid { get; set; } = "u1";
        public int Notices { get; private set; }

        public override List<UIEvent> RegisterNotifications() => [UIEvent.UpdateView];

        public override void HandleNotification(NotificationData data) => Notices++;

        /// <summary>
        /// The tags share one blank picture, so tests must tell pictures apart by path or file
        /// name, not by content.
        /// </summary>
        public void Serve(params string[] tags) =>
            Array.ForEach(tags, tag => rig.Server.Answer("/bucket/" + tag, Picture.Blank(2, 2, Color.White).ToPng()));

        /// <summary>
        /// Replaces the whole list that the server gives; without arguments the list is empty.
        /// </summary>
        public void Advertise(params (int Id, string Code, string File)[] adverts)
        {
            var list = adverts.Select(ad => new AdData { id = ad.Id, code = ad.Code, url = $"{rig.Server.Address}/{ad.File}" });
            rig.Server.Answer("/web/ad/list", Json.Serialize(new QueryAdListResponse { code = 1, data = [.. list] }));
        }

        public void SignIn(UmImage[] pictures) =>
            Data.UmUser = new UmUser { uid = Uid, umRole = [new UmRole { rname = "阿灯", umImages = pictures }] };

        /// <summary>Logs out and in again, and gives the paths that were downloaded.</summary>
        public string[] LogIn(params UmImage[] pictures)
        {
            // Reset clears what the manager holds in memory, so that only the files on disk can
            // spare a download.
            Data.Reset();
            SignIn(pictures);
            Data.CheckLocalFile();
            rig.Settle();
            // Take hands over the requests made since it was last called, those of Befriend
            // included. The advert list is left out because it is no cached file, and sorting
            // makes the order of the requests irrelevant.
            return [.. rig.Server.Take().Select(request => request.Path).Where(path => path != "/web/ad/list").Order()];
        }

        public void Befriend(params UmRole[] friends)
        {
            Data.FriendListResp = new FriendListResponse { data = friends };
            Data.CheckLocalFile_Friend();
            rig.Settle();
        }

        public string[] Lines(string manifest) => File.ReadAllLines($"{rig.DataFolder}/{manifest}");

        public string[] Files(string folder) =>
            [.. new DirectoryInfo($"{rig.DataFolder}/{folder}").GetFiles().Select(file => file.Name).Order()];
    }
}
