/*
 * Sells catalogue products for points or diamonds and keeps each sale as a row in orders. A row
 * without a voucher is an outfit or a rename card; a row with one is redeemed by staff against its
 * code. Both kinds of purchase go through OnSale, which finds the product, and Sell, which takes
 * the price and writes the row. RedeemAsync later moves a voucher's row from Unredeemed to
 * Redeemed, and refuses to do so twice.
 */
using System.Security.Cryptography;
using Zuno.Server.Api;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Economy;

/// <summary>The game's shop: items, vouchers for physical goods, and checking those vouchers off.</summary>
internal sealed class ShopService(Database database, Catalogue catalogue)
{
    /// <summary>The product type of whatever is not an outfit; an outfit's is the sex it is for.</summary>
    private const int ForEitherSex = 2;

    /// <summary>
    /// Sell gives this status to outfits and rename cards as well, although RedeemAsync finds just
    /// the rows that have a voucher.
    /// </summary>
    private const int Unredeemed = 1;
    private const int Redeemed = 2;

    /// <summary>Sixty bits, without the letters and digits that staff could mistake for each other.</summary>
    private const string VoucherAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int VoucherLength = 12;

    /// <summary>
    /// Ends in a WHERE clause, so that callers can append their conditions with AND.
    /// </summary>
    private const string SelectVouchers = """
        SELECT voucher AS cdk, created AS createTime, product_id AS productId, coalesce(tel, '') AS phone, status
        FROM orders LEFT JOIN users USING (uid) WHERE voucher IS NOT NULL
        """;

    public void Map(ApiRouter api)
    {
        api.Get("/web/mall/user/product/add", Access.User).Runs(BuyItemAsync);
        api.GetOrPost("/web/mall/user/product", Access.User).Runs(ListItems);
        api.Get("/web/mall/user/stproduct/buy", Access.User).Runs(BuyVoucherAsync);
        api.Get("/web/mall/user/order", Access.User).Runs(ListVouchers);
        api.Get("/web/mall/user/stproduct/cdk/check", Access.Administrator).Runs(RedeemAsync);
        api.Get("/web/operate/user/orders", Access.Administrator).Runs(ListAllOrders);
    }

    private Task BuyItemAsync(Call call) => database.WriteAsync(store =>
    {
        var product = OnSale(call);
        var type = call.Number("productType");
        Refuse.Unless(product.IsOutfit || product.IsRenameCard, "该商品不能直接购买!");
        // For an outfit the requested type must equal the sex of the caller's role; for a rename
        // card it must be 2.
        Refuse.Unless(type == (product.IsOutfit ? store.Role(call.Uid).sex : ForEitherSex), "商品类型不符!");
        var owned = store.Exists("SELECT 1 FROM orders WHERE uid = @Uid AND product_id = @Id", new { call.Uid, product.Id });
        // An outfit is sold once to each user, while a rename card may be bought again and adds
        // another card.
        Refuse.If(product.IsOutfit && owned, "已拥有该商品!");
        Sell(store, call.Uid, product, type, voucher: null);
    });

    private Task<string> BuyVoucherAsync(Call call) => database.WriteAsync(store =>
    {
        var product = OnSale(call);
        Refuse.Unless(product.IsVoucher, "该商品没有兑换码!");
        // RedeemAsync asks for nothing but this code, so it must be hard to guess and comes from
        // the cryptographic generator.
        var voucher = RandomNumberGenerator.GetString(VoucherAlphabet, VoucherLength);
        Sell(store, call.Uid, product, ForEitherSex, voucher);
        return voucher;
    });

    private Task<CheckCdKeyData> RedeemAsync(Call call) => database.WriteAsync(store =>
    {
        // Codes are issued in capitals without spaces, so " abcd2345efgh " still finds
        // ABCD2345EFGH.
        var voucher = call.Text("cdk").Trim().ToUpperInvariant();
        var order = store.First<CdKeyData>($"{SelectVouchers} AND voucher = @voucher", new { voucher });
        Refuse.If(order is null, "兑换码不存在!");
        Refuse.If(order.status == Redeemed, "该兑换码已核销!");
        store.Execute("UPDATE orders SET status = @Redeemed WHERE voucher = @voucher", new { voucher, Redeemed });
        // The order was read before the update, so the copy that goes into the reply has to be
        // changed too.
        order.status = Redeemed;
        return new CheckCdKeyData { status = 1, userOrderVo = order };
    });

    private ProductData[] ListItems(Call call) => database.Read(store => store.All<ProductData>(
        "SELECT id, product_id AS productId, product_type AS productType FROM orders WHERE uid = @Uid AND voucher IS NULL",
        new { call.Uid }));

    private CdKeyData[] ListVouchers(Call call) =>
        database.Read(store => store.All<CdKeyData>($"{SelectVouchers} AND uid = @Uid ORDER BY id DESC", new { call.Uid }));

    private GMEntityProductData[] ListAllOrders(Call call) => database.Read(store => store.All<GMEntityProductData>(
        """
        SELECT price AS amount, coalesce(voucher, '') AS cdk, created AS createTime, voucher IS NOT NULL AS isEntity,
               coalesce(tel, '') AS phone, price_type AS priceType, product_id AS productId, product_name AS productName,
               product_type AS productType, status
        FROM orders LEFT JOIN users USING (uid) ORDER BY id DESC
        """));

    /// <summary>
    /// An unknown id yields null, which fails the same pattern as a price of 0. Sell depends on the
    /// price being positive: it negates it, so a negative one would pay the buyer.
    /// </summary>
    private Product OnSale(Call call)
    {
        var product = catalogue.Products.GetValueOrDefault(call.Number("productId"));
        Refuse.Unless(product is { Price: > 0 }, "商品不存在或已下架!");
        return product;
    }

    private static void Sell(Store store, string uid, Product product, int type, string? voucher)
    {
        // One balance is charged: a price of 30 in points passes point -30 and diamond 0, and any
        // other price type the reverse.
        store.Adjust(
            uid,
            point: product.CostsPoints ? -product.Price : 0,
            diamond: product.CostsPoints ? 0 : -product.Price,
            cards: product.IsRenameCard ? 1 : 0);
        // Name, price and price type are copied into the order, so ListAllOrders shows what was
        // sold even after the catalogue changes.
        store.Execute(
            """
            INSERT INTO orders (uid, product_id, product_name, product_type, price, price_type, voucher, status, created)
            VALUES (@uid, @Id, @Name, @type, @Price, @PriceType, @voucher, @Unredeemed, @Time)
            """,
            new { uid, product.Id, product.Name, type, product.Price, product.PriceType, voucher, Unredeemed, store.Time });
    }
}
