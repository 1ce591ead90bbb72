using Zuno.Assets.Kit;
using Zuno.World;

namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>
/// What shows in every outfit: the head with the neck and hands, the eyes, the legs in their socks, the shadow.
/// </summary>
internal static class BodyParts
{
    public const string ShadowName = "shadow";

    public static readonly Color SkinColor = Color.Hex(0xFFE5D4);

    /// <summary>The heights between which a sock's picture is wrapped round the leg.</summary>
    public const float SockBottom = 0.06f, SockTop = 0.62f;

    /// <summary>
    /// Degrees from the front of the head's meridians: close together on the face, where the bones need vertices.
    /// </summary>
    private static readonly float[] Meridians = [180, 140, 110, 90, 75, 61, 47, 34, 22, 11, 0];

    private static readonly Ring[] LegRings =
    [
        new(SockTop, 0.066f), new(0.46f, 0.062f), new(0.38f, 0.054f), new(0.3f, 0.051f), new(0.22f, 0.05f), new(0.14f, 0.041f),
        new(SockBottom, 0.037f),
    ];

    public static Piece Head(int sex)
    {
        var body = new PieceBuilder { Color = SkinColor };
        body.Follow(Bindings.Face);
        float[] meridians = [.. Meridians, .. Meridians.Reverse().Skip(1).Select(degrees => -degrees)];
        body.Reworked(WithFacePicture, () =>
        {
            body.Grid(
                [.. HeadShape.Rings.Reverse().Select(ring => meridians.Select(at => HeadShape.Around(ring, at)).ToArray())]);
            body.Reworked(
                vertex => vertex with { Normal = (vertex.Normal + Vector3.Forward * 2).Normalized },
                () => body.Ellipsoid(HeadShape.OnFace(0, 1.226f) - Vector3.Forward * 0.004f, new Vector3(0.017f), 6, 4));
        });
        body.Reworked(vertex => vertex with { Uv = Vector2.Zero }, () =>
        {
            body.BothSides(() => Ear(body));
            body.Follow(Bindings.To(Bone.Neck));
            body.Paint(SkinColor * new Color(0.95f, 0.84f, 0.82f)).Shell([new(1.15f, 0.05f), new(1.04f, 0.048f)], 8);
            body.Paint(SkinColor).OnArms(() => Hand(body), side => Bindings.To(Skeleton.OnSide(Bone.LeftHand, side)));
        });
        return body.ToPiece(AvatarRig.Head, AvatarMaterials.Face(sex));
    }

    /// <summary>Two patches just off the face, on which the eyes are painted; u grows away from the nose.</summary>
    public static Piece Eyes(int sex)
    {
        const float Lift = 0.004f;
        var eyes = new PieceBuilder();
        eyes.Follow(Bindings.Eye);
        eyes.BothSides(() => eyes.Reworked(
            vertex => vertex with { Uv = vertex.Uv with { X = 1 - vertex.Uv.X } },
            () => eyes.Surface(4, 3, (u, v) => Vector3.Forward * Lift + HeadShape.OnFace(
                HeadShape.Eye.X + (0.5f - u) * EyeArt.Metres, HeadShape.Eye.Y + (v - 0.5f) * EyeArt.Metres))));
        return eyes.ToPiece(AvatarRig.Eyeballs, AvatarMaterials.Eyes(sex));
    }

    /// <summary>The legs from the ankle to below the knee, which come with the shoes.</summary>
    public static Piece Shins() => Legs(AvatarRig.Foot, LegRings[3..]);

    /// <summary>The rest of the legs, for garments that show them.</summary>
    public static Piece Thighs() => Legs(AvatarRig.Thigh, LegRings[..4]);

    public static Node Shadow()
    {
        var blob = new MeshBuilder();
        float[] darkness = [0, 0.1f, 0.3f, 0.38f];
        blob.Lathe(
            [new(0.42f, 0), new(0.33f, 0), new(0.2f, 0), Vector2.Zero], 14,
            color: (_, v) => Color.Hex(0x1B1430, darkness[(int)MathF.Round(v * 3)]));
        var shadow = blob.ToNode(ShadowName, AvatarMaterials.Shadow);
        shadow.LocalPosition = Vector3.Up * GroundShadow.Clearance;
        return shadow;
    }

    private static Piece Legs(string name, Ring[] rings)
    {
        var legs = new PieceBuilder();
        legs.Reworked(
            vertex => vertex with { Uv = vertex.Uv with { Y = Maths.InverseLerp(SockBottom, SockTop, vertex.Position.Y) } },
            () => legs.OnLegs(() => legs.Shell(rings, 8)));
        return legs.ToPiece(name, AvatarMaterials.Socks);
    }

    /// <summary>The face is projected from the front; the back of the head takes the picture's empty edges.</summary>
    private static Vertex WithFacePicture(Vertex vertex)
    {
        var uv = (vertex.Position.XY - FaceArt.Centre) / FaceArt.Metres * new Vector2(-1, 1) + new Vector2(0.5f);
        var isBehind = vertex.Position.Z < Ring.Between(HeadShape.Rings, vertex.Position.Y).Ahead - 0.01f;
        return vertex with { Uv = isBehind ? uv with { X = MathF.Round(vertex.Uv.X) } : uv };
    }

    private static void Ear(PieceBuilder body)
    {
        using var place = body.At(new Vector3(0.216f, 1.262f, 0.012f), Quaternion.FromEuler(0, -28, -12));
        using var outwards = body.Turned(0, 0, -90);
        body.Ellipsoid(
            Vector3.Zero, new Vector3(0.04f, 0.02f, 0.03f), 8, 4, color: (_, v) => v == 1 ? Color.Hex(0xF2A898) : SkinColor);
    }

    /// <summary>The palm faces the body, and the fingers curl a little towards it.</summary>
    private static void Hand(PieceBuilder body)
    {
        using var wrist = body.At(0, -Skeleton.UpperArmLength - Skeleton.ForearmLength, 0, scale: 1.08f);
        body.Shell(
            [new(0.03f, 0.024f), new(-0.005f, 0.023f, 0.028f), new(-0.04f, 0.023f, 0.042f), new(-0.072f, 0.01f, 0.036f)], 6);
        foreach (var (z, length) in new[] { (0.028f, 0.106f), (0.009f, 0.113f), (-0.01f, 0.109f), (-0.028f, 0.098f) })
        {
            Finger(new Vector3(0.002f, -0.052f, z * 0.9f), new Vector3(-0.014f, -length, z * 1.15f), 0.0135f);
        }

        Finger(new Vector3(-0.006f, -0.016f, 0.018f), new Vector3(-0.022f, -0.058f, 0.064f), 0.016f);

        void Finger(Vector3 root, Vector3 tip, float radius) =>
            body.Tube([root, Vector3.Lerp(root, tip, 0.85f), tip], along => along < 1 ? radius * (1 - along * 0.35f) : 0, 4);
    }
}
