#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>One advert slot.</summary>
public sealed class AdData
{
    /// <summary>The server takes no larger video, and the game downloads none.</summary>
    public const int LargestVideoMegabytes = 200;

    /// <summary>The version of the video: a changed code means a new video.</summary>
    public string code { get; set; }

    public string etag { get; set; }

    /// <summary>The number of the in-world screen that plays it, from 1.</summary>
    public int id { get; set; }

    public string ratio { get; set; }
    public string remark { get; set; }

    /// <summary>1 for a video; anything else is a picture.</summary>
    public int type { get; set; }

    /// <summary>Where the video is fetched. Its last segment names the cached file.</summary>
    public string url { get; set; }
}

/// <summary>Points an advert slot at an address.</summary>
public sealed class UploadAdRequest
{
    public int id { get; set; }
    public int type { get; set; }
    public string url { get; set; }
}

/// <summary>One advert slot.</summary>
public sealed class QueryAdByIdResponse : Reply<AdData>;

/// <summary>Every advert slot.</summary>
public sealed class QueryAdListResponse : Reply<AdData[]>;

/// <summary>The advert slot after a video upload.</summary>
public sealed class UploadVideoResponse : Reply<AdData>;
