using System.Text;
using Zuno.Protocol.Voice;

namespace Zuno.Server.Storage;

/// <summary>The server's files under the data folder. Only their owner may read them.</summary>
internal sealed class DataFolder
{
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string root;

    public DataFolder(string root)
    {
        this.root = Directory.CreateDirectory(root).FullName;
        var server = CreatePrivateFolder(Path.Combine(this.root, "server"));
        DatabaseFile = Path.Combine(server, "server.sqlite");
        Pictures = new FileBucket(CreatePrivateFolder(Path.Combine(server, "pictures")));
        Adverts = new FileBucket(CreatePrivateFolder(Path.Combine(server, "adverts")));
        Sms = CreatePrivateFolder(Path.Combine(this.root, "sms"));
    }

    public string DatabaseFile { get; }

    public FileBucket Pictures { get; }

    public FileBucket Adverts { get; }

    public string Sms { get; }

    /// <summary>
    /// Replaces a file in one step, so that a reader never sees half of it. A file that need not outlive a crash is not
    /// waited for on the disk.
    /// </summary>
    public static void WriteSecret(string path, string text, bool isDurable = true)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerReadWrite;
        }

        var draft = $"{path}.{Ids.New()}";
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: isDurable);
        }

        File.Move(draft, path, overwrite: true);
    }

    public VoiceCredentials LoadOrMakeVoiceCredentials()
    {
        if (VoiceCredentials.Load(root) is not { } credentials)
        {
            credentials = VoiceCredentials.Generate();
            WriteSecret(VoiceCredentials.PathIn(root), credentials.ToFileText());
        }

        return credentials;
    }

    private static string CreatePrivateFolder(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path).FullName
        : Directory.CreateDirectory(path, OwnerReadWrite | UnixFileMode.UserExecute).FullName;
}
