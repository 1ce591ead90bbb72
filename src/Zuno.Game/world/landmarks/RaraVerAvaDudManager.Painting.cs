using Zuno.Data;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World.Painting;

namespace Zuno.World;

// An administrator paints; everybody else's tools only replay the strokes that arrive.
public sealed partial class RaraVerAvaDudManager : IPaintingWall
{
    public const int Brush = 0, Eraser = 1;

    /// <summary>The parent of the tools, inactive until an administrator starts painting.</summary>
    public Node Paint = null!;

    /// <summary>The <see cref="Brush"/> and the <see cref="Eraser"/>, each on a node of its own.</summary>
    public SpherePainter[] NetworkPaintTools = [];

    [Transient]
    public int paintIndex { get; private set; }

    /// <summary>The panel stays for as long as the scene, so it is opened only once.</summary>
    public void StartPaint()
    {
        if (!Paint.IsActive)
        {
            Paint.IsActive = true;
            Views.Open(UI_Type_Enum.UI_Paint);
        }
    }

    public void SwitchPaintMode(SwitchPaintModeData data)
    {
        if (data.index < 0 || data.index >= NetworkPaintTools.Length)
        {
            return;
        }

        paintIndex = data.index;
        foreach (var (index, tool) in NetworkPaintTools.Index())
        {
            tool.Node.IsActive = index == paintIndex;
        }
    }

    public void HandleHitPoint(PlayerPaintPoint_Data data) => NetworkPaintTools[paintIndex].HandleHitPoint(
        data.preview,
        data.priority,
        data.pressure,
        data.seed,
        new Vector3(data.pos_x, data.pos_y, data.pos_z),
        new Quaternion(data.rot_x, data.rot_y, data.rot_z, data.rot_w));

    public void HandleHitLine(PlayerPaintData_Line data) => NetworkPaintTools[paintIndex].HandleHitLine(
        data.preview,
        data.priority,
        data.pressure,
        data.seed,
        new Vector3(data.pos1_x, data.pos1_y, data.pos1_z),
        new Vector3(data.pos2_x, data.pos2_y, data.pos2_z),
        new Quaternion(data.rot_x, data.rot_y, data.rot_z, data.rot_w),
        data.clip);

    protected override void OnStarted()
    {
        if (ZunoDataManager.Get().User.isAdmin != 0)
        {
            return;
        }

        var inputs = NetworkPaintTools.SelectMany(tool => tool.Node.Components)
            .Where(part => part is MousePointer or TouchPointer or ScreenHits or NetworkPaint);
        foreach (var part in inputs.ToList())
        {
            part.RemoveFromNode();
        }
    }
}
