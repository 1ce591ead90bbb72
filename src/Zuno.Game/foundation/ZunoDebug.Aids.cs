using System.Diagnostics;

namespace Zuno.Foundation;

// Aids for a developer at work, which no switch turns off.
public static partial class ZunoDebug
{
    /// <summary>Freezes game time.</summary>
    public static void Break() => Time.Scale = 0;

    /// <summary>Clears the terminal that the log goes to, if there is one.</summary>
    public static void ClearDeveloperConsole()
    {
        if (!Console.IsOutputRedirected)
        {
            Console.Clear();
        }
    }

    public static void DebugBreak() => Debugger.Break();

    /// <summary>Shows a line, white unless told otherwise, for one frame or for <paramref name="duration"/> seconds.</summary>
    /// <param name="depthTest">False to show it through whatever is in front.</param>
    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true) =>
        Node.Spawn(nameof(DebugLine)).With(new DebugLine(start, end, color ?? Color.White, depthTest)).DestroyAfter(duration);

    public static void DrawRay(Vector3 start, Vector3 dir, Color? color = null, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);
}
