/*
 * Tests that the session token lives in the machine's secret store, under a name for its data
 * folder, and not in the data folder itself. SavedToken is static and works with the game loop in
 * force, so a test changes the machine or the folder by opening another GameLoop in a using block.
 * The remaining tests cover the move of a token from the save file and a store that refuses to
 * write.
 */
using System.Security.Cryptography;
using Zuno.Data;
using Zuno.Engine;
using Zuno.Game.Tests.Net;

namespace Zuno.Game.Tests.Data;

/// <summary>The rig's machine keeps secrets for the length of its process, as a keyring would for a session.</summary>
public class SavedTokenTests
{
    private const string Token = "SECRET-token";

    [Fact]
    public void ACopyOfTheDataFolderHoldsNoToken() => ClientRig.Run(rig =>
    {
        SavedToken.Save(Token);

        Assert.Equal(Token, SavedToken.Load());
        Assert.All(
            Directory.GetFiles(rig.DataFolder, "*", SearchOption.AllDirectories),
            file => Assert.True(File.ReadAllBytes(file).AsSpan().IndexOf("SECRET"u8) < 0, file));
        // The copy goes into the content folder, because a target inside the data folder would
        // become part of what is being copied.
        var copy = Directory.CreateDirectory(Path.Combine(rig.ContentFolder, "copy")).FullName;
        CopyFolder(rig.DataFolder, copy);
        // Another store stands for another machine: the copied files are all there, but the secret
        // is not.
        var elsewhere = new OwnerOnlySecrets(Path.Combine(rig.ContentFolder, "another machine"));
        using (new GameLoop(new Devices { Secrets = elsewhere }, copy, rig.ContentFolder))
        {
            Assert.Null(SavedToken.Load());
        }
    });

    [Fact]
    public void TwoDataFoldersKeepTheirOwnTokensUntilTheyLogOut() => ClientRig.Run(rig =>
    {
        SavedToken.Save("first");
        var second = Path.Combine(rig.ContentFolder, "second");

        using (new GameLoop(new Devices(), second, rig.ContentFolder))
        {
            Assert.Null(SavedToken.Load());
            SavedToken.Save("second");
            Assert.Equal("second", SavedToken.Load());
        }

        // Both folders share one store, so this deletion must remove only the entry of the first
        // folder; the last block checks that the second is left.
        using (new GameLoop(new Devices(), rig.DataFolder, rig.ContentFolder))
        {
            Assert.Equal("first", SavedToken.Load());
            SavedToken.Delete();
            Assert.Null(SavedToken.Load());
        }

        using (new GameLoop(new Devices(), second, rig.ContentFolder))
        {
            Assert.Equal("second", SavedToken.Load());
        }
    });

    /// <summary>Earlier versions sealed the token in the save file, with the key in a file beside it.</summary>
    [Fact]
    public void ATokenSealedBesideItsKeyIsMovedOnceAndADamagedOneAsksForALogIn() => ClientRig.Run(rig =>
    {
        // On Windows the test ends here and checks nothing.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var keyFile = Path.Combine(rig.DataFolder, "install.key");
        var key = RandomNumberGenerator.GetBytes(32);
        AtomicFile.Write(keyFile, key, ownerOnly: true);
        Host.SaveFile.Set("Token", SealAsBefore(key, Token));

        Assert.Equal(Token, SavedToken.Load());
        // After the move both the sealed token and its key are gone, so the second Load can only
        // be answered by the secret store.
        Assert.False(Host.SaveFile.Has("Token") || File.Exists(keyFile));
        Assert.Equal(Token, SavedToken.Load());
        Assert.Empty(rig.TakeLog());

        // Without this the moved token would still be in the store and would hide the result of
        // the damaged ones.
        SavedToken.Delete();
        // In turn: sealed with another key, so the tag does not match; not base64, because of the
        // exclamation mark; three bytes, fewer than the 28 of nonce and tag; and not a string at
        // all.
        object[] damages = [SealAsBefore(RandomNumberGenerator.GetBytes(32), Token), "in the clear!", "AAAA", 7];
        foreach (var damaged in damages)
        {
            // The Load of the previous round removed the key file, so it is written anew for each
            // damage.
            AtomicFile.Write(keyFile, key, ownerOnly: true);
            Host.SaveFile.Set("Token", damaged);
            Assert.Null(SavedToken.Load());
            Assert.False(Host.SaveFile.Has("Token") || File.Exists(keyFile));
        }
    });

    [Fact]
    public void AStoreThatRefusesLeavesNoTokenOfAnEarlierPlayer() => ClientRig.Run(rig =>
    {
        var store = new RefusingSecrets();
        rig.ExpectsErrors = true;

        using (new GameLoop(new Devices { Secrets = store }, rig.DataFolder, rig.ContentFolder))
        {
            // The entry is placed by hand, since Write refuses. Its name must match the one
            // SavedToken uses, or the next Load finds nothing.
            store.Kept[$"session token of {rig.DataFolder}"] = "earlier";
            Assert.Equal("earlier", SavedToken.Load());
            SavedToken.Save("later");
            // A refused Save must also remove "earlier"; otherwise the next start would log in as
            // the previous player.
            Assert.Null(SavedToken.Load());
        }
    });

    private static string SealAsBefore(byte[] key, string secret)
    {
        var nonce = RandomNumberGenerator.GetBytes(12);
        var plain = System.Text.Encoding.UTF8.GetBytes(secret);
        var (tag, cipher) = (new byte[16], new byte[plain.Length]);
        using var aes = new AesGcm(key, 16);
        aes.Encrypt(nonce, plain, cipher, tag);
        // The layout is 12 bytes of nonce, 16 of tag, then the cipher, which is as long as the
        // text: the 12 bytes of Token give 40 bytes, or 56 base64 characters.
        return Convert.ToBase64String([.. nonce, .. tag, .. cipher]);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            // File.Copy does not create folders, so the target's folder has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>Keeps what it was given, and refuses anything new.</summary>
    private sealed class RefusingSecrets : ISecretStore
    {
        public Dictionary<string, string> Kept { get; } = [];

        public string? Read(string name) => Kept.GetValueOrDefault(name);

        public bool Write(string name, string secret) => false;

        /// <summary>
        /// Deleting still works, which is what lets an old token be dropped although a new one is
        /// refused.
        /// </summary>
        public void Delete(string name) => Kept.Remove(name);
    }
}
