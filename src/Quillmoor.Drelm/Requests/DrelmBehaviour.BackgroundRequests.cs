namespace Quillmoor.Drelm;

public abstract partial class DrelmBehaviour
{
    private const int BackgroundTimeOutSeconds = 20;
    private const int ReloginSpacingSeconds = 5;

    private DateTime _loginTimestamp = Time.LocalNow.AddDays(-1);

    /// <summary>Sends a request for the background runner. The reply is not decoded, and no event is raised.</summary>
    public async Task<(bool Success, long StatusCode)> SendRequestAsync(
        RequestInfo request,
        Action? errorCallback = null,
        bool forceLogin = false
    )
    {
        var (success, statusCode, _) = await ExchangeAsync(request, errorCallback, forceLogin);
        return (success, statusCode);
    }

    /// <summary>As <see cref="SendRequestAsync"/>, but also tells a status that the server gave from one made up here.</summary>
    internal async Task<(bool Success, long StatusCode, bool IsFromServer)> ExchangeAsync(
        RequestInfo request,
        Action? errorCallback = null,
        bool forceLogin = false
    )
    {
        if (!Network.IsReachable)
            return Failed(RequestStatus.NoAnswer);
        if (forceLogin && !IsLoggedIn)
            return Failed(RequestStatus.Unauthorized);

        try
        {
            request.SetTimeout(_requestTimeOut);
            var reply = await Network.Send(request.ToHttpRequestMessage(_drelmToken), BackgroundTimeOutSeconds);
            if (!reply.WasAnswered)
                throw new HttpRequestException(reply.Reason);

            LogRequestInfo(request, reply.Status);
            if (reply.IsSuccess)
            {
                request.callback?.Invoke(reply.Text);
                return (true, reply.Status, true);
            }

            if (reply.Status == RequestStatus.Unauthorized)
                AskForRelogin();
            else
                LogError(reply.Reason);
            return Failed(reply.Status, isFromServer: true);
        }
        catch (Exception error)
        {
            LogRequestInfo(request, 0);
            LogRuntimeException(error);
            return Failed(RequestStatus.InternalError);
        }

        (bool, long, bool) Failed(long statusCode, bool isFromServer = false)
        {
            errorCallback?.Invoke();
            return (false, statusCode, isFromServer);
        }
    }

    private void AskForRelogin()
    {
        if ((Time.LocalNow - _loginTimestamp).TotalSeconds <= ReloginSpacingSeconds)
            return;
        _loginTimestamp = Time.LocalNow;
        _shouldRelogin = true;
    }
}
