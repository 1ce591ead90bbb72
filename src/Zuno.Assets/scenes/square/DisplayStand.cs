using Zuno.Assets.Kit;
using Zuno.Assets.World;
using Zuno.Foundation;
using Zuno.World;

namespace Zuno.Assets.Scenes.Square;

/// <summary>A cabinet whose doors swing open on a painting while the player stands before it.</summary>
internal static class DisplayStand
{
    private const float Width = 2.8f, Height = 1.82f, Middle = 1.85f;
    private const float Front = 0.22f;
    private const float OpenAngle = 155;
    private const float SwingSeconds = 0.7f;

    /// <summary>The part that does not move.</summary>
    public static void Case(Site site, Spot at)
    {
        using var place = site.At(at);
        site.Paint(Paints.Marble).Post(Vector3.Zero, Width + 0.5f, 0.4f, 0.8f);
        site.Paint(Paints.Indigo * 0.7f).Post(Vector3.Up * 0.4f, Width + 0.24f, Middle + Height / 2 - 0.25f, 2 * Front - 0.08f);
        site.Neon(Paints.Gold).Block(Vector3.Up * (Middle + Height / 2 + 0.15f), Width + 0.6f, 0.1f, 0.7f);
        site.Light(new Vector3(0, 2.6f, 1.6f), 5);
        site.Barrier(Vector3.Zero, Width + 0.5f, 3, 0.8f);
        site.Chart(Outline.Rectangle(Width + 0.5f, 1.2f), Paints.Plan.Monument, PlanLayer.Building);
    }

    /// <summary>The painting, the doors and the trigger of the artwork of that number, counted from 1.</summary>
    public static Node Build(int id, Spot at)
    {
        var animator = new Animator
        {
            Graph = new AnimationGraph()
                .State("closed", Held("closed", 0))
                .State("open", Held("open", OpenAngle))
                .FromAny("open", SwingSeconds, When.Triggered("open"))
                .FromAny("closed", SwingSeconds, When.Triggered("close")),
        };
        var reach = Beacons.Trigger(width: Width + 0.8f, height: 2.5f, depth: 3.2f);
        reach.Center += Vector3.Forward * 1.8f;
        var painting = Display.Of(Catalog.Picture($"tex_artwork_{id:00}"), Width, Height);
        return at.Place(new Node($"stand {id}") { Layer = Layers.Interact })
            .With(animator, reach, new InteractiveNft { Id = id, Animator = animator })
            .With(new Spot(0, Middle, Front - 0.02f).Place(painting), Door("left", 1), Door("right", -1));
    }

    private static AnimationClip Held(string name, float angle) =>
        new AnimationClip(name, 1).Euler("left", _ => Vector3.Up * angle).Euler("right", _ => Vector3.Up * -angle);

    private static Node Door(string name, int side)
    {
        var site = new Site();
        site.TwoSided(() => site.Panel(Joinery.RedDoors, Vector3.Right * (-side * Width / 4), Width / 2, Height, isLit: true));
        return new Spot(side * Width / 2, Middle, Front + 0.02f).Place(site.ToNode(name, Finishes.Joinery.Material));
    }
}
