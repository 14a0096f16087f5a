/*
 * Fixes the array order of a login reply, from accessToken at 0 to createdAt at 9; a shorter array
 * leaves the remaining fields at LoginResponse's initial values.
 */
namespace Quillmoor.Drelm;

/// <summary>A <see cref="LoginResponse"/> on the wire.</summary>
[MessagePack.ExcludeFormatterFromSourceGeneratedResolver]
internal sealed class LoginResponseLayout : RecordLayout<LoginResponse>
{
    public LoginResponseLayout()
    {
        // A nil here gives null, not the initial empty text.
        Field(reply => ref reply.accessToken);
        Field(reply => ref reply.utcTime);
        Field(reply => ref reply.userId);
        Field(reply => ref reply.logBatchSize);
        Field(reply => ref reply.delayTimeSendScore);
        Field(reply => ref reply.delaySendTimePlay);
        Field(reply => ref reply.isTest);
        Field(reply => ref reply.isNew);
        Field(reply => ref reply.allowTracking);
        Field(reply => ref reply.createdAt);
    }
}
