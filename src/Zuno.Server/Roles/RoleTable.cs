/*
 * Loads a role with its mate, appearance and pictures as one UmRole, and changes its balances.
 * FindRole does the loading and gives null for an unknown uid, while Role and RoleByRid build on
 * it and refuse instead. Adjust reads through Role and writes the new values back, so it belongs
 * inside one write transaction.
 */
using System.Text.Json;
using Zuno.Server.Storage;

namespace Zuno.Server.Roles;

/// <summary>Reads roles as any player may see them, and changes their balances.</summary>
internal static class RoleTable
{
    public const int FullPower = 120;

    private const int LastQuestion = 100;

    /// <summary>
    /// Stored power counts only on the day in power_day; on any other day the role reads as having
    /// the full 120, so nothing has to refill it. The left join keeps a role that has no mate, with
    /// pairRid and pairUid null.
    /// </summary>
    private static readonly string SelectRole = $"""
        SELECT r.uid, r.rid, r.rname, r.sex, r.sign, r.address, r.birthday, r.tag, r.rnc, r.point, r.diamond, r.exp, r.answer,
               iif(r.power_day = @Today, r.power, {FullPower}) AS power, mate.rid AS pairRid, mate.uid AS pairUid,
               r.appearance AS extra
        FROM roles r LEFT JOIN roles mate ON mate.uid = r.mate_uid
        WHERE r.uid = @uid
        """;

    private const string SelectPictures = $"""
        SELECT id, place AS imageIndex, file AS cosEtag, file AS imageFileName, '{AuditStatus.Approved}' AS auditStatus,
               uid AS userId, uid AS createId, uid AS updateId, created AS createTime, created AS updateTime
        FROM pictures WHERE uid = @uid ORDER BY place
        """;

    extension(Store store)
    {
        public UmRole? FindRole(string uid)
        {
            // Matches exactly one row, so an unknown uid gives null. The appearance comes apart
            // from the role, as JSON text.
            if (store.AllWithExtra<UmRole>(SelectRole, new { uid, store.Today }) is not [var (role, appearance)])
            {
                return null;
            }

            role.umAppearance = [JsonSerializer.Deserialize<UmAppearance>(appearance)!];
            role.umImages = store.PicturesOf(uid);
            return role;
        }

        public UmRole Role(string uid) => store.FindRole(uid) ?? throw new RefusedException("尚未创建角色!");

        public UmRole RoleByRid(string? rid) =>
            store.Role(store.First<string>("SELECT uid FROM roles WHERE rid = @rid", new { rid })
                ?? throw new RefusedException("该角色不存在!"));

        public UmImage[] PicturesOf(string uid) => store.All<UmImage>(SelectPictures, new { uid });

        /// <summary>The one way a balance changes: never below zero and never past what a client can hold.</summary>
        public UmRole Adjust(
            string uid, int point = 0, int diamond = 0, int cards = 0, int exp = 0, int power = 0, int answers = 0)
        {
            var role = store.Role(uid);
            role.point = Add(role.point, point, "积分不足!");
            role.diamond = Add(role.diamond, diamond, "钻石不足!");
            role.rnc = Add(role.rnc, cards, "改名卡不足!");
            role.exp = Add(role.exp, exp, "知识经验不足!");
            // Starts from today's power, not the stored one: with 30 left from yesterday, spending
            // 20 stores 120 - 20 = 100 under today's date.
            role.power = Math.Min(Add(role.power, power, "知识能量不足!"), FullPower);
            role.answer = Math.Min(role.answer + answers, LastQuestion);
            store.Execute(
                """
                UPDATE roles
                SET point = @point, diamond = @diamond, rnc = @rnc, exp = @exp, answer = @answer,
                    power = @power, power_day = @Today
                WHERE uid = @uid
                """,
                new { uid, role.point, role.diamond, role.rnc, role.exp, role.answer, role.power, store.Today });
            return role;
        }
    }

    private static int Add(int balance, int change, string shortage)
    {
        // Summed as long, so that 2147483647 + 1 reaches the checks as 2147483648 instead of
        // wrapping to a negative number and passing for a shortage.
        var sum = (long)balance + change;
        Refuse.If(sum < 0, shortage);
        return Refuse.IfOverflowing(sum);
    }
}
