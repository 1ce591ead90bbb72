/*
 * Supplies what a server test runs on: options that keep a run inside one folder, the content for
 * that folder, and small files to upload. WriteContent creates the database at the path that
 * OptionsIn names, so both must be given the same folder. The ports are 0, which lets the system
 * pick free ones, so several servers can run side by side.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Zuno.Pictures.Tests;

namespace Zuno.Server.Tests.Support;

/// <summary>Just enough content to run a server on, and files to upload to it.</summary>
public static class Samples
{
    public static byte[] Jpeg { get; } = Convert.FromHexString(
        "FFD8" + "FFDB004300" + string.Concat(Enumerable.Repeat("01", 64)) + "FFC0000B080001000101011100"
        + "FFC400140001" + new string('0', 32) + "FFC400141001" + new string('0', 32) + "FFDA0008010100003F003F" + "FFD9");

    /// <summary>A black picture with <paramref name="rows"/> rows of data, whatever its header says.</summary>
    public static byte[] Png(int size = 4, int? rows = null) => new PngFile()
        .Header(size, size)
        .Chunk("IDAT", PngFile.Packed(pixels => pixels.Write(new byte[(rows ?? size) * (size + 1)])))
        .End();

    /// <summary>
    /// Sixteen bytes in all, as the fourth byte states: 4 + 8 + 4. The mark is the last byte, so
    /// files for different slots can be told apart.
    /// </summary>
    public static byte[] Mp4(int mark) => [0, 0, 0, 16, .. "ftypisom"u8, 0, 0, 0, (byte)mark];

    public static ServerOptions OptionsIn(string folder) => new()
    {
        DataFolder = Path.Combine(folder, "data"),
        StaticDatabase = Path.Combine(folder, "database_static.sqlite"),
        AdvertFolder = folder,
        HttpPort = 0,
        UdpPort = 0,
        VoicePort = 0,
    };

    /// <summary>
    /// Call it once for a folder: the tables are created without a check for existing ones, so a
    /// second call fails.
    /// </summary>
    public static void WriteContent(string folder)
    {
        for (var slot = 1; slot <= 4; slot++)
        {
            File.WriteAllBytes(Path.Combine(folder, $"advert_{slot}.mp4"), Mp4(slot));
        }

        // Without pooling the file is closed on disposal, so no handle is left to hinder deleting
        // the folder.
        using var tables = new SqliteConnection($"Data Source={OptionsIn(folder).StaticDatabase};Pooling=False");
        // Products 1 and 2 share a name but differ in price and price type, so the name alone does
        // not identify a product.
        tables.Execute("""
            CREATE TABLE st_product (id INTEGER, name TEXT, price INTEGER, pricetype INTEGER, type INTEGER);
            INSERT INTO st_product VALUES
                (1, '改名卡', 100, 0, 0), (2, '改名卡', 20, 1, 0), (3, '花灯', 120, 0, 0), (4, '襦裙', 30, 1, 1),
                (5, '非卖品', 0, 0, 1), (6, '糖画', 1, 0, 0);
            CREATE TABLE st_record (id INTEGER, name TEXT, price INTEGER, point INTEGER);
            INSERT INTO st_record VALUES (1, '团扇', 30, 300), (2, '茶叶', 80, 800);
            CREATE TABLE st_mission (id INTEGER, point INTEGER, diamond INTEGER);
            INSERT INTO st_mission VALUES (1, 10, 0), (2, 25, 2);
            CREATE TABLE st_question (id INTEGER, exp INTEGER, power INTEGER);
            INSERT INTO st_question VALUES (1, 15, 1), (2, 40, 50);
            """);
    }
}
