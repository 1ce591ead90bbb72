/*
 * Builds OpenGL programs from vertex and fragment source: Link has Attach compile each stage, then
 * returns the program or throws, by link status alone.
 */
using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>Reads the embedded GLSL files and builds programs.</summary>
internal static class Glsl
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(Glsl).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    /// <exception cref="InvalidDataException">With the compiler's complaint.</exception>
    public static uint Link(GL gl, string vertex, string fragment)
    {
        var program = gl.CreateProgram();
        // A stage that fails to compile makes the link fail too, so its log still reaches the
        // exception.
        var complaints = Attach(gl, program, ShaderType.VertexShader, vertex)
            + Attach(gl, program, ShaderType.FragmentShader, fragment);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
        {
            return program;
        }

        complaints += gl.GetProgramInfoLog(program);
        gl.DeleteProgram(program);
        throw new InvalidDataException(complaints);
    }

    private static string Attach(GL gl, uint program, ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        var complaints = gl.GetShaderInfoLog(shader);
        // While attached, the shader is only marked for deletion, and goes with the program.
        gl.DeleteShader(shader);
        return complaints;
    }
}
