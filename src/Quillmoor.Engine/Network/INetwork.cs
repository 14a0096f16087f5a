namespace Quillmoor.Engine;

/// <summary>The way to the outside services.</summary>
public interface INetwork
{
    NetworkReachability Reachability { get; }

    /// <summary>Carries every HTTP request of the app.</summary>
    HttpMessageHandler Handler { get; }

    /// <summary>No more frames will run: what is about to answer should do so now.</summary>
    void Flush();
}
