namespace Quillmoor.Drelm;

public abstract partial class DrelmBehaviour
{
    private const string InstallChannelKey = "drelm_install_channel";
    private const int AdjustRetries = 5;
    private const int AdjustLookupSeconds = 30;

    private string _userClassify = "";
    private string _installChannel = "";
    private string _drelmId = "";
    private Func<string?>? _getAdjustIdFunc;
    private Action<Action<string?>>? _getAdjustIdFunc2;
    private int _retryAdjustCount;

    /// <summary>Sets the player class. Only the first value counts.</summary>
    public void SetUserClassify(string userClassify)
    {
        if (string.IsNullOrEmpty(_userClassify))
            _userClassify = userClassify;
        else
            LogError("UserClassify is set only once");
    }

    public void SetInstallChannel(string? installChannel)
    {
        if (string.IsNullOrEmpty(installChannel))
            return;

        _installChannel = installChannel;
        Prefs.SetString(InstallChannelKey, installChannel);
        if (IsLoggedIn)
            DrelmUser.UpdateInstallChannel(installChannel, _userClassify);
    }

    public string GetInstallChannel()
    {
        if (_installChannel.Length == 0)
            _installChannel = Prefs.GetString(InstallChannelKey);
        return _installChannel;
    }

    public void SetFunctionGetAdjustId(Func<string?> getter)
    {
        _getAdjustIdFunc = getter;
        CallAfter(AdjustLookupSeconds, InvokeGetAdjustId);
    }

    public void SetFunctionGetAdjustId(Action<Action<string?>> getter)
    {
        _getAdjustIdFunc2 = getter;
        CallAfter(AdjustLookupSeconds, InvokeGetAdjustId);
    }

    /// <summary>What the synchronous getter says; empty when there is none or it fails.</summary>
    public string GetAdjustId()
    {
        try
        {
            return _getAdjustIdFunc?.Invoke() ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }

    public string GetDrelmId() => _drelmId.Length > 0 ? _drelmId : GetAdjustId();

    /// <summary>Looks the attribution id up once and reports it, or schedules another try.</summary>
    public void InvokeGetAdjustId()
    {
        if (GetDrelmId() is { Length: > 0 } id)
        {
            if (IsLoggedIn)
                ReportDrelmId(id);
        }
        else if (_getAdjustIdFunc2 is not null)
        {
            _getAdjustIdFunc2(OnAdjustId);
        }
        else
        {
            RetryAdjustId();
        }
    }

    private static void ReportDrelmId(string id) =>
        DrelmUser.SetUserProperties(new Property(PropertyPreset.drelmid, id));

    private void OnAdjustId(string? id)
    {
        _drelmId = id ?? "";
        if (_drelmId.Length > 0 && IsLoggedIn)
            ReportDrelmId(_drelmId);
        else
            RetryAdjustId();
    }

    private void RetryAdjustId()
    {
        if (++_retryAdjustCount <= AdjustRetries)
            CallAfter(AdjustLookupSeconds, InvokeGetAdjustId);
    }
}
