namespace Zuno.Net;

/// <summary>The HTTP method of a request.</summary>
public enum HttpServiceType
{
    Get,
    Post,
}

/// <summary>The description of one request to the game server.</summary>
public sealed class HttpServiceValue
{
    public readonly HttpServiceType _type;
    public readonly string _baseURL;

    /// <summary>The query of a GET. A POST sends the values alone, as its body.</summary>
    public readonly IDictionary _paramList;

    public readonly bool _needMask;

    public HttpServiceValue(HttpServiceType type, string baseURL, IDictionary paramList, bool needMask)
    {
        _type = type;
        _baseURL = baseURL;
        _paramList = paramList;
        _needMask = needMask;
        ZunoDebug.HttpLog(baseURL);
    }
}
