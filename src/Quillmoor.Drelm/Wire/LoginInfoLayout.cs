/*
 * Fixes which array element carries each login field: the constructor's Field calls claim
 * positions in turn, from appId at 0 to utcOffset at 17, and RecordLayout writes and reads in that
 * order.
 */
namespace Quillmoor.Drelm;

/// <summary>A <see cref="LoginInfo"/> on the wire.</summary>
[MessagePack.ExcludeFormatterFromSourceGeneratedResolver]
internal sealed class LoginInfoLayout : RecordLayout<LoginInfo>
{
    public LoginInfoLayout()
    {
        // Moving or inserting a call shifts the elements after it, so add new fields last.
        Field(login => ref login.appId);
        Field(login => ref login.deviceId);
        Field(login => ref login.version);
        Field(login => ref login.os);
        Field(login => ref login.pkName);
        Field(login => ref login.sdkVersion);
        Field(login => ref login.deviceName);
        Field(login => ref login.deviceModel);
        Field(login => ref login.deviceType);
        Field(login => ref login.operatingSystemFamily);
        Field(login => ref login.processorType);
        Field(login => ref login.processorCount);
        Field(login => ref login.systemMemorySize);
        Field(login => ref login.userClassify);
        Field(login => ref login.loginDate);
        Field(login => ref login.countryCode);
        Field(login => ref login.installChannel);
        Field(login => ref login.utcOffset);
    }
}
