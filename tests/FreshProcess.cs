using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Zuno.Testing;

/// <summary>
/// Runs a test's body in a new process. The game's managers are process-wide, so this is how a test gets a fresh game.
/// The body may capture a theory's parameters, which travel as JSON.
/// </summary>
public static class FreshProcess
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(6);

    public static void Run(Action body) => Run(body, host: null);

    /// <summary>Runs <paramref name="body"/> by way of a static method that takes it and supplies its arguments.</summary>
    public static void Run<TBody>(TBody body, Action<TBody>? host) where TBody : Delegate
    {
        var captured = CapturedFields(body.Method).ToDictionary(field => field.Name, field => field.GetValue(body.Target));
        string[] arguments =
        [
            typeof(FreshProcess).Assembly.Location, $"{body.Method.MetadataToken}", $"{host?.Method.MetadataToken}",
            JsonSerializer.Serialize(captured),
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        var complaints = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Longest))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The test did not end within {Longest}.\n{complaints.Result}");
        }

        Assert.True(process.ExitCode == 0, complaints.Result);
    }

    public static int Main(string[] arguments)
    {
        var method = MethodOf(arguments[0]);
        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        var captured = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(arguments[2])!;
        foreach (var field in CapturedFields(method))
        {
            field.SetValue(target, captured[field.Name].Deserialize(field.FieldType));
        }

        try
        {
            var host = arguments[1] == "" ? null : MethodOf(arguments[1]);
            var body = method.CreateDelegate(host?.GetParameters()[0].ParameterType ?? typeof(Action), target);
            object[] parameters = host is null ? [] : [body];
            (host ?? method).Invoke(host is null ? target : null, BindingFlags.DoNotWrapExceptions, null, parameters, null);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    private static MethodInfo MethodOf(string token) => (MethodInfo)typeof(FreshProcess).Module.ResolveMethod(int.Parse(token))!;

    /// <summary>The compiler keeps cached lambdas beside the captured variables; those are made again on demand.</summary>
    private static IEnumerable<FieldInfo> CapturedFields(MethodInfo method) => method.IsStatic
        ? []
        : method.DeclaringType!.GetFields(Members).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));
}
