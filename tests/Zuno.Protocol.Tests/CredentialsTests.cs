/*
 * Checks that Credentials.Redact puts three asterisks in place of secret values in JSON and in
 * query strings.
 */
namespace Zuno.Protocol.Tests;

public class CredentialsTests
{
    /// <summary>
    /// Keys match in any case but only as whole names, so Token is hidden and mytoken kept. Inside
    /// escaped or percent-encoded JSON, everything after the key goes, up to the next &amp; or the
    /// end.
    /// </summary>
    [Theory]
    [InlineData("""{"account":"amy","pwd":"a\",\\","x":1}""", """{"account":"amy","pwd":***,"x":1}""")]
    [InlineData("""{"vcode" : 123456,"Token":"t"}""", """{"vcode" : ***,"Token":***}""")]
    [InlineData("""{"token":"cut of""", """{"token":***""")]
    [InlineData("""{"messageType":999,"userId":"7","proof":"9f86d0"}""", """{"messageType":999,"userId":"7","proof":***}""")]
    [InlineData("/sms?vcode=1&phone=139&token=t", "/sms?vcode=***&phone=139&token=***")]
    [InlineData("/login?user=%7B%22pwd%22%3A%22p%22%7D&a=1", "/login?user=%7B%22pwd%22***&a=1")]
    [InlineData("""{"message":"bad {\"pwd\":\"p\"}"}""", """{"message":"bad {\"pwd\"***""")]
    [InlineData("""{"content":"my token: pwd","mytoken":1}""", """{"content":"my token: pwd","mytoken":1}""")]
    public void SecretsAreHiddenAndTheRestIsKept(string text, string expected) =>
        Assert.Equal(expected, Credentials.Redact(text));
}
