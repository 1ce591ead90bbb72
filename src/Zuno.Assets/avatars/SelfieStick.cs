using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Avatars.Moves;
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Assets.Scenes;
using Zuno.World;

namespace Zuno.Assets.Avatars;

/// <summary>A bamboo selfie stick with a phone on its end, laid out in the pose in which it is held.</summary>
internal static class SelfieStick
{
    /// <summary>The angles that the photograph screen gives the camera in the middle of its zoom.</summary>
    private static readonly Vector3 CameraAngles = new(-60, 0, 183);

    private static readonly Vector3 Lens = new(0.3f, 1.42f, 1.62f);

    /// <summary>Above the face, because zooming in also tips the camera down.</summary>
    private static readonly Vector3 Aim = new(0, 1.4f, 0);

    /// <summary>Where the right hand holds the stick: turned so that the camera's odd angles look upright at the face.</summary>
    public static Node Grip() => new("SelfieStickPoint")
    {
        LocalPosition = Skeleton.ArmDirection * 0.06f + new Vector3(-0.02f, -0.015f, 0),
        LocalRotation = Quaternion.Conjugate(PosedHand().Rotation) * Quaternion.Facing(Aim - Lens)
            * Quaternion.Conjugate(Quaternion.FromEuler(CameraAngles)),
    };

    public static Node Build()
    {
        var grip = PosedHand().AddChild(Grip());
        Matrix4x4.Invert(grip.WorldMatrix, out var toGrip);

        // The phone is just behind the lens, and the pole runs below the picture for as long as it can.
        var (mesh, view) = (new MeshBuilder(), Quaternion.Facing(Aim - Lens));
        var (start, phone) = (grip.Position, Lens + view * new Vector3(0, -0.06f, -0.03f));
        var elbow = phone + view * new Vector3(0, -0.36f, 0);
        var along = (elbow - start).Normalized;
        using (mesh.Moved(toGrip))
        {
            mesh.Paint(Palette.Cinnabar).Tube([start - along * 0.07f, start + along * 0.12f], 0.016f);
            mesh.Paint(Palette.Straw).Tube([start, elbow - along * 0.08f, Vector3.Lerp(elbow, phone, 0.2f), phone], 0.008f);
            using var place = mesh.At(phone, view);
            mesh.Paint(Palette.Cinnabar).Box(Vector3.Zero, new Vector3(0.22f, 0.115f, 0.016f));
            mesh.Paint(Palette.Mist, Palette.Mist).Panel(Vector3.Forward * 0.009f, 0.2f, 0.098f);
        }

        var camera = new Node(AvatarRig.PhotoCamera)
        {
            LocalPosition = grip.ToLocal(Lens),
            LocalEuler = CameraAngles,
            IsActive = false,
        };
        camera.Add(new Camera
        {
            FieldOfView = 45,
            Order = 10,
            Layers = LandmarkScene.Visible,
        });
        return new Node("selfie_stick").With(mesh.ToNode("stick"), camera);
    }

    private static Node PosedHand() => Poser.Posed(Motions.Selfie)[Bone.RightHand];
}
