/*
 * Pins down when a shader counts as moving vertices: its vertex text writes to position, or it is
 * a backdrop.
 */
namespace Zuno.Engine.Tests;

public sealed class ShaderTests
{
    /// <summary>
    /// The true rows write position whole, by swizzle or by compound operator; the false rows read
    /// it, compare it or assign a longer name ending in it.
    /// </summary>
    [Theory]
    [InlineData("position = frame.camera + local;", true)]
    [InlineData("position.xz += gust * 0.1;", true)]
    [InlineData("position.y+=sin(frame.time);", true)]
    [InlineData("position *= 2.0;", true)]
    [InlineData("float glancing = 1.0 - abs(dot(normalize(frame.camera - position), normal));", false)]
    [InlineData("color.a *= smoothstep(2.0, 12.0, distance(position.xz, frame.camera.xz));", false)]
    [InlineData("bool near = position == frame.camera;", false)]
    [InlineData("vec3 lastposition = local;", false)]
    public void OnlyAShaderThatAssignsThePositionMovesVertices(string vertex, bool moves) =>
        Assert.Equal(moves, new Shader { Name = "test", Vertex = vertex }.MovesVertices);

    [Fact]
    public void ABackdropAlwaysMovesVertices() => Assert.True(new Shader { Name = "sky", IsBackdrop = true }.MovesVertices);
}
