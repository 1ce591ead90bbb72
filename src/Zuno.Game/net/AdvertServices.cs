using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>Gets one advert by its code.</summary>
public sealed class QueryAdById(HttpServiceType httpServiceType, string code, bool needMask)
    : HttpServiceResponseBase<QueryAdByIdResponse>(httpServiceType, At("/web/ad/getOne"), With("code", code), needMask);

/// <summary>Gets every advert slot.</summary>
public sealed class QueryAdList(HttpServiceType httpServiceType, bool needMask)
    : HttpServiceResponseBase<QueryAdListResponse>(httpServiceType, At("/web/ad/list"), With(), needMask);

/// <summary>Saves an advert, given as the JSON of an <see cref="UploadAdRequest"/>.</summary>
public sealed class UploadAd(HttpServiceType httpServiceType, string adDto, bool needMask)
    : HttpServiceResponseBase<StringResponse>(httpServiceType, At("/web/ad/upload/save"), With("adDto", adDto), needMask);

/// <summary>Empties an advert slot.</summary>
public sealed class DeteleAd(HttpServiceType httpServiceType, int id, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(httpServiceType, At("/web/ad/del"), With("id", id), needMask);
