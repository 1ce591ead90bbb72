/*
 * Holds the contents of the painting datagrams, which ZunoSocketData.Create fills from received
 * text. Serializer writes property names as JSON keys, so renaming a property changes the wire
 * format.
 */
namespace Zuno.Protocol;

/// <summary>One dab on the shared painting wall.</summary>
public sealed class PlayerPaintPoint_Data : SocketPayload
{
    public bool preview { get; set; }
    public int priority { get; set; }
    /// <summary>
    /// Floats are written with the shortest digits that give the same value back: 0.1f as 0.1, and
    /// 1f as 1.
    /// </summary>
    public float pressure { get; set; }
    public int seed { get; set; }
    public float pos_x { get; set; }
    public float pos_y { get; set; }
    public float pos_z { get; set; }
    public float rot_x { get; set; }
    public float rot_y { get; set; }
    public float rot_z { get; set; }
    public float rot_w { get; set; }
}

/// <summary>One line on the shared painting wall.</summary>
public sealed class PlayerPaintData_Line : SocketPayload
{
    public bool preview { get; set; }
    public int priority { get; set; }
    public float pressure { get; set; }
    public int seed { get; set; }
    /// <summary>
    /// A line has two positions, pos1 and pos2, but a single rotation for both, where a dab has one
    /// of each.
    /// </summary>
    public float pos1_x { get; set; }
    public float pos1_y { get; set; }
    public float pos1_z { get; set; }
    public float pos2_x { get; set; }
    public float pos2_y { get; set; }
    public float pos2_z { get; set; }
    public float rot_x { get; set; }
    public float rot_y { get; set; }
    public float rot_z { get; set; }
    public float rot_w { get; set; }
    public bool clip { get; set; }
}

/// <summary>The painter has picked another tool.</summary>
public sealed class SwitchPaintModeData : SocketPayload
{
    public int index { get; set; }
}
