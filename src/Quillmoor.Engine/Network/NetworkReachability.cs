namespace Quillmoor.Engine;

/// <summary>How the device reaches the outside services.</summary>
public enum NetworkReachability
{
    None,
    CarrierData,
    LocalNetwork,
}
