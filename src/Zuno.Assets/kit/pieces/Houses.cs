/*
 * Builds town houses from a plan: House sets a plinth, stacks storeys through HouseStorey and
 * closes them with HouseRoof, and HouseRow calls House along a line with varied plans. The roof
 * form steers more than the top, since gabled forms have plain end walls and separate roofs over
 * the front, while hipped forms have facades and eaves all round. HouseStorey and HouseRoof work
 * in the placement that House opens, centred on the house. TopRoof and Coping are public and also
 * serve other buildings.
 */
namespace Zuno.Assets.Kit;

/// <summary>The shape of a building's top roof.</summary>
public enum RoofForm
{
    /// <summary>Two slopes between plastered end walls that climb in steps.</summary>
    SteppedGable,
    /// <summary>
    /// Like SteppedGable it has closed end walls, but its roof reaches out over them.
    /// </summary>
    Gable,
    HipGable,
    Hip,
}

/// <summary>A town house or a shop.</summary>
public sealed record HousePlan(float Width = 8, int Storeys = 2, RoofForm Roof = RoofForm.HipGable)
{
    /// <summary>
    /// Measured backwards from the front wall.
    /// </summary>
    public float Depth { get; init; } = 6;
    public Color Wood { get; init; } = Paints.Cinnabar;
    public Color Tiles { get; init; } = Paints.Slate;

    /// <summary>The name over the door, which makes the house a shop.</summary>
    public string? Sign { get; init; }

    /// <summary>The back has lanterns too, for a house that is seen from both sides.</summary>
    public bool IsDoubleFronted { get; init; }
}

/// <summary>Town houses, singly and in rows.</summary>
public static class Houses
{
    /// <summary>
    /// HouseStorey draws to this height and House spaces the floors by it, so storeys meet without
    /// gaps.
    /// </summary>
    private const float StoreyHeight = 3.5f;
    private const float Plinth = 0.25f;
    private const float Overhang = 1.15f;

    extension(Site site)
    {
        /// <summary><paramref name="at"/> is the middle of the foot of its front wall, and faces the street.</summary>
        public void House(Spot at, HousePlan plan)
        {
            // Moves the origin from the front wall to the middle of the floor, on which all that
            // follows relies.
            using var place = site.At(at.Offset(0, 0, -plan.Depth / 2));
            // The ordinary window is listed twice to make it the likelier pick.
            var facade =
                new Facade { Wood = plan.Wood, Window = site.Pick(Joinery.Window, Joinery.Window, Joinery.DiamondWindow) };
            // Two storeys give 0.25 + 2 * 3.5 = 7.25.
            var top = Plinth + plan.Storeys * StoreyHeight;
            site.Paint(Finishes.Masonry, Paints.DarkStone).Post(Vector3.Zero, plan.Width + 0.4f, Plinth, plan.Depth + 0.4f);
            for (var storey = 0; storey < plan.Storeys; storey++)
            {
                // ShopFrontFor tries the cloth characters first, so a name with characters from
                // both its lists gets the cloth shop.
                var door = plan.Sign is null ? Joinery.Doors : ShopFrontFor(plan.Sign);
                // Disposed at the end of each pass, so the heights do not add up.
                using var floor = site.At(0, Plinth + storey * StoreyHeight, 0);
                site.HouseStorey(plan, storey == 0 ? facade with { Door = door } : facade, isTop: storey == plan.Storeys - 1);
            }

            if (plan.Sign is { } name)
            {
                site.Signboard(new Spot(0, StoreyHeight - 0.45f, plan.Depth / 2 + 0.3f), name, 0.62f);
                site.Light(new Vector3(0, 1.6f, plan.Depth / 2 + 1.2f));
            }

            // The eave starts 0.3 below the top of the walls, which tucks their upper edge under
            // the roof.
            site.HouseRoof(plan, top - 0.3f);
            site.Barrier(Vector3.Zero, plan.Width + 0.4f, top + 1, plan.Depth + 0.4f);
            site.Chart(Outline.Rectangle(plan.Width - 0.3f, plan.Depth + 1), Paints.Plan.House, PlanLayer.Building);
        }

        /// <summary>
        /// Varied houses wall to wall, facing to the right of the way from one end to the other. The first ones take the signs;
        /// a null among them leaves a house without.
        /// </summary>
        public void HouseRow(Vector3 from, Vector3 to, params IReadOnlyList<string?> signs)
        {
            var length = Vector3.Distance(from, to);
            // The count is rounded so that the houses fill the row: 40 / 8.5 gives 5 plots of 8.
            // Even a short row gets one house.
            var count = Math.Max((int)MathF.Round(length / 8.5f), 1);
            // A random start in a fixed cycle of five varies the rows, yet never puts two houses
            // of the same shape side by side.
            var start = site.Pick(0, 1, 2, 3, 4);
            for (var index = 0; index < count; index++)
            {
                var (storeys, roof) = ((start + index) % 5) switch
                {
                    0 => (2, RoofForm.HipGable),
                    1 => (1, RoofForm.SteppedGable),
                    2 => (2, RoofForm.SteppedGable),
                    3 => (1, RoofForm.Gable),
                    _ => (2, RoofForm.Gable),
                };
                // Adding a half puts each house in the middle of its plot: shares 0.1, 0.3 and so
                // on for five. The cross product is level and square to the row, for a row that is
                // level.
                var at = Spot.Facing(Vector3.Lerp(from, to, (index + 0.5f) / count), Vector3.Cross(Vector3.Up, to - from));
                // Every second house stands back by 0.3 and each is 0.42 narrower than its plot,
                // which breaks up the line. Past the end of the signs ElementAtOrDefault gives
                // null, so the house is a plain one.
                site.House(at.Offset(0, 0, -0.3f * (index % 2)), new HousePlan(length / count - 0.42f, storeys, roof)
                {
                    Wood = roof == RoofForm.SteppedGable ? Paints.Timber : Paints.Cinnabar,
                    Sign = signs.ElementAtOrDefault(index),
                });
            }
        }

        // Draws one storey from a floor at 0, with the lanterns and any roof over the street;
        // House has already raised the placement.
        private void HouseStorey(HousePlan plan, Facade facade, bool isTop)
        {
            var (outline, hasEndWalls) =
                (Outline.Rectangle(plan.Width, plan.Depth), plan.Roof is RoofForm.SteppedGable or RoofForm.Gable);
            if (hasEndWalls)
            {
                site.EachSide(outline, 0, (width, isFront) =>
                {
                    // The front always gets a facade. For a double-fronted house so does a side as
                    // long as the plan's width, though without the door.
                    if (isFront || width == plan.Width && plan.IsDoubleFronted)
                    {
                        site.Frontage(width, StoreyHeight, isFront ? facade : facade with { Door = null });
                        site.Column(new Vector3(width / 2, 0, 0), StoreyHeight, 0.15f, facade.Wood);
                        return;
                    }

                    site.Paint(Finishes.Plaster, facade.Wall).Panel(new Vector3(0, StoreyHeight / 2, 0), width, StoreyHeight);
                    site.Panel(Joinery.RoundWindow, new Vector3(0, 2, 0.04f), 1.3f, 1.3f, isLit: true);
                });
            }
            else
            {
                site.Storey(outline, 0, StoreyHeight, facade);
            }

            // Hipped houses get a ring of eaves between storeys; gabled ones get a pent roof in
            // the loop below, since their end walls rise unbroken.
            if (!isTop && !hasEndWalls)
            {
                var eaves = Outline.Rectangle(plan.Width + 2 * Overhang, plan.Depth + 2 * Overhang);
                site.SkirtRoof(eaves, outline, StoreyHeight - 0.1f, 0.75f, plan.Tiles);
            }

            for (var side = 0; side < (plan.IsDoubleFronted ? 2 : 1); side++)
            {
                // Turns first and then steps out by half the depth, so the same local positions
                // serve front and back.
                using var wall = site.At(new Spot(Vector3.Zero, 180 * side).Offset(0, 0, plan.Depth / 2));
                if (!isTop && hasEndWalls)
                {
                    site.PentRoof(plan.Width, Overhang, StoreyHeight - 0.1f, 0.75f, plan.Tiles);
                }

                // Hangs 0.85 out from the wall, within the 1.15 overhang, and lower on the top
                // storey, whose roof starts lower.
                var hook = new Vector3(plan.Width / 2 - 0.5f, StoreyHeight - (isTop ? 0.35f : 0.15f), Overhang - 0.3f);
                site.BothSides(() => site.PaperLantern(hook, 0.95f));
            }
        }

        private void HouseRoof(HousePlan plan, float eave)
        {
            var (width, depth) = (plan.Width + 2 * Overhang, plan.Depth + 2 * Overhang);
            // Depth 6 gives eaves of 8.3 and a rise of about 2.57.
            var rise = depth * 0.31f;
            if (plan.Roof is RoofForm.HipGable or RoofForm.Hip)
            {
                site.TopRoof(plan.Roof, width, depth, eave + 0.1f, rise, plan.Tiles);
                return;
            }

            var isStepped = plan.Roof == RoofForm.SteppedGable;
            // With stepped gables the roof stops 0.15 short of each end, behind the climbing
            // walls; a plain gable reaches 0.4 past them.
            site.GableRoof(plan.Width + (isStepped ? -0.3f : 0.8f), depth, eave, rise, plan.Tiles, isStepped ? 0 : 0.3f);
            site.Paint(Finishes.Plaster, Paints.Plaster).GableEnds(plan.Width - 0.02f, depth - 0.3f, eave - 0.05f, rise);
            if (isStepped)
            {
                site.BothSides(
                    () => site.SteppedGable(new Spot(plan.Width / 2 - 0.1f, eave - 0.3f, 0, 90), depth - 0.6f, rise, plan.Tiles));
            }
        }

        /// <summary>A hip roof, or for any other form a hip-and-gable one.</summary>
        public void TopRoof(RoofForm form, float width, float depth, float eave, float rise, Color tiles)
        {
            // Both methods take the same arguments, so one call below serves either.
            Action<float, float, float, float, Color> lay = form == RoofForm.Hip ? site.HipRoof : site.HipGableRoof;
            lay(width, depth, eave, rise, tiles);
        }

        private void SteppedGable(Spot at, float span, float rise, Color tiles)
        {
            using var place = site.At(at);
            for (var step = 0; step < 3; step++)
            {
                // Three blocks, each 34% of the span narrower than the one below. For a rise of
                // 2.57 the tops are at about 1.2, 2.44 and 3.67.
                var (width, top) = (span * (1 - step * 0.34f), 1.2f + step * (rise - 0.1f) / 2);
                // Each block above the first starts at the top of the last one, so changing the
                // climb in one line means changing it in both.
                var bottom = step == 0 ? 0 : top - (rise - 0.1f) / 2;
                site.Paint(Finishes.Plaster, Paints.Plaster).Post(new Vector3(0, bottom, 0), width, top - bottom, 0.34f);
                site.Coping(new Vector3(0, top, 0), width + 0.5f, tiles);
            }
        }

        /// <summary>The tiled cap of a wall along x.</summary>
        public void Coping(Vector3 foot, float length, Color tiles, float width = 0.75f)
        {
            // The turn makes the extrusion run along x, with the profile across the wall.
            using var place = site.At(foot, yaw: 90);
            site.Paint(tiles * 0.78f).Extrude([new(-width / 2, 0), new(0, 0.3f), new(width / 2, 0)], length);
        }
    }

    /// <summary>A shop shows the goods that its name speaks of.</summary>
    private static Joinery ShopFrontFor(string sign) =>
        sign.Any("绸布锦衣灯".Contains) ? Joinery.ClothShop : sign.Any("书画墨琴扇轩楼".Contains) ? Joinery.ScrollShop : Joinery.Shop;
}
