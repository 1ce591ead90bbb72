#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>A player's identity in the world: name, currencies, progress, mate, look and pictures.</summary>
public sealed class UmRole
{
    public string address { get; set; }
    public string rid { get; set; }
    public string rname { get; set; }

    /// <summary>0 female, 1 male.</summary>
    public int sex { get; set; }

    public string tel { get; set; }
    public string uid { get; set; }

    /// <summary>The signature line.</summary>
    public string sign { get; set; }

    public string birthday { get; set; }
    public string tag { get; set; }

    /// <summary>Rename cards held.</summary>
    public int rnc { get; set; }

    public int point { get; set; }
    public int diamond { get; set; }
    public int exp { get; set; }

    /// <summary>Quiz progress as chapter × 10 + question; 100 when every chapter is complete.</summary>
    public int answer { get; set; }

    /// <summary>Knowledge energy, out of 120.</summary>
    public int power { get; set; }

    /// <summary>In a friend list: 1 online, 2 offline.</summary>
    public int isOnline { get; set; }

    public string pairRid { get; set; }

    /// <summary>The mate's user id; empty without a mate.</summary>
    public string pairUid { get; set; }

    /// <summary>Entry 0 is the role's look.</summary>
    public UmAppearance[] umAppearance { get; set; }

    public UmImage[] umImages { get; set; }
}
