/*
 * Checks that the client survives pictures far larger than any head it shows, by measuring the
 * peak memory of the whole process. Bomb builds a valid PNG by hand, which the test writes into
 * the server's picture folder and books in the database for twelve made-up users. After the return
 * to the world, the invitation and friend lists must show each picture shrunk. The memory is
 * measured last, once both lists have loaded.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using System.IO.Hashing;
using Zuno.Data;
using Zuno.UI;
using static Zuno.Driver.EditorRoads;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

public sealed class PictureBombTests
{
    private const int Strangers = 12;
    private const int Side = 8000;
    /// <summary>
    /// At four bytes per pixel, one head at full size takes about 244 MB, so three of them held at
    /// once would already exceed this.
    /// </summary>
    private const long BudgetMegabytes = 700;

    /// <summary>
    /// Half of a dozen strangers asked to be friends and half are friends already, each with a head of 8000 × 8000 pixels
    /// that was put in the bucket behind the server's back. The client shows them all, shrunk, and stays within its budget.
    /// </summary>
    [Fact]
    public void ADozenEnormousHeadsShowShrunkAndKeepTheGameWithinItsMemory() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        // Her role must exist before the SQL below can look it up by name, and she is away while
        // the rows are added.
        me.LogOut();
        var bomb = Bomb();
        for (var number = 0; number < Strangers; number++)
        {
            var (uid, file) = ($"stranger{number}", $"b0{number:x2}.png");
            File.WriteAllBytes(Path.Combine(play.ServerFolder, "server", "pictures", file), bomb);
            // A friendship takes two rows, one for each direction; an invitation takes one, from
            // the stranger to her.
            var befriend = number % 2 == 0
                ? $"INSERT INTO friends VALUES ('{uid}', @me), (@me, '{uid}');"
                : $"INSERT INTO invitations VALUES ('i{number}', 1, '{uid}', @me, '2026-01-01 00:00:00');";
            play.Book($"""
                INSERT INTO users (uid, account) VALUES ('{uid}', '{uid}');
                INSERT INTO roles (uid, rid, rname, sex, appearance, rnc, point, diamond, power, power_day)
                    SELECT '{uid}', 'r{uid}', '陌生人{number}', sex, appearance, 0, 0, 0, 0, power_day FROM roles WHERE rname = '清欢';
                INSERT INTO pictures VALUES ('{uid}', 0, 'p{number}', '{file}', '2026-01-01 00:00:00');
                {befriend.Replace("@me", "(SELECT uid FROM roles WHERE rname = '清欢')")}
                """);
        }

        me.ReturnToWorld("清欢");
        me.Click($"{Hud}/messagebtn");
        me.Until(() => Heads("prefab_ui_friendinvitation").Count(IsShrunkPicture) == Strangers / 2);
        me.Click($"{Hud}/message/closebtn");
        me.Click($"{Hud}/friendbtn");
        me.Until(() => Heads("prefab_ui_friend").Count(IsShrunkPicture) == Strangers / 2);

        using var process = Process.GetCurrentProcess();
        // The shift turns bytes into megabytes. The peak also covers memory that was held only
        // briefly while decoding.
        Assert.InRange(process.PeakWorkingSet64 >> 20, 0, BudgetMegabytes);
        Assert.Equal(Strangers / 2, ZunoDataManager.Get().FriendHeadSprites.Values.Count(IsShrunkPicture));
    });

    private static IEnumerable<Texture?> Heads(string row) =>
        from image in NodePaths.Find(Hud)!.GetAllBelow<Image>()
        where image.Node.Name == "head" && image.Node.Parent?.Name == $"{row}.prefab"
        select image.Texture;

    /// <summary>
    /// The default head is ruled out, so a row whose picture has not arrived yet does not count.
    /// </summary>
    private static bool IsShrunkPicture(Texture? texture) =>
        texture is Picture { Width: > 0 and <= 512, Height: > 0 and <= 512 } && texture != UIManager.Instance!.DefaultHeadSprite;

    /// <summary>A black PNG that packs 64 million pixels into a few hundred kilobytes.</summary>
    private static byte[] Bomb()
    {
        using var rows = new MemoryStream();
        // The packer must be closed before the bytes are read, since it writes its last block only
        // then; ToArray still works on the closed stream.
        using (var packer = new ZLibStream(rows, CompressionLevel.SmallestSize))
        {
            // A row is one filter byte and 8000 grey pixels of one byte each, all zero. Written
            // 8000 times, it makes 64,008,000 bytes before packing.
            var row = new byte[Side + 1];
            for (var y = 0; y < Side; y++)
            {
                packer.Write(row);
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Side);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Side);
        // Eight bits per sample; the bytes left at zero mean greyscale, the standard packing and
        // filtering, and no interlacing.
        header[8] = 8;
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        foreach (var (type, data) in new[] { ("IHDR", header), ("IDAT", rows.ToArray()), ("IEND", []) })
        {
            byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
            var length = new byte[4];
            // The length counts the data alone, while the checksum after it covers the type as
            // well.
            BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
            file.Write(length);
            file.Write(typed);
            file.Write(BitConverter.IsLittleEndian ? [.. Crc32.Hash(typed).Reverse()] : Crc32.Hash(typed));
        }

        return file.ToArray();
    }
}
