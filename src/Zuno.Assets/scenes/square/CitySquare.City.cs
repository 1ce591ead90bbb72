/*
 * Surrounds the square with its buildings: rows of shops along the edges, housings for the advert
 * screens, and a skyline of offices beyond. ScreenHousings reads AdvertScreens, so the housings
 * follow the boards, and it depends on their order. Shops and Skyline place their rows and plots
 * from the square's limits and fixed distances.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Square;

public sealed partial class CitySquare
{
    /// <summary>In playing order: two on legs beside the fountain, then two on the buildings beside the tower.</summary>
    public IReadOnlyList<Board> AdvertScreens { get; } =
    [
        new(new(-19, 8, 1, 160), 9.6f, 5.4f),
        new(new(19, 8, 1, 200), 9.6f, 5.4f),
        new(new(-20.5f, 11.9f, Far - 1, 180), 14.4f, 8.1f),
        new(new(20.5f, 11.9f, Far - 1, 180), 14.4f, 8.1f),
    ];

    private static void Shops(Site site)
    {
        var (cream, brick, mint, sand, sky) =
            (Paints.Plaster, Color.Hex(0xE09078), Color.Hex(0xB4DCCC), Color.Hex(0xF4D8A4), Color.Hex(0xBCD4EC));
        var blue = Color.Hex(0x4C8CD8);
        // The ends of all the rows go the same way round the square, which keeps it on the same
        // hand of each; a new row should do likewise.
        site.BlockRow(
            new(-Side, 0, Near), new(-Side, 0, Far),
            new("丹青画材", Storefront.Books, 2, brick, Paints.Jade),
            new("童趣玩具", Storefront.Toys, 3, sand, Paints.Cinnabar),
            new("甜心烘焙", Storefront.Sweets, 1, cream, Paints.Maple) { IsGlass = true },
            new("半日咖啡", Storefront.Cafe, 2, mint, Paints.Jade),
            new("星光影城", Storefront.Entrance, 3, sky, blue) { IsGlass = true });
        site.BlockRow(
            new(Side, 0, Far), new(Side, 0, Near),
            new("四时花房", Storefront.Flowers, 2, sand, Paints.Jade),
            new("霓裳时装", Storefront.Fashion, 3, cream, Paints.Cinnabar) { IsGlass = true },
            new("拾光书店", Storefront.Books, 2, brick, blue),
            new("美术馆", Storefront.Entrance, 1, cream, Paints.Jade) { IsGlass = true },
            new("清欢茶室", Storefront.Cafe, 3, sky, Paints.Maple));
        site.BlockRow(
            new(Side, 0, Near), new(-Side, 0, Near),
            new("百味点心", Storefront.Sweets, 2, mint, Paints.Cinnabar),
            new("游客中心", Storefront.Toys, 3, cream, blue) { IsGlass = true },
            new("花间小铺", Storefront.Flowers, 2, sand, Paints.Maple));
        // This row and the next leave the stretch from x -10 to 10 open between them.
        site.BlockRow(new(-Side, 0, Far), new(-10, 0, Far), new BlockPlan("新城百货", Storefront.Fashion, 4, cream, Paints.Cinnabar));
        site.BlockRow(new(10, 0, Far), new(Side, 0, Far), new BlockPlan("万卷书城", Storefront.Books, 4, cream, blue));
    }

    private void ScreenHousings(Site site)
    {
        foreach (var (middle, width, height) in AdvertScreens)
        {
            using var place = site.At(middle);
            // These offsets match those in AdvertScreen.Case, with the rim between the casing's
            // front and the picture.
            site.Paint(StreetFurniture.Steel).Box(new Vector3(0, 0, -0.45f), new Vector3(width + 0.7f, height + 0.7f, 0.7f));
            site.Neon(Paints.Gold).Panel(new Vector3(0, 0, -0.05f), width + 0.3f, height + 0.3f);
        }

        // Relies on the first two boards being the ones that stand on legs.
        foreach (var (middle, _, _) in AdvertScreens.Take(2))
        {
            using var place = site.At(middle.Position with { Y = 0 }, middle.Yaw);
            // The casing's underside is at 8 - 6.1 / 2 = 4.95, so pillars 5.4 high run up into it
            // and leave no gap.
            site.BothSides(() => site.Pillar(new Vector3(2, 0, -0.45f), 5.4f, 0.26f, Paints.Plaster));
            site.FlowerBed(new Spot(0, 0, -0.45f), 3.2f);
            // The casing's back is at -0.8, so the sign sits 0.05 behind it and faces away from
            // the screen.
            site.Signboard(new Spot(0, middle.Position.Y, -0.85f, 180), "万家灯火", 2.6f, Paints.Cinnabar * 0.8f);
            site.Light(new Vector3(0, 4, 3), 8, new Color(0.45f, 0.4f, 0.45f));
        }
    }

    /// <summary>Offices on a grid of plots, higher with distance, but low behind the tower to leave it the sky.</summary>
    private static void Skyline(Site site)
    {
        const int Plot = 25, Plots = 6;
        site.Outskirts(-Side - 1, Near - 1, Side + 1, Far + 4);
        site.Hills();
        site.Attach(Airs.SkyLanterns(width: 150, depth: 60, count: 40), new Spot(0, 10, 90));
        for (var x = -Plots * Plot; x <= Plots * Plot; x += Plot)
        {
            for (var z = -Plots * Plot; z <= Plots * Plot; z += Plot)
            {
                // The columns are drawn in to 22.5 apart, and each foot is shifted at random. This
                // comes before the test, which needs the shifted distance.
                var foot = new Vector3(x * 0.9f, 0, z) + site.Within(3, 0, 3);
                // Leaves out the 5 by 5 plots round the middle, where the square is, and whatever
                // lies more than 150 away, which rounds off the grid's corners.
                if (Math.Abs(x) <= 2 * Plot && Math.Abs(z) <= 2 * Plot || foot.Length() > Plots * Plot)
                {
                    continue;
                }

                // Covers the three middle columns on the +z side.
                var isBehindTower = z > 0 && Math.Abs(x) <= Plot;
                // A foot 100 away gives 12 + 34 = 46, times 0.6 to 1, so a height between 27.6 and
                // 46.
                var height = isBehindTower ? site.Between(12, 22) : site.Between(0.6f, 1) * (12 + foot.Length() * 0.34f);
                site.Skyscraper(foot, site.Between(11, 16), height);
            }
        }
    }
}
