/*
 * Feeds random and damaged texts to the JSON reader and the datagram factory, and checks that
 * written records read back unchanged. Texts makes the input for each kind, and Read judges what
 * comes of it. Nothing here checks what a damaged text reads as, only that it ends properly and in
 * time.
 */
using System.Text;
using CsCheck;
using Varnel;

namespace Zuno.Protocol.Tests;

/// <summary>Whatever arrives from the network ends as a record or a <see cref="FormatException"/>, and soon.</summary>
public class FuzzTests
{
    private const int Rounds = 30_000;
    private const int TimeLimitMs = 60_000;

    private static readonly string[] Samples =
    [
        """{"messageType":101,"userId":"7","ControlData_Position":{"pos_x":1.5,"pos_z":-2E+3,"action":1}}""",
        """{"messageType":8,"applyId":"a\n\u706f","umRoleDto":{"sex":1,"umAppearance":[{"face1":0.1}],"umImages":[]}}""",
        """{"code":1,"data":{"uid":"u","isAdmin":true,"umRole":[{"point":2147483647,"umImages":[{"id":null}]}]}}""",
    ];

    /// <summary>
    /// Mostly pieces of JSON syntax, which get deeper into the parser than random letters would.
    /// The empty one turns a mutation into a plain deletion.
    /// </summary>
    private static readonly Gen<string> Fragment =
        Gen.OneOf("{", "}", "[", "]", ",", ":", "\"", "\\", "\\u", "null", "true", "-", "1e99", ".", " ", "\0", "");

    public static TheoryData<string> Kinds => ["bytes", "fragments", "mutations"];

    /// <summary>
    /// The work is synchronous, so it goes to another thread; otherwise the test would block before
    /// the time limit could apply.
    /// </summary>
    [Theory(Timeout = TimeLimitMs)]
    [MemberData(nameof(Kinds))]
    public Task HostileTextNeitherCrashesNorHangs(string kind) => Task.Run(() => Texts(kind).Sample(Read, iter: Rounds));

    /// <summary>The text goes as UTF-8, as on the wire, and a strict reader must accept it.</summary>
    [Fact]
    public void AnyTextAndAnyFloatSurviveTheRoundTripAsValidJson() =>
        Gen.Select(Gen.String[Gen.Char, 0, 40], Gen.Int.Select(BitConverter.Int32BitsToSingle)).Sample(
            (text, number) =>
            {
                var utf8 = Encoding.UTF8.GetBytes(Json.Serialize(new UmAppearance { aid = text, face1 = number }));
                using var strict = System.Text.Json.JsonDocument.Parse(utf8);
                var copy = JsonRecord.Read<UmAppearance>(Encoding.UTF8.GetString(utf8));
                // Random bits also give NaN and infinities, which JSON cannot express; these must
                // come back as 0.
                return copy.aid == text && copy.face1 == (float.IsFinite(number) ? number : 0);
            },
            iter: Rounds);

    private static Gen<string> Texts(string kind) => kind switch
    {
        "bytes" => Gen.Byte.Array[0, 200].Select(bytes => Encoding.UTF8.GetString(bytes)),
        "fragments" => Fragment.Array[0, 60].Select(parts => string.Concat(parts)),
        _ => Gen.Select(Gen.OneOf(Samples), Gen.Select(Gen.Int[0, 200], Gen.Int[0, 6], Fragment).Array[1, 4], Mutate),
    };

    private static string Mutate(string text, (int At, int Cut, string Insert)[] edits)
    {
        foreach (var (at, cut, insert) in edits)
        {
            // The extra 1 allows an insertion at the very end and avoids dividing by zero on an
            // empty text. For 10 characters and At 25, the edit starts at 25 % 11 = 3 and can cut
            // at most 7.
            var start = at % (text.Length + 1);
            text = text.Remove(start, Math.Min(cut, text.Length - start)).Insert(start, insert);
        }

        return text;
    }

    private static void Read(string text)
    {
        // Called unguarded, because a Try method must report bad text by its result; an exception
        // here fails the sample.
        JsonRecord.TryRead<UmUserResponse>(text, out _);
        var error = Record.Exception(() => ZunoSocketData.Create(MessageEntity.Parse(text)));
        Assert.True(error is null or FormatException, error?.ToString());
    }
}
