/*
 * Shapes the face by moving, turning and scaling bones, and leaves the meshes alone. FindFaceBones
 * looks the bones up and must run before a slider is moved. ShapeFace then sends the eleven values
 * of a look through UpdatePlayerAvatar, which also serves single sliders and ignores a title and
 * index that it has no case for.
 */
namespace Zuno.World;

// In the head bone's space x points down, y forward and z to the avatar's left. Pairs hold the left bone first.
public sealed partial class PlayerAvatarController
{
    private const int FaceTitle = 0, EyeTitle = 1, MouthTitle = 2;

    /// <summary>
    /// Indexed by the number of the face slider, so the order in FindFaceBones decides what a
    /// slider moves. Entries 0 to 2 must be pairs, because Spread uses both bones.
    /// </summary>
    private Node[][] faceBones = [];
    private Node[] eyeBones = [];
    private Node mouthBone = null!;

    /// <summary>Moves one slider of the face (title 0), the eyes (1) or the mouth (2).</summary>
    public void UpdatePlayerAvatar(int title, int index, float value)
    {
        switch (title, index)
        {
            case (FaceTitle, 0 or 1 or 2):
                Spread(faceBones[index], value);
                break;
            case (FaceTitle, 3 or 4):
                Lower(faceBones[index], value);
                break;
            case (EyeTitle, 0):
                eyeBones[0].LocalScale = eyeBones[1].LocalScale = new Vector3(value);
                break;
            case (EyeTitle, 1):
                // The eyes mirror each other, hence the opposite signs: 10 gives (180, 10, 90) on
                // the left and (0, -10, -90) on the right.
                eyeBones[0].LocalEuler = new Vector3(180, value, 90);
                eyeBones[1].LocalEuler = new Vector3(0, -value, -90);
                break;
            case (EyeTitle, 2):
                Spread(eyeBones, value);
                break;
            case (EyeTitle, 3):
                Lower(eyeBones, value);
                break;
            case (MouthTitle, 0):
                // This writes the whole scale, with X at 1, and slider 1 then replaces X alone.
                // ShapeFace keeps that order: 0.8 and then 1.2 end as (1.2, 1, 0.8).
                mouthBone.LocalScale = new Vector3(1, 1, value);
                break;
            case (MouthTitle, 1):
                mouthBone.LocalScale = mouthBone.LocalScale with { X = value };
                break;
        }
    }

    private static void Spread(Node[] pair, float distance)
    {
        // The distance is measured from the middle of the head, so 0.09 leaves the bones 0.18
        // apart.
        pair[0].LocalPosition = pair[0].LocalPosition with { Z = distance };
        pair[1].LocalPosition = pair[1].LocalPosition with { Z = -distance };
    }

    private static void Lower(Node[] bones, float depth)
    {
        foreach (var bone in bones)
        {
            bone.LocalPosition = bone.LocalPosition with { X = depth };
        }
    }

    private void FindFaceBones(Node head)
    {
        faceBones = [Pair("Bone_lian01"), Pair("Bone_lian02"), Pair("Bone_lian03"), [Child(head, "Bone_xiaba")],
            Pair("Bone_meigong")];
        eyeBones = Pair("Bone_yankuang");
        mouthBone = Child(head, "Bone_zui");

        Node[] Pair(string name) => [Child(head, name + "_L"), Child(head, name + "_R")];
    }

    private void ShapeFace(PlayerAvatar look)
    {
        Move(FaceTitle, look.face1, look.face2, look.face3, look.face4, look.face5);
        Move(EyeTitle, look.eye1, look.eye2, look.eye3, look.eye4);
        Move(MouthTitle, look.mouth1, look.mouth2);

        void Move(int title, params ReadOnlySpan<float> sliders)
        {
            for (var index = 0; index < sliders.Length; index++)
            {
                UpdatePlayerAvatar(title, index, sliders[index]);
            }
        }
    }
}
