namespace Quillmoor.Drelm;

/// <summary>The properties of a user's server record. A member's name is its key.</summary>
public enum PropertyPreset
{
    name,
    avatar,
    facebookId,
    email,
    firebaseId,
    lang,
    userType,
    fcmToken,
    scene,
    deviceName,
    drelmid,
    receiveData,
}
