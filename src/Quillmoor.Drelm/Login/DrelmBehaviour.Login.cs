using System.Text.Json;

namespace Quillmoor.Drelm;

public abstract partial class DrelmBehaviour
{
    private const string CountryCodeKey = "CountryCode";
    private const float LoginRetrySeconds = 10;
    private const float ReloginPollSeconds = 0.1f;

    /// <summary>The attempts that each <see cref="Init()"/> allows; 0 or less for no limit.</summary>
    public int _loginRetry = 10;

    private LoginInfo? _loginInfo;
    private string _drelmToken = "";
    private int _retryCount;
    private bool _shouldRelogin;
    private double _diffSecondWithServer;
    private bool _isTest;
    private DateTime? _installDate;

    /// <summary>Raised after every login, relogins included.</summary>
    public static Signal OnLoginSuccess => Shared.LoginSuccess;

    public bool IsLoggedIn => _drelmToken.Length > 0;

    public bool IsAllowTracking { get; private set; }

    public bool IsNewUser { get; private set; }

    public string? UserId { get; private set; }

    public string GetAccessToken() => _drelmToken;

    /// <summary>When the account was made, once a login has told.</summary>
    public DateTime? GetInstallDate() => _installDate;

    /// <summary>The device's time, corrected by the difference measured at the last login.</summary>
    public DateTime GetServerUtcTime() => Time.UtcNow.AddSeconds(_diffSecondWithServer);

    /// <summary>The login record of the last configuration request or start, if there has been one.</summary>
    internal LoginInfo? CachedLoginInfo => _loginInfo;

    public LoginInfo GetLoginInfo()
    {
        _loginInfo ??= GetLoginInfo(_appId);
        _loginInfo.userClassify = _userClassify;
        return _loginInfo;
    }

    public virtual void Init()
    {
        _sdkVersion.drelmSdk = GetDrelmSDKVersion();
        Init(GetLoginInfo());
    }

    public virtual void Init(string deviceId)
    {
        _loginInfo = GetLoginInfo(_appId);
        _loginInfo.deviceId = deviceId;
        Init();
    }

    /// <summary>Logs out, refills the attempts and starts to log in.</summary>
    public void Init(LoginInfo loginInfo)
    {
        Log($"Drelm Environment: {_environment}");
        loginInfo.installChannel = GetInstallChannel();
        _loginInfo = loginInfo;
        DomainHelper.SetDomain(_environment);
        _drelmToken = "";
        _retryCount = _loginRetry > 0 ? _loginRetry : int.MaxValue;
        Login();
        StartRoutine(IETryRelogin());
    }

    /// <summary>Makes one attempt, if any is left. A failure schedules the next.</summary>
    public void Login()
    {
        if (_loginInfo is not { } login)
            return;
        login.appId = login.appId.Trim();
        if (!login.IsValid() || _retryCount <= 0)
            return;

        _retryCount--;
        login.countryCode = Prefs.GetString(CountryCodeKey);
        if (login.countryCode.Length > 0)
            StartRequest<LoginResponse>(LoginRequest(login), ProcessLoginInfo, OnLoginFailed);
        else
            StartRoutine(GetCountryCode(country => LoginFrom(login, country)));
    }

    public void ProcessLoginInfo(LoginResponse? reply)
    {
        // A line break in a token could not be sent back in a header.
        if (string.IsNullOrWhiteSpace(reply?.accessToken) || reply.accessToken.Any(char.IsControl))
        {
            CallAfter(LoginRetrySeconds, Login);
            return;
        }

        try
        {
            _drelmToken = reply.accessToken.Replace(" ", "");
            Adopt(reply);
            AnnounceLogin();
            SendAppInfo();
            DrelmApp.SetSDKVersion(_sdkVersion, null, null);
            if (_logRuntime)
                Log("Drelm login succeeded");
        }
        catch (Exception error)
        {
            CallAfter(LoginRetrySeconds, Login);
            LogRuntimeException(error);
        }
    }

    /// <summary>Asks the geolocation service, and hands back the empty text if that fails.</summary>
    public IEnumerator<Wait> GetCountryCode(Action<string> callback)
    {
        var lookup = Network.Get(DomainHelper.FormatUrl(DomainHelper.domainGeolocation, "/json"), _requestTimeOut);
        if (!lookup.IsCompleted)
            yield return Wait.For(lookup);
        callback(CountryOf(lookup.Result));
    }

    /// <summary>Logs in again whenever the background sender has had its token refused.</summary>
    public IEnumerator<Wait> IETryRelogin()
    {
        while (_loginInfo?.IsValid() == true)
        {
            if (_shouldRelogin)
                yield return Wait.For(SendRequest<LoginResponse>(LoginRequest(_loginInfo), ProcessLoginInfo, null));
            yield return Wait.RealSeconds(ReloginPollSeconds);
        }
    }

    internal RequestInfo LoginRequest(LoginInfo login) =>
        PostInContentType(DomainHelper.GetLoginUrl(), login, GetRequestResolver());

    private RequestInfo PostInContentType<T>(string address, T record, IRequestResolver<T> packer)
        where T : class
    {
        var request = RequestInfo.Post(address);
        if (_requestContentType == RequestContentType.MessagePack)
            packer.Resolve(request, record);
        else
            GetRequestResolver().Resolve(request, (object)record);
        return request;
    }

    private string CountryOf(WebReply reply)
    {
        if (!reply.IsSuccess)
        {
            LogError("GetCountryCode Error: " + reply.Error);
            return "";
        }

        try
        {
            return JsonHelper.FromJson<GeoInfo>(reply.Text)?.country ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    private void LoginFrom(LoginInfo login, string country)
    {
        login.countryCode = country;
        Prefs.SetString(CountryCodeKey, country);
        Prefs.Save();
        StartRequest<LoginResponse>(LoginRequest(login), ProcessLoginInfo, OnLoginAfterLookupFailed);
    }

    private void OnLoginFailed(long statusCode, string text)
    {
        if (statusCode == RequestStatus.InternalError)
            _retryCount = 0;
        KeepLoginAndRetry();
    }

    private void OnLoginAfterLookupFailed(long statusCode, string text)
    {
        if (_logRuntime)
            LogError($"Fail to login: {statusCode} {text}");
        KeepLoginAndRetry();
    }

    private void KeepLoginAndRetry()
    {
        SaveLoginService.WriteFileSync(_applicationFolder, _loginInfo);
        CallAfter(LoginRetrySeconds, Login);
    }

    private void Adopt(LoginResponse reply)
    {
        _diffSecondWithServer = (new DateTime(reply.utcTime, DateTimeKind.Utc) - Time.UtcNow).TotalSeconds;
        _shouldRelogin = false;
        _isTest = reply.isTest;
        IsAllowTracking = reply.allowTracking;
        UserId = reply.userId;
        IsNewUser = reply.isNew;
        if (reply.createdAt > 0)
            _installDate = new DateTime(reply.createdAt, DateTimeKind.Utc);
        if (reply.logBatchSize > 0)
            Constants.LogBatchSize = reply.logBatchSize;
        if (reply.delayTimeSendScore > 0)
            Constants.DelayTimeSendScore = reply.delayTimeSendScore;
        if (reply.delaySendTimePlay > 0)
            Constants.DelaySendTimePlay = reply.delaySendTimePlay;
    }

    private void AnnounceLogin()
    {
        try
        {
            OnLoginSuccess.Invoke();
        }
        catch (Exception error)
        {
            // A listener's fault is no reason to log in again.
            LogWarning($"A login listener failed: {error}");
        }
    }
}
