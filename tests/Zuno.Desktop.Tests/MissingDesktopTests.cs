/*
 * Checks that opening a window fails with one helpful line when the display is missing or too old,
 * by spoiling an environment variable and then calling DesktopWindow.Open.
 */
using System.Runtime.InteropServices;

namespace Zuno.Desktop.Tests;

public sealed class MissingDesktopTests
{
    [Fact]
    public void WithoutADisplayOneLineSaysWhatToInstall() => FreshProcess.Run(() => AssertRefused("DISPLAY", "", "xvfb"));

    [Fact]
    public void WithAnOldOpenGLOneLineSaysWhatToInstall() =>
        FreshProcess.Run(() => AssertRefused("MESA_GL_VERSION_OVERRIDE", "2.1", "libgl1-mesa-dri"));

    /// <summary>Native libraries do not see what <see cref="Environment.SetEnvironmentVariable(string, string)"/> sets.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, bool overwrites);

    /// <summary>
    /// The variable stays spoilt afterwards, which is why both callers run this inside
    /// FreshProcess.Run.
    /// </summary>
    private static void AssertRefused(string variable, string value, string package)
    {
        Assert.Equal(0, SetNativeVariable(variable, value, overwrites: true));
        // Assert.Throws takes this exact type only, so a subclass would fail too.
        var message = Assert.Throws<DesktopException>(() => DesktopWindow.Open("refused")).Message;
        Assert.Contains(package, message);
        Assert.DoesNotContain('\n', message);
    }
}
