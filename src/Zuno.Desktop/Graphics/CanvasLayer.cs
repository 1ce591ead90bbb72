/*
 * Keeps one picture in a texture that Skia draws into through a framebuffer, and blends it over
 * later frames. CanvasOverlay first replays a recording into `Destination`, then calls `Cover`,
 * which marks the grid cells that the recording touched and uploads them as quads. `LayOver` may
 * then run for frame after frame, as the quads stay in the vertex buffer until the next `Cover`.
 * The size is fixed at construction, so a frame of another size needs a new layer.
 */
using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// A picture of the canvases, kept while they draw the same, and laid over each frame only where they drew. A software
/// renderer spends milliseconds on Skia's shaders; laying the picture over is one plain pass.
/// </summary>
internal sealed unsafe class CanvasLayer : IDisposable
{
    /// <summary>In pixels: the squares in which the parts to lay over are found.</summary>
    private const int Cell = 32;

    private readonly GL gl;
    private readonly uint program;
    private readonly int sizeLocation;
    private readonly uint texture;
    private readonly uint framebuffer;
    private readonly uint vertexArray;
    private readonly uint corners;
    private readonly int columns;
    private readonly int rows;
    /// <summary>
    /// Row by row from the top: the cell at a row and column is at row * columns + column.
    /// </summary>
    private readonly bool[] isCovered;
    /// <summary>
    /// Grows but never shrinks; only the first 2 * `vertexCount` floats are current.
    /// </summary>
    private float[] quads = [];
    private int vertexCount;

    public CanvasLayer(GL gl, Vector2 size)
    {
        (this.gl, Size) = (gl, size);
        (columns, rows) = ((int)MathF.Ceiling(size.X / Cell), (int)MathF.Ceiling(size.Y / Cell));
        isCovered = new bool[columns * rows];
        program = Glsl.Link(gl, Glsl.Read("layer.vert"), Glsl.Read("layer.frag"));
        sizeLocation = gl.GetUniformLocation(program, "size");

        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        // The texture has a single level, and the default minifying filter expects mipmaps:
        // without this limit it would be incomplete and unreadable.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);

        vertexArray = gl.GenVertexArray();
        corners = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        gl.EnableVertexAttribArray(0);
        // The vertex array remembers the buffer bound here, so `Cover` can refill that buffer
        // without describing it again.
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 2 * sizeof(float), null);
        gl.BindVertexArray(0);
    }

    public Vector2 Size { get; }

    /// <summary>Where Skia draws the picture, which starts out clear.</summary>
    public Destination Destination => new(framebuffer, Size);

    /// <summary>Works out where the layer is to be laid over: wherever the recording drew.</summary>
    public void Cover(CanvasRecording recording)
    {
        Array.Clear(isCovered);
        foreach (var area in recording.Covered)
        {
            var (left, top) = (Index(area.Left, columns), Index(area.Top, rows));
            // Right and bottom edges are exclusive: an area from 40 to 64 marks cell 1 alone. One
            // from 32 to 32.5 would end in cell 0, before its start, so the end is raised to the
            // start.
            var (right, bottom) = (Math.Max(Index(area.Right - 1, columns), left), Math.Max(Index(area.Bottom - 1, rows), top));
            for (var row = top; row <= bottom; row++)
            {
                isCovered.AsSpan(row * columns + left, right - left + 1).Fill(true);
            }
        }

        vertexCount = 0;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Neighbouring cells join into one quad: cells 2 to 4 give 64 to 160. The cell
                // that ends a run is known to be uncovered, so the outer loop may step past it.
                var first = column;
                while (column < columns && isCovered[row * columns + column])
                {
                    column++;
                }

                if (column > first)
                {
                    AddQuad(first * Cell, Math.Min(column * Cell, Size.X), row * Cell, Math.Min((row + 1) * Cell, Size.Y));
                }
            }
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, quads.AsSpan(0, 2 * vertexCount), BufferUsageARB.StaticDraw);
    }

    /// <summary>Blends the picture over a frame of the layer's size.</summary>
    public void LayOver(Destination frame)
    {
        if (vertexCount == 0)
        {
            return;
        }

        frame.EnterPlainly(gl);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Skia's colours are already multiplied by their alpha, so they are added unscaled; clear
        // pixels leave the frame as it was.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.UseProgram(program);
        gl.Uniform2(sizeLocation, Size.X, Size.Y);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // A sampler object left on this unit would override the texture's own settings.
        gl.BindSampler(0, 0);
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertexCount);
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        gl.DeleteProgram(program);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        gl.DeleteBuffer(corners);
        gl.DeleteVertexArray(vertexArray);
    }

    private static int Index(float pixel, int count) => Math.Clamp((int)MathF.Floor(pixel / Cell), 0, count - 1);

    /// <summary>Two triangles, turned from rows counted from the top to pixels from the lower left.</summary>
    private void AddQuad(float left, float right, float top, float bottom)
    {
        // In a layer 100 high, the top row's 0 to 32 becomes 68 to 100.
        var (low, high) = (Size.Y - bottom, Size.Y - top);
        if (quads.Length < 2 * (vertexCount + 6))
        {
            Array.Resize(ref quads, Math.Max(2 * quads.Length, 2 * (vertexCount + 6)));
        }

        ReadOnlySpan<float> quad = [left, low, right, low, left, high, left, high, right, low, right, high];
        quad.CopyTo(quads.AsSpan(2 * vertexCount));
        vertexCount += 6;
    }
}
