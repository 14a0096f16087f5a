namespace Quillmoor.Drelm;

/// <summary>The status codes that the SDK reacts to, or reports in place of an answer.</summary>
public static class RequestStatus
{
    /// <summary>The request went through, but its reply was of no use.</summary>
    public const int UnusableReply = 200;
    public const int Unauthorized = 401;
    public const int NotLoggedIn = 403;

    /// <summary>The server's own error, or an exception on this side.</summary>
    public const int InternalError = 500;
    public const int NoAnswer = 502;
    public const int NoNetwork = 504;
    public const int Maintenance = 600;
}
