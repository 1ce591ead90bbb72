/*
 * Carries service calls to the game server and hands the reply text back through callbacks.
 * StartService puts the parameters into the address for a GET or into the body for a POST, and
 * both go through SendJson, which adds the token header. When the request completes, Report picks
 * the success or the failure callback, and Release then closes the wait mask. The base address is
 * fixed in OnCreated and is empty before that, so the manager must exist before a service builds
 * its address. The success test, the status texts and the token header also serve the raw file
 * transfers.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;
using Zuno.Protocol;
using Zuno.UI;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Zuno.Net;

/// <summary>The HTTP channel to the game server: its addresses, the session token and the wait mask.</summary>
public sealed partial class ZunoHttpManager : SceneSingleton<ZunoHttpManager>
{
    /// <summary>The base address that every service path is appended to, chosen when the manager is created.</summary>
    public static string httpServerAddress = "";

    /// <summary>Sent with every request and upload. Empty until a log-in sets it.</summary>
    public static string token = "";

    /// <summary>
    /// May still hold a view that has since been closed elsewhere, so a test for null is not
    /// enough: check IsAlive as well.
    /// </summary>
    private BaseView? networkMask;

    public string localHttpServerAddress => GameSettings.Current.LanHttp ?? cloudHttpServerAddress;
    public string cloudHttpServerAddress => GameSettings.Current.Http;

    /// <summary>The picture bucket. Always a web address, so that no storage tag can turn it into a local path.</summary>
    public string cloudHttpDownloadServerAddress =>
        GameSettings.Current.PictureBucket is { } bucket && WebRequest.WebAddress(bucket) is not null
            ? bucket.TrimEnd('/') + "/"
            : httpServerAddress + "/bucket/";

    /// <summary>
    /// Built anew at each read, so a request carries the token as it stands when it is sent.
    /// </summary>
    private static Dictionary<string, string> TokenHeader => new() { ["token"] = token };

    /// <summary>Sends a request and reports the text of its reply.</summary>
    public void StartService(
        HttpServiceValue? _wsValue, HttpServiceSuccess<string> _SuccessCallBack, HttpServiceFailed? _FailedCallBack)
    {
        // Neither callback runs in this case, so a caller that waits for one gets no answer.
        if (_wsValue is null)
        {
            ZunoDebug.HttpLog("Service value is null ,cant start service!");
            return;
        }

        var request = _wsValue._type == HttpServiceType.Post
            ? PostWebService(_wsValue._baseURL, _wsValue._paramList)
            : GetWebService(_wsValue._baseURL, _wsValue._paramList);
        request.Completed += () =>
        {
            // The report comes before the release, so the mask is still up while the callbacks
            // run.
            Log.Guard(() => Report(_wsValue._type, request, _SuccessCallBack, _FailedCallBack));
            Release();
        };

        if (_wsValue._needMask && networkMask is not { IsAlive: true })
        {
            networkMask = Views.OpenMask();
        }
    }

    /// <summary>Closes the wait mask. There is only one, and the end of any request closes it.</summary>
    public void Release()
    {
        if (networkMask is { IsAlive: true })
        {
            networkMask.CloseQuietly();
        }

        networkMask = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
        // Service paths begin with a slash, so one left at the end of the base would be doubled. A
        // later change of the server choice does not alter this address.
        httpServerAddress = (ServerChoice.IsLocal ? localHttpServerAddress : cloudHttpServerAddress).TrimEnd('/');
    }

    private static WebRequest GetWebService(string serviceUrl, IDictionary paramList)
    {
        var address = ValueParse.UrlParse(serviceUrl, paramList);
        ZunoDebug.HttpLog(address);
        return SendJson(HttpMethod.Get, address, "");
    }

    /// <summary>
    /// Only the values reach the server, joined by commas in the dictionary's own order; the names
    /// are just logged. Values 7 and 2 give the body "7,2", a single value is sent as it is, and no
    /// parameters give an empty body.
    /// </summary>
    private static WebRequest PostWebService(string serviceUrl, IDictionary paramList)
    {
        List<string?> values = [];
        foreach (DictionaryEntry parameter in paramList)
        {
            // The invariant culture keeps a decimal comma out of a number, where it would read as
            // a separator. A null value becomes an empty entry.
            values.Add(Convert.ToString(parameter.Value, CultureInfo.InvariantCulture));
            ZunoDebug.HttpLog($"{parameter.Key} {parameter.Value}");
        }

        var body = string.Join(',', values);
        ZunoDebug.HttpLog(body);
        return SendJson(HttpMethod.Post, serviceUrl, body);
    }

    private static WebRequest SendJson(HttpMethod method, string address, string body)
    {
        // Byte content has no content type of its own, so the next line sets plain JSON; string
        // content would add a charset.
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.ContentType = new MediaTypeHeaderValue(MediaTypeNames.Application.Json);
        return WebRequest.Send(method, address, content, TokenHeader, largest: WebRequest.LargestText);
    }

    /// <summary>
    /// Calls exactly one of the two callbacks, if a failure callback was given. The kind of failure
    /// changes only the log line: the callback gets the reply text and the status text joined by
    /// "--" in each case.
    /// </summary>
    private static void Report(
        HttpServiceType method, WebRequest request, HttpServiceSuccess<string> success, HttpServiceFailed? failed)
    {
        if (Succeeded(request))
        {
            ZunoDebug.HttpLog($"{method} Request Successed! Text received : {request.Text}");
            success(request.Text);
            return;
        }

        if (WasAnswered(request))
        {
            ZunoDebug.HttpLogWarning(Refusal(request));
        }
        else if (request.Error == WebRequest.Aborted)
        {
            ZunoDebug.HttpLogWarning($"{method} Request Aborted!");
        }
        else
        {
            ZunoDebug.HttpLogError(request.Error switch
            {
                WebRequest.ConnectionTimedOut => $"{method} Request Connection Timed Out!",
                WebRequest.TimedOut => $"{method} Request Processing the request Timed Out!",
                _ => $"{method} Request Finished with Error! {request.Error}",
            });
        }

        failed?.Invoke($"{request.Text}--{request.StatusText}");
    }

    /// <summary>
    /// A 304 lies outside the 2xx range, but is accepted here as a success.
    /// </summary>
    private static bool Succeeded(WebRequest request) =>
        request.IsSuccess || request.StatusCode == (int)HttpStatusCode.NotModified;

    private static bool WasAnswered(WebRequest request) => request.Outcome != WebOutcome.ConnectionError;

    private static string Refusal(WebRequest request) =>
        $"Request finished Successfully, but the server sent an error. {Status(request)}";

    /// <summary>
    /// With no reply the code is left blank, so the text starts "Status Code: -" instead of showing
    /// a number the server never sent.
    /// </summary>
    private static string Status(WebRequest request) =>
        $"Status Code: {(WasAnswered(request) ? request.StatusCode : null)}-{request.StatusText} Message: {request.Text}";
}
