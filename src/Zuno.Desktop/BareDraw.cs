/*
 * Measures a floor for frame cost by drawing a grid of balls with one draw call. The constructor
 * builds the mesh, the render target and the shader program once; each Draw then renders into the
 * target, copies it to the window and swaps. Dispose releases those three, but not the window and
 * the Gpu, which belong to the caller.
 */
using Silk.NET.OpenGL;
using Zuno.Desktop.Graphics;
using Zuno.Desktop.Windowing;

namespace Zuno.Desktop;

/// <summary>
/// The least that a frame of so many triangles can cost: lit balls that fill the window side by side, in one draw call,
/// with no textures, fog, smoothing or canvas.
/// </summary>
public sealed class BareDraw : IDisposable
{
    private const int Columns = 6, Rows = 3;

    private readonly SdlWindow window;
    private readonly Gpu gpu;
    private readonly Mesh balls;
    private readonly RenderTarget target;
    private readonly uint program;

    internal BareDraw(SdlWindow window, Gpu gpu, int triangles)
    {
        (this.window, this.gpu) = (window, gpu);
        balls = Balls(triangles);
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
        gl.Enable(EnableCap.CullFace);
        // With culling on, this has to agree with the corner order that Balls writes, or the balls
        // show their far sides.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.UseProgram(program);
        var copy = gpu.CopyOf(balls);
        copy.Draw(copy.First(balls.TriangleCount));
        target.CopyTo(new Destination(0, window.Size));
        // Turned off before the swap, so that waiting for the display does not count towards the
        // frame's time.
        window.IsSynchronised = false;
        window.Swap();
    }

    public void Dispose()
    {
        balls.Release();
        target.Dispose();
        gpu.Gl.DeleteProgram(program);
    }

    /// <summary>In clip space, each ball as wide as its share of the window.</summary>
    private static Mesh Balls(int triangles)
    {
        // A ball has bands × bands cells of two triangles, so the total is only near the number
        // asked for: 100000 gives 53 bands and 101124 triangles. The minimum of 2 bands makes 144
        // the least.
        var bands = Math.Max((int)MathF.Round(MathF.Sqrt(triangles / 2f / (Columns * Rows))), 2);
        // One more point than cells each way: the last slice repeats the first at 360 degrees to
        // close the ball.
        var side = bands + 1;
        var share = new Vector3(1f / Columns, 1f / Rows, 0.5f);
        var (positions, normals, indices) = (new List<Vector3>(), new List<Vector3>(), new List<int>());
        for (var ball = 0; ball < Columns * Rows; ball++)
        {
            // Columns give -5, -3 up to 5, which share scales to -5/6 up to 5/6, so balls of
            // radius 1/6 touch across the clip range of -1 to 1.
            var center = new Vector3(2 * (ball % Columns) + 1 - Columns, 2 * (ball / Columns) + 1 - Rows, 0);
            for (var point = 0; point < side * side; point++)
            {
                var (band, slice, at) = (point / side, point % side, positions.Count);
                var normal = Quaternion.FromEuler(180f * band / bands, 360f * slice / bands, 0) * Vector3.Up;
                positions.Add((center + normal) * share);
                normals.Add(normal);
                // Points on the last band or slice start no cell; their indices would run on into
                // the next row or ball.
                if (band < bands && slice < bands)
                {
                    indices.AddRange(at, at + side, at + 1, at + 1, at + side, at + side + 1);
                }
            }
        }

        return new Mesh { Positions = [.. positions], Normals = [.. normals], Indices = [.. indices] };
    }
}
