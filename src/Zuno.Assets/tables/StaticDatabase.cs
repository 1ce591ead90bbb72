using Zuno.Assets.Tables.Quiz;
using Zuno.Data;

namespace Zuno.Assets.Tables;

/// <summary>The fixed tables that the game and the server both read.</summary>
public static class StaticDatabase
{
    private const int CountedType = 0;
    private const int OutfitType = 1;
    private const int PointsPerYuan = 10;

    /// <summary>Replaces the file. The same tables always give the same bytes.</summary>
    public static void Write(string path)
    {
        SqliteDatabase.Create(path).BatchExecuteScript(
        [
            .. Table(Rows<StProduct>(Catalogue.Products)),
            .. Table(Rows<StFemaleProduct>(Wardrobe.Of(sex: 0))),
            .. Table(Rows<StMaleProduct>(Wardrobe.Of(sex: 1))),
            .. Table(CounterGoods()),
            .. Table(Missions.All),
            .. QuestionTable(),
        ]);
    }

    private static IEnumerable<T> Rows<T>(IEnumerable<(int Id, Ware Ware)> goods) where T : StGoods, new() =>
        goods.Select(entry => new T
        {
            id = entry.Id,
            name = entry.Ware.Name,
            description = entry.Ware.Description,
            price = entry.Ware.Price,
            pricetype = (int)entry.Ware.Currency,
            discount = entry.Ware.Discount,
            type = entry.Ware.IsOutfit ? OutfitType : CountedType,
        });

    /// <summary>The console finds a row's picker cell at its id less one, so these are numbered afresh.</summary>
    private static IEnumerable<StRecord> CounterGoods() => Catalogue.Products
        .Where(product => product.Ware.Yuan > 0)
        .Select((product, index) => new StRecord
        {
            id = index + 1,
            goodsid = product.Id,
            name = product.Ware.Name,
            price = product.Ware.Yuan,
            point = product.Ware.Yuan * PointsPerYuan,
        });

    /// <summary>Only the server reads this, to check the stakes that a client reports.</summary>
    private static IEnumerable<SqlStatement> QuestionTable() =>
    [
        "create table st_question (id integer primary key, exp integer, power integer)",
        .. QuizBook.Questions.Select(question => new SqlStatement(
            "insert into st_question values (?, ?, ?)", [question.Id, question.Chapter.Exp, question.Chapter.Power])),
    ];

    private static IEnumerable<SqlStatement> Table<T>(IEnumerable<T> rows) =>
        [SQLiteHelper.SQLCreate<T>(), .. rows.Select(SQLiteHelper.SQLInsertRecord)];
}
