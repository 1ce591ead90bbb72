using Zuno.Protocol;

namespace Zuno.World;

/// <summary>Replays an administrator's strokes. It is looked for on the <see cref="EnvironmentManager"/>'s node.</summary>
public interface IPaintingWall
{
    void HandleHitPoint(PlayerPaintPoint_Data data);

    void HandleHitLine(PlayerPaintData_Line data);

    void SwitchPaintMode(SwitchPaintModeData data);
}
