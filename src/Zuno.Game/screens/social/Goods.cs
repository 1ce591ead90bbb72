using Zuno.Data;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>What the numbers of the goods tables mean to the shop and the inventory.</summary>
public static class Goods
{
    /// <summary>The rename card that the inventory shows. Every rename card that is bought adds to its count.</summary>
    public const int RenameCardId = 1;

    private const int LastRenameCardId = 2;
    private const int Counted = 0, Outfit = 1;
    private const int Points = 0, Diamonds = 1;

    private static readonly Map<string, Picture?> Pictures = [];

    extension(StGoods goods)
    {
        public bool IsOnSale => goods.price != 0 && goods.pricetype is Points or Diamonds;

        public bool CostsPoints => goods.pricetype == Points;

        public string Unit => goods.CostsPoints ? "积分" : "钻石";

        public bool IsOutfit => goods.type == Outfit;

        /// <summary>Whether a player can have more than one.</summary>
        public bool IsCounted => goods.type == Counted;

        public bool IsRenameCard => goods.IsCounted && goods.id <= LastRenameCardId;

        /// <summary>Whether it is sold as a code, for which a real store hands it out.</summary>
        public bool IsVoucher => goods.IsCounted && !goods.IsRenameCard;

        /// <summary>Loaded on first use, and kept.</summary>
        public Picture? Icon
        {
            get
            {
                var name = GoodsPicture.NameOf(goods);
                return Pictures.TryGetValue(name, out var picture) ? picture : Pictures[name] = UITextureManager.Load(name);
            }
        }
    }
}
