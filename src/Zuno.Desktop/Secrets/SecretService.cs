using System.Security.Cryptography;
using System.Text;
using Tmds.DBus.Protocol;

namespace Zuno.Desktop;

/// <summary>
/// The desktop's keyring, as the Secret Service offers it on the session bus: one item per name in the default collection.
/// Whatever does not answer at once (no bus, no keyring, a keyring that would ask for its password) counts as no store, so
/// that the caller falls back; after a fault or a stall this store gives up for the rest of the run rather than keep the
/// game waiting again.
/// </summary>
public sealed class SecretService(string? busAddress) : ISecretStore, IDisposable
{
    private const string Destination = "org.freedesktop.secrets";
    private const string ServicePath = "/org/freedesktop/secrets";
    private const string ServiceInterface = "org.freedesktop.Secret.Service";
    private const string CollectionInterface = "org.freedesktop.Secret.Collection";
    private const string ItemInterface = "org.freedesktop.Secret.Item";
    private const string NoObject = "/";
    private const string Application = "Zuno";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly Lock gate = new();
    private DBusConnection? connection;
    private Task? opening;
    private string? session;
    private bool hasGivenUp = string.IsNullOrEmpty(busAddress);

    private delegate void Body(ref MessageWriter writer);

    /// <summary>The session bus that the environment names.</summary>
    public static SecretService OfSession() => new(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS"));

    /// <summary>Starts to connect, without waiting, so that the first secret asked for later comes at once.</summary>
    public void Prepare()
    {
        lock (gate)
        {
            if (!hasGivenUp)
            {
                opening ??= Task.Run(Open);
            }
        }
    }

    /// <summary>Whether the keyring answers and can keep a secret now.</summary>
    public bool IsAvailable => Run(async bus => await bus.DefaultCollection() is not null);

    public string? Read(string name) =>
        Run(async bus => await bus.Find(name) is [var item, ..] ? await bus.SecretOf(item) : null);

    public bool Write(string name, string secret) => Run(bus => bus.Keep(name, secret));

    public void Delete(string name) => Run(async bus =>
    {
        foreach (var item in await bus.Find(name))
        {
            await bus.Call(item, ItemInterface, "Delete", null, null, ReadPath);
        }

        return true;
    });

    public void Dispose()
    {
        lock (gate)
        {
            hasGivenUp = true;
            connection?.Dispose();
        }
    }

    private static Dictionary<string, string> AttributesOf(string name) =>
        new() { ["application"] = Application, ["name"] = name };

    private static string ReadPath(Message reply, object? state) => reply.GetBodyReader().ReadObjectPathAsString();

    /// <summary>Runs a conversation with the keyring on another thread, and waits for it no longer than a moment.</summary>
    private T? Run<T>(Func<SecretService, Task<T>> conversation)
    {
        lock (gate)
        {
            if (hasGivenUp)
            {
                return default;
            }

            var opened = opening ??= Task.Run(Open);
            var talk = Task.Run(async () =>
            {
                await opened;
                return await conversation(this);
            });
            try
            {
                if (talk.Wait(Patience))
                {
                    return talk.Result;
                }

                Log.Warning("The keyring does not answer; secrets are kept in a private file instead.");
                _ = talk.ContinueWith(late => late.Exception, TaskContinuationOptions.OnlyOnFaulted);
            }
            catch (AggregateException error)
            {
                Log.Warning(
                    $"The keyring cannot be used; secrets are kept in a private file instead: {error.InnerException?.Message}");
            }

            hasGivenUp = true;
            connection?.Dispose();
            return default;
        }
    }

    /// <summary>Connects and opens a session in which secrets travel as they are: the bus is the user's own.</summary>
    private async Task Open()
    {
        connection = new DBusConnection(busAddress!);
        await connection.ConnectAsync();
        session = await Call(ServicePath, ServiceInterface, "OpenSession", "sv", (ref writer) =>
        {
            writer.WriteString("plain");
            writer.WriteVariantString("");
        }, (reply, _) =>
        {
            var reader = reply.GetBodyReader();
            reader.ReadVariantValue();
            return reader.ReadObjectPathAsString();
        });
    }

    /// <summary>The unlocked items kept under the name. Locked ones are unlocked only where that asks nobody.</summary>
    private async Task<string[]> Find(string name)
    {
        var (unlocked, locked) = await Call(ServicePath, ServiceInterface, "SearchItems", "a{ss}", (ref writer) =>
        {
            var attributes = writer.WriteDictionaryStart();
            foreach (var (key, value) in AttributesOf(name))
            {
                writer.WriteDictionaryEntryStart();
                writer.WriteString(key);
                writer.WriteString(value);
            }

            writer.WriteDictionaryEnd(attributes);
        }, (reply, _) =>
        {
            var reader = reply.GetBodyReader();
            return (Texts(reader.ReadArrayOfObjectPath()), Texts(reader.ReadArrayOfObjectPath()));
        });

        return unlocked.Length > 0 || locked.Length == 0 ? unlocked : await Unlock(locked);
    }

    private async Task<string[]> Unlock(string[] paths)
    {
        var (unlocked, prompt) = await Call(ServicePath, ServiceInterface, "Unlock", "ao", (ref writer) =>
            writer.WriteArray(paths.Select(path => new ObjectPath(path)).ToArray()), (reply, _) =>
        {
            var reader = reply.GetBodyReader();
            return (Texts(reader.ReadArrayOfObjectPath()), reader.ReadObjectPathAsString());
        });

        return prompt == NoObject ? unlocked : [];
    }

    private Task<string?> SecretOf(string item) => Call(item, ItemInterface, "GetSecret", "o", (ref writer) =>
        writer.WriteObjectPath(session!), (reply, _) =>
    {
        var reader = reply.GetBodyReader();
        reader.AlignStruct();
        reader.ReadObjectPathAsString();
        reader.ReadArrayOfByte();
        var value = reader.ReadArrayOfByte();
        var secret = Encoding.UTF8.GetString(value);
        CryptographicOperations.ZeroMemory(value);
        return (string?)secret;
    });

    /// <summary>The default collection when it is open, or can be opened without asking anybody; null otherwise.</summary>
    private async Task<string?> DefaultCollection()
    {
        var collection = await Call(ServicePath, ServiceInterface, "ReadAlias", "s", (ref writer) =>
            writer.WriteString("default"), ReadPath);
        return collection != NoObject && await Unlock([collection]) is [_] ? collection : null;
    }

    private async Task<bool> Keep(string name, string secret)
    {
        if (await DefaultCollection() is not { } collection)
        {
            return false;
        }

        var value = Encoding.UTF8.GetBytes(secret);
        try
        {
            var item = await Call(collection, CollectionInterface, "CreateItem", "a{sv}(oayays)b", (ref writer) =>
            {
                var properties = writer.WriteDictionaryStart();
                writer.WriteDictionaryEntryStart();
                writer.WriteString("org.freedesktop.Secret.Item.Label");
                writer.WriteVariantString($"{Application}: {name}");
                writer.WriteDictionaryEntryStart();
                writer.WriteString("org.freedesktop.Secret.Item.Attributes");
                writer.WriteVariant(new Dict<string, string>(AttributesOf(name)).AsVariantValue());
                writer.WriteDictionaryEnd(properties);
                writer.WriteStructureStart();
                writer.WriteObjectPath(session!);
                writer.WriteArray(Array.Empty<byte>());
                writer.WriteArray(value);
                writer.WriteString("text/plain; charset=utf8");
                writer.WriteBool(true);
            }, ReadPath);
            return item != NoObject;
        }
        finally
        {
            CryptographicOperations.ZeroMemory(value);
        }
    }

    private Task<T> Call<T>(
        string path, string @interface, string member, string? signature, Body? body, MessageValueReader<T> read)
    {
        var writer = connection!.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(
                destination: Destination, path: path, @interface: @interface, member: member, signature: signature);
            body?.Invoke(ref writer);
            return connection.CallMethodAsync(writer.CreateMessage(), read);
        }
        finally
        {
            writer.Dispose();
        }
    }

    private static string[] Texts(ObjectPath[] paths) => [.. paths.Select(path => path.ToString())];
}
