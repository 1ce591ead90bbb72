using System.Security.Cryptography;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Zuno.Server.Storage;

/// <summary>
/// The numbered steps that take the database from one version to the next, in Steps/ as NNN-what.sql. The version is the
/// number of steps run, kept in SQLite's user_version; a database of before the steps has version 0.
/// </summary>
internal static class SchemaSteps
{
    private const string Folder = "Steps/";

    /// <summary>Every step, the first at index 0.</summary>
    public static IReadOnlyList<string> All { get; } = Load();

    /// <summary>
    /// What the steps may call beyond SQLite's own functions: sha256_hex(text), the lowercase hex of its UTF-8's SHA-256.
    /// </summary>
    public static void AddFunctions(SqliteConnection connection) => connection.CreateFunction(
        "sha256_hex",
        (string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text))),
        isDeterministic: true);

    /// <summary>Runs the steps that the database has not had, each with its new version in one transaction.</summary>
    /// <exception cref="IOException">The database is of a later version than these steps reach.</exception>
    public static void Apply(SqliteConnection connection, IReadOnlyList<string> steps)
    {
        var version = connection.ExecuteScalar<int>("PRAGMA user_version");
        if (version > steps.Count)
        {
            throw new IOException($"The database is of version {version}, made by a newer server: this one knows {steps.Count}.");
        }

        for (var number = version + 1; number <= steps.Count; number++)
        {
            using var transaction = connection.BeginTransaction();
            connection.Execute(steps[number - 1], transaction: transaction);
            connection.Execute($"PRAGMA user_version = {number}", transaction: transaction);
            transaction.Commit();
        }
    }

    private static string[] Load()
    {
        var assembly = typeof(SchemaSteps).Assembly;
        var steps = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
            .Select(name => (Name: name, Number: int.TryParse(name[Folder.Length..].Split('-')[0], out var n) ? n : 0))
            .OrderBy(step => step.Number)
            .ToArray();
        for (var index = 0; index < steps.Length; index++)
        {
            if (steps[index].Number != index + 1)
            {
                throw new InvalidOperationException($"{steps[index].Name} should be step {index + 1:000}, the next one.");
            }
        }

        return Array.ConvertAll(steps, step =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(step.Name)!);
            return reader.ReadToEnd();
        });
    }
}
