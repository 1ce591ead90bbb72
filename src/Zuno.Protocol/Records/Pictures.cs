#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>One picture that a user has uploaded.</summary>
public sealed class UmImage
{
    /// <summary>One of the <see cref="AuditStatus"/> texts.</summary>
    public string auditStatus { get; set; }

    /// <summary>The storage tag: the picture's address is the bucket's base address followed by it.</summary>
    public string cosEtag { get; set; }

    public string createId { get; set; }
    public string createTime { get; set; }
    public string id { get; set; }
    public string imageFileName { get; set; }

    /// <summary>0 for the head picture, 1 to 6 for the places of the picture wall.</summary>
    public int imageIndex { get; set; }

    public string updateId { get; set; }
    public string updateTime { get; set; }
    public string userId { get; set; }
}

/// <summary>What became of an uploaded picture.</summary>
public sealed class ImageEtagVo
{
    public string eTag { get; set; }

    /// <summary>One of the <see cref="AuditStatus"/> texts.</summary>
    public string auditStatus { get; set; }
}

/// <summary>The pictures of one user.</summary>
public sealed class UserPostPicturesResponse : Reply<UmImage[]>;

/// <summary>The answer to a picture upload.</summary>
public sealed class UploadPictureResponse : Reply<ImageEtagVo>;
