using Zuno.Engine;
using Zuno.Net.Tests;

namespace Zuno.Data.Tests;

public class SavedTokenTests
{
    [Fact]
    public void TheTokenIsKeptOnlyEncryptedAndADamagedOneIsNone() => ClientRig.Run(rig =>
    {
        SavedToken.Save("SECRET-token");

        Assert.Equal("SECRET-token", SavedToken.Load());
        Assert.All(Directory.GetFiles(rig.DataFolder), file => Assert.DoesNotContain("SECRET", File.ReadAllText(file)));
        var box = Convert.FromBase64String(Host.SaveFile.Get("Token", ""));
        Assert.True(box.AsSpan().IndexOf("SECRET"u8) < 0);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode($"{rig.DataFolder}/install.key"));
            Assert.Null(new SecretBox($"{rig.ContentFolder}/other.key").Open(Convert.ToBase64String(box)));
        }

        box[^1] ^= 1;
        foreach (var damaged in new object[] { Convert.ToBase64String(box), "in the clear!", "AAAA", 7 })
        {
            Host.SaveFile.Set("Token", damaged);
            Assert.Null(SavedToken.Load());
        }
    });
}
