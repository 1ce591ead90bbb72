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

    /// <summary>Whether the program skins the vertices itself, and so needs the rows of its bones' matrices.</summary>
    public bool HasBones => boneRows >= 0;

    /// <summary>The names of the numbers that the program reads, in the order that <see cref="SetNumbers"/> takes them.</summary>
    public IEnumerable<(string Name, Vector4 Initial)> Numbers => numbers.Select(number => (number.Name, number.Initial));

    /// <summary>The rows of the matrices of a renderer's bones, as <see cref="SetPose"/> takes them.</summary>
    public static void AddBoneRows(SkinnedMeshRenderer renderer, List<Vector4> rows)
    {
        for (var bone = 0; bone < renderer.BoneCount; bone++)
        {
            var matrix = Matrix4x4.Transpose(renderer.SkinMatrix(bone));
            rows.AddRange(matrix.X, matrix.Y, matrix.Z);
        }
    }

    public void SetPose(Matrix4x4 toWorld, ReadOnlySpan<Vector4> bones)
    {
        gl.UniformMatrix4(model, 1, false, &toWorld.M11);
        if (normalToWorld >= 0)
        {
            var forNormals = Matrix4x4.Invert(toWorld, out var inverse) ? inverse : Matrix4x4.Identity;
            gl.UniformMatrix4(normalToWorld, 1, true, &forNormals.M11);
        }

        if (boneRows >= 0 && bones.Length > 0)
        {
            fixed (Vector4* rows = bones)
            {
                gl.Uniform4(boneRows, (uint)bones.Length, (float*)rows);
            }
        }
    }

    /// <summary>Sends those numbers that differ from what the program holds, in the order of <see cref="Numbers"/>.</summary>
    public void SetNumbers(ReadOnlySpan<Vector4> values)
    {
        for (var index = 0; index < Math.Min(numbers.Count, values.Length); index++)
        {
            var number = numbers[index];
            if (values[index] != number.Current)
            {
                number.Current = values[index];
                Send(number);
            }
        }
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
