using System.Text.Json;

namespace Quillmoor.Drelm;

public abstract partial class DrelmBehaviour
{
    /// <summary>Raised with the message of a maintenance answer.</summary>
    public static Signal<string> OnMaintain => Shared.Maintain;

    /// <summary>Raised with the address, status code and text of every failed main-loop request.</summary>
    public static Signal<string, long, string> OnApiError => Shared.ApiError;

    public static void InvokeErrorCallback(
        RequestInfo request,
        long statusCode,
        string text,
        Action<long, string>? errorCallback
    )
    {
        OnApiError.Invoke(request.GetApiUrl(), statusCode, text);
        errorCallback?.Invoke(statusCode, text);
    }

    /// <summary>Starts <see cref="SendRequest"/> as a routine of this component.</summary>
    public Routine StartRequest<T>(
        RequestInfo request,
        Action<T?>? successCallback = null,
        Action<long, string>? errorCallback = null,
        bool forceAuthen = false
    ) => StartRoutine(SendRequest(request, successCallback, errorCallback, forceAuthen));

    /// <summary>Sends a request and decodes its reply, which is null when it cannot be read. Nothing is retried.</summary>
    public IEnumerator<Wait> SendRequest<T>(
        RequestInfo request,
        Action<T?>? successCallback,
        Action<long, string>? errorCallback,
        bool forceAuthen = false
    )
    {
        var fail = Reporter(request, errorCallback);
        return Exchange(
            request,
            request.ToWebRequest,
            forceAuthen ? "Drelm is not Init" : null,
            successCallback,
            reply => HandleFailure(reply, fail),
            fail
        );
    }

    /// <summary>Uploads a form. A refused token starts a new login without a word to the caller.</summary>
    public IEnumerator<Wait> SendMultiPartFormData<T>(
        MultipartFormDataContent form,
        RequestInfo request,
        bool forceAuthen,
        Action<T?>? successCallback,
        Action<long, string>? errorCallback
    )
    {
        var fail = Reporter(request, errorCallback);
        return Exchange(
            request,
            token => request.ToMultiPartRequest(form, token),
            forceAuthen ? "Not Logged" : null,
            successCallback,
            OnFailure,
            fail
        );

        void OnFailure(WebReply reply)
        {
            if (reply.Status == RequestStatus.Unauthorized)
                LogInAgain();
            else
                ReportErrorStatus(reply, fail);
        }
    }

    private static Action<long, string> Reporter(RequestInfo request, Action<long, string>? errorCallback) =>
        (statusCode, text) => InvokeErrorCallback(request, statusCode, text, errorCallback);

    private static string? MessageOf(WebReply reply)
    {
        try
        {
            return JsonHelper.FromJson<ErrorMessage>(reply.Text)?.Message;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>What both main-loop routines do. <paramref name="noTokenText"/> is null where no token is needed.</summary>
    private IEnumerator<Wait> Exchange<T>(
        RequestInfo request,
        Func<string, HttpRequestMessage> build,
        string? noTokenText,
        Action<T?>? onSuccess,
        Action<WebReply> onFailure,
        Action<long, string> fail
    )
    {
        if (!Network.IsReachable)
        {
            fail(RequestStatus.NoNetwork, "Network is not available");
            yield break;
        }
        if (noTokenText is not null && !IsLoggedIn)
        {
            fail(RequestStatus.NotLoggedIn, noTokenText);
            yield break;
        }

        request.SetTimeout(_requestTimeOut);
        var transfer = Network.Send(
            build(_drelmToken),
            request.timeout > 0 ? request.timeout : double.PositiveInfinity
        );
        yield return Wait.For(transfer);

        try
        {
            var reply = transfer.Result;
            LogRequestInfo(request, reply.Status);
            if (reply.IsSuccess)
                onSuccess?.Invoke(DrelmSerializer.Deserialize<T>(reply.Body, GetResolver()));
            else
                onFailure(reply);
        }
        catch (Exception error)
        {
            fail(RequestStatus.InternalError, error.Message);
            LogRuntimeException(error);
        }
    }

    private void HandleFailure(WebReply reply, Action<long, string> fail)
    {
        if (!reply.WasAnswered)
        {
            fail(RequestStatus.NoAnswer, "Connection Error");
        }
        else if (reply.Status == RequestStatus.Unauthorized)
        {
            fail(reply.Status, "Unauthorized");
            LogInAgain();
        }
        else if (reply.Status == RequestStatus.Maintenance)
        {
            var message = MessageOf(reply) ?? "";
            _drelmToken = "";
            OnMaintain.Invoke(message);
            fail(reply.Status, message);
        }
        else
        {
            ReportErrorStatus(reply, fail);
        }
    }

    private void ReportErrorStatus(WebReply reply, Action<long, string> fail)
    {
        try
        {
            var text = MessageOf(reply) ?? reply.Error;
            fail(reply.Status, text);
            LogError(text);
        }
        catch (Exception error)
        {
            fail(reply.Status, error.Message);
            LogError(reply.Error);
        }
    }

    private void LogInAgain()
    {
        _drelmToken = "";
        Login();
    }
}
