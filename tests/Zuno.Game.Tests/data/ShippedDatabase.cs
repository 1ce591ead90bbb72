/*
 * Builds a small database from a script and puts it where the client looks for its shipped static
 * data, for tests to read through the data classes.
 */
using Zuno.Data;
using Zuno.Game.Tests.Net;

namespace Zuno.Game.Tests.Data;

/// <summary>Puts a small static database into a rig's install folder.</summary>
internal static class ShippedDatabase
{
    /// <summary>
    /// The rows carry cases that tests rely on: a null title, a quote, products out of id order and
    /// a table without rows.
    /// </summary>
    private const string Script = """
        create table st_mission (id integer primary key, title text, point integer, extra blob);
        insert into st_mission values (1, '登录', 10, x'01'), (2, null, 20, null), (3, 'it''s', 20, null);
        create table st_product (id integer, name text);
        insert into st_product values (2, '灯笼'), (1, '改名卡');
        create table st_female_product (id integer, name text);
        insert into st_female_product values (16, '襦裙');
        create table st_male_product (id integer, name text);
        """;

    public static void Install(ClientRig rig)
    {
        new SqliteDatabase("draft", rig.ContentFolder, rig.ContentFolder).ExecuteCreate(Script);
        // File.Move throws when the target exists, so a rig can be given the database once.
        File.Move(Path.Combine(rig.ContentFolder, "draft"), Path.Combine(rig.ContentFolder, "database_static.sqlite"));
    }
}
