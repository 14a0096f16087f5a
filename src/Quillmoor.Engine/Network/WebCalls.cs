namespace Quillmoor.Engine;

/// <summary>An app's requests under way. They end at the start of a frame, in the order in which they were sent.</summary>
internal sealed class WebCalls : IDisposable
{
    private static readonly TimeSpan GraceOnQuit = TimeSpan.FromSeconds(1);

    private readonly List<WebCall> calls = [];
    private bool isClosed;

    public WebCalls() => App.Current.On(FramePhase.Input, EndDueCalls);

    public int Count => calls.Count;

    public Task<WebReply> Send(HttpRequestMessage request, double timeoutSeconds)
    {
        if (isClosed || !Network.IsReachable)
        {
            request.Dispose();
            return Task.FromResult(WebReply.None("The network cannot be reached"));
        }

        var call = new WebCall(App.Current.Get<INetwork>().Handler, request, Time.RealNow + timeoutSeconds);
        calls.Add(call);
        return call.Outcome;
    }

    /// <summary>Gives the calls a moment to end, then fails the rest, so that their senders can keep what did not leave.</summary>
    public void Close()
    {
        isClosed = true;
        App.Current.Find<INetwork>()?.Flush();
        Task.WaitAny([Task.WhenAll(calls.Select(call => call.Transfer))], GraceOnQuit);
        EndDueCalls();
    }

    public void Dispose() => calls.ForEach(call => call.Dispose());

    private void EndDueCalls()
    {
        // Ending a call may send new ones, which belong to a later frame.
        for (int index = 0, left = calls.Count; left > 0; left--)
        {
            var call = calls[index];
            if (isClosed || call.Transfer.IsCompleted || Time.RealNow >= call.Deadline)
            {
                calls.RemoveAt(index);
                call.End();
            }
            else
            {
                index++;
            }
        }
    }
}
