/*
 * Keeps secrets in the macOS keychain through the C functions of the Security framework. Each
 * public method runs inside Safely, which turns a missing library or function into null or false,
 * so DesktopSecrets then relies on its file. Write and Delete first look up an existing item with
 * Find, while Read makes its own lookup because it needs the secret's bytes. Any status other than
 * Success counts as no item or a failed write. Memory and references that the calls hand out are
 * not garbage collected, so each path that gets them releases them.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Zuno.Desktop;

/// <summary>The user's login keychain on macOS: one generic password per name, under the game's own service.</summary>
public sealed partial class Keychain : ISecretStore
{
    private const string Security = "/System/Library/Frameworks/Security.framework/Security";
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const int Success = 0;

    private static readonly byte[] Service = Encoding.UTF8.GetBytes("Zuno");

    public string? Read(string name) => Safely(() =>
    {
        var account = Encoding.UTF8.GetBytes(name);
        if (SecKeychainFindGenericPassword(0, (uint)Service.Length, Service, (uint)account.Length, account,
                out var length, out var data, out var item) != Success)
        {
            return null;
        }

        // The length counts UTF-8 bytes, not characters ("é" is 2), and is needed because the data
        // has no closing zero. The string is a copy, so it must be made before the data is freed.
        var secret = Marshal.PtrToStringUTF8(data, (int)length);
        SecKeychainItemFreeContent(0, data);
        CFRelease(item);
        return secret;
    });

    public bool Write(string name, string secret) => Safely(() =>
    {
        var value = Encoding.UTF8.GetBytes(secret);
        // An existing item is changed in place, since adding a second with the same service and
        // account fails as a duplicate.
        if (Find(name) is var found and not 0)
        {
            var changed = SecKeychainItemModifyAttributesAndData(found, 0, (uint)value.Length, value);
            CFRelease(found);
            return changed == Success;
        }

        var account = Encoding.UTF8.GetBytes(name);
        var added = SecKeychainAddGenericPassword(0, (uint)Service.Length, Service, (uint)account.Length, account,
            (uint)value.Length, value, out var item);
        if (added == Success)
        {
            // This gives up only the reference; the item stays in the keychain.
            CFRelease(item);
        }

        return added == Success;
    });

    public void Delete(string name) => Safely(() =>
    {
        if (Find(name) is var found and not 0)
        {
            SecKeychainItemDelete(found);
            CFRelease(found);
        }

        // The value only satisfies Safely; Delete drops it.
        return true;
    });

    /// <summary>The item kept under the name, which the caller releases; 0 for none.</summary>
    private static nint Find(string name)
    {
        var account = Encoding.UTF8.GetBytes(name);
        if (SecKeychainFindGenericPassword(0, (uint)Service.Length, Service, (uint)account.Length, account,
                out _, out var data, out var item) != Success)
        {
            return 0;
        }

        // The lookup also hands out the secret's bytes, which are unused here but still have to be
        // freed.
        SecKeychainItemFreeContent(0, data);
        return item;
    }

    /// <summary>A machine without the framework has no keychain.</summary>
    private static T? Safely<T>(Func<T> call)
    {
        // Native libraries are bound at the first call into them, so their absence shows up here
        // and not when the Keychain is constructed.
        try
        {
            return call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

    [LibraryImport(Security)]
    private static partial int SecKeychainFindGenericPassword(nint keychain, uint serviceLength, byte[] service,
        uint accountLength, byte[] account, out uint passwordLength, out nint password, out nint item);

    [LibraryImport(Security)]
    private static partial int SecKeychainAddGenericPassword(nint keychain, uint serviceLength, byte[] service,
        uint accountLength, byte[] account, uint passwordLength, byte[] password, out nint item);

    [LibraryImport(Security)]
    private static partial int SecKeychainItemModifyAttributesAndData(nint item, nint attributes, uint length, byte[] data);

    [LibraryImport(Security)]
    private static partial int SecKeychainItemDelete(nint item);

    [LibraryImport(Security)]
    private static partial int SecKeychainItemFreeContent(nint attributes, nint data);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint item);
}
