using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens;

/// <summary>
/// How screens start requests. The log gets "{deed}返回码", and "{deed}成功!" or "{deed}失败!". A reply succeeds when its code says
/// so and its data is there (an absent list is an empty one), and one that arrives after a log-out is dropped.
/// </summary>
public static class Requests
{
    extension<TReply>(HttpServiceBase<TReply> request) where TReply : IReply
    {
        /// <summary>A request that the player made: a refusal toasts the server's message.</summary>
        /// <param name="failure">The toast when there is no message to show; "{deed}失败!" unless given.</param>
        /// <param name="accepts">What else a success must meet, such as <c>reply => reply.data</c>.</param>
        /// <param name="tell">Takes the place of the toast.</param>
        /// <param name="refusal">Goes before the server's message.</param>
        /// <param name="namesCause">Whether the technical cause follows <paramref name="failure"/>, as staff want it.</param>
        /// <param name="declines">
        /// A verdict in the data that refuses although the code succeeds, such as a status; the server's message then says why.
        /// </param>
        public void Ask(
            string deed,
            Action<TReply> succeeded,
            string? failure = null,
            Func<TReply, bool>? accepts = null,
            Action<string>? tell = null,
            string refusal = "",
            bool namesCause = false,
            Func<TReply, bool>? declines = null)
        {
            tell ??= Views.Toast;
            failure ??= deed + "失败!";
            Start(request, deed, succeeded, accepts, declines, (message, cause) =>
                tell(message is null || refusal + message == "" ? failure + (namesCause ? cause : "") : refusal + message));
        }

        /// <summary>A request whose failures are only logged and handed to <paramref name="failed"/>.</summary>
        public void Query(string deed, Action<TReply> succeeded, Action? failed = null, Func<TReply, bool>? accepts = null) =>
            Start(request, deed, succeeded, accepts, declines: null, (_, _) => failed?.Invoke());
    }

    /// <param name="failed">Gets the server's message after a refusal, and otherwise null; then the cause as logged.</param>
    private static void Start<TReply>(
        HttpServiceBase<TReply> request,
        string deed,
        Action<TReply> succeeded,
        Func<TReply, bool>? accepts,
        Func<TReply, bool>? declines,
        Action<string?, string?> failed)
        where TReply : IReply
    {
        var session = ZunoDataManager.Instance?.Session;
        request.StartService(OnReply, error => Fail(error, message: null));

        bool IsCurrent() => ZunoDataManager.Instance?.Session == session;

        void OnReply(TReply reply)
        {
            ZunoDebug.HttpLog($"{deed}返回码{reply.code}");
            if (reply.code == ReplyCode.Success && reply.Data() is null)
            {
                Fail("The reply has no data.", message: null);
            }
            else if (reply.code != ReplyCode.Success || declines?.Invoke(reply) == true)
            {
                Fail(reply.message, reply.message ?? "");
            }
            else if (accepts?.Invoke(reply) == false)
            {
                // The message of a success whose record is of no use would tell the player that all went well.
                Fail(reply.message, reply.Data() is bool ? reply.message ?? "" : null);
            }
            else if (IsCurrent())
            {
                ZunoDebug.HttpLog($"{deed}成功!{Detail(reply)}");
                succeeded(reply);
            }
        }

        void Fail(string? reason, string? message)
        {
            ZunoDebug.HttpLog($"{deed}失败!{reason}");
            if (IsCurrent())
            {
                failed(message, reason);
            }
        }
    }

    /// <summary>Of a reply's data the log gets only a yes or no, or the length of a list.</summary>
    private static object? Detail(IReply reply) => reply.Data() switch
    {
        bool answer => answer,
        Array list => list.Length,
        _ => null,
    };
}
