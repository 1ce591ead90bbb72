/*
 * Sets single coordinates of nodes, vectors and rectangles, and gives the screen's size and
 * centre. The world setters go through SetPositionXYZ, which reads the coordinates not given from
 * the node and writes back a whole vector. The local setters pass LocalPosition through SetX, SetY
 * or SetZ and assign the result.
 */
namespace Zuno.Foundation;

public static partial class Util
{
    public static Vector2 ScreenSize => Screen.Size;
    /// <summary>
    /// Half the size on both axes: a screen of 1920 by 1080 gives (960, 540).
    /// </summary>
    public static Vector2 ScreenCenter => Screen.Size / 2;

    /// <summary>The rectangle of that size centred on a point.</summary>
    public static Rect RectFromPointSize(Vector2 pt, Vector2 size) => new(pt - size / 2, size);

    public static void SetPositionX(Node node, float x) => SetPositionXYZ(node, x: x);

    public static void SetPositionY(Node node, float y) => SetPositionXYZ(node, y: y);

    public static void SetPositionZ(Node node, float z) => SetPositionXYZ(node, z: z);

    /// <summary>Sets the world coordinates that are given and keeps the others.</summary>
    public static void SetPositionXYZ(Node node, float? x = null, float? y = null, float? z = null) =>
        node.Position = new Vector3(x ?? node.Position.X, y ?? node.Position.Y, z ?? node.Position.Z);

    public static void SetLocalPositionX(Node node, float x) => node.LocalPosition = SetX(node.LocalPosition, x);

    public static void SetLocalPositionY(Node node, float y) => node.LocalPosition = SetY(node.LocalPosition, y);

    public static void SetLocalPositionZ(Node node, float z) => node.LocalPosition = SetZ(node.LocalPosition, z);

    /// <summary>
    /// Returns a changed copy, so a caller must assign the result, as SetLocalPositionX does.
    /// </summary>
    public static Vector3 SetX(Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(Vector3 vector, float z) => vector with { Z = z };

    public static Rect SetX(Rect rect, float x) => rect with { X = x };

    public static Rect SetY(Rect rect, float y) => rect with { Y = y };
}
