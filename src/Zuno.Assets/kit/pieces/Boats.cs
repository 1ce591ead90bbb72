/*
 * Draws boats in a Site, with y = 0 as the waterline. Sampan and PleasureBoat open a frame at
 * their spot and call Hull first, which draws in whatever frame is open and adds none of its own.
 * The fittings above it use heights written out to suit the freeboard passed to Hull, so the two
 * must change together.
 */
namespace Zuno.Assets.Kit;

/// <summary>Boats, placed by the middle of their waterline, with the bow towards +z.</summary>
public static class Boats
{
    extension(Site site)
    {
        /// <summary>A planked hull that sweeps up to square ends, with a deck a little below its gunwale.</summary>
        public void Hull(float length, float beam, float freeboard, Color planks, Color gunwale)
        {
            // Gives a point on the +x side, with `along` from stern to bow and `up` from keel to
            // gunwale, both 0 to 1. `end` is 0 amidships and 1 at either end. For a freeboard of
            // 0.42 the keel climbs from -0.21 to 0.50 and the gunwale from 0.42 to 0.76.
            Vector3 Side(float along, float up)
            {
                var end = MathF.Abs(2 * along - 1);
                var (keel, sheer) = (freeboard * (1.7f * MathF.Pow(end, 5) - 0.5f), freeboard * (1 + 0.8f * end * end * end));
                var halfWidth = beam / 2 * (1 - 0.62f * end * end * end) * (0.62f + 0.38f * MathF.Sqrt(up));
                return new Vector3(halfWidth, float.Lerp(keel, sheer, up), (along - 0.5f) * length);
            }

            Vector3 Across(Vector3 starboard, float u) => starboard with { X = starboard.X * (2 * u - 1) };
            site.BothSides(() =>
            {
                site.Paint(planks).TwoSided(() => site.Surface(10, 2, Side, color: (_, v) => planks * (0.7f + 0.3f * v)));
                site.Paint(gunwale).Tube(Curve.Sample(10, along => Side(along, 1)), 0.03f * beam + 0.02f, 4);
            });
            // The deck takes its edges from Side, so it meets the planking at any size. Amidships
            // it lies at 0.7 of the freeboard.
            site.Paint(Finishes.Planks, Paints.Deal).Surface(1, 10, (u, v) => Across(Side(v, 0.8f), u));
            // Side is the same fore and aft, so the stern's panel, turned half round, closes the
            // bow too.
            site.Paint(planks).Around(2, _ => site.TwoSided(() => site.Surface(1, 1, (u, v) => Across(Side(0, v), u))));
        }

        /// <summary>A small working boat with a matting hood.</summary>
        public void Sampan(Spot at)
        {
            using var place = site.At(at);
            site.Hull(5.6f, 1.6f, 0.42f, Paints.Timber, Paints.Deal * 0.8f);
            // A half ellipse that springs from 0.42, the hull's freeboard, and just inside its
            // half beam of 0.8.
            Vector3 Hood(float u, float v) => new(0.76f * float.CosPi(v), 0.42f + float.SinPi(v), 2.2f * u - 1.3f);
            site.Paint(Finishes.Tiles, Paints.Straw * 0.8f).Reworked(
                vertex => vertex with { Uv = vertex.Uv * new Vector2(6, 3) },
                () => site.TwoSided(() => site.Surface(1, 6, Hood)));
            site.Paint(Paints.Straw).Tube([new(0.2f, 0.4f, 2), new(0.2f, 1.7f, 2.15f), new(0.2f, 1.95f, 2.65f)], 0.025f, 3);
            site.PaperLantern(new Vector3(0.2f, 1.95f, 2.62f), 0.65f, reach: 3.5f);
        }

        /// <summary>A pleasure boat with a roofed, lantern-hung cabin and an open foredeck.</summary>
        public void PleasureBoat(Spot at)
        {
            using var place = site.At(at);
            site.Hull(7.6f, 2.5f, 0.55f, Paints.Cinnabar * 0.8f, Paints.Gold);
            site.BothSides(() => site.PaperLantern(new Vector3(1.2f, 2.45f, 1.35f), 0.7f, reach: 3.5f));
            site.BothSides(() => site.PaperLantern(new Vector3(1.2f, 2.45f, -2.55f), 0.7f, reach: 3.5f));
            // The yaw lays the cabin's long side along the boat; scaled, it is about 3.2 by 1.9.
            using var cabin = site.At(0, 0.4f, -0.6f, yaw: 90, scale: 0.62f);
            site.EachSide(Outline.Rectangle(5.2f, 3.1f), 0, (width, _) =>
            {
                var bays = width > 4 ? 3 : 1;
                for (var bay = 0; bay < bays; bay++)
                {
                    // The post at the far end is left out because the next side starts with it,
                    // which makes eight posts and no doubles.
                    site.Column(new Vector3(width * ((float)bay / bays - 0.5f), 0, 0), 3.2f, 0.11f, Paints.Cinnabar);
                }

                site.TwoSided(() => site.Band(Joinery.Fret, new Vector3(0, 2.85f, 0), width, 0.5f, bays));
                if (bays > 1)
                {
                    site.TwoSided(() => site.Band(Joinery.Fret, new Vector3(0, 0.6f, 0), width, 0.8f, bays));
                }
            });
            site.HipGableRoof(6.6f, 4.3f, 3.05f, 1.15f, Paints.YellowGlaze);
        }
    }
}
