/*
 * Adds the static database file to the catalog, then one picture for each goods in the common list
 * and in the two wardrobes.
 */
using Zuno.Assets.Pictures;
using Zuno.Data;

namespace Zuno.Assets.Tables;

/// <summary>Lists the static database and a picture for every goods in it.</summary>
public sealed class TableContent : IContentSet
{
    private const int GoodsPixels = 256;

    public void AddTo(Catalog catalog)
    {
        catalog.AddFile(LocalDataBase.StaticFileName, StaticDatabase.Write);
        AddPictures<StProduct>(catalog, Catalogue.Products);
        AddPictures<StFemaleProduct>(catalog, Wardrobe.Of(sex: 0));
        AddPictures<StMaleProduct>(catalog, Wardrobe.Of(sex: 1));
    }

    private static void AddPictures<T>(Catalog catalog, IEnumerable<(int Id, Ware Ware)> goods) where T : StGoods, new()
    {
        foreach (var (id, ware) in goods)
        {
            // The id must match the goods' table row, since the picture's name is made from it.
            // Painting waits until the catalog calls the lambda.
            catalog.AddPicture(
                Bundles.Pictures, GoodsPicture.NameOf(new T { id = id }), () => Sheet.Icon(GoodsPixels, ware.Picture));
        }
    }
}
