/*
 * Serves the board over three routes: users may list the posts, while publishing and deleting need
 * an administrator. Publishing checks type and text first and opens the database for writing after
 * that, where the author's role is looked up.
 */
using Zuno.Server.Accounts;
using Zuno.Server.Api;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.World;

/// <summary>The board of recruitment posts and event notices.</summary>
internal sealed class PostService(Database database)
{
    private const int Recruitment = 1;
    private const int Notice = 2;
    private const int MaxTitleLength = 100;
    private const int MaxBodyLength = 4000;

    public void Map(ApiRouter api)
    {
        api.Get("/web/activity", Access.User).Runs(List);
        api.Post("/web/activity/save", Access.Administrator).Runs(PublishAsync);
        api.Get("/web/activity/del", Access.Administrator).Runs(DeleteAsync);
    }

    private RecruitData[] List(Call call) => database.Read(store =>
    {
        var rows = store.AllWithExtra<RecruitData>(
            "SELECT id, type, title AS activityTitle, body AS activityBody, uid AS extra FROM posts ORDER BY id");
        // The query brings the author's uid beside the post, because what is shown of a user
        // depends on the session that asks.
        foreach (var (post, author) in rows)
        {
            post.umUser = store.UserSeenBy(call.Session, author);
        }

        return Array.ConvertAll(rows, row => row.Row);
    });

    private Task PublishAsync(Call call)
    {
        var post = call.Body<RecruitData>();
        var title = Refuse.UnlessText(post.activityTitle, MaxTitleLength, "标题");
        var body = Refuse.UnlessText(post.activityBody, MaxBodyLength, "内容");
        Refuse.Unless(post.type is Recruitment or Notice, "公告类型不正确!");
        return database.WriteAsync(store =>
        {
            // Joining a recruitment sends a friend request to its author's role.
            Refuse.If(post.type == Recruitment && store.FindRole(call.Uid) is null, "请先创建角色再发布招募!");
            // Stores the title and body that came out of the checks; the names in the object must
            // match the query's parameters.
            store.Execute(
                "INSERT INTO posts (uid, type, title, body) VALUES (@Uid, @type, @title, @body)",
                new { call.Uid, post.type, title, body });
        });
    }

    /// <summary>
    /// The count of deleted rows tells whether the post existed, so deleting the same id twice is
    /// refused the second time.
    /// </summary>
    private Task DeleteAsync(Call call) => database.WriteAsync(store =>
        Refuse.If(store.Execute("DELETE FROM posts WHERE id = @id", new { id = call.Number("id") }) == 0, "公告不存在,请重新登录后再试!"));
}
