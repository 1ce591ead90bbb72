/*
 * Books sales and recharges for the customer whose phone number an administrator gives, and lists
 * past sales. A sale is priced from the catalogue before the database is touched, then written as
 * one row per line; a recharge is one row with the figures as given. Both end in Credit, which
 * raises the customer's spending total and points and tells the customer the new balance.
 */
using Zuno.Server.Accounts;
using Zuno.Server.Api;
using Zuno.Server.Presence;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Economy;

/// <summary>What staff book at the physical counter: goods sold and points recharged, both paid for in money.</summary>
internal sealed class CounterService(Database database, Catalogue catalogue, PresenceHub presence)
{
    public void Map(ApiRouter api)
    {
        api.Post("/web/operate/user/order/buy", Access.Administrator).Runs(RecordSaleAsync);
        api.Post("/web/operate/user/order/buy/list", Access.Administrator).Runs(ListSales);
        api.Get("/web/operate/user/order/point/add", Access.Administrator).Runs(RechargeAsync);
    }

    private Task RecordSaleAsync(Call call)
    {
        var request = call.Body<RecordRequest>();
        Refuse.Unless(request.details is { Length: > 0 }, "请先添加消费记录!");
        // ToArray prices all the lines at once, so a single bad line refuses the sale before
        // anything is written.
        var lines = request.details.Select(PriceLine).ToArray();
        return database.WriteAsync(store =>
        {
            var uid = store.UidByPhone(request.phone ?? "");
            store.Execute(
                """
                INSERT INTO counter_sales (uid, product_id, product_name, quantity, amount, point, created)
                VALUES (@uid, @productId, @productName, @quantity, @amount, @point, @Time)
                """,
                lines.Select(line =>
                    new { uid, line.productId, line.productName, line.quantity, line.amount, line.point, store.Time }));
            // Summed as long because an int Sum throws OverflowException, which the router would
            // answer as a fault instead of a refusal.
            Credit(store, uid, lines.Sum(line => (long)line.amount), lines.Sum(line => (long)line.point));
        });
    }

    private Task RechargeAsync(Call call) => database.WriteAsync(store =>
    {
        var amount = call.Number("amount");
        var point = call.Number("point");
        // One of the two may be zero, so amount 0 with point 100 is booked; Number has already
        // refused negative figures.
        Refuse.If(amount == 0 && point == 0, "请输入充值金额!");
        var uid = store.UidByPhone(call.Text("phone"));
        store.Execute(
            "INSERT INTO recharges (uid, amount, point, created) VALUES (@uid, @amount, @point, @Time)",
            new { uid, amount, point, store.Time });
        Credit(store, uid, amount, point);
    });

    /// <summary>
    /// The left joins keep a sale in the list when its user or role row is missing; phone is then
    /// empty.
    /// </summary>
    private GMProductData[] ListSales(Call call) => database.Read(store => store.All<GMProductData>(
        """
        SELECT amount, created AS createTime, coalesce(tel, '') AS phone, sale.point, product_id AS productId,
               product_name AS productName, quantity, rname
        FROM counter_sales sale LEFT JOIN users USING (uid) LEFT JOIN roles USING (uid) ORDER BY id DESC
        """));

    /// <summary>
    /// The request supplies a product id and a count; name, price and points come from the
    /// catalogue. The casts to long keep the multiplication from wrapping: 50,000 times 50,000 is
    /// 2,500,000,000, past the int limit of 2,147,483,647.
    /// </summary>
    private GMProductData PriceLine(RecordData? line)
    {
        Refuse.Unless(line is { count: > 0 }, "商品数量不正确!");
        Refuse.Unless(catalogue.CounterGoods.TryGetValue(line.productId, out var goods), "商品不存在!");
        return new GMProductData
        {
            productId = goods.Id,
            productName = goods.Name,
            quantity = line.count,
            amount = Refuse.IfOverflowing((long)goods.Price * line.count),
            point = Refuse.IfOverflowing((long)goods.Point * line.count),
        };
    }

    /// <summary>Clients work out the results of their own actions; only here does a balance change behind their back.</summary>
    private void Credit(Store store, string uid, long money, long points)
    {
        var consume = Refuse.IfOverflowing(store.PrivateUser(uid).consume + money);
        store.Execute("UPDATE users SET consume = @consume WHERE uid = @uid", new { uid, consume });
        presence.Tell(store, uid, Datagram.Balance(store.Adjust(uid, point: Refuse.IfOverflowing(points)).point));
    }
}
