using Silk.NET.OpenGL;
using Zuno.Desktop.Graphics;
using Zuno.Desktop.Windowing;

namespace Zuno.Desktop;

/// <summary>
/// The least that a frame of so many triangles can cost: one rippled, lit sheet that covers the window exactly once, in one draw
/// call, with no textures, fog, smoothing or canvas.
/// </summary>
public sealed class BareDraw : IDisposable
{
    private const float Ripples = 20;

    private readonly SdlWindow window;
    private readonly Gpu gpu;
    private readonly Mesh sheet;
    private readonly RenderTarget target;
    private readonly uint program;

    internal BareDraw(SdlWindow window, Gpu gpu, int triangles)
    {
        (this.window, this.gpu) = (window, gpu);
        sheet = Sheet(cells: Math.Max((int)MathF.Round(MathF.Sqrt(triangles / 2f)), 1));
        target = new RenderTarget(gpu, window.Size, isSmoothed: false);
        program = Glsl.Link(gpu.Gl, Glsl.Read("bare.vert"), Glsl.Read("bare.frag"));
    }

    /// <summary>Draws and shows one frame.</summary>
    public void Draw()
    {
        var gl = gpu.Gl;
        target.Begin(Color.Black);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.UseProgram(program);
        gpu.CopyOf(sheet).Draw(sheet.TriangleCount);
        target.CopyTo(0, window.Size);
        window.IsSynchronised = false;
        window.Swap();
    }

    public void Dispose()
    {
        sheet.Release();
        target.Dispose();
        gpu.Gl.DeleteProgram(program);
    }

    private static Mesh Sheet(int cells)
    {
        var side = cells + 1;
        var points = Enumerable.Range(0, side * side).Select(index => new Vector2(index % side, index / side) * 2 / cells - Vector2.One);
        var corners = Enumerable.Range(0, cells * cells).Select(cell => cell / cells * side + cell % cells);
        return new Mesh
        {
            Positions = [.. points.Select(point => new Vector3(point, 0))],
            Normals = [.. points.Select(point => new Vector3(Vector2.Sin(point * Ripples), -1).Normalized)],
            Indices = [.. corners.SelectMany(at => new[] { at, at + side, at + 1, at + 1, at + side, at + side + 1 })],
        };
    }
}
