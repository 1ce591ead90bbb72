using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>A linked surface shader, and the way from a renderer's pose and properties to its uniforms.</summary>
internal sealed unsafe class SurfaceProgram
{
    private readonly GL gl;
    private readonly int model;
    private readonly int normalToWorld;
    private readonly int boneRows;
    private readonly List<Number> numbers = [];
    private readonly List<string> textures = [];

    public SurfaceProgram(GL gl, uint name)
    {
        this.gl = gl;
        Name = name;
        model = gl.GetUniformLocation(name, nameof(model));
        normalToWorld = gl.GetUniformLocation(name, nameof(normalToWorld));
        boneRows = gl.GetUniformLocation(name, nameof(boneRows));
        gl.UseProgram(name);
        for (uint index = 0; index < gl.GetProgram(name, ProgramPropertyARB.ActiveUniforms); index++)
        {
            Discover(index);
        }
    }

    public uint Name { get; }

    /// <summary>The names of the textures that the program reads, by texture unit.</summary>
    public IReadOnlyList<string> Textures => textures;

    public void SetPose(Renderer renderer, Matrix4x4 toWorld)
    {
        gl.UniformMatrix4(model, 1, false, &toWorld.M11);
        if (normalToWorld >= 0)
        {
            var forNormals = Matrix4x4.Invert(toWorld, out var inverse) ? inverse : Matrix4x4.Identity;
            gl.UniformMatrix4(normalToWorld, 1, true, &forNormals.M11);
        }

        if (boneRows >= 0)
        {
            SetBones((SkinnedMeshRenderer)renderer);
        }
    }

    public void SetNumbers(Renderer renderer)
    {
        foreach (var number in numbers)
        {
            var value = renderer.NumberOf(number.Name) ?? number.Initial;
            if (value != number.Current)
            {
                number.Current = value;
                Send(number);
            }
        }
    }

    private void SetBones(SkinnedMeshRenderer renderer)
    {
        var count = renderer.BoneCount;
        var rows = stackalloc Vector4[3 * Mesh.MostBones];
        for (var bone = 0; bone < count; bone++)
        {
            var matrix = Matrix4x4.Transpose(renderer.SkinMatrix(bone));
            (rows[3 * bone], rows[3 * bone + 1], rows[3 * bone + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }

        gl.Uniform4(boneRows, (uint)(3 * count), (float*)rows);
    }

    private void Discover(uint index)
    {
        var uniform = gl.GetActiveUniform(Name, index, out var length, out var type);
        var location = gl.GetUniformLocation(Name, uniform);
        if (location < 0 || length > 1)
        {
            return;
        }

        if (type is UniformType.Sampler2D)
        {
            gl.Uniform1(location, textures.Count);
            textures.Add(uniform);
        }
        else if (type is UniformType.Int or UniformType.Float or (>= UniformType.FloatVec2 and <= UniformType.FloatVec4))
        {
            var initial = Vector4.Zero;
            gl.GetUniform(Name, location, &initial.X);
            numbers.Add(new Number(uniform, location, type, initial));
        }
    }

    private void Send(Number number)
    {
        var (location, value) = (number.Location, number.Current);
        switch (number.Type)
        {
            case UniformType.Int: gl.Uniform1(location, (int)value.X); break;
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
        }
    }

    private sealed record Number(string Name, int Location, UniformType Type, Vector4 Initial)
    {
        public Vector4 Current { get; set; } = Initial;
    }
}
