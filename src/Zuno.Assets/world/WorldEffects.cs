/*
 * Builds the two effects that are shown on a player, a burst of hearts and a rank badge over a
 * golden fountain, and registers them under the names that FxManager defines. Each is a root node
 * with a follow or rank component, and child emitters that At lifts to their height. Sparks is
 * common to both. The hearts and badges are painted here into textures, while the sparks and the
 * fountain borrow the material of Beacons.
 */
using SkiaSharp;
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.World;

namespace Zuno.Assets.World;

/// <summary>The effects that play on a player.</summary>
internal sealed class WorldEffects : IContentSet
{
    /// <summary>
    /// Sets both the grid that PaintRanks fills and the columns and rows by which the emitter cuts
    /// it up, so the two stay in step. Three by three leaves room for 9 ranks; a tenth would land
    /// below the sheet.
    /// </summary>
    private const int RankSheetSide = 3;
    private const int RankTile = 192;

    private static readonly Color[] FadingOut = [Color.White, Color.White, Color.White, Color.White with { A = 0 }];

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.Effects, FxManager.Mate, Mate);
        catalog.AddTemplate(Bundles.Effects, FxManager.RankUp, RankUp);
    }

    /// <summary>One big heart above the head, and small ones that well up all round.</summary>
    private static Node Mate()
    {
        // One material serves the big heart and the small ones, so the picture is painted once for
        // each template built.
        var heart = Marks.Luminous(Textures.Painted(128, 128, PaintHeart));
        return new Node("mate").With(new FxFollowBase { lifeTime = 2.4f, needDelayHide = true }).With(
            At(2.65f, "heart", new ParticleEmitter
            {
                Material = heart,
                Bursts = [new(0, 1)],
                Lifetime = 2.8f,
                Size = 0.9f,
                SizeOverLife = [0, 1.15f, 0.95f, 1.1f, 0.95f, 1.1f, 0.95f, 1.1f, 1.3f],
                ColorOverLife = FadingOut,
            }),
            At(0.3f, "hearts", new ParticleEmitter
            {
                Material = heart,
                Rate = 16,
                Lifetime = 1.8f,
                Shape = EmitterShape.Ring,
                ShapeSize = new Vector3(1.5f),
                Speed = (0.8f, 1.3f),
                Sway = 0.12f,
                Size = (0.16f, 0.32f),
                SizeOverLife = [0.2f, 1, 1, 1],
                Angle = (-20, 20),
                ColorOverLife = FadingOut,
            }),
            Sparks(Palette.Blush));
    }

    /// <summary>The new rank's badge rises out of a fountain of gold.</summary>
    private static Node RankUp() => new Node("rank up").With(new FxRankUp { lifeTime = 3.2f }).With(
        At(2.55f, "rank", new ParticleEmitter
        {
            Material = Marks.Luminous(Textures.Painted(RankTile * RankSheetSide, RankTile * RankSheetSide, PaintRanks), order: 1),
            Bursts = [new(0, 1)],
            Lifetime = 3,
            Speed = 0.12f,
            Size = 1,
            SizeOverLife = [0, 1.2f, 1, 1, 1, 1, 1, 1, 1, 1, 1.1f],
            ColorOverLife = FadingOut,
            Sheet = { Columns = RankSheetSide, Rows = RankSheetSide },
        }),
        At(0, "fountain", new ParticleEmitter
        {
            Material = Beacons.Spark,
            Bursts = [new(0, 40), new(0.4f, 30), new(0.8f, 30)],
            Lifetime = 1.4f,
            LifetimeVariation = 0.4f,
            Shape = EmitterShape.Ring,
            ShapeSize = new Vector3(1.3f),
            Speed = (1.5f, 3.2f),
            Size = 0.09f,
            Stretch = 0.16f,
            Colors = [Palette.Gold, Palette.Lamplight, Palette.Amber],
            ColorOverLife = FadingOut,
        }),
        Sparks(Palette.Lamplight));

    /// <summary>
    /// The burst waits 0.2 s, until the heart or badge has begun to grow, and starts at 2.6, close
    /// to their heights of 2.65 and 2.55, so it seems to come from them.
    /// </summary>
    private static Node Sparks(Color color) => At(2.6f, "sparks", new ParticleEmitter
    {
        Material = Beacons.Spark,
        Bursts = [new(0.2f, 48)],
        Lifetime = 1.6f,
        LifetimeVariation = 0.4f,
        Spread = 180,
        Speed = (1.5f, 3.4f),
        Drag = 2,
        Gravity = 1,
        Size = (0.07f, 0.16f),
        Colors = [color, Color.White],
        ColorOverLife = FadingOut,
    });

    private static Node At(float height, string name, ParticleEmitter emitter) =>
        new Node(name) { LocalPosition = Vector3.Up * height }.With(emitter);

    private static void PaintHeart(Sheet sheet)
    {
        Figure heart = "M64 112 C8 76 10 26 42 24 C54 24 61 32 64 40 C67 32 74 24 86 24 C118 26 120 76 64 112 Z";
        // The wash goes under the fill, so it shows only where it spreads past the heart's edge.
        sheet.Wash(heart, Palette.Blush, 5);
        sheet.Fill(heart, Pigment.Lit(Palette.Rose.Mix(Palette.Cinnabar, 0.25f)));
        sheet.Stroke(heart, Palette.White, 3);
        // The highlight is shaped around the origin first, then turned and moved to the left lobe.
        sheet.Fill(Figure.Oval(0, 0, 10, 5).At(39, 43, turn: -40), Palette.White.Faded(0.8f));
    }

    private static void PaintRanks(Sheet sheet)
    {
        for (var rank = 0; rank < RankBadges.Count; rank++)
        {
            using var badge = RankBadges.Paint(rank);
            using var image = SKImage.FromBitmap(badge);
            // Ranks fill the sheet row by row, left to right. Rank 5 has column 5 % 3 = 2 and row
            // 5 / 3 = 1, so its tile starts at 384, 192.
            var tile = SKRect.Create(rank % RankSheetSide * RankTile, rank / RankSheetSide * RankTile, RankTile, RankTile);
            sheet.Canvas.DrawImage(image, tile, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
    }
}
