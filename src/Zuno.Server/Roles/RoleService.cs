/*
 * Serves the requests by which a logged-in user creates, edits, dresses and renames the role tied
 * to call.Uid. Each handler reads its input and does its work in one database.WriteAsync
 * transaction, where a refusal throws and undoes what was written before it. SaveProfile, FreeName
 * and StoredLook hold the checks that handlers share. Changes to an existing role end in
 * presence.ShowChange, which reads the role at once but sends it only after the commit, so it must
 * follow the update.
 */
using System.Text.Json;
using Zuno.Server.Api;
using Zuno.Server.Presence;
using Zuno.Server.Storage;

namespace Zuno.Server.Roles;

/// <summary>Creating, renaming and dressing a role. Ids, balances and the mate are never taken from the client.</summary>
internal sealed class RoleService(Database database, PresenceHub presence)
{
    /// <summary>
    /// Measured by string.Length, so a character outside the basic plane, such as most emoji,
    /// counts as two.
    /// </summary>
    private const int MaxNameLength = 20;
    private const int MaxProfileTextLength = 200;
    private const int StartingPoints = 500;
    private const int StartingDiamonds = 50;
    private const int StartingRenameCards = 1;
    /// <summary>
    /// Lowest value a slot may hold; with MaxItemIndex it bounds the check in StoredLook, so -1 and
    /// 255 pass while -2 and 256 are refused.
    /// </summary>
    private const int EmptySlot = -1;
    private const int MaxItemIndex = 255;

    public void Map(ApiRouter api)
    {
        api.Post("/web/user/role/create", Access.User).Runs(CreateAsync);
        api.Post("/web/user/role/update", Access.User).Runs(UpdateAsync);
        api.Post("/web/user/role/update/appearance", Access.User).Runs(DressAsync);
        api.Get("/web/user/role/rename", Access.User).Runs(RenameAsync);
    }

    private Task<UmRole> CreateAsync(Call call)
    {
        var wish = call.Body<UmRole>();
        Refuse.Unless(wish.sex is 0 or 1, "性别不正确!");
        var rid = Ids.New();
        // Only the first look sent is used; a missing or empty list gives null, which StoredLook
        // refuses.
        var appearance = StoredLook(wish.umAppearance?.FirstOrDefault(), Ids.New(), rid);
        return database.WriteAsync(store =>
        {
            // Checked in the same transaction as the insert, so that the answer still holds when
            // the row is written.
            Refuse.Unless(store.FindRole(call.Uid) is null, "已经创建过角色了!");
            // Parameters are bound by member name, so renaming a constant such as StartingPoints
            // means changing the SQL as well.
            store.Execute(
                """
                INSERT INTO roles (uid, rid, rname, sex, appearance, rnc, point, diamond, power, power_day)
                VALUES (@Uid, @rid, @name, @sex, @appearance, @StartingRenameCards, @StartingPoints, @StartingDiamonds,
                        @FullPower, @Today)
                """,
                new
                {
                    call.Uid,
                    rid,
                    name = FreeName(store, wish.rname),
                    wish.sex,
                    appearance,
                    StartingRenameCards,
                    StartingPoints,
                    StartingDiamonds,
                    RoleTable.FullPower,
                    store.Today,
                });
            // The insert leaves out the profile texts; this fills them in and returns the stored
            // row. A text that is too long undoes the insert too.
            return SaveProfile(store, call.Uid, wish);
        });
    }

    /// <summary>The name stays as it is, since changing it costs a card.</summary>
    private Task<UmRole> UpdateAsync(Call call)
    {
        var wish = call.Body<UmRole>();
        return database.WriteAsync(store =>
        {
            var role = SaveProfile(store, call.Uid, wish);
            presence.ShowChange(store, call.Uid);
            return role;
        });
    }

    private Task DressAsync(Call call)
    {
        var look = call.Body<UmAppearance>();
        return database.WriteAsync(store =>
        {
            var role = store.Role(call.Uid);
            // The look keeps the aid it was created with, whatever aid or rid the client sent.
            var appearance = StoredLook(look, role.umAppearance[0].aid, role.rid);
            store.Execute("UPDATE roles SET appearance = @appearance WHERE uid = @Uid", new { call.Uid, appearance });
            presence.ShowChange(store, call.Uid);
        });
    }

    private Task RenameAsync(Call call) => database.WriteAsync(store =>
    {
        // The card is taken before the name is checked, yet a refused name costs nothing, because
        // the exception rolls this back.
        store.Adjust(call.Uid, cards: -1);
        var name = FreeName(store, call.Text("rName"));
        store.Execute("UPDATE roles SET rname = @name WHERE uid = @Uid", new { call.Uid, name });
        presence.ShowChange(store, call.Uid);
    });

    private static UmRole SaveProfile(Store store, string uid, UmRole wish)
    {
        string?[] texts = [wish.sign, wish.address, wish.birthday, wish.tag];
        // A null text passes, as a comparison with null is false, and is then stored as null: an
        // update replaces all four texts, not just those sent.
        Refuse.If(texts.Any(text => text?.Length > MaxProfileTextLength), $"每项资料不能超过{MaxProfileTextLength}个字!");
        store.Execute(
            "UPDATE roles SET sign = @sign, address = @address, birthday = @birthday, tag = @tag WHERE uid = @uid",
            new { uid, wish.sign, wish.address, wish.birthday, wish.tag });
        return store.Role(uid);
    }

    private static string FreeName(Store store, string? wish)
    {
        var name = Refuse.UnlessText(wish, MaxNameLength, "昵称");
        // Spaces are removed only for the word search, so a listed word "ab" is also found in "a
        // b"; the name itself is stored with its spaces.
        Refuse.If(name.Any(char.IsControl) || SensitiveWords.All.Any(name.Replace(" ", "").Contains), "昵称含有非法字符!");
        // The caller's own role is not left out, so renaming to the present name is refused as
        // taken.
        Refuse.If(store.Exists("SELECT 1 FROM roles WHERE rname = @name", new { name }), "该昵称已被使用!");
        return name;
    }

    private static string StoredLook(UmAppearance? look, string? aid, string? rid)
    {
        Refuse.If(look is null, "缺少角色形象!");
        // Only slots listed here are range-checked, so a new one on UmAppearance has to be added.
        int[] slots =
        [
            look.eyebrow, look.beard, look.hair, look.hat, look.suit, look.upper, look.lower, look.shoes, look.socks,
            look.pupil, look.lipstick, look.hcolor, look.eyeshadow1, look.eyeshadow2, look.rouge,
        ];
        Refuse.Unless(slots.All(item => item is >= EmptySlot and <= MaxItemIndex), "装扮不正确!");
        // Overwrites the client's ids before serializing, so that the stored JSON carries the
        // server's.
        look.aid = aid;
        look.rid = rid;
        return JsonSerializer.Serialize(look);
    }
}
