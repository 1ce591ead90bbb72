using SkiaSharp;
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Foundation;
using Zuno.World;

namespace Zuno.Assets.World;

/// <summary>The local player and the remote one, without their avatars, which are put in when they are made.</summary>
internal static class PlayerTemplates
{
    public const float Radius = 0.3f;

    private const float BodyHeight = 1.6f;

    private static readonly Lazy<Material> Bubble = new(() => Marks.Luminous(Textures.Painted(128, 128, sheet =>
    {
        var bubble = Figure.Circle(64, 58, 53) + "M50 104 L64 125 L78 104 Z";
        sheet.Fill(bubble, Palette.Paper);
        sheet.Stroke(bubble, Palette.Gold, 4);
    })));

    public static Node Local()
    {
        // The speeds are those that the walk and the run are drawn for.
        var player = new LocalPlayerController
        {
            dir = new Node("dir").With(Marks.MapArrow()),
            walkSpeed = 1.6f,
            runSpeed = 4.4f,
            turnSpeed = 18,
            smoothAccelerationTime = 0.12f,
            touchTime = 0.3f,
            touchThreshold = 0.1f,
        };
        return Named("LocalPlayer", Layers.LocalPlayer, player, Palette.Lamplight)
            .With(new LocalPlayerInput(), Capsule(Radius), new Body())
            .With(player.dir);
    }

    /// <summary>Its collider is there to be pressed: it is as wide as a hat, and stops nobody.</summary>
    public static Node Remote()
    {
        var pressable = Capsule(radius: 0.42f);
        pressable.Touches = LayerMask.None;
        var player = Named("NetworkPlayer", Layers.NetworkPlayer, new NetworkPlayerController(), Palette.TextOnInk);
        player.Tag = LocalPlayerController.PlayerTag;
        return player.With(pressable).With(Marks.MapDot(Palette.Azure, radius: 0.9f));
    }

    public static CapsuleCollider Capsule(float radius) =>
        new() { Radius = radius, Height = BodyHeight, Center = Vector3.Up * BodyHeight / 2 };

    private static Node Named(string name, int layer, PlayerControllerBase player, SKColor nameColor)
    {
        var nickname = Marks.Name("", nameColor);
        player.nickname = nickname.Require<Label3D>();
        player.icon = new ParticleEmitter
        {
            Material = new Material { Shader = Shader.Unlit, Blend = Blend.Alpha, Order = 1 },
            Bursts = [new(0, 1)],
            Lifetime = float.PositiveInfinity,
            Size = 0.54f,
        };
        player.emoji = new TweenPlayer
        {
            Kind = TweenKind.Scale,
            From = Vector3.Zero,
            To = Vector3.One,
            Seconds = 3.2f,
            Curve = new EaseCurve((0, 0), (0.06f, 1.15f), (0.11f, 1), (0.92f, 1), (1, 0)),
        };

        // The bubble grows from the tip of its tail.
        var bubble = new Node("emoji") { LocalPosition = Vector3.Up * 0.12f, IsActive = false }.With(player.emoji).With(
            new Spot(0, 0.36f, 0).Place(Marks.Card("bubble", Bubble.Value, size: 0.74f)),
            new Spot(0, 0.395f, 0).Place(new Node("icon").With(player.icon)));
        return new Node(name) { Layer = layer }.With(player).With(nickname.With(bubble));
    }
}
