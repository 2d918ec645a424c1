using System.Security.Cryptography;
using System.Text;
using Kerbjumper.Platform.Storage;
using Kerbjumper.Platform.Web;

namespace Plexar;

/// <summary>
/// The only code that talks to the promotion server. Each operation returns a routine for its caller to start, which
/// signs and posts a request and ends in one of two callbacks.
/// </summary>
public static partial class ServerConnector
{
    private const int DefaultPort = 8090;
    private const int MaxAnswerBytes = 1 << 20;
    private const bool ignoreSSLCertificate = false;

    // Neither label may hold the word "code": callers search a failure's text for it.
    private const string ErrorLabel = "Error:";
    private const string ResponseLabel = " Response:";

    /// <summary>A guarded request is under way.</summary>
    public static bool inActioning { get; private set; }

    /// <summary>Without a host in the settings, every request fails and no socket opens.</summary>
    public static bool IsConfigured => Host != "";

    private static string Host => Settings.GetString("promotion:host").Trim();

    private static string address => $"https://{Host}:{Settings.GetInt("promotion:port", DefaultPort)}";

    private static string appKey => Settings.GetString("promotion:appKey");

    private static string appSecretId => Settings.GetString("promotion:secret");

    public static IEnumerator<Wait> ConnectAPI<TResponse, TRequest>(
        string path, TRequest request, Action<TResponse>? successCallback, Action<string>? failCallback,
        bool checkActioning = false)
        where TResponse : PromotResponseBodyBaseMessage =>
        Connect(path, request, successCallback, failCallback, checkActioning);

    /// <summary>Readies the writing of requests, which is slow the first time. Safe on any thread.</summary>
    public static void WarmUp() => _ = JsonCustom.ToJson(new PromotRequestBodyGameKey("", default));

    public static string GetTimeStamp() => ((long)(Calendar.UtcNow - DateTime.UnixEpoch).TotalMilliseconds).ToString();

    /// <summary>The digest of all four texts' characters in ascending order, spaces left out.</summary>
    public static string GetSign(string body, string timestamp, string secret, string key)
    {
        char[] characters = (body + timestamp + secret + key).Replace(" ", "").ToCharArray();
        Array.Sort(characters);
        return GetSHA1(new string(characters));
    }

    private static string GetSHA1(string text)
    {
        try
        {
            return Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));
        }
        catch (Exception error)
        {
            PromotDebug.LogError("SHA1 Error:" + error.Message);
            return "";
        }
    }

    private static string SignConnectUrl(string url, string body)
    {
        string timestamp = GetTimeStamp();
        return $"{url}?timestamp={timestamp}&sign={GetSign(body, timestamp, appSecretId, appKey)}&appkey={appKey}";
    }

    private static IEnumerator<Wait> Connect<TResponse, TRequest>(
        string path, TRequest request, Action<TResponse>? successCallback, Action<string>? failCallback,
        bool checkActioning)
        where TResponse : PromotResponseBodyBaseMessage
    {
        // The path alone names the request in the log: its query holds the key and the signature.
        string errorPrefix = $"Connect {path}, Exception:";
        if (checkActioning)
        {
            if (inActioning)
                PromotDebug.Guard(errorPrefix, () => failCallback?.Invoke(PromotDebug.WaitForLastOneRequest));
            inActioning = true;
        }

        try
        {
            string body = JsonCustom.ToJson(request);
            using WebRequest web = IsConfigured
                ? WebRequest.PostJson(SignConnectUrl(address + path, body), body, MaxAnswerBytes)
                : WebRequest.Refused("No promotion host is set");
            yield return web.Completion;

            if (checkActioning)
                inActioning = false;
            PromotDebug.Guard(errorPrefix, () => HandleAnswer(path, body, web, successCallback, failCallback));
        }
        finally
        {
            // Also reached when the routine is stopped, so an abandoned request never leaves the connector busy.
            if (checkActioning)
                inActioning = false;
        }
    }

    private static void HandleAnswer<TResponse>(
        string path, string body, WebRequest web, Action<TResponse>? successCallback, Action<string>? failCallback)
        where TResponse : PromotResponseBodyBaseMessage
    {
        // The callers get the whole answer, which they search for the server's refusal; the log gets a part.
        string text = web.Text;
        string excerpt = JsonCustom.Excerpt(text);
        if (web.Error != "")
        {
            failCallback?.Invoke(ErrorLabel + web.Error + ResponseLabel + text);
            return;
        }

        TResponse? response = text == "" ? null : JsonCustom.ToObject<TResponse>(text);
        if (response?.code != PromotResponseBodyBaseMessage.SuccessCode)
        {
            PromotDebug.LogError(
                $"Fail Request:\n json:({body}). \nignoreSSLCertificate:({ignoreSSLCertificate}). "
                + $"\n error:({web.Error}). \n Text:({excerpt})\n");
            failCallback?.Invoke(ResponseLabel + text);
            return;
        }

        try
        {
            response.ExplainValues();
            successCallback?.Invoke(response);
        }
        catch (Exception error)
        {
            PromotDebug.LogError($"End Connect:{path} success callback Error:{error}");
        }
    }
}
