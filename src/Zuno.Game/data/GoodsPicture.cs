namespace Zuno.Data;

/// <summary>Finds a goods' picture, which no column names, by its table and id.</summary>
public static class GoodsPicture
{
    public static string NameOf(StGoods goods)
    {
        var table = goods switch
        {
            StFemaleProduct => "female",
            StMaleProduct => "male",
            _ => "product",
        };
        return $"tex_goods_{table}_{goods.id:00}";
    }
}
