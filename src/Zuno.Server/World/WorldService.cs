/*
 * Answers requests about the world from two sources: the presence hub knows who is near and
 * reaches the players, and the database holds roles, points and scene status. Both scene routes
 * end in the same status query, so operating a scene and asking about it give answers of the same
 * form.
 */
using Zuno.Server.Api;
using Zuno.Server.Presence;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.World;

/// <summary>Who is in an area, messages to everyone in the world, and the status that operators give a scene.</summary>
internal sealed class WorldService(Database database, PresenceHub presence)
{
    private const int BarragePrice = 20;
    private const int MaxBarrageLength = 100;
    private const int MaxNoticeLength = 300;
    private const int MaxSceneIdLength = 64;

    public void Map(ApiRouter api)
    {
        api.Get("/web/user/info/position", Access.User).Runs(ListArea);
        api.Get("/web/operate/send/barrage", Access.User).Runs(SendBarrageAsync);
        api.Get("/web/operate/send/all", Access.Administrator).Runs(SendNotice);
        api.GetOrPost("/web/scenes/operate", Access.Administrator).Runs(OperateSceneAsync);
        api.GetOrPost("/web/scenes/info", Access.Administrator)
            .Runs(call => database.Read(store => SceneStatus(store, call.Text("scenesId"))));
    }

    private UserInfoDto[] ListArea(Call call)
    {
        var area = call.Text("area");
        Refuse.Unless(Areas.Exists(area), "场景不存在!");
        var players = presence.LookAround(call.Uid, area);
        // The players come from the hub and their roles from the database, so one may have no role
        // there; such an entry is left out.
        return database.Read(store => players
            .Select(player => new UserInfoDto { umrole = store.FindRole(player.Uid), position = player.Pose })
            .Where(entry => entry.umrole is not null)
            .ToArray());
    }

    private Task SendBarrageAsync(Call call) => database.WriteAsync(store =>
    {
        var text = Refuse.UnlessText(call.Text("content"), MaxBarrageLength, "表白内容");
        store.Adjust(call.Uid, point: -BarragePrice);
        // Waits for the commit, so that a charge that is rolled back puts nothing on anyone's
        // screen.
        store.AfterCommit(() => presence.TellEveryone(Datagram.Text(text, SocketMessageType_BulletScreen)));
    });

    private bool SendNotice(Call call)
    {
        var text = Refuse.UnlessText(call.Text("content"), MaxNoticeLength, "跑马灯信息");
        presence.TellEveryone(Datagram.Text(text, SocketMessageType_Notification));
        return true;
    }

    private Task<OperateScenesResponseData> OperateSceneAsync(Call call) => database.WriteAsync(store =>
    {
        var id = Refuse.UnlessText(call.Text("scenesId"), MaxSceneIdLength, "场景编号");
        store.Execute(
            "REPLACE INTO scenes (id, status, operator, updated) VALUES (@id, @status, @Uid, @Time)",
            new { id, status = call.Number("status"), call.Uid, store.Time });
        // Reads the status back through the same store, so the answer shows what was just written.
        return SceneStatus(store, id);
    });

    private static OperateScenesResponseData SceneStatus(Store store, string id)
    {
        // A scene without a row gets a new object, in which just the server's time is set here.
        // The aliases match the names of the response's members.
        var scene = store.First<OperateScenesResponseData>(
            "SELECT status, operator AS operUser, updated AS updateTime FROM scenes WHERE id = @id", new { id }) ?? new();
        scene.serverTime = store.Time;
        return scene;
    }
}
