/*
 * Runs one request on a node of its own. CreateRequest spawns the node with its handlers, and Send
 * calls the send handler and starts the countdown. An answer or the time-out then goes through
 * End, which calls the handler for that outcome and destroys the node. OnDestroyed calls the
 * destroy handler last, also when something else destroyed the node.
 */
namespace CorvelleRun.Game;

/// <summary>A request that ends in a success, an error or a time-out, and destroys its node when it does.</summary>
public sealed class AsyncRequest : Component
{
    public delegate void AsyncRequestResponseHandler(object? response);

    AsyncRequestResponseHandler? onSend, onSuccess, onError, onTimeout, onDestroyRequest;
    float timeoutTime = 1;
    bool destroyed;

    public static AsyncRequest CreateRequest(
        AsyncRequestResponseHandler? send, AsyncRequestResponseHandler? success, AsyncRequestResponseHandler? error,
        AsyncRequestResponseHandler? timeout, AsyncRequestResponseHandler? destroy, float aTimeout, string aName) =>
        Node.Spawn(aName).Add(new AsyncRequest
        {
            onSend = send, onSuccess = success, onError = error, onTimeout = timeout, onDestroyRequest = destroy, timeoutTime = aTimeout,
        });

    /// <summary>A handler given here replaces the one that the request was made with.</summary>
    public void Send(AsyncRequestResponseHandler? send = null, AsyncRequestResponseHandler? destroy = null)
    {
        onSend = send ?? onSend;
        onDestroyRequest = destroy ?? onDestroyRequest;
        onSend?.Invoke(null);
        // A time of zero or less starts no countdown, so the request then waits until it is
        // answered or destroyed.
        if (timeoutTime > 0) StartRoutine(CountDown());
    }

    public void ReceiveSuccess(object? response) => End(onSuccess, response);

    public void ReceiveError(object? response) => End(onError, response);

    public void OnTimeout(object? response) => End(onTimeout, response);

    protected override void OnDestroyed()
    {
        destroyed = true;
        onDestroyRequest?.Invoke(null);
    }

    IEnumerator<Wait> CountDown()
    {
        yield return Wait.RealSeconds(timeoutTime);
        OnTimeout(null);
    }

    void End(AsyncRequestResponseHandler? handler, object? response)
    {
        // An answer that comes after the node's destruction is dropped and calls no handler.
        if (destroyed) return;
        // The handler runs first, while the node still stands.
        handler?.Invoke(response);
        Node.Destroy();
    }
}
