/*
 * Builds the hairstyles for each sex as items whose geometry is made on demand. Style pairs a name
 * with a dressing method, and when the item is first asked for its pieces it hands that method a
 * new Hairdresser, so no state passes from one style to another. The dressing methods lay locks
 * first and then add buns, tails and ornaments, nesting callbacks such as BothSides, OnTop and
 * Adorn to say how the parts inside them are treated. Fringes, the knot and the streamers are
 * helpers shared by several styles.
 */
using SkiaSharp;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Kit;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>The hairstyles of both sexes.</summary>
internal static class Hairstyles
{
    public static Item[] Female { get; } =
        [Style("双丸髻", TwinBuns), Style("飞仙髻", FairyLoops), Style("麻花辫", Braids), Style("齐耳短发", Bob)];

    public static Item[] Male { get; } =
        [Style("束发髻", Topknot), Style("少侠马尾", Ponytail), Style("清爽短发", Tousled), Style("书生披发", Loose), Style("星河金冠", Crowned)];

    /// <summary>
    /// Cap runs ahead of the style's own method, so the methods below add to a covered head and
    /// need not call it. Hair and ornaments all go through one Hairdresser and leave as one piece.
    /// </summary>
    private static Item Style(string name, Action<Hairdresser> dress) => new(name, () =>
    {
        var hair = new Hairdresser();
        hair.Cap();
        dress(hair);
        return [hair.ToPiece("toufa", AvatarMaterials.Hair)];
    });

    private static void TwinBuns(Hairdresser hair)
    {
        hair.Lock(2, -2, 92, 23);
        hair.BothSides(() =>
        {
            hair.Lock(18, 11, 86, 17);
            hair.Lock(30, 24, 85, 19);
            hair.Lock(42, 40, 95, 24);
            hair.Lock(68, 55, 138, 28);
            hair.OnTop(() =>
            {
                // The placement lasts to the end of this callback, so bun and band are both given
                // about the bun's own centre. The trinkets come after it has closed and use head
                // positions again.
                using var place = hair.At(Scalp.At(98, 44, 0.05f), Quaternion.FromEuler(0, 0, -44));
                hair.Bun(Vector3.Zero, new Vector3(0.092f, 0.085f, 0.092f));
                hair.Adorn(() => hair.Paint(Cinnabar).Shell([new(-0.026f, 0.092f), new(-0.06f, 0.088f)], 10));
            });
            hair.Trinkets(() =>
            {
                hair.Flower(Scalp.At(66, 49, 0.04f), new Vector3(0.4f, 0.3f, 1), 0.042f, Rose);
                hair.Tassel(Scalp.At(98, 61, 0.052f), 0.13f, Gold, Cinnabar);
            });
        });
    }

    private static void FairyLoops(Hairdresser hair)
    {
        PartedFringe(hair, 152);
        hair.BothSides(() => hair.Lock(80, 78, 150, 30, curl: 0.12f));
        hair.Curtain(82, (150, 208), 0.075f);
        hair.OnTop(() =>
        {
            // The curve starts and ends close together near height 1.57 and peaks at 1.76, which
            // closes each tube into a loop. BothSides makes the pair from one path.
            hair.BothSides(() => hair.Tube(
                Curve.Through(3, new(0.01f, 1.57f, -0.04f), new(0.035f, 1.7f, -0.05f), new(0.12f, 1.76f, -0.06f),
                    new(0.17f, 1.68f, -0.05f), new(0.06f, 1.56f, -0.04f)), 0.033f));
            hair.Adorn(() =>
            {
                hair.Flower(new Vector3(0, 1.615f, 0.025f), new Vector3(0, 0.4f, 1), 0.05f, Gold);
                hair.BothSides(() => hair.Flower(new Vector3(0.085f, 1.595f, 0.025f), new Vector3(0.4f, 0.5f, 1), 0.032f, Blush));
            });
        });
    }

    private static void Braids(Hairdresser hair)
    {
        SweptFringe(hair, 124);
        // The binding changes between the fringe and the braids, so keep this order: the fringe
        // must not be laid under the hanging binding.
        hair.Follow(Bindings.Hanging);
        hair.BothSides(() =>
        {
            // Braid, loose end and bow share this point, so moving it moves the join as a whole.
            // The loose end finishes at (0.107, 0.85, 0.163).
            var end = new Vector3(0.115f, 0.96f, 0.145f);
            hair.Braid(new(0.18f, 1.25f, -0.08f), new(0.19f, 1.14f, -0.01f), new(0.15f, 1.06f, 0.1f), end);
            hair.Tail(0.032f, end, end + new Vector3(-0.008f, -0.11f, 0.018f));
            hair.Adorn(() => hair.Bow(end + Vector3.Forward * 0.028f, Vector3.Forward, 0.05f, Cinnabar));
        });
    }

    private static void Bob(Hairdresser hair)
    {
        hair.Lock(0, 0, 84, 23, blunt: 1);
        hair.BothSides(() =>
        {
            hair.Lock(18, 19, 84, 23, blunt: 1);
            hair.Lock(36, 38, 86, 23, blunt: 1);
            hair.Lock(60, 56, 140, 28, blunt: 0.4f, curl: 0.2f);
        });
        hair.Curtain(68, (144, 148), 0.17f);
        // Without BothSides the bow sits on one side only.
        hair.Trinkets(() => hair.Bow(Scalp.At(-48, 46, 0.028f), new Vector3(-0.5f, 0.5f, 0.8f), 0.085f, Amber));
    }

    private static void Topknot(Hairdresser hair)
    {
        SweptFringe(hair, 112);
        Streamers(hair, Azure, 1.3f);
        hair.OnTop(() => Knot(hair, Azure, Gold));
    }

    private static void Ponytail(Hairdresser hair)
    {
        hair.Lock(8, -4, 93, 24);
        hair.Lock(-8, -32, 85, 36);
        hair.Lock(20, 36, 85, 34);
        hair.BothSides(() => hair.Lock(48, 57, 130, 26));
        hair.OnTop(() =>
        {
            var root = Scalp.At(180, 26);
            // The tail is laid before the placement below is opened because its points are head
            // positions. Opened earlier, the placement would shift and turn them; only the band
            // wants that.
            hair.Tail(
                0.082f, root, new(0, 1.69f, -0.19f), new(0, 1.62f, -0.32f), new(0, 1.38f, -0.35f), new(0.02f, 1.08f, -0.29f));
            using var place = hair.At(root, Quaternion.FromEuler(-28, 0, 0));
            hair.Adorn(() => hair.Paint(Cinnabar).Shell([new(0.06f, 0.07f), new(-0.01f, 0.06f)], 8));
        });
    }

    private static void Tousled(Hairdresser hair)
    {
        // These seven locks are written out singly, with lengths running 108, 90, 83, 91, 82, 90,
        // 108, so the fringe stays uneven. Mirroring starts only further round the head.
        hair.Lock(-50, -62, 108, 27);
        hair.Lock(-26, -42, 90, 27);
        hair.Lock(-6, -22, 83, 27);
        hair.Lock(12, -2, 91, 27);
        hair.Lock(26, 20, 82, 27);
        hair.Lock(40, 42, 90, 27);
        hair.Lock(58, 64, 108, 26);
        hair.BothSides(() =>
        {
            hair.Lock(76, 92, 108, 34, curl: -1);
            hair.Lock(112, 126, 124, 38, curl: -0.05f);
            hair.Lock(156, 162, 132, 40, curl: 0.1f);
        });
        hair.OnTop(() =>
        {
            hair.Tail(0.02f, new(0, 1.58f, 0), new(-0.01f, 1.65f, 0.01f), new(-0.085f, 1.665f, 0.04f));
            hair.Tail(0.016f, new(0, 1.58f, -0.01f), new(0.02f, 1.625f, -0.02f), new(0.07f, 1.635f, -0.04f));
        });
    }

    private static void Loose(Hairdresser hair)
    {
        PartedFringe(hair, 128);
        hair.Curtain(100, (140, 182), 0.12f);
        hair.OnTop(() =>
        {
            // This adds to the placement that Knot opens for itself, so the knot's origin comes to
            // height 1.57 and depth -0.095, lower and further back than on the other styles.
            using var back = hair.At(new Vector3(0, -0.018f, -0.06f));
            Knot(hair, Paper, Jade);
        });
    }

    private static void Crowned(Hairdresser hair)
    {
        SweptFringe(hair, 156);
        hair.Curtain(98, (150, 205), 0.075f);
        Streamers(hair, Lamplight, 1.02f);
        hair.OnTop(() =>
        {
            Knot(hair, Gold, Gold);
            hair.Adorn(() =>
            {
                hair.Blade(Gold, 0.09f, Vector3.Forward, new(0, 1.58f, 0.045f), new(0, 1.68f, 0.056f), new(0, 1.79f, 0.01f));
                hair.Bead(new Vector3(0, 1.65f, 0.062f), 0.02f, Azure);
                hair.BothSides(() =>
                {
                    hair.Blade(Gold, 0.06f, Vector3.Forward, new(0.03f, 1.58f, 0.03f), new(0.08f, 1.66f, 0.03f),
                        new(0.11f, 1.75f, -0.02f));
                    hair.Tassel(new Vector3(0.135f, 1.655f, -0.035f), 0.085f, Azure, Lamplight);
                });
            });
        });
    }

    /// <summary>
    /// Being wholly mirrored, the fringe parts in the middle, with its first lock starting at 4 on
    /// either side. The caller sets only the length of the outermost lock.
    /// </summary>
    private static void PartedFringe(Hairdresser hair, float sideLength) => hair.BothSides(() =>
    {
        hair.Lock(4, 11, 88, 11);
        hair.Lock(12, 42, 91, 42);
        hair.Lock(52, 57, sideLength, 28, curl: 0.22f);
    });

    private static void SweptFringe(Hairdresser hair, float sideLength)
    {
        // The first four locks drift to the negative side, as from 22 to 6, while the fifth goes
        // from 30 to 42. The parting therefore falls off centre, between 22 and 30.
        hair.Lock(-22, -44, 95, 30);
        hair.Lock(-4, -27, 85, 26);
        hair.Lock(10, -10, 89, 23);
        hair.Lock(22, 6, 86, 18);
        hair.Lock(30, 42, 92, 32);
        hair.BothSides(() => hair.Lock(54, 59, sideLength, 27));
    }

    /// <summary>A bun on the crown, bound with a band and run through with a pin.</summary>
    private static void Knot(Hairdresser hair, SKColor band, SKColor pin)
    {
        using var place = hair.At(0, 1.588f, -0.035f);
        hair.Bun(Vector3.Up * 0.085f, new Vector3(0.072f, 0.066f, 0.072f));
        hair.Adorn(() =>
        {
            hair.Paint(band).Shell([new(0.052f, 0.066f), new(0.025f, 0.06f), new(-0.02f, 0.07f)], 10);
            // The radius grows along the pin from 0.004 to 0.011, and the bead caps the thick end.
            hair.Paint(pin).Tube([new(-0.14f, 0.072f, 0), new(0.13f, 0.082f, 0)], along => 0.004f + 0.007f * along, 4);
            hair.Bead(new Vector3(0.135f, 0.082f, 0), 0.018f, pin);
        });
    }

    private static void Streamers(Hairdresser hair, SKColor color, float end)
    {
        // Only the last point depends on the caller: end is the height of the tip, 1.3 for the
        // short streamers and 1.02 for the long ones.
        Vector3[] path = [new(0.015f, 1.61f, -0.1f), Scalp.At(168, 52, 0.03f), Scalp.At(166, 84, 0.035f),
            new(0.085f, end, -0.287f)];
        hair.Trinkets(() => hair.BothSides(() => hair.Ribbon(color, 0.036f, new Vector3(0, 0.5f, -1), path)));
    }
}
