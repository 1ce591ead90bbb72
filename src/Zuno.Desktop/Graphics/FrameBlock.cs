namespace Zuno.Desktop.Graphics;

/// <summary>The values that every shader shares while one camera draws, in the layout of the block in common.glsl.</summary>
internal readonly record struct FrameBlock(
    Matrix4x4 WorldToClip,
    Vector4 CameraAndTime,
    Vector4 SunDirectionAndLamps,
    Vector4 SunAndFogStart,
    Vector4 SkyAndFogPerMetre,
    Vector4 GroundAndPerspective,
    Vector4 Fog,
    Vector2 PixelSize,
    Vector2 ViewSize)
{
    /// <summary>The binding point that a uniform block reads from unless it is told otherwise.</summary>
    public const uint Binding = 0;

    private const float ThinnestFog = 0.01f;

    /// <summary>From the engine's clip depths, 0 to 1, to OpenGL's, -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <param name="pixels">The size of what is drawn into.</param>
    public static FrameBlock For(Camera camera, Vector2 pixels)
    {
        var projection = camera.Projection;
        var lighting = camera.Lighting ?? SceneLighting.Current;
        return new FrameBlock(
            camera.View * projection * ToGlDepth,
            new Vector4(camera.Node.Position, Time.Now),
            new Vector4(lighting.SunDirection, lighting.Lamps),
            Pack(lighting.Sun, lighting.FogStart),
            Pack(lighting.Sky, 1 / MathF.Max(lighting.FogEnd - lighting.FogStart, ThinnestFog)),
            Pack(lighting.Ground, camera.OrthographicSize > 0 ? 0 : 1),
            lighting.Fog.ToVector(),
            PixelSize: Vector2.One / pixels,
            ViewSize: new Vector2(2 / projection.M11, 2 / projection.M22));
    }

    private static Vector4 Pack(Color color, float number) => color.ToVector() with { W = number };
}
