using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>Receives the reply to a request, whatever its reply code.</summary>
public delegate void HttpServiceSuccess<in T>(T backObj);

/// <summary>Receives the reason why a request brought no usable reply.</summary>
public delegate void HttpServiceFailed(string error);

/// <summary>One request, used once. Exactly one of its two callbacks runs, on the main thread.</summary>
public class HttpServiceBase<T>(HttpServiceValue value)
{
    public readonly HttpServiceValue httpServiceValue = value;
    public HttpServiceSuccess<T>? successCallBack;
    public HttpServiceFailed? failedCallBack;

    public HttpServiceBase(HttpServiceType type, string baseURL, IDictionary paramList, bool needMask)
        : this(new HttpServiceValue(type, baseURL, paramList, needMask))
    {
    }

    public void StartService() => ZunoHttpManager.Get().StartService(httpServiceValue, OnSuccess, OnFailed);

    /// <summary>Sets both callbacks and starts.</summary>
    public void StartService(HttpServiceSuccess<T> success, HttpServiceFailed? failed)
    {
        successCallBack = success;
        failedCallBack = failed;
        StartService();
    }

    protected virtual void OnSuccess(string jString)
    {
    }

    protected virtual void OnFailed(string error) => failedCallBack?.Invoke(error);
}

/// <summary>A request whose reply is read into the record <typeparamref name="T"/>.</summary>
public class HttpServiceResponseBase<T>(HttpServiceType type, string url, IDictionary parmList, bool needMask)
    : HttpServiceBase<T>(type, url, parmList, needMask)
    where T : class
{
    /// <summary>The address of a path on the game server.</summary>
    protected static string At(string path) => ZunoHttpManager.httpServerAddress + path;

    /// <summary>The parameter table for alternating keys and values.</summary>
    protected static IDictionary With(params object[] pairs) => ZunoTools.CreateHash(pairs);

    protected override void OnSuccess(string jString)
    {
        if (JsonRecord.TryRead<T>(jString, out var reply))
        {
            successCallBack?.Invoke(reply);
        }
        else
        {
            OnFailed($"The reply cannot be read as {typeof(T).Name}.");
        }
    }
}

/// <summary>A request for which a successful status is all the answer there is.</summary>
public class HttpServiceNonResponseBase(HttpServiceType type, string url, IDictionary parmList, bool needMask)
    : HttpServiceBase<bool>(type, url, parmList, needMask)
{
    protected override void OnSuccess(string jString) => successCallBack?.Invoke(true);
}
