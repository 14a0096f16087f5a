using System.Net.Http.Headers;
using System.Text;

namespace Quillmoor.Drelm;

/// <summary>One call to the backend.</summary>
/// <param name="apiUrl">An absolute address; fill values in with <see cref="DomainHelper.FillUrl"/>.</param>
/// <param name="method">"GET" or "POST".</param>
/// <param name="callback">Takes the reply's text when the request is sent in the background.</param>
public sealed class RequestInfo(string apiUrl, string method, Action<string>? callback = null)
{
    public const string JsonType = "application/json";
    public const string MessagePackType = "application/x-msgpack";

    public readonly Uri uri = new(apiUrl, UriKind.Absolute);
    public readonly string method = method;
    public readonly Action<string>? callback = callback;
    public byte[] bodyRaw = [];
    public string contentType = JsonType;

    /// <summary>Seconds. Sending replaces it with the SDK's own time-out.</summary>
    public int timeout = 5;

    public static RequestInfo Get(string apiUrl) => new(apiUrl, "GET");

    /// <summary>A POST whose body is the JSON of <paramref name="record"/>, or empty without one.</summary>
    public static RequestInfo Post(string apiUrl, object? record = null) =>
        new(apiUrl, "POST") { bodyRaw = record is null ? [] : JsonHelper.ToBytes(record) };

    public static void AddHeaderDefault(HttpRequestMessage request) =>
        request.Headers.TryAddWithoutValidation("PackageName", Utilities.Utils.GetPackageName());

    public void SetTimeout(int seconds) => timeout = seconds;

    public void SetBodyRaw(byte[] body) => bodyRaw = body;

    public void SetContentType(string type) => contentType = type;

    public void SetMessagePackContentType() => contentType = MessagePackType;

    public string GetApiUrl() => uri.AbsoluteUri;

    /// <summary>The body if it is JSON, else the empty text.</summary>
    public string GetDataString() => contentType == JsonType ? Encoding.UTF8.GetString(bodyRaw) : "";

    /// <summary>The main loop's form, which names its content type even without a body.</summary>
    public HttpRequestMessage ToWebRequest(string? token)
    {
        var request = ToHttpRequestMessage(token);
        request.Content ??= Content();
        return request;
    }

    public HttpRequestMessage ToHttpRequestMessage(string? token)
    {
        var request = Authorised(new HttpMethod(method), bodyRaw.Length > 0 ? Content() : null, token);
        AddHeaderDefault(request);
        return request;
    }

    public HttpRequestMessage ToMultiPartRequest(MultipartFormDataContent form, string? token) =>
        Authorised(HttpMethod.Post, form, token);

    private ByteArrayContent Content() =>
        new(bodyRaw) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };

    private HttpRequestMessage Authorised(HttpMethod verb, HttpContent? content, string? token)
    {
        var request = new HttpRequestMessage(verb, uri) { Content = content };
        if (!string.IsNullOrEmpty(token))
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return request;
    }
}
