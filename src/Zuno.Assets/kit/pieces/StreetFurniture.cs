/*
 * Furnishes a street with lamps, benches, café parasols and flower beds. The methods don't depend
 * on each other: each opens a frame at its spot and draws about the local origin, which is on the
 * ground. Besides the visible shapes, a piece may add a light, a barrier or an outline on the
 * plan, and these repeat its measurements as separate numbers, so a resized piece needs them
 * changed too.
 */
namespace Zuno.Assets.Kit;

/// <summary>What stands about in a modern street, each piece facing +z.</summary>
public static class StreetFurniture
{
    public static readonly Color Steel = Color.Hex(0x5A6884);

    extension(Site site)
    {
        /// <summary>A steel mast with two globes, hung with lanterns for the festival.</summary>
        public void StreetLamp(Spot at)
        {
            using var place = site.At(at);
            site.Pillar(Vector3.Zero, 5.2f, 0.09f, Steel);
            // One light on the mast's axis serves both globes, so it stays outside the mirrored
            // part.
            site.Light(Vector3.Up * 2.8f, 9, new Color(0.85f, 0.55f, 0.16f));
            site.BothSides(() =>
            {
                site.Paint(Steel).Tube([new(0, 3.9f, 0), new(0.7f, 4.3f, 0), new(0.95f, 4.9f, 0)], 0.045f, 3);
                // The globe's underside at 4.85 overlaps the arm's end at 4.9, which hides the
                // joint.
                site.Paint(Paints.Plaster, new Color(0.9f, 0.7f, 0.35f)).Sphere(new Vector3(0.95f, 5.1f, 0), 0.25f, 6);
                site.Halo(new Vector3(0.95f, 5.1f, 0), 1.1f, Color.Hex(0xFFC878));
                site.PaperLantern(new Vector3(0.6f, 4.2f, 0), 0.8f, reach: 0);
            });
        }

        public void ParkBench(Spot at)
        {
            using var place = site.At(at);
            site.Paint(Paints.Deal).Block(new Vector3(0, 0.34f, 0), 1.9f, 0.07f, 0.5f);
            site.Block(new Vector3(0, 0.52f, -0.27f), 1.9f, 0.3f, 0.06f);
            // One bent tube goes up the front leg, back under the seat and up behind the backrest.
            // It cannot branch, so the rear leg is a tube of its own.
            Vector3[] frame = [new(0.8f, 0, 0.24f), new(0.8f, 0.32f, 0.2f), new(0.8f, 0.3f, -0.3f), new(0.8f, 0.8f, -0.33f)];
            site.Paint(Steel).BothSides(() => site.Tube(frame, 0.04f, 3));
            site.BothSides(() => site.Tube([new(0.8f, 0, -0.34f), new(0.8f, 0.3f, -0.28f)], 0.04f, 3));
            site.Barrier(Vector3.Zero, 1.9f, 0.7f, 0.6f);
        }

        /// <summary>A café table and its stools under a striped parasol.</summary>
        public void Parasol(Vector3 foot, Color color)
        {
            const int Gores = 8;
            using var place = site.At(foot);
            site.TeaTable(Vector3.Zero);
            site.Column(Vector3.Zero, 3.2f, 0.04f, Steel);
            site.Around(Gores, gore =>
            {
                // The factor 0.414 is the tangent of 22.5°, half of one gore's angle, so
                // neighbouring gores meet edge to edge. It holds for eight gores only and must
                // change with their number.
                Vector3[] Row(float y, float reach) => [new(reach * 0.414f, y, reach), new(-reach * 0.414f, y, reach)];
                site.Paint(gore % 2 == 0 ? color : Paints.Plaster, new Color(0.5f, 0.34f, 0.12f, 0));
                // The first two rows make an upright valance, and the last shrinks to a single
                // point at the peak because its reach is 0.
                site.TwoSided(() => site.Grid([Row(2.5f, 1.6f), Row(2.68f, 1.6f), Row(3.3f, 0)], Shading.Flat));
            });
            site.PaperLantern(new Vector3(0.5f, 2.9f, 0), 0.6f, Sprig.GoldLantern, reach: 7);
            site.Chart(Outline.Regular(Gores, 1.6f), color, PlanLayer.Building);
        }

        /// <summary>A raised stone bed of flowers along x.</summary>
        public void FlowerBed(Spot at, float length)
        {
            using var place = site.At(at);
            site.Paint(Paints.Marble).Post(Vector3.Zero, length, 0.42f, 1.1f);
            // The soil lies 0.01 above the stone's top, so the two faces don't coincide, and
            // leaves a rim of 0.12 all round.
            site.Paint(Paints.Pine * 0.7f).Cap(Outline.Rectangle(length - 0.24f, 0.86f), 0.43f);
            // The count is cut down to a whole number, so a bed shorter than 0.9 gets no bushes.
            var count = (int)(length / 0.9f);
            for (var bush = 0; bush < count; bush++)
            {
                // Bushes stand in the middle of equal shares: a length of 4 gives four, at -1.5,
                // -0.5, 0.5 and 1.5. The second of every three is not in flower.
                site.Shrub(new Vector3(length * ((bush + 0.5f) / count - 0.5f), 0.35f, 0), 0.55f, isInFlower: bush % 3 != 1);
            }

            site.Barrier(Vector3.Zero, length, 0.8f, 1.1f);
            site.Chart(Outline.Rectangle(length, 1.1f), Paints.Plan.Lawn, PlanLayer.Lawn);
        }
    }
}
