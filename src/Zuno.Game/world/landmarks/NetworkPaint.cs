/*
 * Flattens each hit of a painting tool into a message of plain numbers and sends it through the
 * socket manager; RaraVerAvaDudManager rebuilds the vectors and replays the hit on the tool at its
 * paintIndex. It also removes this component from the tools of players who are not administrators.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.World.Painting;

namespace Zuno.World;

/// <summary>Sends the hits of an administrator's painting tool to the other players.</summary>
public sealed class NetworkPaint : Component, IHitHandler
{
    /// <summary>
    /// The message names no tool, so the receiver's paintIndex must already be set by
    /// SwitchPaintMode. Previews are sent too, with their flag.
    /// </summary>
    public void HandleHitPoint(bool preview, int priority, float pressure, int seed, Vector3 position, Quaternion rotation) =>
        ZunoSocketManager.Get().SendPlayerPaint_Point(new PlayerPaintPoint_Data
        {
            preview = preview,
            priority = priority,
            pressure = pressure,
            seed = seed,
            pos_x = position.X,
            pos_y = position.Y,
            pos_z = position.Z,
            rot_x = rotation.X,
            rot_y = rotation.Y,
            rot_z = rotation.Z,
            rot_w = rotation.W,
        });

    /// <summary>
    /// The stroke runs from pos1 to pos2, and one rotation serves both ends.
    /// </summary>
    public void HandleHitLine(
        bool preview, int priority, float pressure, int seed,
        Vector3 position, Vector3 endPosition, Quaternion rotation, bool clip) =>
        ZunoSocketManager.Get().SendPlayerPaint_Line(new PlayerPaintData_Line
        {
            preview = preview,
            priority = priority,
            pressure = pressure,
            seed = seed,
            pos1_x = position.X,
            pos1_y = position.Y,
            pos1_z = position.Z,
            pos2_x = endPosition.X,
            pos2_y = endPosition.Y,
            pos2_z = endPosition.Z,
            rot_x = rotation.X,
            rot_y = rotation.Y,
            rot_z = rotation.Z,
            rot_w = rotation.W,
            clip = clip,
        });
}
