/*
 * Builds garrison props from simple shapes that are drawn into a Site: turned profiles, beams,
 * tubes and flat faces. Each method opens a local frame with `site.At` and holds it with `using`,
 * so the coordinates after it are local until the method returns, and nested frames close in
 * reverse order. Paint is state on the site: a shape drawn without a new `Paint` takes the last
 * one set, so the order of calls matters. Cannon and Catapult share Wheel, and Tent flies a Flag.
 * Wheel alone adds no barrier, which is left to the engine that carries it.
 */
namespace Zuno.Assets.Kit;

/// <summary>The weapons and signals of a garrison, each facing +z.</summary>
public static class Arms
{
    private static readonly Color Steel = Color.Hex(0xDCE4EE);
    private static readonly Color Firelight = new(1, 0.48f, 0.1f);

    extension(Site site)
    {
        /// <summary>A banded bronze gun on a wheeled carriage.</summary>
        public void Cannon(Spot at)
        {
            using var place = site.At(at);
            site.Paint(Paints.Timber).Beam(new(0, 0.1f, -1.3f), new(0, 0.6f, 0.5f), 0.6f, 0.3f);
            site.BothSides(() => site.Wheel(new Vector3(0.5f, 0.55f, 0.2f), 0.55f));
            site.Barrier(Vector3.Zero, 1.3f, Site.RailHeight, 2.4f);
            // A turned profile grows along local y, so a pitch of 78 lays the barrel towards +z
            // with its muzzle 12 degrees above level. Everything after this line is measured along
            // the barrel.
            using var barrel = site.At(new Vector3(0, 0.8f, -0.9f), Quaternion.FromEuler(78, 0, 0));
            site.Paint(Color.Hex(0x56706C)).Lathe([new(0, -0.25f), new(0.1f, -0.1f), new(0.28f, 0.05f), new(0.17f, 2.4f)], 8);
            // The dark disc has the muzzle's eight sides and radius but sits 0.02 inside its end
            // at 2.4, so the open barrel reads as a bore.
            site.Paint(Paints.Iron * 0.4f).Cap(Outline.Regular(8, 0.17f), 2.38f);
            foreach (var along in new[] { 0.25f, 1.2f, 2.3f })
            {
                // Follows the barrel's taper, about 0.007 under its surface, so that the rings
                // have no gap beneath them: at 1.2 this gives 0.219 where the barrel is 0.226.
                // Change it together with the barrel's profile.
                var radius = 0.275f - along * 0.047f;
                site.Paint(Paints.Gold * 0.8f)
                    .Lathe([new(radius, along - 0.1f), new(radius + 0.07f, along), new(radius - 0.03f, along + 0.12f)], 8);
            }
        }

        /// <summary>A spoked wheel whose axle runs along x.</summary>
        public void Wheel(Vector3 hub, float radius)
        {
            // The frame is scaled by the radius, so the numbers below are shares of it: at 0.55
            // the rim runs from 0.385 to 0.55. The roll of 90 turns the profile's axis from y to
            // x. A wheel touches the ground when its hub is as high as its radius.
            using var place = site.At(hub, Quaternion.FromEuler(0, 0, 90), radius);
            site.Paint(Paints.Timber)
                .Lathe([new(0.7f, 0), new(1, -0.13f), new(1, 0.13f), new(0.7f, 0)], 10, Shading.Flat);
            // Three bars through the hub make six spokes. They reach 0.8, past the rim's inner
            // edge at 0.7, so their ends are buried in it.
            site.Paint(Paints.Deal).Around(3, _ => site.Tube([new(0, 0, -0.8f), new(0, 0, 0.8f)], 0.09f, 3));
        }

        /// <summary>An iron bowl of fire on three legs.</summary>
        public void Brazier(Vector3 foot, float size = 1)
        {
            // The legs repeat every 120 degrees, so a turn from that range already gives every
            // distinct stance.
            using var place = site.At(foot, site.Between(0, 120), size);
            // Each leg crosses the axis, at a height of about 0.74, and ends at 1.15 between the
            // bowl's underside and its floor, where it can't be seen.
            site.Paint(Paints.Iron * 1.5f).Around(3, _ => site.Tube([new(0, 0, 0.45f), new(0, 1.15f, -0.25f)], 0.05f, 3));
            site.Lathe([new(0, 0.9f), new(0.4f, 1.02f), new(0.55f, 1.35f), new(0.55f, 1.35f), new(0, 1.25f)], 8);
            site.Card(Sprig.Flame, new Vector3(0, 1.76f, 0), 0.62f, Color.White, glow: new Color(0.8f, 0.75f, 0.5f, 0));
            site.Halo(new Vector3(0, 1.7f, 0), 1.4f, Color.Hex(0xFF7020));
            site.Light(new Vector3(0, 2.3f, 0), 9 * size, Firelight);
            // The frame multiplies by the size, so the height is divided by it to stay at
            // RailHeight. The width and depth do scale.
            site.Barrier(Vector3.Zero, 0.8f, Site.RailHeight / size, 0.8f);
        }

        /// <summary>A red drum on a stand, with its skins to front and back.</summary>
        public void WarDrum(Spot at, float size = 1)
        {
            using var place = site.At(at, size);
            // One slanting beam, mirrored and then turned half round, gives all four legs.
            site.Paint(Paints.Timber).Around(2, _ => site.BothSides(
                () => site.Beam(new(0.85f, 0, 0.4f), new(0.55f, 1.2f, 0.34f), 0.14f, 0.14f)));
            site.Block(new Vector3(0, 0.45f, 0), 1.6f, 0.14f, 0.85f);
            site.Barrier(Vector3.Zero, 1.8f, Site.RailHeight, 1.2f);
            // Half a drum is built from its widest ring, at 0, out to the skin at 0.56, and the
            // half turn supplies the other.
            site.Around(2, _ =>
            {
                using var half = site.At(new Vector3(0, 1.55f, 0), Quaternion.FromEuler(90, 0, 0));
                site.Paint(Paints.Cinnabar).Lathe([new(0.9f, 0), new(0.86f, 0.25f), new(0.78f, 0.45f)], 12);
                site.Paint(Paints.Gold).Lathe([new(0.8f, 0.43f), new(0.73f, 0.56f)], 12);
                site.Paint(Color.Hex(0xF4E2BA)).Lathe([new(0.73f, 0.56f), new(0, 0.56f)], 12);
                // This turns about the drum's axis, as the frame is already tipped. The marks lie
                // 0.015 above the skin so that the two surfaces don't flicker.
                site.Paint(Paints.Cinnabar).Around(3, _ => site.Cap(
                    [new(0, 0.03f), new(-0.14f, 0.2f), new(-0.04f, 0.38f), new(0.34f, 0.3f), new(0.12f, 0.2f)], 0.575f));
            });
        }

        /// <summary>Spears and glaives in a red frame, between two shields.</summary>
        public void WeaponRack(Spot at)
        {
            Vector2[] spear = [new(0, 0), new(-0.08f, 0.14f), new(0, 0.55f), new(0.08f, 0.14f)];
            Vector2[] glaive = [new(-0.04f, 0), new(-0.05f, 0.45f), new(-0.16f, 0.8f), new(0.14f, 0.52f), new(0.15f, 0.08f)];
            using var place = site.At(at);
            site.Paint(Paints.Cinnabar * 0.8f).Block(new Vector3(0, 1.3f, 0), 3, 0.12f, 0.16f);
            site.Post(Vector3.Zero, 3, 0.2f, 0.5f);
            site.BothSides(() =>
            {
                site.Column(new Vector3(1.35f, 0, 0), 1.6f, 0.08f, Paints.Cinnabar * 0.8f);
                // The pitch of 75 leans the shield back, with its lower edge forward and about
                // 0.04 off the ground.
                using var shield = site.At(new Vector3(1.1f, 0.5f, 0.3f), Quaternion.FromEuler(75, 0, 0));
                site.Paint(Paints.Straw).Lathe([new(0, 0), new(0.48f, 0), new(0.34f, 0.1f), new(0.12f, 0.15f), new(0, 0.24f)], 9,
                    color: (_, v) => v is > 0.4f and < 0.6f ? Paints.Cinnabar : Paints.Gold);
            });
            for (var weapon = -2; weapon <= 2; weapon++)
            {
                // The frame's origin is where blade meets shaft, so both outlines start at y = 0.
                // The shaft hangs 2.2 below it and ends at 0.1, inside the rack's base, which is
                // 0.2 high.
                using var head = site.At(weapon * 0.45f, 2.3f, 0);
                site.Column(Vector3.Up * -2.2f, 2.2f, 0.035f, Paints.Timber);
                site.Paint(Paints.Cinnabar).Lathe([new(0.11f, -0.25f), new(0.02f, 0.03f)], 4);
                // Weapons -2, 0 and 2 are spears. The test is against 0 because -1 % 2 is -1 in
                // C#, not 1.
                site.Paint(Steel).Extrude(weapon % 2 == 0 ? spear : glaive, 0.03f);
            }

            site.Barrier(Vector3.Zero, 3.1f, Site.RailHeight, 0.7f);
        }

        /// <summary>A pointed flag with a border of flames, which flies towards +x.</summary>
        public void Flag(Spot at, Color cloth, float height = 5)
        {
            const int Folds = 5;
            // All measures below are for a flag of height 5; Tent's 1.6 scales them by 0.32.
            using var place = site.At(at, height / 5);
            site.Column(Vector3.Zero, 5.2f, 0.06f, Paints.Timber);
            site.Barrier(Vector3.Zero, 0.2f, Site.RailHeight, 0.2f);
            site.Paint(Paints.Gold).Lathe([new(0.1f, 5.15f), new(0, 5.6f)], 4);
            var phase = site.Between(0, 6);
            // u runs from pole to tip and v from the lower edge to the upper. At u = 0 the edges
            // are at 3.1 and 5.1, and at u = 1 both are at 3.8, which makes the point. The ripple
            // grows with u, so the cloth stays fixed to the pole.
            Vector3 Cloth(float u, float v) =>
                new(2.5f * u, float.Lerp(3.1f + 0.7f * u, 5.1f - 1.3f * u, v), 0.3f * u * MathF.Sin(7 * u + phase));
            // Adding up to a level normal tilts it 45 degrees, so both faces of the cloth are lit
            // from above alike.
            site.Reworked(vertex => vertex with { Normal = (vertex.Normal + Vector3.Up).Normalized }, () => site.TwoSided(() =>
            {
                site.Paint(cloth, cloth * 0.25f).Surface(Folds, 1, Cloth);
                site.Paint(cloth.G > 0.7f ? Paints.Cinnabar : Paints.Gold, cloth * 0.25f);
                for (var tooth = 0; tooth < 2 * Folds; tooth++)
                {
                    // Even teeth hang from the lower edge and odd ones rise from the upper: tooth
                    // 7 is fold 3, edge 1, and spans u from 0.6 to 0.8. Their corners match the
                    // cloth's because both use Folds.
                    var (fold, edge) = (tooth / 2, tooth % 2);
                    var (from, to) = (Cloth((float)fold / Folds, edge), Cloth((fold + 1f) / Folds, edge));
                    site.Face(from, to + new Vector3(0.08f, (edge - 0.5f) * 0.6f, 0), to);
                }
            }));
        }

        /// <summary>A log stuck with crossed stakes, which keeps horsemen off.</summary>
        public void Stakes(Spot at)
        {
            using var place = site.At(at);
            site.Paint(Paints.Timber).Beam(new(-1.6f, 0.55f, 0), new(1.6f, 0.55f, 0), 0.2f, 0.2f);
            site.Paint(Paints.Deal).Around(2, _ =>
            {
                // Gives x = -1.3, -0.5, 0.3 and 1.1. The half turn negates these, so the opposite
                // stakes fall between them, 0.2 from a neighbour, and cross at the log.
                for (var x = -1.3f; x < 1.4f; x += 0.8f)
                {
                    // The radius drops to 0 only at the last point, which sharpens the final
                    // stretch.
                    site.Tube([new(x, 0, -0.5f), new(x, 1.1f, 0.5f), new(x, 1.35f, 0.73f)], along => along < 1 ? 0.08f : 0, 4);
                }
            });
            site.Barrier(Vector3.Zero, 3.2f, Site.RailHeight, 1.2f);
        }

        /// <summary>A straw butt with arrows in it.</summary>
        public void Target(Spot at)
        {
            using var place = site.At(at);
            site.Paint(Paints.Timber).Around(3, _ => site.Tube([new(0, 0, -0.55f), new(0, 1.6f, 0)], 0.05f, 3));
            site.Barrier(Vector3.Zero, 1.1f, Site.RailHeight, 0.9f);
            using var face = site.At(new Vector3(0, 1.3f, 0.15f), Quaternion.FromEuler(80, 0, 0));
            site.Paint(Paints.Straw).Cylinder(Vector3.Zero, 0.68f, 0.16f, 12);
            for (var ring = 0; ring < 3; ring++)
            {
                // Each smaller ring lies 0.015 further out than the last, so none is hidden by the
                // one below it.
                site.Paint(ring == 1 ? Paints.Plaster : Paints.Cinnabar)
                    .Cap(Outline.Regular(12, 0.52f - 0.17f * ring), 0.175f + 0.015f * ring);
                // The hit has no height, so the arrow starts at the back of the butt and comes out
                // through its 0.16 of straw.
                var hit = site.Within(0.4f, 0, 0.4f);
                site.Paint(Paints.Iron).Tube([hit, hit + new Vector3(0.05f, 0.8f, -0.1f)], 0.018f, 3);
            }
        }

        /// <summary>A round campaign tent with a striped top.</summary>
        public void Tent(Spot at, Color stripe)
        {
            const int Sides = 12;
            using var place = site.At(at);
            site.Paint(Color.Hex(0xFFE8BC), new Color(0.35f, 0.2f, 0.05f)).Lathe([new(2.6f, 0), new(2.4f, 2.2f)], Sides);
            // The rows are at v = 0, 1/3, 2/3 and 1, with radii 2.75, 2.75, 1.375 and 0 and
            // heights of about 1.85, 2.33, 3.09 and 4.15. The first strip is thus an upright
            // valance over the wall's top, and the others are the roof. Sides must stay even for
            // the stripes to alternate all the way round.
            site.Around(Sides, gore => site.Paint(gore % 2 == 0 ? stripe : Paints.Plaster).Surface(1, 3, (u, v) =>
                Curve.OnSphere(u / Sides, 0.5f) * 2.75f * MathF.Min(1.5f - 1.5f * v, 1)
                    + Vector3.Up * (1.85f + v + 1.3f * v * v)));
            site.Paint(Paints.Timber * 0.6f, Paints.Lamplight).Face(new(0.8f, 0, 2.66f), new(0, 2, 2.5f), new(-0.8f, 0, 2.66f));
            site.Flag(new Spot(0, 3.9f, 0), stripe, 1.6f);
            site.Light(new Vector3(0, 1.5f, 3.6f));
            site.Barrier(Vector3.Zero, 4.5f, 3, 4.5f);
            site.Chart(Outline.Regular(Sides, 2.7f), stripe, PlanLayer.Building);
        }

        /// <summary>A counterweighted engine that throws stones, with its arm drawn down behind.</summary>
        public void Catapult(Spot at)
        {
            using var place = site.At(at);
            site.BothSides(() =>
            {
                site.Paint(Paints.Timber).Block(new Vector3(0.9f, 0.4f, 0), 0.25f, 0.28f, 4.4f);
                foreach (var z in new[] { -1.6f, 1.6f })
                {
                    site.Paint(Paints.Timber).Beam(new(0.9f, 0.6f, z), new(0.8f, 3.6f, 0), 0.2f, 0.22f);
                    site.Wheel(new Vector3(1.15f, 0.55f, z), 0.55f);
                }
            });
            site.Paint(Paints.Cinnabar).Beam(new(-1.1f, 3.5f, 0), new(1.1f, 3.5f, 0), 0.2f, 0.2f);
            // The arm passes z = 0 at a height of about 3.51, so it rests on the axle at 3.5. Move
            // either one and the other must follow.
            site.Paint(Paints.Deal).Beam(new(0, 1.5f, -3.6f), new(0, 4.4f, 1.6f), 0.2f, 0.24f);
            site.Paint(Finishes.Planks, Paints.Deal).Block(new Vector3(0, 2.5f, 1.5f), 1.2f, 1.1f, 1.1f);
            site.Paint(Paints.Iron).Tube([new(0, 3.5f, 1.5f), new(0, 4.3f, 1.5f)], 0.05f, 3);
            site.Tube([new(0, 1.6f, -3.4f), new(0, 0.5f, -2.1f)], 0.03f, 3);
            site.Paint(Paints.Stone).Sphere(new Vector3(0, 1.9f, -3.4f), 0.32f, 6);
            site.Barrier(new Vector3(0, 0, -0.6f), 2.6f, Site.RailHeight, 5.8f);
        }
    }
}
