using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Data;

/// <summary>What nearly every screen reads: the signed-in user, the settings, the static tables and the cached media.</summary>
public sealed partial class ZunoDataManager : SceneSingleton<ZunoDataManager>
{
    public const int PictureWallPlaces = 6;

    // Each follows the path of its cache's folder.
    public const string manifestFile_Image = "/manifestfile_image.txt";
    public const string friendManifestFile_Image = "/friend_manifestfile_image.txt";
    public const string manifestFile_Video = "/manifestfile_video.txt";

    /// <summary>The whole quiz, ten questions to a chapter. Each host has its own chain besides.</summary>
    public QuestionData? QuestionData;

    /// <summary>Null while nobody is signed in.</summary>
    [Transient] public UmUser? UmUser;

    [Transient] public UmRole? UmRole_Mate;
    [Transient] public FriendListResponse? FriendListResp;
    [Transient] public InviteListResponse? InviteListResp;

    /// <summary>The festival log-in reward has been received, which unlocks the festival outfits.</summary>
    [Transient] public bool QiXiLoginReward;

    [Transient] public Landmark Landmark = new();
    [Transient] public string[] SensitiveWords = [];

    /// <summary>The products by id: entry k is product k + 1.</summary>
    [Transient] public StProduct[] StItem = [];

    /// <summary>The outfit goods by sex: 0 female, 1 male.</summary>
    [Transient] public Map<int, StGoods[]> StGoods = new();

    /// <summary>Null when the static database is missing.</summary>
    [Transient] public StMission[]? StMission;

    [Transient] public Picture? HeadSprite;

    /// <summary>Place n of the picture wall is at entry n − 1.</summary>
    [Transient] public Picture?[] PictureWallSprite = new Picture?[PictureWallPlaces];

    /// <summary>Friends' head pictures by user id.</summary>
    [Transient] public Map<string, Picture> FriendHeadSprites = new();

    /// <summary>The storage tag of each of <see cref="FriendHeadSprites"/>, which tells whether it is still current.</summary>
    [Transient] public Map<string, string> FriendHeadETag = new();

    /// <summary>The paths of the intro videos by file name. A file may be missing.</summary>
    [Transient] public Map<string, string> LocalVideoPath = new();

    /// <summary>The paths of the advert videos by advert id. A file may be missing, or still on its way.</summary>
    [Transient] public Map<int, string> NetworkVideoPath = new();

    /// <summary>Raised by <see cref="Reset"/>, for whatever else holds something of the user who has left.</summary>
    public event Action? LoggedOut;

    /// <summary>The signed-in user, for code that runs only while there is one.</summary>
    public UmUser User => UmUser ?? throw new InvalidOperationException("Nobody is signed in.");

    /// <summary>The player's role, for code that runs only once there is one.</summary>
    public UmRole Role => User.umRole is [var role, ..] ? role : throw new InvalidOperationException("The user has no role yet.");

    /// <summary>Changes at every log-out. Work that ends under another number belongs to a user who has left.</summary>
    public int Session { get; private set; }

    /// <summary>Loads the role's tour progress, pictures and advert videos. UpdateView follows the last video.</summary>
    public void CheckLocalFile()
    {
        Landmark = Landmark.Load(Role.rname);
        new PictureCache(this).LoadOwn();
        new AdvertCache(this).Refresh();
    }

    /// <summary>Loads the head pictures of the friends in <see cref="FriendListResp"/>.</summary>
    public void CheckLocalFile_Friend() => new PictureCache(this).LoadFriends();

    /// <summary>Fetches one advert's video again if its code has changed, and then calls back with the advert's id.</summary>
    public void UpdateLocalVideo(int index, string code, string url, Action<int>? callback) =>
        new AdvertCache(this).Update(index, code, url, callback);

    /// <summary>Drops everything that belongs to the user who logs out. The cached files stay for the next log-in.</summary>
    public void Reset()
    {
        Session++;
        UmUser = null;
        UmRole_Mate = null;
        QiXiLoginReward = false;
        HeadSprite = UIManager.Instance?.DefaultHeadSprite;
        Array.Clear(PictureWallSprite);
        FriendHeadSprites.Clear();
        FriendHeadETag.Clear();
        FriendListResp = null;
        InviteListResp = null;
        NetworkVideoPath.Clear();
        LoggedOut?.Invoke();
    }
}
