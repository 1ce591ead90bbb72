/*
 * Builds the tower from the ground up: lobby, glass shaft, viewing deck, great lantern and the
 * mast of the lift. Tower sets a frame at the tower's foot, turned so that +z looks towards the
 * plaza, and calls the other methods inside it, since their coordinates count on that frame.
 * LobbyHeight and DeckHeight fix where the parts meet. LiftFoot is in the square's coordinates and
 * also places the moving lift and its door.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Square;

public sealed partial class CitySquare
{
    internal const float DeckHeight = 26.5f;
    private const float LobbyHeight = 5.4f;

    private static readonly Vector3 TowerFoot = new(0, 0, 56);

    /// <summary>Where the lift's cabin waits, facing the plaza.</summary>
    private static readonly Spot LiftFoot = new(0, 0, 44.4f, 180);

    /// <summary>A glass vase in white ribs, which carries a viewing deck and a lantern as big as a house.</summary>
    private static void Tower(Site site)
    {
        using var place = site.At(TowerFoot, yaw: 180);
        Lobby(site);
        // The shaft's outline as (radius, height): about 8.05 at the lobby's roof, 4.3 at its
        // narrowest, two thirds of the way up, and 5.3 at the deck.
        static Vector2 Waist(float up) =>
            new(4.3f + 8.6f * (up - 0.66f) * (up - 0.66f), float.Lerp(LobbyHeight, DeckHeight, up));
        site.Paned(CityFinishes.CurtainWall, Paints.Plaster, across: 24, up: 12, () => site.Lathe(Curve.Sample(8, Waist), 16));
        foreach (var twist in new[] { -0.2f, 0.2f })
        {
            site.Paint(Paints.Plaster, twist < 0 ? new Color(0.1f, 0.5f, 0.6f) : new Color(0.7f, 0.45f, 0.1f));
            // Both sets of ribs start from the same eight points and lean opposite ways. They take
            // their radius from Waist, plus 0.35 to stand clear of the glass.
            site.Around(8, _ => site.Tube(
                Curve.Sample(10, up => Curve.OnSphere(twist * up, 0.5f) * (Waist(up).X + 0.35f) + Vector3.Up * Waist(up).Y),
                0.2f, 3));
        }

        ViewingDeck(site);
        // The foot is sunk 0.2 below the top edge of the deck's roof, which ends 4.2 above
        // DeckHeight.
        GreatLantern(site, Vector3.Up * (DeckHeight + 4), 5.6f);
        // The distance from the tower's axis to the lift, 56 - 44.4 = 11.6, is measured along +z
        // in the turned frame.
        LiftMast(site, TowerFoot.Z - LiftFoot.Position.Z);
    }

    private static void Lobby(Site site)
    {
        var walls = Outline.Regular(16, 9.8f);
        // Each wall is drawn in a frame of its own. It sets a column at one end only, as its
        // neighbour brings the other, and its barrier is 0.4 wider than the wall so that the
        // corners stay closed.
        site.EachSide(walls, 0, (width, _) =>
        {
            site.Paned(CityFinishes.CurtainWall, Paints.Plaster, 2, 1, () => site.Panel(Vector3.Up * 1.9f, width, 3.8f));
            site.Paint(Paints.Plaster).Panel(Vector3.Up * 4.6f, width, 1.6f);
            site.Column(new Vector3(width / 2, 0, 0), LobbyHeight, 0.25f, Paints.Plaster);
            site.Light(new Vector3(0, 2, 3), 7);
            site.Barrier(new Vector3(0, 0, -0.8f), width + 0.4f, LobbyHeight, 2);
        });
        // The roof runs in to radius 7, inside the shaft's 7.8 at that height, so the two meet
        // without a gap.
        site.Paint(Paints.Plaster)
            .Lathe([new(9.6f, LobbyHeight - 0.5f), new(10.4f, LobbyHeight), new(7, LobbyHeight + 0.5f)], 16);
        site.Chart(walls, Paints.Plan.Monument, PlanLayer.Tree);
        site.BothSides(() =>
        {
            site.Paint(Finishes.Masonry, BlueGranite).Post(new Vector3(8.6f, 0, 5), 4, LobbyHeight - 0.6f, 4);
            site.Barrier(new Vector3(6, 0, 7), new Vector3(11, 0, 7), LobbyHeight);
            site.Bamboo(new Vector3(8.6f, 0, 8.4f), radius: 0.9f, canes: 7);
            site.FlowerBed(new Spot(8.2f, 0, 9.6f), 3.4f);
        });
    }

    private static void ViewingDeck(Site site)
    {
        using var place = site.At(Vector3.Up * DeckHeight);
        site.Paint(Paints.Plaster, new Color(0.5f, 0.4f, 0.25f, 0)).Lathe([new(5.2f, -1.6f), new(8.8f, 0), new(8.8f, 0.4f)], 24);
        site.Paned(
            CityFinishes.CurtainWall, Paints.Gold, across: 32, up: 1, () => site.Lathe([new(8.2f, 0.4f), new(8.7f, 2.8f)], 24));
        site.Neon(Paints.Gold).Lathe([new(8.4f, 2.7f), new(9.6f, 2.9f), new(9.6f, 3.2f)], 24);
        site.Paint(Paints.Plaster).Lathe([new(9.6f, 3.2f), new(5, 3.6f), new(2.6f, 4.2f)], 24);
        site.Around(12, _ => site.PaperLantern(new Vector3(2.4f, 0, 8.8f), 1.7f, reach: 0));
    }

    /// <summary>Two rails that stand clear of the tower, tied back to it at every few floors.</summary>
    private static void LiftMast(Site site, float reach)
    {
        const float Top = DeckHeight + 3.6f;
        // The rails stand between the tower and the cabin, 0.2 beyond the cabin's radius, so a
        // wider cabin pushes them back.
        var rails = reach - Lift.Radius - 0.2f;
        site.BothSides(() =>
        {
            site.Neon(Paints.Cinnabar).Post(new Vector3(1.1f, 0, rails), 0.3f, Top, 0.3f);
            // Ties at 9, 15 and 21. They run in to z = 4, which is inside even the narrowest part
            // of the shaft, so each one reaches the glass.
            for (var y = 9f; y < DeckHeight; y += 6)
            {
                site.Paint(Paints.Plaster).Beam(new(1.1f, y, rails), new(1.1f, y, 4), 0.2f, 0.3f);
            }

            site.Planter(new Vector3(3.2f, 0, reach + 0.6f));
        });
        for (var y = 6f; y < Top; y += 3)
        {
            site.Paint(Paints.Plaster).Block(new Vector3(0, y, rails), 2.2f, 0.16f, 0.16f);
        }

        site.Paint(Paints.Cinnabar).Block(new Vector3(0, Top, rails + 0.6f), 3, 0.7f, 2.6f);
        site.Signboard(new Spot(3.1f, 3.3f, rails + 0.3f, 15), "揽星塔", 1, Paints.Cinnabar * 0.6f, isUpright: true);
        site.Signboard(new Spot(-3.1f, 3.3f, rails + 0.3f, -15), "观光梯", 1, Paints.Cinnabar * 0.6f, isUpright: true);
        RingInlay(site, new Vector3(0, 0, reach), 0, 2.6f, Paints.Straw);
        // Closes the square round the cabin's circle; LiftDoor lies 1 beyond that circle, on open
        // ground.
        site.Barrier(new Vector3(0, 0, reach), 2 * Lift.Radius, Site.RailHeight, 2 * Lift.Radius);
    }
}
